namespace Kavrin.Game.Driving;

public enum PauseHUDState
{
    Pause,

    /// <summary>Only the pause button.</summary>
    Resume,

    Hide,
}
