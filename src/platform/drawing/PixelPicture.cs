using System.Runtime.InteropServices;
using SkiaSharp;

namespace Kavrin.Platform;

/// <summary>Pixels in memory: R, G, B, A bytes with premultiplied alpha, the top row first.</summary>
/// <param name="width">In pixels.</param>
/// <param name="height">In pixels.</param>
/// <param name="firstCoat">Painted when the pixels are first needed, which in a headless run is never.</param>
public sealed class PixelPicture(int width, int height, Action<SKCanvas>? firstCoat = null) : Picture
{
    public const int BytesPerPixel = 4;

    private volatile Lazy<byte[]> _pixels = FirstCoated(width, height, firstCoat);

    public int Width => width;

    public int Height => height;

    public override Vector2 Size => new(width, height);

    /// <summary>
    /// Changed through <see cref="Paint"/> alone once a first coat has made them, since pixels that are let go of are painted
    /// again from the first coat.
    /// </summary>
    public byte[] Pixels => _pixels.Value;

    /// <summary>
    /// Stays on the graphics card once it is there, from scene to scene: for a large picture that several scenes show, and that
    /// is slow to send again. What its first coat painted is then held there alone.
    /// </summary>
    public bool IsLasting { get; init; }

    /// <summary>Rises with every change, so that a host knows when its copy is stale.</summary>
    public int Version { get; private set; }

    /// <summary>
    /// Frees the pixels if the first coat alone made them, as it will again when they are next read: for a host that has sent
    /// them to the graphics card for good. Says whether they were let go of.
    /// </summary>
    public bool LetGoOfPixels()
    {
        if (firstCoat == null || Version != 0 || !_pixels.IsValueCreated)
            return false;

        _pixels = FirstCoated(width, height, firstCoat);
        return true;
    }

    /// <summary>Paints over what is there.</summary>
    public PixelPicture Paint(Action<SKCanvas> paint)
    {
        PaintRows(Pixels, width, 0, height, paint);
        Version++;
        return this;
    }

    private static Lazy<byte[]> FirstCoated(int width, int height, Action<SKCanvas>? firstCoat) => new(() =>
    {
        // Not pinned for good: the heap of pinned arrays is never compacted, so a large one let go of would leave its hole.
        byte[] pixels = new byte[width * height * BytesPerPixel];
        if (firstCoat != null)
            PaintRows(pixels, width, 0, height, firstCoat);
        return pixels;
    });

    /// <summary>Paints a run of rows, in the whole picture's coordinates.</summary>
    internal static void PaintRows(byte[] pixels, int width, int top, int end, Action<SKCanvas> paint)
    {
        var format = new SKImageInfo(width, end - top, SKColorType.Rgba8888, SKAlphaType.Premul);
        ArgumentOutOfRangeException.ThrowIfLessThan(pixels.Length, end * format.RowBytes);
        using var pinned = new PinnedGCHandle<byte[]>(pixels);
        nint firstRow = Marshal.UnsafeAddrOfPinnedArrayElement(pixels, top * format.RowBytes);
        using var surface = SKSurface.Create(format, firstRow, format.RowBytes);
        surface.Canvas.Translate(0, -top);
        paint(surface.Canvas);
    }
}
