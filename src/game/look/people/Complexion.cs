namespace Kavrin.Game.Look;

/// <summary>The colours of skin, hair and eyes.</summary>
public static class Complexion
{
    public static readonly Color Fair = Color.Hex(0xFBD5B5);
    public static readonly Color Wheat = Color.Hex(0xF3BF94);
    public static readonly Color Olive = Color.Hex(0xE2A877);
    public static readonly Color Tan = Color.Hex(0xC98B5B);

    public static readonly Color BlackHair = Color.Hex(0x3B3040);
    public static readonly Color BrownHair = Color.Hex(0x65402C);
    public static readonly Color HennaHair = Color.Hex(0x9C4A26);
    public static readonly Color GreyHair = Color.Hex(0x8E8C99);
    public static readonly Color WhiteHair = Color.Hex(0xE9E7EC);

    public static readonly Color BrownEyes = Color.Hex(0x6B3E22);
    public static readonly Color HazelEyes = Color.Hex(0xA5752B);
    public static readonly Color GreenEyes = Color.Hex(0x4C8A5A);

    public static readonly Color Lips = Color.Hex(0xC9485B);

    /// <summary>Skin in shadow grows warmer, not greyer.</summary>
    public static Color Shade(Color skin) => skin * new Color(0.92f, 0.82f, 0.78f);

    /// <summary>Brows stay darker than the hair, so that white ones still show a mood.</summary>
    public static Color Brows(Color hair) => hair.Darker(0.32f);
}
