namespace Kavrin.Game.Foundation;

public static class SceneNames
{
    /// <summary>The name that the scene's builder is registered under.</summary>
    public static string Name(this Scenes scene) => scene switch
    {
        Scenes.Minigame_Park => "MiniGamePark",
        Scenes.Minigame_LayiBazi => "TopDown",
        Scenes.Minigame_FlatTire => "FlatTire",
        Scenes.Minigame_LaneSwipe => "LaneSwipe",
        _ => scene.ToString(),
    };
}
