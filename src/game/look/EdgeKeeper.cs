namespace Kavrin.Game.Look;

/// <summary>
/// Tilts a camera that keeps the width by as much as a narrow screen adds to its view, so that one edge of the picture stays
/// where the design's screen has it and all that the screen adds lies past the other: at 4:3 a camera looking down a road that
/// keeps its top edge sees more of the road behind, never more of the road ahead, where things are put.
/// </summary>
public sealed class EdgeKeeper : Component
{
    public required Camera Camera { get; init; }

    /// <summary>Below the horizon, in degrees, of the kept edge; negative above it.</summary>
    public required float EdgeDegrees { get; init; }

    /// <summary>True keeps the top edge, and a narrow screen sees more below; false keeps the bottom one, and it sees more above.</summary>
    public bool KeepsTop { get; init; } = true;

    protected override void OnLateUpdate()
    {
        float halfView = MathF.Atan(Camera.HalfHeightAt(1)) / Maths.RadiansPerDegree;
        Node.LocalAngles = Node.LocalAngles with { X = KeepsTop ? EdgeDegrees + halfView : EdgeDegrees - halfView };
    }
}
