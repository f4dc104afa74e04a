/*
 * Turns sound clips into WAV bytes and back. Both public Write overloads end in the private one,
 * which emits a fixed header of 44 bytes and then the samples. Read checks the file marks, looks
 * up the format and data chunks through FindChunk, and has MixDown average the channels before it
 * builds a clip. FindChunk answers a missing or cut chunk with an empty span, which Read's length
 * checks then turn into an InvalidDataException.
 */
using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace Kavrin.Platform;

/// <summary>RIFF WAVE files of 16-bit PCM. They are written in mono; more channels are mixed down when read.</summary>
public static class WavFile
{
    private const short PcmFormat = 1;
    private const short BitsPerSample = 16;
    private const int FileHeaderBytes = 12;
    private const int ChunkHeaderBytes = 8;
    private const int FormatBytes = 16;

    public static void Write(string path, SoundClip clip) => Write(path, clip.ReadSamples(), clip.SampleRate);

    public static void Write(string path, ReadOnlySpan<float> samples, int sampleRate) =>
        Write(path, Array.ConvertAll(samples.ToArray(), SoundClip.Quantise), sampleRate);

    /// <exception cref="InvalidDataException">The bytes are not a whole 16-bit PCM file with at least one sample.</exception>
    public static SoundClip Read(string name, ReadOnlySpan<byte> file)
    {
        // The length test must come first: the slice at 8 here and the one at 12 in FindChunk
        // would throw on shorter input.
        if (file.Length < FileHeaderBytes || !file.StartsWith("RIFF"u8) || !file[8..].StartsWith("WAVE"u8))
            throw new InvalidDataException($"{name} is not a WAV file.");

        var format = FindChunk(file, "fmt "u8);
        if (format.Length < FormatBytes || ReadShort(format) != PcmFormat || ReadShort(format[14..]) != BitsPerSample)
            throw new InvalidDataException($"{name} is not 16-bit PCM.");

        int channels = ReadShort(format[2..]);
        int sampleRate = BinaryPrimitives.ReadInt32LittleEndian(format[4..]);
        var interleaved = MemoryMarshal.Cast<byte, short>(FindChunk(file, "data"u8));
        // At least one sample for each channel guarantees that MixDown returns a sample, since
        // SoundClip refuses an empty array.
        if (channels <= 0 || sampleRate <= 0 || interleaved.Length < channels)
            throw new InvalidDataException($"{name} is empty or cut short.");

        return new SoundClip(name, MixDown(interleaved, channels), sampleRate);
    }

    internal static short[] MixDown(ReadOnlySpan<short> interleaved, int channels)
    {
        // The division drops an incomplete last frame: 7 stereo samples give 3 mono ones.
        short[] mono = new short[interleaved.Length / channels];
        for (int i = 0; i < mono.Length; i++)
        {
            int sum = 0;
            foreach (short sample in interleaved.Slice(i * channels, channels))
                sum += sample;
            // An average of shorts fits a short again. It rounds towards zero, so -3 and 0 give
            // -1.
            mono[i] = (short)(sum / channels);
        }

        return mono;
    }

    private static void Write(string path, ReadOnlySpan<short> samples, int sampleRate)
    {
        var data = MemoryMarshal.AsBytes(samples);
        using var writer = new BinaryWriter(File.Create(path));
        writer.Write("RIFF"u8);
        // Counts all that follows this field: 36 bytes of header and the data. 100 samples take
        // 200 bytes, so 236 is written and the file is 244 long.
        writer.Write(FileHeaderBytes + ChunkHeaderBytes + FormatBytes + data.Length);
        writer.Write("WAVEfmt "u8);
        writer.Write(FormatBytes);
        writer.Write(PcmFormat);
        writer.Write((short)1); // channels
        writer.Write(sampleRate);
        writer.Write(sampleRate * sizeof(short)); // bytes a second
        writer.Write((short)sizeof(short)); // bytes a frame
        writer.Write(BitsPerSample);
        writer.Write("data"u8);
        writer.Write(data.Length);
        writer.Write(data);
    }

    /// <summary>The chunk's body; empty when it is missing or cut short.</summary>
    private static ReadOnlySpan<byte> FindChunk(ReadOnlySpan<byte> file, ReadOnlySpan<byte> id)
    {
        var rest = file[FileHeaderBytes..];
        while (rest.Length >= ChunkHeaderBytes)
        {
            int size = BinaryPrimitives.ReadInt32LittleEndian(rest[4..]);
            // A size above int.MaxValue reads as negative. Subtracting the header, rather than
            // adding it to the size, cannot overflow. The test precedes the id match, so a cut
            // chunk is never returned.
            if (size < 0 || size > rest.Length - ChunkHeaderBytes)
                break;
            if (rest.StartsWith(id))
                return rest.Slice(ChunkHeaderBytes, size);

            // Chunks are padded to an even size.
            rest = rest[Math.Min(rest.Length, ChunkHeaderBytes + size + size % 2)..];
        }

        return [];
    }

    private static short ReadShort(ReadOnlySpan<byte> bytes) => BinaryPrimitives.ReadInt16LittleEndian(bytes);
}
