using System.Diagnostics.CodeAnalysis;
using SkiaSharp;

namespace Kavrin.Platform;

/// <summary>White glyphs at the sizes at which they are shown, packed into shelves on one picture.</summary>
public sealed class GlyphAtlas
{
    /// <summary>Clear pixels round each glyph, so that its neighbours never bleed in.</summary>
    internal const int Padding = 1;

    private const int Width = 2048;
    private const int FirstHeight = 512;
    private const int LargestHeight = 4096;
    private const int WhiteSide = 4;

    /// <summary>Joined letters must meet exactly, so small ones are kept at several offsets within a pixel.</summary>
    private const int PhasesPerPixel = 3;

    private const float LargestPhasedSize = 48;

    private readonly Dictionary<(char Character, GlyphPen Pen, int Phase), Glyph> _glyphs = [];
    private int _shelfTop;
    private int _shelfHeight;
    private int _shelfUsed;
    private (int First, int End) _changedRows;

    public GlyphAtlas() => Clear(FirstHeight);

    /// <summary>Is replaced when the atlas starts afresh.</summary>
    public PixelPicture Picture { get; private set; }

    /// <summary>A glyph found no room.</summary>
    internal bool IsFull { get; private set; }

    /// <summary>A solid white spot, so that plain colours share batches with text.</summary>
    internal Vector2 WhiteUv => new Vector2(WhiteSide / 2f) / Picture.Size;

    /// <summary>The rows of pixels painted since the last call, which the host must upload.</summary>
    public (int First, int Count) TakeChangedRows()
    {
        var (first, end) = _changedRows;
        _changedRows = (Picture.Height, 0);
        return (first, Math.Max(0, end - first));
    }

    /// <summary>
    /// Makes room after a glyph found none: the picture doubles in height and keeps what it holds, or, at its largest, starts
    /// afresh with only the glyphs that are drawn from then on.
    /// </summary>
    internal void MakeRoom()
    {
        if (Picture.Height >= LargestHeight)
        {
            Clear(LargestHeight);
            return;
        }

        var old = Picture;
        Picture = new PixelPicture(Width, old.Height * 2);
        old.Pixels.CopyTo(Picture.Pixels, 0);
        var shrink = new Vector2(1, (float)old.Height / Picture.Height);
        foreach (var (key, glyph) in _glyphs.ToArray())
            _glyphs[key] = glyph with { Uv = new Area(glyph.Uv.Min * shrink, glyph.Uv.Max * shrink) };
        _changedRows = (0, Picture.Height);
        IsFull = false;
    }

    /// <summary>The glyph placed <paramref name="x"/> pixels along a baseline that starts at the origin, y up.</summary>
    internal Glyph Find(char character, GlyphPen pen, float x)
    {
        int phases = pen.Size <= LargestPhasedSize && pen.Outline == 0 ? PhasesPerPixel : 1;
        var (pixel, phase) = Math.DivRem(Maths.Round(x * phases), phases);
        if (!_glyphs.TryGetValue((character, pen, phase), out var glyph))
        {
            // One that found no room is not kept, so that it is drawn once room has been made.
            glyph = Rasterise(character, pen, (float)phase / phases);
            if (!IsFull)
                _glyphs[(character, pen, phase)] = glyph;
        }

        var shift = new Vector2(pixel, 0);
        return glyph with { Pixels = new Area(glyph.Pixels.Min + shift, glyph.Pixels.Max + shift) };
    }

    [MemberNotNull(nameof(Picture))]
    private void Clear(int height)
    {
        using var white = new SKPaint { Color = SKColors.White };
        Picture = new PixelPicture(Width, height).Paint(canvas => canvas.DrawRect(0, 0, WhiteSide, WhiteSide, white));
        _glyphs.Clear();
        (_shelfTop, _shelfHeight, _shelfUsed) = (0, WhiteSide, WhiteSide);
        _changedRows = (0, height);
        IsFull = false;
    }

    private Glyph Rasterise(char character, GlyphPen pen, float shift)
    {
        if (Fonts.IsInvisible(character))
            return default;

        using var font = Fonts.Create(pen.Weight, pen.Size);
        using var path = font.GetTextPath([character], new SKPoint(shift, 0));
        var box = SKRectI.Ceiling(SKRect.Inflate(path.Bounds, pen.Outline + Padding, pen.Outline + Padding), outwards: true);
        if (path.IsEmpty || Reserve(box.Width, box.Height) is not { } spot)
            return default;

        Picture.Paint(canvas =>
        {
            using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
            canvas.Translate(spot.X - box.Left, spot.Y - box.Top);
            canvas.DrawPath(path, paint);
            (paint.Style, paint.StrokeWidth) = (SKPaintStyle.Stroke, 2 * pen.Outline);
            if (pen.Outline > 0)
                canvas.DrawPath(path, paint);
        });
        return new Glyph(
            new Area(new Vector2(box.Left, -box.Bottom), new Vector2(box.Right, -box.Top)),
            new Area(new Vector2(spot.X, spot.Y + box.Height) / Picture.Size, new Vector2(spot.X + box.Width, spot.Y) / Picture.Size));
    }

    private SKPointI? Reserve(int width, int height)
    {
        if (_shelfUsed + width > Width)
            (_shelfTop, _shelfHeight, _shelfUsed) = (_shelfTop + _shelfHeight, 0, 0);
        if (_shelfTop + height > Picture.Height)
        {
            IsFull = true;
            return null;
        }

        var spot = new SKPointI(_shelfUsed, _shelfTop);
        _shelfUsed += width;
        _shelfHeight = Math.Max(_shelfHeight, height);
        _changedRows = (Math.Min(_changedRows.First, _shelfTop), Math.Max(_changedRows.End, _shelfTop + height));
        return spot;
    }

    /// <summary>Where it is drawn, and the texture points of that area's lower left and upper right corners.</summary>
    internal readonly record struct Glyph(Area Pixels, Area Uv);
}
