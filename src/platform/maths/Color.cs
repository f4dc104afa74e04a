/*
 * Holds a colour as four floats, mixes it with others, and converts it to and from whole-number
 * forms of 8 bits a part.
 */
namespace Kavrin.Platform;

/// <summary>A colour with straight alpha; each part runs from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    /// <summary>Four bytes in memory order R, G, B, A.</summary>
    public uint Packed => ToByte(R) | ToByte(G) << 8 | ToByte(B) << 16 | ToByte(A) << 24;

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(int rgb, float alpha = 1) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    public static Color FromPacked(uint packed) =>
        new((packed & 255) / 255f, (packed >> 8 & 255) / 255f, (packed >> 16 & 255) / 255f, (packed >> 24) / 255f);

    public static Color Lerp(Color from, Color to, float factor) => new(
        Maths.Lerp(from.R, to.R, factor),
        Maths.Lerp(from.G, to.G, factor),
        Maths.Lerp(from.B, to.B, factor),
        Maths.Lerp(from.A, to.A, factor));

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>
    /// Black takes this colour's own alpha, so the blend leaves the alpha as it was. An amount of 1
    /// or more gives plain black.
    /// </summary>
    public Color Darker(float amount) => Lerp(this, Black.WithAlpha(A), amount);

    public Color Lighter(float amount) => Lerp(this, White.WithAlpha(A), amount);

    /// <summary>
    /// The clamp keeps a part from spilling into its neighbour's bits in Packed. The cast drops the
    /// fraction, so adding 0.5 rounds to the nearest: 0.5 becomes 128.
    /// </summary>
    private static uint ToByte(float part) => (uint)(Maths.Clamp01(part) * 255 + 0.5f);
}
