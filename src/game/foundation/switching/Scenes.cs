namespace Kavrin.Game.Foundation;

/// <summary>The scenes that <see cref="SceneLoader"/> switches between.</summary>
public enum Scenes
{
    Loader,
    Menu,

    /// <summary>A drive.</summary>
    Map,

    Store,
    Minigame_Park,

    /// <summary>The top-down game of weaving through traffic.</summary>
    Minigame_LayiBazi,

    SelectVersion,
    Menu_PoliceVersion,
    Minigame_FlatTire,
    Minigame_LaneSwipe,
}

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
