/*
 * Plays the shipped story in the real scenes and checks that it can be resumed, driven through and
 * finished. ResumeAt turns a check point's name into the stored episode and index, boots the city
 * from them and gives the hero coins; the tests then send script lines through Play and read the
 * result from the game's singletons. Those singletons belong to the running game, so a test has to
 * boot before it touches them. Progress is read in two ways: as the name of the current check
 * point and as the events raised so far.
 */
using Kavrin.Game.Orv.GameEvents;
using Kavrin.Game.Story;
using Orv = Kavrin.Game.Orv;

namespace Kavrin.Tests.Story;

/// <summary>The story as it is shipped.</summary>
public sealed class EpisodeTests : GameTest
{
    /// <summary>
    /// Serves both as a check point's name, in ResumeAt and Current, and as an event's name, in
    /// IsExistEvent. Both uses must change together.
    /// </summary>
    private const string TaxiTask = "first_fares";
    private const string DriveJob = "drove_fares";

    /// <summary>
    /// Loads the book anew at each access, so a test holds no state in it.
    /// </summary>
    private static StoryBook Book => StoryBook.Load();

    /// <summary>Closer than this, two people of the story stand on one another.</summary>
    private const float ShoulderToShoulder = 1.3f;

    /// <summary>The hero is put where walking to a point would have left him, no nearer: a point's usual reach, or close to it.</summary>
    private const float HeroRoom = 1.8f;

    /// <summary>Enough for a follower to catch up with the hero.</summary>
    private const float SettleSeconds = 4;

    private static string Current => Orv.StoryData.Instance.GetCurrentCheckpoint().Name;

    /// <summary>
    /// Gives one test row per shipped check point, so a new one is covered without a change here.
    /// </summary>
    public static TheoryData<string> CheckPoints => [.. Book.CheckPoints.Select(checkPoint => checkPoint.Name)];

    [Theory]
    [MemberData(nameof(CheckPoints))]
    public void After_a_restart_everyone_stands_apart_and_the_story_can_be_finished(string checkPoint)
    {
        ResumeAt(checkPoint);
        Run(SettleSeconds);
        Assert.Empty(OnOneAnother());

        // A resume past the taxi task already has its event, and the drive is then skipped. The
        // same test guards the second drive below.
        if (!EventManager.Instance.IsExistEvent(TaxiTask))
        {
            Play($"play-to {TaxiTask}", "tap first-fares");
            DriveAndReturn();
        }

        if (!EventManager.Instance.IsExistEvent(DriveJob))
        {
            Play($"play-to {DriveJob}", "visit taxi");
            DriveAndReturn();
        }

        Play("play-to free_play");
        Assert.True(Orv.Episodes.Instance.GetCurrentEpisode().IsLastEpisode);
    }

    [Fact]
    public void Only_a_drive_completes_the_taxi_task_and_only_once()
    {
        ResumeAt(TaxiTask);
        Play("tap first-fares", "wait 0.5", "key Escape", "wait 0.5");
        // Opening the taxi screen and leaving it with Escape must not count, even after the story
        // is entered again.
        Reenter();
        Assert.Equal(TaxiTask, Current);

        Play("tap first-fares");
        DriveAndReturn();
        Assert.Equal(("got_samovar", false), (Current, Orv.MainManager2.Instance.MarketGamePlayed));

        // The second drive starts from the market and finds the task done, so the check point
        // stays where the first drive put it.
        Play("tap market");
        DriveAndReturn();
        Assert.Equal("got_samovar", Current);
    }

    [Theory]
    [InlineData("opened_cellar", "cooker", "door_blown")]
    [InlineData("called_yavar", "horn", "horn_heard")]
    public void A_timed_moment_holds_the_hero_until_its_event(string checkPoint, string point, string endEvent)
    {
        ResumeAt(checkPoint);
        Play($"visit {point}");
        // The clock starts when the hero loses control, not at the visit, because the walk to the
        // point takes time of its own.
        RunUntil(() => !Orv.Story_GamePlay.Instance.CanMove);

        // The event has to fall between 1.8 and 2.2 seconds after the hold began, and he must be
        // free again by then.
        Run(1.8f);
        Assert.Equal((false, false), (Orv.Story_GamePlay.Instance.CanMove, EventManager.Instance.IsExistEvent(endEvent)));
        Run(0.4f);
        Assert.Equal((true, true), (Orv.Story_GamePlay.Instance.CanMove, EventManager.Instance.IsExistEvent(endEvent)));
    }

    [Theory]
    [InlineData("night_passed", true)]
    [InlineData("story_told", false)]
    public void The_weather_of_a_check_point_comes_back_with_it(string checkPoint, bool rains)
    {
        ResumeAt(checkPoint);
        // Single also proves that exactly one pavement is shown after the resume.
        var street = Stage.Root.FindAllBelow<Orv.Story_SideWalk>().Single(walk => walk.Node.IsShown);
        Assert.Equal(rains, street.RainDrops.IsShown);
    }

    [Fact]
    public void Whoever_escapes_from_a_drive_into_the_prologue_gets_back_to_the_taxi_menu()
    {
        Boot("pref HLXK-TutorialShowed 1", "scene Map", "until pause");
        Play("key Escape", "tap dialog/yes", "until next-line", "key Escape", "tap paused/taxi-menu", "until Menu");

        // Escaping stops the game's clock and leaves the car audible unless both are put back, so
        // normal speed and a car volume of 0 are checked together.
        Assert.Equal((1, 0), (Time.Scale, Mixer.GetVolume(SoundGroup.Car)));
    }

    [Fact]
    public void Whatever_costs_money_is_bought_where_the_taxi_button_is()
    {
        var shopping = Book.CheckPoints.Where(checkPoint => checkPoint.Points.Any(point => point.Jobs.Any(job => job.Buy != null)));
        Assert.All(shopping, checkPoint => Assert.Equal(0, Book.SetIndex(checkPoint.Set)));
    }

    private void ResumeAt(string checkPoint)
    {
        // FindIndex gives -1 for an episode without the check point, and the filter drops it. A
        // name found at index 2 of the second episode gives (1, 2); an unknown name makes First
        // throw.
        var (episode, index) = Book.Episodes
            .Select((text, number) => (number, text.CheckPoints.FindIndex(other => other.Name == checkPoint)))
            .First(place => place.Item2 >= 0);
        // The progress is stored before the city is loaded, because the scene picks its check
        // point from it while starting.
        Boot(
            "pref HLXK-TutorialShowed 1",
            $"pref -{Orv.Episodes.SaveName}_Story_CurrentEpisode {episode}",
            $"pref -{Orv.Episodes.SaveName}_Story_CurrentCheckPoint {index}",
            "scene Story_City",
            "wait 0.5");
        MainManager.Instance.Coin = 10_000;
        Assert.Equal(checkPoint, Current);
    }

    /// <summary>Those who stand too close, passers-by aside, as neighbours from left to right.</summary>
    private static IEnumerable<string> OnOneAnother()
    {
        // Sorted by X, so that comparing each person with the next one is enough to find close
        // neighbours.
        var people = Stage.Root.FindAllBelow<StoryFigure>().Select(figure => figure.Node)
            .Where(node => node.IsShown && node.FindAbove<Story_Passers>() == null)
            .OrderBy(node => node.Position.X)
            .ToList();
        // With people at 0, 1 and 2.5 the gaps are 1 and 1.5. The first is reported; the second is
        // reported only if the hero is one of the two. A gap equal to the room is accepted.
        return people.Zip(people.Skip(1))
            .Where(pair => pair.Second.Position.X - pair.First.Position.X < Room(pair.First, pair.Second))
            .Select(pair => $"{pair.First.Name} at {pair.First.Position.X} and {pair.Second.Name} at {pair.Second.Position.X}");
    }

    private static float Room(Node one, Node other)
    {
        var hero = Orv.Story_GamePlay.Instance.MyCharacter.Node;
        return one == hero || other == hero ? HeroRoom : ShoulderToShoulder;
    }

    /// <summary>
    /// Waits for each scene by name before the next tap, since the buttons exist only in the scene
    /// they belong to.
    /// </summary>
    private void DriveAndReturn() => Play("tap drive", "until Map", "tap pause", "tap paused/city", "until Story_City", "wait 1");

    private void Reenter()
    {
        Orv.MainManager2.Instance.PlayStory();
        Run(3);
    }
}
