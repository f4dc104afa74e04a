namespace Kavrin.Game.Minigames;

/// <summary>
/// Tilts a camera that keeps the width down by as much as a narrow screen adds to its view, so that its top edge stays where the
/// design's screen has it: at 4:3 the road behind the taxi shows, never more of the road ahead, where things are put.
/// </summary>
public sealed class FarEdgeKeeper : Component
{
    public required Camera Camera { get; init; }

    /// <summary>Below the horizon, in degrees, of the picture's top edge.</summary>
    public required float FarEdgeDegrees { get; init; }

    protected override void OnLateUpdate()
    {
        float halfView = MathF.Atan(Camera.HalfHeightAt(1)) / Maths.RadiansPerDegree;
        Node.LocalAngles = Node.LocalAngles with { X = FarEdgeDegrees + halfView };
    }
}
