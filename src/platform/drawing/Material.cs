namespace Kavrin.Platform;

public enum Blend
{
    Opaque,
    Alpha,
    Additive,
}

/// <summary>How a mesh is drawn: its vertex colours, times the tint, times the texture.</summary>
public sealed class Material
{
    public Color Tint { get; set; } = Color.White;

    public Picture? Texture { get; set; }

    public Vector2 TextureOffset { get; set; }

    public Blend Blend { get; init; }

    public bool Lit { get; init; } = true;

    public bool Fogged { get; init; } = true;

    public bool TwoSided { get; init; }

    /// <summary>See-through and unlit, for shadows and marks on the ground.</summary>
    public static Material Veil() => new() { Blend = Blend.Alpha, Lit = false };
}
