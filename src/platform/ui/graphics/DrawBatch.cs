namespace Kavrin.Platform;

/// <summary>
/// A corner in screen pixels, y up. The picture's top left is (0, 0); the colour is packed with premultiplied alpha.
/// </summary>
public readonly record struct DrawVertex(Vector2 Position, Vector2 Uv, uint Color);

/// <summary>Quads that can be drawn in one go.</summary>
public sealed class DrawBatch
{
    /// <summary>With none, the quads use the <see cref="InterfaceAtlas"/>.</summary>
    public Picture? Picture { get; internal set; }

    /// <summary>The size at which the whole picture would be sharp.</summary>
    public Vector2 PixelSize { get; internal set; }

    /// <summary>The part of the screen to draw in.</summary>
    public Area Clip { get; internal set; }

    /// <summary>Four for each quad, in order round it.</summary>
    public List<DrawVertex> Vertices { get; } = [];

    internal Area Bounds { get; set; }
}
