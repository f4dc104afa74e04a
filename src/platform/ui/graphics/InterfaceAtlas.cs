using System.Diagnostics.CodeAnalysis;
using SkiaSharp;

namespace Kavrin.Platform;

/// <summary>
/// White glyphs, and small vector pictures, at the sizes at which they are shown, packed into shelves on one picture: so that
/// the interface is drawn from one texture, in a few draws. Glyphs fill shelves from the top and pictures from the bottom, so
/// that a tall picture never makes a tall shelf of small glyphs.
/// </summary>
public sealed class InterfaceAtlas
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

    /// <summary>Pixels that repeat a picture's edge round it.</summary>
    private const int RepeatedEdge = 1;

    /// <summary>A vector picture that is larger than this on either side has a texture of its own.</summary>
    private const int LargestPictureSide = 400;

    private readonly Dictionary<(char Character, GlyphPen Pen, int Phase), Glyph> _glyphs = [];
    private readonly Dictionary<(SvgPicture Picture, int Width, int Height), PicturePlace> _pictures = [];
    private byte[] _scratch = [];
    private int _shelfTop;
    private int _shelfHeight;
    private int _shelfUsed;

    /// <summary>The pictures' shelves rise from the bottom: the last one's bottom row (exclusive), height and pixels used.</summary>
    private int _pictureShelfBottom;

    private int _pictureShelfHeight;
    private int _pictureShelfUsed;
    private (int First, int End) _changedRows;

    public InterfaceAtlas() => Clear(FirstHeight);

    /// <summary>Is replaced when the atlas grows.</summary>
    public PixelPicture Picture { get; private set; }

    /// <summary>The highest row that pictures take, and the end of the glyphs' room.</summary>
    private int PicturesTop => _pictureShelfBottom - _pictureShelfHeight;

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
        int rowBytes = Width * PixelPicture.BytesPerPixel;
        int picturesTop = PicturesTop;
        old.Pixels.AsSpan(0, (_shelfTop + _shelfHeight) * rowBytes).CopyTo(Picture.Pixels);
        old.Pixels.AsSpan(picturesTop * rowBytes).CopyTo(Picture.Pixels.AsSpan((picturesTop + old.Height) * rowBytes));
        _pictureShelfBottom += old.Height;
        var shrink = new Vector2(1, (float)old.Height / Picture.Height);
        var down = new Vector2(0, (float)old.Height / Picture.Height);
        foreach (var (key, glyph) in _glyphs.ToArray())
            _glyphs[key] = glyph with { Uv = new Area(glyph.Uv.Min * shrink, glyph.Uv.Max * shrink) };
        foreach (var (key, place) in _pictures.ToArray())
            _pictures[key] = place with { Uv = new Area(place.Uv.Min * shrink + down, place.Uv.Max * shrink + down) };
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

    /// <summary>
    /// Starts afresh, as small as at first: for the host to call before a new scene's first frame, so that its glyphs and pictures
    /// have the room that earlier scenes took.
    /// </summary>
    public void StartAfresh() => Clear(FirstHeight);

    /// <summary>
    /// Where a vector picture, rasterised at that size, lies; none if it is too large or finds no room. Its edge pixels are
    /// repeated round it, so that it is sampled just as from a texture of its own that is clamped at its edges.
    /// </summary>
    internal PicturePlace? Place(SvgPicture picture, (int Width, int Height) size)
    {
        var (width, height) = size;
        if (_pictures.TryGetValue((picture, width, height), out var place))
            return place;

        // Clear pixels beyond the repeated edge, as round a glyph, so that a glyph beside it never reads the picture.
        const int border = RepeatedEdge + Padding;
        if (width > LargestPictureSide || height > LargestPictureSide ||
            ReservePicture(width + 2 * border, height + 2 * border) is not { } spot)
            return null;

        int bytes = width * height * PixelPicture.BytesPerPixel;
        if (_scratch.Length < bytes)
            _scratch = new byte[bytes];
        picture.Rasterize(_scratch, width, height);
        CopyWithEdges(_scratch, width, height, spot.X + border, spot.Y + border);
        var uv = new Area(new Vector2(spot.X + border, spot.Y + border) / Picture.Size,
            new Vector2(spot.X + border + width, spot.Y + border + height) / Picture.Size);
        place = new PicturePlace(uv, VisibleParts.Of(_scratch.AsSpan(0, bytes), width, height));
        _pictures[(picture, width, height)] = place;
        return place;
    }

    /// <summary>Copies pixels to (<paramref name="left"/>, <paramref name="top"/>) and repeats their outer rows and columns round them.</summary>
    private void CopyWithEdges(byte[] pixels, int width, int height, int left, int top)
    {
        const int bytesPerPixel = PixelPicture.BytesPerPixel;
        int rowBytes = width * bytesPerPixel;
        for (int row = -RepeatedEdge; row < height + RepeatedEdge; row++)
        {
            var from = pixels.AsSpan(Math.Clamp(row, 0, height - 1) * rowBytes, rowBytes);
            var to = Picture.Pixels.AsSpan(((top + row) * Width + left - RepeatedEdge) * bytesPerPixel, rowBytes + 2 * RepeatedEdge * bytesPerPixel);
            for (int pad = 0; pad < RepeatedEdge; pad++)
            {
                from[..bytesPerPixel].CopyTo(to[(pad * bytesPerPixel)..]);
                from[^bytesPerPixel..].CopyTo(to[^((pad + 1) * bytesPerPixel)..]);
            }

            from.CopyTo(to[(RepeatedEdge * bytesPerPixel)..]);
        }
    }

    [MemberNotNull(nameof(Picture))]
    private void Clear(int height)
    {
        // A picture of the same height is wiped rather than replaced, as each scene starts afresh.
        if (Picture?.Height == height)
            Array.Clear(Picture.Pixels);
        else
            Picture = new PixelPicture(Width, height);
        using var white = new SKPaint { Color = SKColors.White };
        Picture.Paint(canvas => canvas.DrawRect(0, 0, WhiteSide, WhiteSide, white));
        _glyphs.Clear();
        _pictures.Clear();
        (_shelfTop, _shelfHeight, _shelfUsed) = (0, WhiteSide, WhiteSide);
        (_pictureShelfBottom, _pictureShelfHeight, _pictureShelfUsed) = (height, 0, 0);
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
        if (_shelfTop + height > PicturesTop)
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

    /// <summary>
    /// A spot on the pictures' shelves. They never grow the atlas, nor take the last quarter of it from the text: a picture that
    /// finds no room has a texture of its own.
    /// </summary>
    private SKPointI? ReservePicture(int width, int height)
    {
        bool opensShelf = _pictureShelfUsed + width > Width;
        int bottom = opensShelf ? PicturesTop : _pictureShelfBottom;
        int top = Math.Min(bottom - height, opensShelf ? bottom : PicturesTop);
        if (width > Width || top < Math.Max(_shelfTop + _shelfHeight, Picture.Height / 4))
            return null;

        if (opensShelf)
            (_pictureShelfBottom, _pictureShelfHeight, _pictureShelfUsed) = (bottom, 0, 0);
        var spot = new SKPointI(_pictureShelfUsed, bottom - height);
        _pictureShelfUsed += width;
        _pictureShelfHeight = Math.Max(_pictureShelfHeight, height);
        _changedRows = (Math.Min(_changedRows.First, spot.Y), Math.Max(_changedRows.End, bottom));
        return spot;
    }

    /// <summary>Where it is drawn, and the texture points of that area's lower left and upper right corners.</summary>
    internal readonly record struct Glyph(Area Pixels, Area Uv);

    /// <summary>
    /// The texture points of a picture's top left and bottom right corners, and its <see cref="VisibleParts"/>, in its own texture
    /// points.
    /// </summary>
    internal readonly record struct PicturePlace(Area Uv, Area[] Parts);
}
