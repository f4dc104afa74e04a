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

        for (int frames = 0; frames < 300 && !Stage.IsLoaded(Scenes.Loader.Name()); frames++)
            Step();

        Assert.True(Stage.IsLoaded(Scenes.Loader.Name()));
        Assert.True(Stage.IsRegistered(storyCity));
    }
}
