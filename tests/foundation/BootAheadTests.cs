/*
 * Runs the launch with the content check started ahead, once with sound tables and once with a
 * faulty setting. CheckContentAhead comes before Start, and frames are then stepped until the
 * managers' scene is loaded or a fault is logged.
 */
using System.Collections.Immutable;
using Kavrin.Game;

namespace Kavrin.Tests.Foundation;

/// <summary>A launch in a window has the tables checked on other threads, while the boot screen shows.</summary>
public sealed class BootAheadTests : EngineTest
{
    [Fact]
    public void The_boot_screen_comes_first_and_the_managers_find_the_story_scenes_registered()
    {
        string storyCity = Kavrin.Game.Orv.Scenes.GetSceneName(Kavrin.Game.Orv.SceneEnum.Story_City);
        KavrinGame.CheckContentAhead();
        KavrinGame.Start();
        Step();
        Assert.True(Stage.IsLoaded(KavrinGame.BootScene));

        // The check ends on other threads after an unknown number of frames, so the loop polls,
        // and 300 frames bound the wait.
        for (int frames = 0; frames < 300 && !Stage.IsLoaded(Scenes.Loader.Name()); frames++)
            Step();

        Assert.True(Stage.IsLoaded(Scenes.Loader.Name()));
        Assert.True(Stage.IsRegistered(storyCity));
    }

    [Fact]
    public void A_table_found_faulty_meanwhile_stops_the_launch_at_the_managers_load()
    {
        // "Always" is the faulty value here, and the engine is booted with it before the check
        // begins.
        var settings = ImmutableDictionary<string, string>.Empty.Add("seasonMode", "Always");
        Engine.Boot(new EngineOptions { Seed = 1, Lockstep = true, Settings = settings });
        KavrinGame.CheckContentAhead();
        KavrinGame.Start();
        Step();
        Assert.True(Stage.IsLoaded(KavrinGame.BootScene));

        for (int frames = 0; frames < 300 && Log.ContentFault == null; frames++)
            Step();

        Assert.Equal("seasonMode", Log.ContentFault?.Message.Split(": ")[1]);
        Assert.False(Stage.IsLoaded(Scenes.Loader.Name()));
        Log.TakeErrors();
    }
}
