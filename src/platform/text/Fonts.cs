using SkiaSharp;

namespace Kavrin.Platform;

public enum FontWeight
{
    Regular,
    Bold,
}

/// <summary>The game's typeface. Text here is in display order: it is drawn from left to right and nothing is shaped.</summary>
public static class Fonts
{
    /// <summary>How far the baseline lies below the visual middle of a line, as a share of the font size.</summary>
    public const float BaselineDrop = 0.27f;

    /// <summary>Wider than the font's own space, which outlines close up until two words read as one.</summary>
    private const float BoldSpaceWidth = 0.36f;

    private const float MeasuringSize = 1000;

    private static readonly Lazy<Face>[] Faces =
        [new(() => new Face("fonts/Vazirmatn-Medium.ttf")), new(() => new Face("fonts/Vazirmatn-Black.ttf"))];

    /// <summary>A new font, which the caller disposes.</summary>
    public static SKFont Create(FontWeight weight, float size) => Faces[(int)weight].Value.CreateFont(size);

    /// <summary>The width of one character at a font size of 1.</summary>
    public static float Advance(char character, FontWeight weight) =>
        character == ' ' && weight == FontWeight.Bold ? BoldSpaceWidth : Faces[(int)weight].Value.Advance(character);

    public static float Measure(ReadOnlySpan<char> text, float size, FontWeight weight)
    {
        float width = 0;
        foreach (char character in text)
            width += Advance(character, weight);
        return width * size;
    }

    /// <summary>Paints one line in the middle of an area, with Persian digits, smaller than asked if it would not fit.</summary>
    public static void Paint(
        SKCanvas canvas, string text, SKRect area, float size, Color color, FontWeight weight =
            FontWeight.Bold, Color? outline = null)
    {
        const float outlinePerSize = 0.18f;

        string shown = PersianFigures(text);
        size = MathF.Min(size, area.Width / (Measure(shown, 1, weight) + (outline == null ? 0 : outlinePerSize)));
        using var font = Create(weight, size);
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round, StrokeWidth = size * outlinePerSize };
        if (outline is { } outlineColor)
            Draw(outlineColor, SKPaintStyle.Stroke);
        Draw(color, SKPaintStyle.Fill);

        void Draw(Color ink, SKPaintStyle style)
        {
            paint.ColorF = new SKColorF(ink.R, ink.G, ink.B, ink.A);
            paint.Style = style;
            canvas.DrawText(shown, area.MidX, area.MidY + size * BaselineDrop, SKTextAlign.Center, font, paint);
        }
    }

    /// <summary>
    /// The character drawn at a place of a line written in Persian figures: an ASCII digit becomes the Persian one, and a full
    /// stop or comma between two digits becomes the Persian decimal or thousands separator ("۱۶۵٫۷", "۱٬۰۰۰"), and a percent
    /// sign beside a digit the Persian one ("٪۵۰"). The digits beside these signs may be ASCII, Persian or Arabic-Indic ones, as
    /// a few stored texts have. Any other character is left alone.
    /// </summary>
    public static char PersianFigure(ReadOnlySpan<char> line, int at)
    {
        char character = line[at];
        if (char.IsAsciiDigit(character))
            return (char)('۰' + (character - '0'));

        bool afterDigit = at > 0 && IsDigit(line[at - 1]);
        bool beforeDigit = at + 1 < line.Length && IsDigit(line[at + 1]);
        return character switch
        {
            '.' when afterDigit && beforeDigit => '٫',
            ',' when afterDigit && beforeDigit => '٬',
            '%' when afterDigit || beforeDigit => '٪',
            _ => character,
        };

        static bool IsDigit(char character) => char.IsAsciiDigit(character) || character is >= '۰' and <= '۹' or >= '٠' and <= '٩';
    }

    /// <summary>A whole line in Persian figures (<see cref="PersianFigure"/>).</summary>
    public static string PersianFigures(string line) =>
        string.Create(line.Length, line, (shown, text) =>
        {
            for (int at = 0; at < text.Length; at++)
                shown[at] = PersianFigure(text, at);
        });

    /// <summary>Control characters and marks of direction or joining take no room and are not drawn.</summary>
    internal static bool IsInvisible(char character) => char.IsControl(character) || character is >= '\u200B' and <= '\u200F';

    private sealed class Face(string file)
    {
        private readonly SKTypeface _typeface =
            SKTypeface.FromFile(Content.PathOf(file)) ?? throw new ContentException(file, "(file)", "is missing or not a font");

        private readonly float[] _advances = [.. Enumerable.Repeat(float.NaN, char.MaxValue + 1)];

        public SKFont CreateFont(float size) =>
            new(_typeface, size)
            {
                Subpixel =
                true,
                LinearMetrics = true,
                Hinting = SKFontHinting.None,
                Edging = SKFontEdging.Antialias
            };

        public float Advance(char character)
        {
            if (float.IsNaN(_advances[character]))
            {
                using var font = CreateFont(MeasuringSize);
                _advances[character] = IsInvisible(character) ? 0 : font.MeasureText([character]) / MeasuringSize;
            }

            return _advances[character];
        }
    }
}
