namespace Kavrin.Game.Driving;

/// <summary>While the parcel is out of the picture, points to it from the edge of the screen.</summary>
public sealed class WorldToScreen : Component
{
    /// <summary>Anchored to the centre of the canvas.</summary>
    public required Node Pointer { get; init; }

    /// <summary>Drawn pointing right; it is mirrored for the left kerb.</summary>
    public required Node ArrowUiRect { get; init; }

    public required Camera MyCam { get; init; }

    /// <summary>What is pointed at.</summary>
    public Node? G { get; set; }

    protected override void OnLateUpdate()
    {
        if (G == null)
            return;

        var seen = MyCam.WorldToViewport(G.Position);
        Pointer.Active = seen is not { X: >= 0 and <= 1, Y: >= 0 and <= 1, Z: > 0 };

        // A point behind the camera is projected onto the wrong side.
        var point = (new Vector2(seen.X, seen.Y) - Anchor.Centre) * Canvas.Size * (seen.Z < 0 ? -1 : 1);
        var reach = (Canvas.Size - Pointer.Rect.Size) / 2;
        Pointer.Rect.Position = Vector2.Clamp(point, -reach, reach);
        ArrowUiRect.Scaled(point.X < 0 ? -1 : 1, 1);
    }
}
