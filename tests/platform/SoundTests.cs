/*
 * Checks playback, mixing and the two audio decoders with clips made in code. Tests that listen
 * open an output with Mixer.Listen, put a looping source on stage and compare the loudest sample
 * from Peak. Without an output a source still moves on with the clock, and its samples need not
 * exist.
 */
namespace Kavrin.Tests;

public sealed class SoundTests : EngineTest
{
    private const int Rate = 8000;

    [Fact]
    public void An_unheard_clip_plays_on_the_clock_and_is_never_made()
    {
        bool made = false;
        var source = OnStage(new SoundSource(new SoundClip("lazy", Rate, Rate, Make)) { Pitch = 2 });
        // Stopped game time must not stop sound.
        Time.Scale = 0;
        source.Play();
        Run(0.25f);
        source.Pause();
        Run(1);
        // At pitch 2 a quarter of a second covers half a second of the clip, and the paused second
        // adds nothing.
        Assert.Equal(0.5f, source.Time, 0.04f);

        source.Resume();
        // This brings the one-second clip to about 0.9; the next 0.1 s carries it past its end.
        Run(0.2f);
        Assert.True(source.IsPlaying);
        Run(0.1f);
        Assert.False(source.IsPlaying);
        source.Loop = true;
        Assert.False(source.IsPlaying);
        Assert.False(made);

        float[] Make()
        {
            made = true;
            return [];
        }
    }

    [Fact]
    public void A_loop_goes_on_until_its_node_hides()
    {
        using var output = Mixer.Listen();
        var source = OnStage(new SoundSource(Sine(200)) { Loop = true, PlayOnEnable = true });
        // Three times the clip's length, so silence here would mean that it did not loop.
        Run(3);
        Assert.Equal(0.5f, Peak(output), 0.01f);

        source.Node.Active = false;
        Assert.False(source.IsPlaying);
        Assert.Equal(0, Peak(output), 0.001f);
    }

    [Fact]
    public void Group_volumes_multiply_and_muffling_spares_the_interface()
    {
        using var output = Mixer.Listen();
        var source = OnStage(new SoundSource(Sine(2000)) { Loop = true, PlayOnEnable = true, Group = SoundGroup.Car });
        float full = Peak(output);
        Mixer.SetVolume(SoundGroup.Sfx, -6.02f);
        Mixer.SetVolume(SoundGroup.Car, -6.02f);
        // A change of -6.02 dB halves the amplitude. Car sounds pass through both groups, which
        // leaves a quarter.
        Assert.Equal(full / 4, Peak(output), 0.005f);

        Mixer.TransitionTo(MixerSnapshot.Muffled, 0.01f);
        Assert.InRange(Peak(output), 0.001f, full / 40);
        source.Group = SoundGroup.Interface;
        // Interface sounds escape the muffling and the Car volume but still pass through Sfx,
        // hence one half.
        Assert.Equal(full / 2, Peak(output), 0.005f);
    }

    [Fact]
    public void A_pile_of_sounds_does_not_clip()
    {
        using var output = Mixer.Listen();
        for (int i = 0; i < 10; i++)
            Sine(200).Play();
        // Ten sines of amplitude 0.5 in step would add up to 5, so the mixer has to hold the sum
        // below 1.
        Assert.InRange(Peak(output), 0.8f, 0.95f);
    }

    [Fact]
    public void A_wav_file_reads_back_and_a_damaged_file_is_refused()
    {
        string path = Path.GetTempFileName();
        var clip = Sine(200);
        WavFile.Write(path, clip);
        byte[] file = File.ReadAllBytes(path);
        File.Delete(path);

        var read = WavFile.Read("copy", file);
        Assert.Equal(Rate, read.SampleRate);
        Assert.Equal(clip.ReadSamples(), read.ReadSamples());
        // The cuts leave nothing, one byte less than the 12-byte RIFF preamble, a part of the
        // header, 44 bytes, and all but the last two bytes.
        foreach (int length in (int[])[0, 11, 30, 44, file.Length - 2])
            Assert.Throws<InvalidDataException>(() => WavFile.Read("cut", file.AsSpan(0, length)));
    }

    [Fact]
    public void Mpeg_audio_decodes_and_anything_else_is_refused()
    {
        // One silent stereo frame of 1152 samples: layer III, 128 kbit/s, 44.1 kHz.
        byte[] frame = [0xFF, 0xFB, 0x90, 0x00, .. new byte[413]];
        var clip = MpegAudio.Decode("silence", [.. Enumerable.Repeat(frame, 40).SelectMany(bytes => bytes)]);
        // 40 frames last about 1.045 s; the tolerance allows for roughly two frames of 0.026 s
        // gained or lost in decoding.
        Assert.Equal(40 * 1152 / 44100f, clip.Length, 0.06f);
        Assert.Throws<InvalidDataException>(() => MpegAudio.Decode("page", "<html>not found</html>"u8.ToArray()));
    }

    private static SoundClip Sine(float hertz) =>
        new("sine", Rate, Rate, () => [.. Enumerable.Range(0, Rate).Select(i => 0.5f * MathF.Sin(MathF.Tau * hertz * i / Rate))]);

    private static SoundSource OnStage(SoundSource source)
    {
        Stage.Register("sound", () => new Node("speaker", source));
        Stage.Load("sound");
        // The scene is built in this step, which also starts a source that has PlayOnEnable.
        Step();
        return source;
    }

    /// <summary>The highest sample once a change has settled.</summary>
    private static float Peak(SoundOutput output)
    {
        float[] frame = new float[SoundOutput.SampleRate / 60];
        for (int i = 0; i < 5; i++)
        {
            Step();
            // Each read overwrites the last, so only the fifth frame is measured.
            output.Read(frame);
        }

        return frame.Max(MathF.Abs);
    }
}
