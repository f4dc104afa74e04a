namespace Kavrin.Game.Driving;

/// <summary>Where the taxi is hit.</summary>
public enum CrashType
{
    Forward,
    Backward,
    RightSide,
    LeftSide,
}
