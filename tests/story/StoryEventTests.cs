/*
 * Tests the event manager, the triggers, the stored progress and the walking people as single
 * components on an otherwise bare stage. The constructor spawns one EventManager for each test,
 * and the components started later react to what is raised on it. Start puts a component on a node
 * and runs a step, so events added before that call act as restored history and those added after
 * it as news. StartProgress builds a story of two episodes with two check points each.
 */
using Kavrin.Game.Orv;
using Kavrin.Game.Orv.GameEvents;
using Kavrin.Game.Story;

namespace Kavrin.Tests;

/// <summary>Events, their triggers, the stored progress and the people who move by them, with no scene around them.</summary>
public sealed class StoryEventTests : EngineTest
{
    private readonly EventManager _events = new();

    /// <summary>
    /// The manager is spawned first, because the components started in the tests look for events as
    /// soon as they start.
    /// </summary>
    public StoryEventTests() => Stage.Spawn(new Node("events", _events));

    [Fact]
    public void NamesMatchLooselyButOnlyAnExactRepeatIsAnUpdate()
    {
        List<string> heard = [];
        _events.OnAddNewTriggerEvent.Subscribe(_events, (name, _) => heard.Add($"new {name}"));
        _events.OnUpdateTriggerEvent.Subscribe(_events, (name, _) => heard.Add($"update {name}"));
        _events.OnStartTriggerEvent.Subscribe(_events, (name, _) => heard.Add($"replay {name}"));

        // The second Door is an exact repeat and counts as an update. DOOR differs in case, so it
        // is announced as new, though listeners receive the name in lower case both times.
        foreach (string name in (string[])["Door", "Door", "DOOR"])
            _events.AddEvent(name);
        // An automatic event is announced as a replay. The empty name is announced too, yet does
        // not count as existing.
        _events.AddEvent("", isAuto: true);

        Assert.Equal(["new door", "update door", "new door", "replay "], heard);
        Assert.True(_events.IsExistEvent(" dOOr "));
        Assert.False(_events.IsExistEvent(""));
    }

    [Theory]
    [InlineData(0, 0, 0, 0, "")]
    [InlineData(1, 0, 1, 0, "a0 a1")]
    [InlineData(1, 1, 1, 1, "a0 a1 b0")]
    [InlineData(7, 9, 1, 1, "a0 a1 b0")]
    [InlineData(-1, -3, 0, 0, "")]
    public void TheStoredPairIsClampedAndReplayed(int storedEpisode, int stored, int episode, int point, string events)
    {
        // The keys begin with the SaveName that StartProgress uses, and they must be stored before
        // it runs.
        UserData.SetInt("Test_Story_CurrentEpisode", storedEpisode);
        UserData.SetInt("Test_Story_CurrentCheckPoint", stored);

        var data = StartProgress();

        Assert.Equal((episode, point), (data.CurrentEpisode, data.CurrentCheckPoint));
        // A check point's events are replayed once it has been passed: at (1, 0) both of the first
        // episode's are there, while b0 needs (1, 1). The pair 7 and 9 is clamped to that same (1,
        // 1).
        Assert.Equal(events, string.Join(' ', _events.Events));
    }

    [Fact]
    public void ProgressRunsIntoTheNextEpisodeAndStaysAtTheEnd()
    {
        var data = StartProgress();
        List<(int, int)> reached = [];
        data.OnReachCheckPoint.Subscribe(data, (episode, point) => reached.Add((episode, point)));

        // Two calls cross into the second episode and the third reaches its last check point. The
        // fourth has nowhere to go, but still reports (1, 1).
        for (int i = 0; i < 4; i++)
            data.ReachCheckPoint();

        Assert.Equal([(0, 1), (1, 0), (1, 1), (1, 1)], reached);
    }

    [Theory]
    [InlineData("", false, false)]
    [InlineData("a", true, false)]
    [InlineData("a b", true, true)]
    [InlineData("a b y", false, true)]
    [InlineData("y a b z", false, false)]
    public void SpanTriggersFollowTheirEvents(string events, bool between, bool multi)
    {
        Node first = new("first"), second = new("second");
        Start(new EventTriggerBetween { StartName = "A", EndName = "Y", Objects = new ObjectSwitch([first]) });
        // Needs both start events to switch on and both end events to switch off, so "a b y"
        // leaves it on while the trigger above is already off.
        Start(new EventTrigger_Multi { StartName = ["a", "b"], EndName = ["y", "z"], Objects = new ObjectSwitch([second]) });

        // An empty row splits into one empty name, which must leave both triggers off.
        Array.ForEach(events.Split(' '), _events.AddEventIfMissing);

        Assert.Equal((between, multi), (first.Active, second.Active));
    }

    [Fact]
    public void ATriggerActsAtItsStartAndOnRepeatsOnlyIfAsked()
    {
        List<string> done = [];
        // Raised before the trigger exists, so both actions run when it starts. The repeat below
        // then reaches the one marked EvenInUpdate.
        _events.AddEvent("a", isAuto: true);
        Start(new EventTrigger
        {
            Events = [new("A", null, () => done.Add("once")), new("a", null, () => done.Add("always"), EvenInUpdate: true)],
        });

        _events.AddEvent("a");

        Assert.Equal(["once", "always", "always"], done);
    }

    [Fact]
    public void AWalkerResumesAtItsLastStopAndWalksOnToTheNext()
    {
        _events.AddEvent("a", isAuto: true);
        var gait = Gait();
        var walker = Start(new Story_NPC_Move2
        {
            m_animator = gait,
            m_speed = 0.5f,
            Positions = [new(5, "a", "at-five"), new(9, "b", "at-nine", FrontIsRight: false)],
        }).Node;
        // The event of the first stop was already there, so the walker is put at 5 without
        // walking, and that stop's own event is raised as well.
        Run(0.2f);
        Assert.Equal(5, walker.Position.X);
        Assert.True(_events.IsExistEvent("at-five"));

        _events.AddEvent("b");
        Run(1);
        // Halfway through the four units from 5 to 9 after one second, still facing the way he
        // walks.
        Assert.Equal(7, walker.Position.X, 0.05f);
        Assert.True(gait.GetBool("Walk") && walker.LocalScale.X > 0);

        Run(1.1f);
        // On arrival he turns to the stop's own front, which is a scale of -1 because FrontIsRight
        // is false.
        Assert.Equal((9, -1, false), (walker.Position.X, walker.LocalScale.X, gait.GetBool("Walk")));
        Assert.Equal(["a", "at-five", "b", "at-nine"], _events.Events);
    }

    [Fact]
    public void AFollowerStoppedInMidStrideStandsStill()
    {
        var gait = Gait();
        var target = new Node("hero").At(20, 0);
        var follower = Start(new Story_NPC_Follower
        {
            _target = target,
            _animator = gait,
            _stopEvent = "stop",
            _minDistance = 1,
            _speed = 2,
        });
        // The target is 20 units away, far beyond the minimum distance, so the follower both walks
        // and runs when the stop comes.
        Run(0.2f);
        Assert.True(gait.GetBool("Walk") && gait.GetBool("Run"));

        _events.AddEvent("stop");
        float x = follower.Node.Position.X;
        Run(0.5f);

        // Both flags must be cleared along with the movement, or the figure would go on striding
        // on the spot.
        Assert.Equal((x, false, false), (follower.Node.Position.X, gait.GetBool("Walk"), gait.GetBool("Run")));
    }

    private static Animator Gait() => Start(new Animator().Bool("Walk", "Run").State("idle"));

    /// <summary>
    /// The step after the spawn lets the component start before the caller raises events or reads
    /// its state.
    /// </summary>
    private static T Start<T>(T component) where T : Component
    {
        Stage.Spawn(new Node("holder", component));
        Step();
        return component;
    }

    private static StoryData StartProgress()
    {
        // Check point n of an episode carries one event, the episode's name followed by n, so the
        // expected lists can be read off directly.
        static StoryData.Episode Episode(string name) => new(
            name, [new($"{name}0"), new($"{name}1")], new CheckPointData([new(0, [$"{name}0"]), new(1, [$"{name}1"])]));

        return Start(new StoryData { SaveName = "Test", Episodes = [Episode("a"), Episode("b")] });
    }
}
