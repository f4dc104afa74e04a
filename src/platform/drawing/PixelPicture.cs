using System.Runtime.InteropServices;
using SkiaSharp;

namespace Kavrin.Platform;

/// <summary>Pixels in memory: R, G, B, A bytes with premultiplied alpha, the top row first.</summary>
/// <param name="width">In pixels.</param>
/// <param name="height">In pixels.</param>
/// <param name="firstCoat">Painted when the pixels are first needed, which in a headless run is never.</param>
public sealed class PixelPicture(int width, int height, Action<SKCanvas>? firstCoat = null) : Picture
{
    private readonly Lazy<byte[]> _pixels = new(() =>
    {
        byte[] pixels = GC.AllocateArray<byte>(width * height * 4, pinned: true);
        if (firstCoat != null)
            PaintOn(pixels, width, height, firstCoat);
        return pixels;
    });

    public int Width => width;

    public int Height => height;

    public override Vector2 Size => new(width, height);

    public byte[] Pixels => _pixels.Value;

    /// <summary>Rises with every change, so that a host knows when its copy is stale.</summary>
    public int Version { get; private set; }

    /// <summary>Paints over what is there.</summary>
    public PixelPicture Paint(Action<SKCanvas> paint)
    {
        PaintOn(Pixels, width, height, paint);
        Version++;
        return this;
    }

    private static void PaintOn(byte[] pixels, int width, int height, Action<SKCanvas> paint)
    {
        var format = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(format, Marshal.UnsafeAddrOfPinnedArrayElement(pixels, 0), format.RowBytes);
        paint(surface.Canvas);
    }
}
