namespace Kavrin.Game.Foundation;

/// <summary>Whether the car radio plays all owned tracks or repeats the selected one.</summary>
public enum CarMusicMode
{
    All,
    One,
}
