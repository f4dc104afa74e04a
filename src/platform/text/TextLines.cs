namespace Kavrin.Platform;

/// <summary>Breaks display-order text into lines. Widths are at a font size of 1.</summary>
internal sealed class TextLines
{
    private const float Tolerance = 0.001f;

    private FontWeight _weight;
    private bool _persianDigits;

    /// <summary>From the top down; there is always at least one.</summary>
    public List<(int Start, int End, float Width)> All { get; } = [];

    public float Widest { get; private set; }

    public static bool IsRightToLeft(ReadOnlySpan<char> text) => text.ContainsAnyInRange('\uFB50', '\uFEFC');

    public void Break(ReadOnlySpan<char> text, FontWeight weight, bool persianDigits, float maxWidth)
    {
        (_weight, _persianDigits) = (weight, persianDigits);
        All.Clear();
        Widest = 0;
        foreach (var range in text.Split('\n'))
        {
            var (start, end) = (range.Start.Value, range.End.Value);
            if (Measure(text[range]) <= maxWidth + Tolerance)
                Add(text, start, end);
            else if (IsRightToLeft(text[range]))
                WrapFromRight(text, start, end, maxWidth + Tolerance);
            else
                WrapFromLeft(text, start, end, maxWidth + Tolerance);
        }
    }

    /// <summary>Latin words in a row read from the left, so a break between them would put them on the wrong lines.</summary>
    private static bool IsInsideLatin(ReadOnlySpan<char> text, int space) =>
        space > 0 && space + 1 < text.Length && char.IsAsciiLetter(text[space - 1]) && char.IsAsciiLetterOrDigit(text[space + 1]);

    /// <summary>A Persian paragraph begins at its right end, so that is where the first line's words are taken from.</summary>
    private void WrapFromRight(ReadOnlySpan<char> text, int start, int end, float maxWidth)
    {
        int lastBreak = -1;
        for (int i = end - 1; i >= start - 1; i--)
        {
            if (i >= start && (text[i] != ' ' || IsInsideLatin(text, i)))
                continue;

            if (lastBreak >= 0 && Measure(text[(i + 1)..end]) > maxWidth)
            {
                Add(text, lastBreak + 1, end);
                end = lastBreak;
            }

            lastBreak = i;
        }

        Add(text, start, end);
    }

    private void WrapFromLeft(ReadOnlySpan<char> text, int start, int end, float maxWidth)
    {
        int lastBreak = -1;
        for (int i = start; i <= end; i++)
        {
            if (i < end && text[i] != ' ')
                continue;

            if (lastBreak >= 0 && Measure(text[start..i]) > maxWidth)
            {
                Add(text, start, lastBreak);
                start = lastBreak + 1;
            }

            lastBreak = i;
        }

        Add(text, start, end);
    }

    private void Add(ReadOnlySpan<char> text, int start, int end)
    {
        float width = Measure(text[start..end]);
        All.Add((start, end, width));
        Widest = MathF.Max(Widest, width);
    }

    private float Measure(ReadOnlySpan<char> text)
    {
        float width = 0;
        for (int at = 0; at < text.Length; at++)
            width += Fonts.Advance(_persianDigits ? Fonts.PersianFigure(text, at) : text[at], _weight);
        return width;
    }
}
