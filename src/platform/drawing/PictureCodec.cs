using System.Runtime.InteropServices;
using SkiaSharp;

namespace Kavrin.Platform;

/// <summary>Picture files to pixels and back.</summary>
public static class PictureCodec
{
    /// <summary>A small file can claim a huge picture, which is refused before any memory is taken for it.</summary>
    private const int LargestSidePixels = 4096;

    /// <summary>These files stay on the device, so speed counts for more than size.</summary>
    private static readonly SKPngEncoderOptions QuickPng = new(SKPngEncoderFilterFlags.Sub, zLibLevel: 1);

    /// <summary>Reads a PNG, JPEG or WebP file; null if the bytes are not a whole picture.</summary>
    public static PixelPicture? Decode(byte[] file)
    {
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);
        if (codec?.Info is not { Width: > 0 and <= LargestSidePixels, Height: > 0 and <= LargestSidePixels } size)
            return null;

        var picture = new PixelPicture(size.Width, size.Height);
        using var pinned = new PinnedGCHandle<byte[]>(picture.Pixels);
        var result = codec.GetPixels(FormatOf(picture), Marshal.UnsafeAddrOfPinnedArrayElement(picture.Pixels, 0));
        return result == SKCodecResult.Success ? picture : null;
    }

    public static byte[] EncodePng(PixelPicture picture)
    {
        using var image = SKImage.FromPixelCopy(FormatOf(picture), picture.Pixels);
        using var pixels = image.PeekPixels();
        using var file = pixels.Encode(QuickPng) ?? throw new InvalidOperationException("The picture cannot be encoded.");
        return file.ToArray();
    }

    private static SKImageInfo FormatOf(PixelPicture picture) =>
        new(picture.Width, picture.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
}
