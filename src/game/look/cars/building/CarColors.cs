/*
 * Holds the fixed colours that the car's builders give to parts other than its paintwork, and
 * tells which of them count as lit. CarBuilder.Shaded passes each vertex's packed colour to
 * IsLuminous; a match keeps its colour and has its normal tipped upwards, while the rest get dusk
 * and gleam. The match is exact, so a lamp colour altered before it reaches the mesh is no longer
 * recognised.
 */
namespace Kavrin.Game.Look;

/// <summary>The colours of everything on a car but its paint.</summary>
internal static class CarColors
{
    public static readonly Color Tyre = Color.Hex(0x302E3A);
    public static readonly Color Plastic = Color.Hex(0x55576A);
    /// <summary>
    /// Stands for depth: detailed cars line their wheel wells with it, while traffic has it painted
    /// on the hull in place of a cut arch.
    /// </summary>
    public static readonly Color Gap = Color.Hex(0x1B1824);
    public static readonly Color Chrome = Color.Hex(0xE4EBF4);
    public static readonly Color Steel = Color.Hex(0xB4BCCA);
    public static readonly Color GlassLow = Color.Hex(0x27466E);
    public static readonly Color GlassHigh = Color.Hex(0x69B4DE);
    public static readonly Color GlintLow = Color.Hex(0x4673A0);
    public static readonly Color GlintHigh = Color.Hex(0xB4E2F7);
    public static readonly Color Seat = Color.Hex(0x233A5C);
    public static readonly Color Driver = Color.Hex(0x1A2440);
    public static readonly Color HeadLamp = Color.Hex(0xCBDDE6);
    public static readonly Color TailLamp = Color.Hex(0xEE2233);
    public static readonly Color Amber = Color.Hex(0xFFA01E);
    public static readonly Color BeaconBlue = Color.Hex(0x2A7BFF);
    public static readonly Color Primer = Color.Hex(0x9A9CA3);
    public static readonly Color Rust = Color.Hex(0xA85A28);
    public static readonly Color DeepRust = Color.Hex(0x6B351C);
    public static readonly Color Dust = Color.Hex(0xB5A184);
    public static readonly Color Wood = Color.Hex(0xC08A4E);
    public static readonly Color Melon = Color.Hex(0x2F8F3F);
    public static readonly Color Sign = Color.Hex(0xFFFBEA);
    public static readonly Color Bulb = Color.Hex(0xFFF8D2);
    public static readonly Color TailBulb = Color.Hex(0xFF7A6B);

    /// <summary>
    /// Must stay below the colours it lists: static fields are initialised in textual order, so
    /// higher up it would pack colours not yet set.
    /// </summary>
    private static readonly uint[] Luminous = [.. new[] { HeadLamp, TailLamp, Amber, Sign, Bulb, TailBulb }
        .Select(color => color.Packed)];

    /// <summary>Whatever is painted in a lamp's colour stays bright on the car's shady side.</summary>
    public static bool IsLuminous(uint packed) => Luminous.Contains(packed);
}
