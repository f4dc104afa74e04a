namespace Kavrin.Platform;

/// <summary>How glyphs are rasterised. Sizes are pixels, in steps so that labels share their glyphs.</summary>
internal readonly record struct GlyphPen(FontWeight Weight, float Size, float Outline)
{
    private const float LargestSize = 200;

    /// <summary>Larger text is rasterised at the largest size and stretched.</summary>
    public bool IsFullSize => Size < LargestSize;

    public static GlyphPen For(FontWeight weight, float size, float outline)
    {
        float reduction = MathF.Min(1, LargestSize / size);
        return new GlyphPen(weight, MathF.Max(1, ToHalfPixel(size * reduction)), ToHalfPixel(outline * reduction));
    }

    private static float ToHalfPixel(float pixels) => MathF.Round(pixels * 2) / 2;
}
