using Kavrin.Game.Orv;

namespace Kavrin.Game.Story;

/// <summary>The scenes in which the story is played. Each holds all of it, and the check point decides what shows.</summary>
public static class StoryScene
{
    public const string PrisonName = "E03_Story_Zendan";

    public static void Register() => Register(StoryBook.Load(), EpisodeScripts.Attach);

    public static void Register(StoryBook book, Action<StoryStage> attachScripts)
    {
        foreach (string name in (string[])[Orv.Scenes.GetSceneName(SceneEnum.Story_City), PrisonName])
            Stage.Register(name, () => new StoryStage(book).Finish(attachScripts));
        foreach (var scene in book.SubScenes)
            Stage.Register(SubSceneText.SceneName(scene.Name), () => SubStage.Build(book, scene));
    }
}
