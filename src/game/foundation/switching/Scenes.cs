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
