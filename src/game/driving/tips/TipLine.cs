namespace Kavrin.Game.Driving;

/// <summary>The drives that a loading tip can speak of.</summary>
public enum TipDrive
{
    Taxi,
    NoBrake,
    Police,
}

/// <summary>One loading tip: its text in reading order, and the drives that it speaks of.</summary>
public sealed class TipLine
{
    public required string Text { get; init; }

    public required TipDrive[] For { get; init; }
}
