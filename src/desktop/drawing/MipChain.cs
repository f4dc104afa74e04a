using System.Buffers;
using System.Numerics;
using System.Runtime.CompilerServices;

namespace Kavrin.Desktop;

/// <summary>
/// A picture and its smaller copies, each half the size of the one before down to a single pixel, one after another in one
/// array. They are made here rather than by the graphics driver, which without a graphics card takes far longer over it, and
/// can be made off the main thread ahead of need.
/// </summary>
internal static class MipChain
{
    private static readonly ConditionalWeakTable<PixelPicture, Made> Ahead = [];

    public static int Levels(int width, int height) => 1 + BitOperations.Log2((uint)Math.Max(width, height));

    /// <summary>The bytes of the whole chain.</summary>
    public static int Bytes(int width, int height)
    {
        int bytes = 0;
        for (int level = Levels(width, height); level > 0; level--)
        {
            bytes += width * height * PixelPicture.BytesPerPixel;
            (width, height) = (Math.Max(1, width / 2), Math.Max(1, height / 2));
        }

        return bytes;
    }

    /// <summary>Starts making the chain of a large picture that is about to be shown, on another thread.</summary>
    public static void MakeAhead(PixelPicture picture) =>
        Ahead.AddOrUpdate(picture, new Made(Task.Run(() => (picture.Version, Of(picture.Pixels, picture.Width, picture.Height)))));

    /// <summary>
    /// Whether <see cref="Of(PixelPicture, out bool)"/> would find the chain made ahead, rather than make it. A chain that is
    /// not being made is started.
    /// </summary>
    public static bool IsMadeAhead(PixelPicture picture)
    {
        if (Ahead.TryGetValue(picture, out var made))
            return made.Chain.IsCompleted;

        MakeAhead(picture);
        return false;
    }

    /// <summary>
    /// The chain of <paramref name="picture"/>, made ahead if it was. One that <paramref name="isLent"/> must be handed back
    /// with <see cref="HandBack"/> once it has been sent.
    /// </summary>
    public static byte[] Of(PixelPicture picture, out bool isLent)
    {
        if (Ahead.TryGetValue(picture, out var made))
        {
            Ahead.Remove(picture);
            var (version, chain) = made.Chain.GetAwaiter().GetResult();
            isLent = false;
            if (version == picture.Version)
                return chain;
        }

        byte[] lent = ArrayPool<byte>.Shared.Rent(Bytes(picture.Width, picture.Height));
        picture.Pixels.CopyTo(lent, 0);
        Fill(lent, picture.Width, picture.Height);
        isLent = true;
        return lent;
    }

    public static void HandBack(byte[] chain) => ArrayPool<byte>.Shared.Return(chain);

    /// <summary>Fills in the smaller copies after the picture at the start of <paramref name="chain"/>.</summary>
    public static void Fill(byte[] chain, int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(chain.Length, Bytes(width, height));
        int from = 0;
        for (int level = Levels(width, height); level > 1; level--)
        {
            int to = from + width * height * PixelPicture.BytesPerPixel;
            var (smallWidth, smallHeight) = (Math.Max(1, width / 2), Math.Max(1, height / 2));
            Halve(chain.AsSpan(from, to - from), width, height, chain.AsSpan(to), smallWidth, smallHeight);
            (from, width, height) = (to, smallWidth, smallHeight);
        }
    }

    private static byte[] Of(byte[] pixels, int width, int height)
    {
        byte[] chain = GC.AllocateUninitializedArray<byte>(Bytes(width, height));
        pixels.CopyTo(chain, 0);
        Fill(chain, width, height);
        return chain;
    }

    /// <summary>Each pixel is the mean of the two by two below it; a row or column left over at an odd edge is dropped.</summary>
    private static void Halve(ReadOnlySpan<byte> large, int width, int height, Span<byte> small, int smallWidth, int smallHeight)
    {
        const int Bpp = PixelPicture.BytesPerPixel;
        int stepX = width > 1 ? Bpp : 0;
        int stepY = height > 1 ? width * Bpp : 0;
        for (int y = 0; y < smallHeight; y++)
        {
            int row = 2 * y * width * Bpp;
            int target = y * smallWidth * Bpp;
            for (int x = 0; x < smallWidth; x++)
            {
                int source = row + 2 * x * Bpp;
                for (int channel = 0; channel < Bpp; channel++)
                {
                    int at = source + channel;
                    int sum = large[at] + large[at + stepX] + large[at + stepY] + large[at + stepX + stepY];
                    small[target + x * Bpp + channel] = (byte)((sum + 2) >> 2);
                }
            }
        }
    }

    private sealed record Made(Task<(int Version, byte[] Chain)> Chain);
}
