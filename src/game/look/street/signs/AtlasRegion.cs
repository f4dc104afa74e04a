namespace Kavrin.Game.Look;

/// <summary>One picture of the <see cref="StreetAtlas"/>, from its top left to its bottom right in texture coordinates.</summary>
public readonly record struct AtlasRegion(Vector2 Min, Vector2 Max)
{
    public Vector2 Centre => (Min + Max) / 2;
}
