namespace Kavrin.Game.Look;

public static partial class Kit
{
    /// <summary>No text is set smaller.</summary>
    public const float SmallestFontSize = 18;

    /// <summary>For text of second rank on cream.</summary>
    public static readonly Color FadedInk = Color.Hex(0x6E5C55);

    /// <summary>Bold white with an ink outline: reads on anything.</summary>
    public static Node Title(string text, float size = 36) => new("title", Outlined(text, size));

    /// <summary>Bold lapis, on cream.</summary>
    public static Node Heading(string text, float size = 26) =>
        new("heading", new Label(text, size) { Weight = FontWeight.Bold, Color = Palette.Lapis });

    /// <summary>A paragraph in ink. It wraps at the width of its parent, unless it is given one.</summary>
    public static Node Body(string text, float size = 24) => new("body", new Label(text, size) { Color = Palette.Ink, Wrap = true });

    /// <summary>One line in ink, as wide as its text.</summary>
    public static Node Line(string text, float size = 24) => new("line", new Label(text, size) { Color = Palette.Ink });

    public static Node Caption(string text) => new("caption", new Label(text, SmallestFontSize) { Color = FadedInk });

    private static Label Outlined(string text, float size) => new(text, size)
    {
        Weight = FontWeight.Bold,
        OutlineWidth = MathF.Round(0.8f + size / 15),
        OutlineColor = Palette.Ink,
        ShadowOffset = new Vector2(0, -MathF.Round(size / 14)),
        ShadowColor = Palette.Ink,
    };
}
