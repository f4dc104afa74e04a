namespace Kavrin.Game.City;

/// <summary>The lanes of the street, numbered from 0 on the left.</summary>
public sealed class LineManager : Component
{
    public required Line[] MyLine { get; init; }

    /// <summary>The taxi's lane.</summary>
    public int CurrentLine { get; set; }

    public int RandomLine() => Rng.Range(0, MyLine.Length);
}
