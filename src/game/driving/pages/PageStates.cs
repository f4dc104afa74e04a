/*
 * Names the values that SystemHUD's setters turn into active or hidden pages.
 */
namespace Kavrin.Game.Driving;

public enum PauseHUDState
{
    Pause,

    /// <summary>Only the pause button.</summary>
    Resume,

    Hide,
}

public enum RepechageHUDState
{
    Hide,
    Show,
}

public enum GameOverHUDState
{
    Hide,
    Show,
}
