/*
 * Turns each programme into an MP3 by writing a temporary WAV file beside the target and running
 * the external lame encoder on it, one clip at a time.
 */
using System.Diagnostics;

namespace Kavrin.Studio;

/// <summary>The radio programmes as MPEG files, under the names that title.json lists.</summary>
internal static class Recordings
{
    public static void Make(string folder)
    {
        Encode(Programmes.Headlines, Path.Combine(folder, "voicepart_news_1.mp3"));
        Encode(Programmes.Traffic, Path.Combine(folder, "voicepart_news_2.mp3"));
        Encode(Programmes.PhoneIn, Path.Combine(folder, "phone-in.mp3"));
        Encode(Programmes.Football, Path.Combine(folder, "football.mp3"));
    }

    private static void Encode(SoundClip clip, string path)
    {
        string wav = Path.ChangeExtension(path, ".wav");
        WavFile.Write(wav, clip);
        // Encodes to mono at 16 kHz and 32 kbit/s.
        using var lame = Process.Start("lame", ["--quiet", "-t", "-m", "m", "--resample", "16", "-b", "32", wav, path]);
        lame.WaitForExit();
        // Deleted before the exit code is checked, so a failed encoding leaves no WAV behind.
        File.Delete(wav);
        if (lame.ExitCode != 0)
            throw new IOException($"lame could not write {path}.");
    }
}
