/*
 * Turns the label's text into one quad for each visible glyph, plus a caret. Draw must call Fit
 * first, because it breaks the lines that LineStart, AddText and AddCaret read. The layers then go
 * in from back to front: shadow, outline, letters, caret.
 */
namespace Kavrin.Platform;

public sealed partial class Label
{
    private const float CaretWidth = 2;

    internal override void Draw(DrawList list)
    {
        float size = Fit();
        float outline = OutlineWidth * size / FontSize;
        if (ShadowOffset != Vector2.Zero)
            AddText(list, size, outline, ShadowOffset * size / FontSize, ShadowColor);
        if (outline > 0)
            AddText(list, size, outline, Vector2.Zero, OutlineColor);
        // AddText multiplies by Color.A itself, so passing the alpha here too would square it: 0.5
        // would show as 0.25.
        AddText(list, size, outline: 0, Vector2.Zero, Color with { A = 1 });
        if (ShowsCaret)
            AddCaret(list, size);
        list.Submit();
    }

    /// <summary>In pixels, what puts a vowel mark over or under its letter, which follows it in display order.</summary>
    private static Vector2 MarkShift(InterfaceAtlas atlas, ReadOnlySpan<char> text, GlyphPen pen)
    {
        int letterIndex = 0;
        while (letterIndex < text.Length && text[letterIndex] is >= '\u064B' and <= '\u0655')
            letterIndex++;
        // Either the text does not start with a mark, or no letter follows to carry it.
        if (letterIndex == 0 || letterIndex == text.Length)
            return Vector2.Zero;

        // Measured without the outline, so that the outline and the letters shift their marks
        // alike.
        var mark = atlas.Find(text[0], pen with { Outline = 0 }, 0).Pixels;
        var letter = atlas.Find(text[letterIndex], pen with { Outline = 0 }, 0).Pixels;
        float rise = mark.Centre.Y > 0 ? letter.Max.Y - mark.Min.Y : letter.Min.Y - mark.Max.Y;
        // Both boxes include clear padding, so one padding is taken back to bring the mark closer.
        return Vector2.Round(new Vector2(letter.Centre.X - mark.Centre.X, rise - InterfaceAtlas.Padding * MathF.Sign(mark.Centre.Y)));
    }

    /// <summary>The left end of a line's baseline.</summary>
    private Vector2 LineStart(int index, float size)
    {
        var room = Rect.Area.Inset(Insets.Symmetric(OutlineWidth, 0));
        float pitch = LineSpacing * size;
        var block = room.Place(new Vector2(_lines.All[index].Width * size, _lines.All.Count * pitch), Align);
        // Half a pitch reaches the line's middle, and the drop goes on to its baseline.
        return new Vector2(block.Min.X, block.Max.Y - (index + 0.5f) * pitch - Fonts.BaselineDrop * size);
    }

    private void AddText(DrawList list, float size, float outline, Vector2 offset, Color color)
    {
        uint packed = list.Pack(color.WithAlpha(color.A * Color.A));
        var pen = GlyphPen.For(Weight, size * list.Sharpness, outline * list.Sharpness);
        // At rest, a full-size glyph maps one pixel to one screen pixel; otherwise it is scaled
        // from the pen's size.
        float unitsPerPixel = list.IsAtRest && pen.IsFullSize ? 1 / list.Sharpness : size / pen.Size;
        for (int i = 0; i < _lines.All.Count; i++)
        {
            var start = list.Snap(LineStart(i, size) + offset);
            var line = Characters[_lines.All[i].Start.._lines.All[i].End];
            float x = 0;
            for (int at = 0; at < line.Length; at++)
            {
                char character = PersianDigits ? Fonts.PersianFigure(line, at) : line[at];
                var (pixels, uv) = list.Atlas.Find(character, pen, x / unitsPerPixel);
                var origin = start + MarkShift(list.Atlas, line[at..], pen) * unitsPerPixel;
                // Invisible characters, and glyphs that found no room, have no area but still
                // advance x.
                if (!pixels.IsEmpty)
                    list.AddQuad(new Area(origin + pixels.Min * unitsPerPixel, origin + pixels.Max * unitsPerPixel), uv, packed);
                x += Fonts.Advance(character, Weight) * size;
            }
        }
    }

    private void AddCaret(DrawList list, float size)
    {
        float x = TextLines.IsRightToLeft(Characters) ? -2 * CaretWidth : _lines.All[^1].Width * size + CaretWidth;
        // Adding the drop back undoes the one in LineStart, which centres the caret on the line.
        var middle = LineStart(_lines.All.Count - 1, size) + new Vector2(x, Fonts.BaselineDrop * size);
        var caret = new Area(list.Snap(middle - new Vector2(0, size / 2)), list.Snap(middle + new Vector2(CaretWidth, size / 2)));
        list.AddQuad(caret, new Area(list.Atlas.WhiteUv, list.Atlas.WhiteUv), list.Pack(Color));
    }
}
