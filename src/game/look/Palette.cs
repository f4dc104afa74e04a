/*
 * Holds the shared base colours as red, green and blue hex values; scenes derive shades and
 * see-through versions with Darker, Lighter and WithAlpha where they use them, so changing a value
 * here shifts those too.
 */
namespace Kavrin.Game.Look;

/// <summary>The colours that everything in the game is painted from.</summary>
public static class Palette
{
    public static readonly Color TaxiYellow = Color.Hex(0xFFC61A);
    public static readonly Color Saffron = Color.Hex(0xF28C1B);
    public static readonly Color Turquoise = Color.Hex(0x1FB5B0);
    public static readonly Color Lapis = Color.Hex(0x1F4E9E);
    public static readonly Color Pomegranate = Color.Hex(0xD7343F);
    public static readonly Color Pistachio = Color.Hex(0x6DBE45);
    public static readonly Color Cream = Color.Hex(0xFFF4DC);
    /// <summary>
    /// Also the workshop camera's clear colour and, thinned with WithAlpha, its shadows.
    /// </summary>
    public static readonly Color Ink = Color.Hex(0x2A2238);
    public static readonly Color Brick = Color.Hex(0xD9A066);
    public static readonly Color Asphalt = Color.Hex(0x4A4E5A);
    public static readonly Color Sky = Color.Hex(0x6EC3F4);
    public static readonly Color Haze = Color.Hex(0xF6E7CF);
}
