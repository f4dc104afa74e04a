/*
 * Tests the story's menu and what surrounds it: the episode list, scene changes, music, gifts, the
 * curtain and the video player. The constructor boots the real menu and then registers an empty
 * city, so entering the story can be observed without playing it. Tests set progress through Prefs
 * or the Episodes singleton, act by script lines or direct calls, and read the menu's fields. The
 * curtain tests spawn a curtain of their own and drive it by elapsed time.
 */
using Kavrin.Game.Story;
using Orv = Kavrin.Game.Orv;

namespace Kavrin.Tests.Story;

public sealed class StoryMenuTests : GameTest
{
    private const string City = "Story_City";

    public StoryMenuTests()
    {
        Boot("scene Story_Menu", "wait 1");
        // Registered after the boot, so that this bare city is the one the menu loads.
        Stage.Register(City, () => new Node("city", new EmptyCity { MyScene = Orv.SceneEnum.Story_City }));
    }

    private static Orv.Episodes Episodes => Orv.Episodes.Instance;

    [Theory]
    [InlineData(0, 0, 0, "شروع «*»")]
    [InlineData(1, 0, 1, "شروع «*»")]
    [InlineData(1, 3, 1, "ادامه‌ی «*»")]
    [InlineData(-4, -1, 0, "شروع «*»")]
    [InlineData(0, 999, 0, "ادامه‌ی «*»")]
    [InlineData(7, 999, 2, "گشت آزاد در محله")]
    public void The_start_button_says_where_the_story_stands_whatever_is_stored(int episode, int checkPoint, int shown, string text)
    {
        // Stored values may lie outside the story. Episode 7 is shown as 2, the last one, and -4
        // as 0, while a check point above zero turns the caption from start to continue.
        Prefs.SetInt("-Kavrin_Story_CurrentEpisode", episode);
        Prefs.SetInt("-Kavrin_Story_CurrentCheckPoint", checkPoint);
        Play("tap open-story", "tap episodes");

        // The star is replaced after Persian.Fa has run on the template. The caption of the last
        // episode has no star and stays as it is.
        string expected = Persian.Fa(text).Replace("*", Episodes.GameEpisodes[shown].FarsiName);
        Assert.Equal(expected, Orv.Menu.Instance.EpisodeList._startButtonText.Text);
        Play("tap continue", $"until {City}");
        // Continuing must enter the clamped episode, the same one the button named.
        Assert.Equal(shown, Episodes.CurrentEpisode);
    }

    [Fact]
    public void An_episode_opens_once_the_one_before_is_done_and_restarts_only_on_a_yes()
    {
        (Episodes.CurrentEpisode, Episodes.CurrentCheckPoint) = (1, 0);
        Episodes.FirstInit();
        Episodes.CurrentCheckPoint = 4;
        Play("tap open-story", "tap episodes");
        var buttons = Orv.Menu.Instance.EpisodeList._buttons;
        Assert.Equal([false, false, true], buttons.Select(button => button._lockObj.Active));
        Assert.Equal([true, false, false], buttons.Select(button => button._tickObj.Active));

        // Enter on the locked third episode must start nothing, and Escape declines the restart of
        // the first. Progress therefore stays at (1, 4).
        Play("tap episode-3", "wait 0.5", "key Enter", "wait 0.5", "tap episode-1", "wait 0.5", "key Escape", "wait 1");
        Assert.Equal((1, 4), (Episodes.CurrentEpisode, Episodes.CurrentCheckPoint));

        Play("tap episode-1", "wait 0.5", "key Enter", $"until {City}");
        Assert.Equal((0, 0), (Episodes.CurrentEpisode, Episodes.CurrentCheckPoint));
        // Restarting resets the progress but keeps the mark, so the later episode does not close
        // again.
        Assert.True(Episodes.GameEpisodes[0].IsDone);
    }

    [Fact]
    public void An_episode_that_is_done_or_under_way_is_open_even_when_a_damaged_save_lost_the_mark_before_it()
    {
        // The third episode is marked done while the first is not, which regular play would not
        // produce. The second stays locked, because it is neither done nor current and the one
        // before it is unfinished.
        Episodes.GameEpisodes[2].IsDone = true;
        Play("tap open-story", "tap episodes");
        var buttons = Orv.Menu.Instance.EpisodeList._buttons;
        Assert.Equal([false, true, false], buttons.Select(button => button._lockObj.Active));
        Assert.Equal([false, false, true], buttons.Select(button => button._tickObj.Active));

        Episodes.GameEpisodes[2].IsDone = false;
        (Episodes.CurrentEpisode, Episodes.CurrentCheckPoint) = (1, 3);
        // Fills the same buttons again from the changed progress, so the array taken above is
        // still valid.
        Orv.Menu.Instance.EpisodeList.Active();
        Assert.Equal([false, false, true], buttons.Select(button => button._lockObj.Active));
    }

    [Fact]
    public void The_end_of_an_episode_bounces_through_the_menu_back_into_the_story()
    {
        var arrivals = new List<Orv.SceneEnum>();
        Orv.Scenes.OnLoadSceneEvent.Subscribe(Episodes, arrivals.Add);
        Orv.MainManager2.Instance.GoToMenu_SelectEpisode();
        Play($"until {City}", "wait 2");

        // The city is the only arrival reported, although the way there leads through the menu.
        Assert.Equal([Orv.SceneEnum.Story_City], arrivals);
        // The flag must be spent, or the next visit to the menu would be sent on to the story as
        // well.
        Assert.False(Orv.MainManager2.Instance.GoToEpisodes);
        Assert.False(Orv.Core.Instance.BlackPageRefrence.BlackObject.Active);
        Assert.False(MainMusic.Instance.IsPlaying);
    }

    [Fact]
    public void A_scene_that_the_shell_does_not_know_is_remembered_but_leaves_the_music_alone()
    {
        // The cast gives a value for which no scene name is known. Its name, like that of -1, is
        // empty and does not throw.
        var unknown = (Orv.SceneEnum)9;
        var arrivals = new List<Orv.SceneEnum>();
        Orv.Scenes.OnLoadSceneEvent.Subscribe(Episodes, arrivals.Add);
        Assert.Equal(("", ""), (Orv.Scenes.GetSceneName(unknown), Orv.Scenes.GetSceneName((Orv.SceneEnum)(-1))));

        Orv.Scenes.SceneLoaded(unknown);
        Orv.Scenes.HideBlackPage();
        Run(2);
        // Subscribers still hear of it, and the music plays on because the scene is not recognised
        // as one that silences it.
        Assert.Equal([unknown], arrivals);
        Assert.True(MainMusic.Instance.IsPlaying);

        Orv.Scenes.SceneLoaded(Orv.SceneEnum.Story_City);
        Run(2);
        // The unknown scene has become the last one, which shows that it was recorded and not
        // skipped.
        Assert.Equal((Orv.SceneEnum.Story_City, unknown), (Orv.Scenes.CurrentScene, Orv.Scenes.LastScene));
        Assert.False(MainMusic.Instance.IsPlaying);
    }

    [Fact]
    public void One_music_plays_at_a_time_and_its_switch_outlasts_a_restart()
    {
        // Just looping clips are compared, so short sounds of the interface do not disturb the
        // count.
        Assert.Equal([Tunes.Story], Mixer.Playing.Where(clip => clip.IsLoop));
        Play("tap open-story", "tap options", "tap settings/music", "tap settings/close", "tap cellar/back", "tap taxi-menu", "wait 3");
        Assert.DoesNotContain(Tunes.Story, Mixer.Playing);
        Assert.Contains(Tunes.Menu, Mixer.Playing);

        Play("restart", "scene Story_Menu", "wait 0.1");
        // Music was switched off before the restart and dialogue was not, so one group is silent
        // and the other keeps its level of 0.
        Assert.Equal((Mixer.SilentDecibels, 0), (Mixer.GetVolume(SoundGroup.StoryMusic), Mixer.GetVolume(SoundGroup.StoryDialogue)));
    }

    [Theory]
    [InlineData(1302, 1500)]
    [InlineData(-1, 1500)]
    [InlineData(11, 1000)]
    public void Only_gifts_of_coins_count_here(int category, int balance)
    {
        // The balance begins at 1000. Categories 1302 and -1 add the 500, while 11 leaves it
        // alone.
        Game.VentelGames.FetchGifts.OnCollected.Raise(category, 500);
        Assert.Equal(balance, MainManager.Instance.Coin);
    }

    [Fact]
    public void The_curtain_reports_after_its_delay_and_may_be_drawn_again_from_its_own_end()
    {
        Stage.Spawn(StoryCurtain.Build(out var curtain));
        int shown = 0;
        // An empty caption falls back to the default text.
        curtain.Show("", () => shown++, delayToAction: 2);
        Assert.Equal(Persian.Fa(curtain.DefaultTextLoading), curtain.LoadingText.Text);
        // After 2.3 seconds the two-second delay is not over, because it is counted from the
        // curtain's closing and not from the call. By 4.3 seconds the callback has run, once.
        Run(2.3f);
        Assert.Equal(0, shown);
        Run(2);
        Assert.Equal((1, true), (shown, curtain.Node.Active));

        // Both callbacks call the curtain again from inside its own end. It must have finished its
        // state change before reporting, or the nested Show would be undone.
        curtain.Hide(() => curtain.Show("فردا", () => curtain.Hide(() => shown++)));
        Run(6);
        Assert.Equal((2, false), (shown, curtain.Node.Active));
    }

    /// <summary>The caption is read from the moment the curtain meets, so a set that is slow to make ready adds no wait.</summary>
    [Theory]
    [InlineData(0f, 1.5f)]
    [InlineData(1.5f, 0.7f)]
    public void The_curtain_holds_its_caption_in_view_for_a_while_after_it_meets(float readySeconds, float thenOpenWithin)
    {
        Stage.Spawn(StoryCurtain.Build(out var curtain));
        var caption = curtain.Node.SelfAndDescendants().Single(node => node.Name == "caption");
        bool opened = false;
        curtain.Show("زیرزمین", () => curtain.StartRoutine(Ready()));

        // Stops a tenth of a second before the reading time ends, counting 0.6 seconds for the
        // curtain to meet.
        Run(0.6f + StoryCurtain.ReadSeconds - 0.1f);
        Assert.Equal((1f, false), (caption.Opacity, opened));
        // Runs what is left of the set's preparation and then the allowed rest. When the set was
        // ready at once, nothing is left of the first part; a slow one has used up the reading
        // time while it was being prepared.
        Run(MathF.Max(0, readySeconds - StoryCurtain.ReadSeconds + 0.1f) + thenOpenWithin);
        Assert.True(opened);

        IEnumerable<Wait> Ready()
        {
            // Begins when the curtain reports that it is shown, so Hide may be called while the
            // caption still has to be read.
            yield return Wait.Seconds(readySeconds);
            curtain.Hide(() => opened = true);
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_video_ends_once_and_offers_a_skip_only_when_it_may(bool skipable)
    {
        var video = VideoPlayerSystem.Instance;
        int ends = 0;
        // Replaced at once by the next clip. Its callback would add 100, so the final count of 1
        // proves that it was dropped.
        video.PlayVideo(new PictureClip((Picture.Empty, 1)), skipable: true, () => ends += 100);
        video.PlayVideo(new PictureClip((Picture.Empty, 4)), skipable, () => ends++);
        Assert.False(video.SkipObject.Active);

        // The question mark makes the tap optional, so the same script serves the case where no
        // skip button appears.
        Play("wait 1.5", "tap video/screen", "tap? video/skip 1");
        Assert.Equal(skipable ? 1 : 0, ends);
        Run(3);
        // The four-second clip is over by now, by a skip or by itself, and another End must not
        // report a second time.
        video.End();
        Assert.Equal((1, false), (ends, video.MyCameraObj.Active));
    }

    private sealed class EmptyCity : Orv.SceneController;
}
