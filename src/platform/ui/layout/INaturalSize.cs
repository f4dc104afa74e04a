namespace Kavrin.Platform;

/// <summary>A component that can tell how large its node should be when no size is set; null where it has no opinion.</summary>
internal interface INaturalSize
{
    float? NaturalWidth { get; }

    float? NaturalHeight(float width);
}
