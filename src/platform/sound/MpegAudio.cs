using System.Runtime.InteropServices;
using NLayer;

namespace Kavrin.Platform;

public static class MpegAudio
{
    private const int BlockSamples = 8192;

    /// <summary>Ten minutes of stereo. A small file at a low bit rate can unpack to far more than is worth the memory.</summary>
    private const int MostSamples = 10 * 60 * 2 * 44100;

    /// <summary>Decodes a whole file to mono. That is slow: call it through <see cref="Background"/>.</summary>
    /// <exception cref="InvalidDataException">The bytes hold no MPEG audio.</exception>
    public static SoundClip Decode(string name, byte[] file)
    {
        try
        {
            using var decoder = new MpegFile(new MemoryStream(file));
            var interleaved = new List<short>();
            float[] block = new float[BlockSamples];
            for (int count; (count = decoder.ReadSamples(block, 0, block.Length)) > 0;)
            {
                ArgumentOutOfRangeException.ThrowIfGreaterThan(interleaved.Count, MostSamples);
                for (int i = 0; i < count; i++)
                    interleaved.Add(SoundClip.Quantise(block[i]));
            }

            return new SoundClip(name, WavFile.MixDown(CollectionsMarshal.AsSpan(interleaved), decoder.Channels), decoder.SampleRate);
        }
        catch (Exception exception) when (exception is not OutOfMemoryException)
        {
            // The decoder throws many kinds of exception at damaged data.
            throw new InvalidDataException($"{name} is not MPEG audio.", exception);
        }
    }
}
