using System.Globalization;
using System.Runtime.InteropServices;

namespace Kavrin.Platform;

/// <summary>
/// Draws display-order text from left to right, without shaping it. It shrinks to fit its rectangle, and is as large as its text
/// when it is given no size.
/// </summary>
public sealed partial class Label : Graphic, INaturalSize
{
    private const float ShrinkStep = 0.95f;
    private const float SmallestFontSize = 6;

    /// <summary>The height that a line's letters need, as a share of the font size.</summary>
    private const float LetterHeight = 1.1f;

    private readonly List<char> _characters = [];
    private readonly TextLines _lines = new();
    private string? _text;
    private Style _style =
        new(24, FontWeight.Regular, LineSpacing: 1.45f, OutlineWidth: 0, Wrap: false, PersianDigits: true, MaxWidth: null);
    private (Vector2 Room, Style Style, float FontSize)? _fit;

    public Label(string text = "", float fontSize = 24)
    {
        Text = text;
        FontSize = fontSize;
    }

    /// <summary>In display order; '\n' starts a new line.</summary>
    public string Text
    {
        get => _text ??= new string(Characters);
        set
        {
            SetText(value);
            _text = value;
        }
    }

    /// <summary>The size that it has when there is room.</summary>
    public float FontSize { get => _style.FontSize; set => Restyle(_style with { FontSize = value }); }

    public FontWeight Weight { get => _style.Weight; set => Restyle(_style with { Weight = value }); }

    /// <summary>From one line to the next, as a share of the font size.</summary>
    public float LineSpacing { get => _style.LineSpacing; set => Restyle(_style with { LineSpacing = value }); }

    /// <summary>
    /// Breaks lines between words. It then takes its parent's width, unless it has a width or a <see cref="MaxWidth"/>.
    /// </summary>
    public bool Wrap { get => _style.Wrap; set => Restyle(_style with { Wrap = value }); }

    /// <summary>The most that its natural width can be.</summary>
    public float? MaxWidth { get => _style.MaxWidth; set => Restyle(_style with { MaxWidth = value }); }

    /// <summary>Draws ASCII digits as Persian ones.</summary>
    public bool PersianDigits { get => _style.PersianDigits; set => Restyle(_style with { PersianDigits = value }); }

    public float OutlineWidth { get => _style.OutlineWidth; set => Restyle(_style with { OutlineWidth = value }); }

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>There is no shadow while this is zero; y is up.</summary>
    public Vector2 ShadowOffset { get; set; }

    public Color ShadowColor { get; set; } = Color.Black.WithAlpha(0.4f);

    /// <summary>The <see cref="Anchor"/> of its rectangle that the text keeps to.</summary>
    public Vector2 Align { get; set; } = Anchor.Centre;

    /// <summary>The font size after shrinking to fit.</summary>
    public float ShownFontSize => Fit();

    /// <summary>The part of its rectangle that its letters take up, as they are shown, leaving out the space between lines.</summary>
    public Area TextArea
    {
        get
        {
            float size = Fit();
            var room = Rect.Area.Inset(Insets.Symmetric(OutlineWidth, 0));
            var block = room.Place(new Vector2(_lines.Widest * size, _lines.All.Count * LineSpacing * size), Align);
            float height = ((_lines.All.Count - 1) * LineSpacing + MathF.Min(LetterHeight, LineSpacing)) * size;
            return block.Place(block.Size with { Y = height }, Anchor.Centre);
        }
    }

    /// <summary>The lines as they are shown, from the top down.</summary>
    public string[] Lines
    {
        get
        {
            Fit();
            return [.. _lines.All.Select(line => Text[line.Start..line.End])];
        }
    }

    internal bool ShowsCaret { get; set; }

    float? INaturalSize.NaturalWidth
    {
        get
        {
            if (Wrap && MaxWidth == null)
                return null;

            float limit = MaxWidth ?? float.PositiveInfinity;
            Break(limit, FontSize);
            return MathF.Min(limit, MathF.Ceiling(_lines.Widest * FontSize + 2 * OutlineWidth));
        }
    }

    private ReadOnlySpan<char> Characters => CollectionsMarshal.AsSpan(_characters);

    /// <summary>Changes the text without allocating.</summary>
    public void SetText(ReadOnlySpan<char> text)
    {
        if (text.SequenceEqual(Characters))
            return;

        _characters.Clear();
        _characters.AddRange(text);
        _text = null;
        _fit = null;
        Rect.Invalidate();
    }

    /// <summary>
    /// Shows a number without allocating, in a .NET format such as "N0" or "0.0", between two display-order texts.
    /// </summary>
    public void SetNumber(double number, string format = "0", string left = "", string right = "")
    {
        const int longestNumber = 64;

        Span<char> text = stackalloc char[left.Length + longestNumber + right.Length];
        left.CopyTo(text);
        number.TryFormat(text.Slice(left.Length, longestNumber), out int length, format, CultureInfo.InvariantCulture);
        right.CopyTo(text[(left.Length + length)..]);
        SetText(text[..(left.Length + length + right.Length)]);
    }

    float? INaturalSize.NaturalHeight(float width)
    {
        Break(width, FontSize);
        return _lines.All.Count * LineSpacing * FontSize;
    }

    private void Restyle(Style style) => Rect.Change(ref _style, style);

    private void Break(float width, float fontSize)
    {
        _fit = null;
        _lines.Break(Characters, Weight, PersianDigits, Wrap ? (width - 2 * OutlineWidth) / fontSize : float.PositiveInfinity);
    }

    /// <summary>Breaks the lines for the rectangle as it is now, and returns the font size at which they fit.</summary>
    private float Fit()
    {
        var room = Rect.Size;
        if (_fit is { } fit && fit.Room == room && fit.Style == _style)
            return fit.FontSize;

        float size = FontSize;
        Break(room.X, size);
        while (Wrap && size > SmallestFontSize && LargestFitting(room) < size)
        {
            size *= ShrinkStep;
            Break(room.X, size);
        }

        size = MathF.Min(size, MathF.Max(SmallestFontSize, LargestFitting(room)));
        if (Wrap && Align.X == Anchor.Centre.X)
            EvenOutLines(room.X, size);
        _fit = (room, _style, size);
        return size;
    }

    /// <summary>Wraps as narrowly as needs no more lines, so that a centred paragraph does not end in one lonely word.</summary>
    private void EvenOutLines(float width, float fontSize)
    {
        int lines = _lines.All.Count;
        if (lines == Characters.Count('\n') + 1)
            return;

        for (float narrower = width * ShrinkStep; narrower > width / 2; narrower *= ShrinkStep)
        {
            Break(narrower, fontSize);
            if (_lines.All.Count > lines)
                break;

            width = narrower;
        }

        Break(width, fontSize);
    }

    private float LargestFitting(Vector2 room)
    {
        const float slackUnits = 0.01f;

        float height = (_lines.All.Count - 1) * LineSpacing + MathF.Min(LetterHeight, LineSpacing);
        return MathF.Min((room.X + slackUnits - 2 * OutlineWidth) / _lines.Widest, (room.Y + slackUnits) / height);
    }

    private readonly record struct Style(
        float FontSize, FontWeight Weight, float LineSpacing, float OutlineWidth, bool Wrap, bool PersianDigits, float? MaxWidth);
}
