/*
 * Checks the scene loader's timing: which scene wins when requests overlap, when a tip page
 * appears, how long it stays, and how long a drive waits for its street. The constructor boots the
 * game, replaces three scenes with empty ones and waits for the menu, so each test starts with a
 * finished switch. Tests then call Load and let time pass with Run, RunUntil or Step before they
 * look at the loader and the stage.
 */
using Orv = Kavrin.Game.Orv;

namespace Kavrin.Tests.Foundation;

public sealed class SceneSwitchTests : GameTest
{
    public SceneSwitchTests()
    {
        Boot();
        // Empty scenes take almost no time to build, so the timing seen in these tests is the
        // loader's own.
        foreach (var scene in new[] { Scenes.Menu, Scenes.Map, Scenes.Store })
            Stage.Register(scene.Name(), () => new Node("empty", new IAmLoaded()));
        RunUntil(() => SceneLoader.Existing?.AvailbeScene == Scenes.Menu);
        Run(1);
    }

    private static SceneLoader Loader => SceneLoader.Instance;

    [Fact]
    public void A_drive_gets_a_tip_at_most_every_half_minute_and_stops_the_menu_music_either_way()
    {
        Assert.Equal(60, Quality.TargetFrameRate);
        Assert.True(SwitchShowsTip(Scenes.Map));
        Assert.False(SwitchShowsTip(Scenes.Menu));
        Assert.Equal(MenuMusic.State.Playing, MainManager.Instance.MyMenuMusic.CurrentState);
        // This second drive comes less than 30 seconds after the first tip, so it shows none, yet
        // the music must stop all the same.
        Assert.False(SwitchShowsTip(Scenes.Map));
        Assert.Equal(MenuMusic.State.Stop, MainManager.Instance.MyMenuMusic.CurrentState);

        Run(30);
        Assert.False(SwitchShowsTip(Scenes.Menu));
        Assert.True(SwitchShowsTip(Scenes.Map));
    }

    /// <summary>
    /// The delays are spread over the course of a switch, so the second request meets the first at
    /// different points.
    /// </summary>
    [Theory]
    [InlineData(0.1f)]
    [InlineData(0.32f)]
    [InlineData(0.36f)]
    [InlineData(0.5f)]
    [InlineData(0.65f)]
    [InlineData(1.5f)]
    public void A_second_switch_wins_however_far_the_first_has_come(float secondsBetween)
    {
        foreach (var first in new[] { Scenes.Menu, Scenes.Map })
        {
            Loader.Load(first);
            Run(secondsBetween);
            Loader.Load(Scenes.Store);
            Run(6);

            // LastScene names the first request even if the second came only 0.1 seconds after it.
            Assert.Equal(("Store", Scenes.Store, first), (Stage.SceneName, Loader.AvailbeScene, Loader.LastScene));
            Assert.False(Loader.IsPageActive || Orv.Core.Instance.BlackPageRefrence.BlackObject.Active);
        }
    }

    /// <summary>
    /// A tip stays up for at least 4 seconds: after 1 second of reading, Hide holds it for 3 more,
    /// and after 5 it goes at once.
    /// </summary>
    [Theory]
    [InlineData(1, 3)]
    [InlineData(5, 0)]
    public void A_tip_stays_its_least_time_and_the_same_driver_never_shows_twice_running(float readSeconds, float heldSeconds)
    {
        var tip = Loader.MyTips;
        List<Picture?> drivers = [];
        for (int i = 0; i < 4; i++)
        {
            bool isUp = false, isGone = false;
            tip.Show(() => isUp = true);
            drivers.Add(tip.AvatarImage.Picture);
            RunUntil(() => isUp);
            Run(readSeconds);

            tip.Hide(() => isGone = true);
            if (heldSeconds > 0)
            {
                // Looks 0.1 seconds before and after the expected end, so the hold can be neither
                // shorter nor longer than that.
                Run(heldSeconds - 0.1f);
                Assert.True(tip.MyAnimator.GetBool("Show"));
                Run(0.2f);
            }

            Assert.False(tip.MyAnimator.GetBool("Show"));
            RunUntil(() => isGone);
        }

        Assert.All(drivers.Zip(drivers.Skip(1)), pair => Assert.NotEqual(pair.First, pair.Second));
    }

    [Theory]
    [InlineData(TipDrive.Taxi)]
    [InlineData(TipDrive.NoBrake)]
    [InlineData(TipDrive.Police)]
    public void A_drive_is_told_its_own_tips_in_turn_and_no_other_by_its_own_faces(TipDrive drive)
    {
        MainManager.Instance.IsPoliceGame = drive == TipDrive.Police;
        MainManager.Instance.MiniGameNoneBrake = drive == TipDrive.NoBrake;
        var tip = Loader.MyTips;
        string[] own = [.. tip.Tips.Where(line => line.For.Contains(drive)).Select(line => Fa(line.Text))];
        var faces = drive == TipDrive.Police ? tip.OfficerAvatars : tip.Avatars;
        List<string> shown = [];
        // Going round the list twice shows that it starts again after the last tip.
        for (int i = 0; i < 2 * own.Length; i++)
        {
            tip.Show(() => { });
            shown.Add(tip.TipText.Text);
            Assert.Contains(tip.AvatarImage.Picture, faces);
        }

        // Its own tips in the table's order, from wherever the run began, round and round.
        Assert.All(shown, text => Assert.Contains(text, own));
        // The run may begin anywhere in the list. With three tips and a start at index 1, the
        // expected order is 1, 2, 0, 1, 2, 0.
        int first = Array.IndexOf(own, shown[0]);
        Assert.Equal(shown.Select((_, i) => own[(first + i) % own.Length]), shown);
    }

    [Fact]
    public void A_second_switch_in_the_frame_that_the_page_goes_dark_loads_its_scene_once()
    {
        int builds = 0;
        Stage.Register(Scenes.Store.Name(), () =>
        {
            builds++;
            return new Node("empty", new IAmLoaded());
        });

        // Tries each frame count around the moment the page turns dark, since a request that lands
        // just there could build the store twice.
        for (int frames = 14; frames <= 24; frames++)
        {
            builds = 0;
            Loader.Load(Scenes.Menu);
            Step(frames);
            Loader.Load(Scenes.Store);
            Run(2);
            Assert.Equal((1, Scenes.Store), (builds, Loader.AvailbeScene));
        }
    }

    [Fact]
    public void A_drive_waits_in_the_dark_for_its_street_to_be_built_ahead_but_not_for_ever()
    {
        var building = new TaskCompletionSource();
        StreetScene.BuildingAhead.Value = building.Task;
        Loader.Load(Scenes.Map);
        Run(4);
        // The street's task is still unfinished after 4 seconds, so the old scene must still be on
        // stage; finishing the task lets the map in almost at once.
        Assert.Equal("Menu", Stage.SceneName);
        building.SetResult();
        RunUntil(() => Stage.SceneName == "Map", 0.1f);

        Loader.Load(Scenes.Store);
        RunUntil(() => Loader.AvailbeScene == Scenes.Store);
        Run(1);
        // This task never finishes. The loader must hold out for 4 seconds but give up and load
        // the map within the next 2.
        StreetScene.BuildingAhead.Value = new TaskCompletionSource().Task;
        Loader.Load(Scenes.Map);
        Run(4);
        Assert.Equal("Store", Stage.SceneName);
        RunUntil(() => Stage.SceneName == "Map", 2);
    }

    private bool SwitchShowsTip(Scenes scene)
    {
        bool sawTip = false;
        Loader.Load(scene);
        RunUntil(() =>
        {
            // Looked at on each check, because the tip page may be gone again by the time the new
            // scene is reported.
            sawTip |= Loader.IsPageActive;
            return Loader.AvailbeScene == scene;
        });
        Run(1);
        return sawTip;
    }
}
