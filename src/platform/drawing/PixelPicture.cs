using System.Runtime.InteropServices;
using SkiaSharp;

namespace Kavrin.Platform;

/// <summary>Pixels in memory: R, G, B, A bytes with premultiplied alpha, the top row first.</summary>
public sealed class PixelPicture(int width, int height) : Picture
{
    public int Width => width;

    public int Height => height;

    public override Vector2 Size => new(width, height);

    public byte[] Pixels { get; } = GC.AllocateArray<byte>(width * height * 4, pinned: true);

    /// <summary>Rises with every change, so that a host knows when its copy is stale.</summary>
    public int Version { get; private set; }

    /// <summary>Paints over what is there.</summary>
    public PixelPicture Paint(Action<SKCanvas> paint)
    {
        var format = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(format, Marshal.UnsafeAddrOfPinnedArrayElement(Pixels, 0), format.RowBytes);
        paint(surface.Canvas);
        Version++;
        return this;
    }
}
