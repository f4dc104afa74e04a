namespace Kavrin.Platform;

/// <summary>
/// A mono sound. Its length is known at once; its samples are made off the main thread, and only when an output is about to
/// play it, so a run that nobody hears never pays for them.
/// </summary>
public sealed class SoundClip
{
    private readonly Lazy<Task<short[]>> _samples;

    /// <param name="make">Returns the samples, from -1 to 1. It runs on any thread, so it must not touch the engine.</param>
    public SoundClip(string name, int sampleCount, int sampleRate, Func<float[]> make)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(sampleCount);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(sampleRate);
        Name = name;
        SampleCount = sampleCount;
        SampleRate = sampleRate;
        _samples = new(() => Task.Run(() => Make(make)));
    }

    public SoundClip(string name, short[] samples, int sampleRate)
    {
        ArgumentOutOfRangeException.ThrowIfZero(samples.Length);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(sampleRate);
        Name = name;
        SampleCount = samples.Length;
        SampleRate = sampleRate;
        _samples = new(Task.FromResult(samples));
    }

    public string Name { get; }

    public int SampleCount { get; }

    public int SampleRate { get; }

    /// <summary>In seconds, at pitch 1.</summary>
    public float Length => SampleCount / (float)SampleRate;

    /// <summary>Where it plays unless its source says otherwise.</summary>
    public SoundGroup Group { get; init; } = SoundGroup.Sfx;

    /// <summary>Whether its end leads into its start; such a clip loops unless its source says otherwise.</summary>
    public bool IsLoop { get; init; }

    /// <summary>The samples if they are ready. The first call sets the work going.</summary>
    internal short[]? ReadySamples => _samples.Value.IsCompleted ? _samples.Value.Result : null;

    /// <summary>Plays it once to its end, whatever becomes of the scene.</summary>
    public void Play(float volume = 1, float pitch = 1) => Mixer.Start(new Playback(this, null) { Volume = volume, Pitch = pitch });

    /// <summary>Has the samples made ahead of their use, if anything listens.</summary>
    public void Prepare()
    {
        if (Mixer.IsHeard)
            _ = _samples.Value;
    }

    /// <summary>Waits for the samples: for tools and files, not for a frame.</summary>
    public ReadOnlySpan<short> ReadSamples() => _samples.Value.Result;

    public override string ToString() => Name;

    internal static short Quantise(float sample) => (short)MathF.Round(Math.Clamp(sample, -1, 1) * short.MaxValue);

    private short[] Make(Func<float[]> make)
    {
        short[] samples = new short[SampleCount];
        try
        {
            float[] made = make();
            for (int i = 0; i < Math.Min(made.Length, samples.Length); i++)
                samples[i] = Quantise(made[i]);
        }
        catch (Exception exception)
        {
            Log.Error($"The sound {Name} could not be made: {exception}");
        }

        return samples;
    }
}
