namespace Kavrin.Platform;

/// <summary>
/// The mix as a stream of mono samples. A sound device pulls it with <see cref="Read"/> from any thread, so a long frame makes
/// no gap; a recording reads a frame's worth after every step.
/// </summary>
public sealed class SoundOutput : IDisposable
{
    public const int SampleRate = 44100;

    private const float MuffledCutoffHertz = 650;
    private const float MuffledGain = 0.6f;
    private const float MufflingStep = 1 / (0.02f * SampleRate);

    private const float Ceiling = 0.9f;
    private const float LimiterRecovery = 1 / (0.25f * SampleRate);

    private static readonly float LowPassFactor = 1 - MathF.Exp(-MathF.Tau * MuffledCutoffHertz / SampleRate);

    private readonly Lock _gate = new();
    private readonly List<OutputVoice> _voices = [];
    private float _muffling;
    private float _targetMuffling;
    private float _lowPassedOnce;
    private float _lowPassedTwice;
    private float _limiterGain = 1;

    internal SoundOutput() { }

    internal bool IsDisposed { get; private set; }

    /// <summary>Fills <paramref name="samples"/> with what comes next, always between -1 and 1.</summary>
    public void Read(Span<float> samples)
    {
        samples.Clear();
        lock (_gate)
        {
            AddVoices(samples, clear: false);
            Muffle(samples);
            AddVoices(samples, clear: true);
            Limit(samples);
            _voices.RemoveAll(static voice => voice.IsFinished);
        }
    }

    public void Dispose()
    {
        lock (_gate)
        {
            IsDisposed = true;
            _voices.Clear();
        }
    }

    internal void Follow(List<Playback> playbacks, float muffling)
    {
        lock (_gate)
        {
            _targetMuffling = muffling;
            foreach (var voice in _voices)
                voice.Follow();
            foreach (var playback in playbacks)
                TakeUp(playback);
        }
    }

    private void TakeUp(Playback playback)
    {
        if (playback.HeardBy == this || playback.IsOver)
            return;

        if (Engine.Options.Lockstep)
            playback.Clip.ReadSamples();
        if (playback.Clip.ReadySamples is not { } samples)
            return;

        playback.HeardBy = this;
        _voices.Add(new OutputVoice(playback, samples));
    }

    private void AddVoices(Span<float> samples, bool clear)
    {
        foreach (var voice in _voices)
        {
            if (voice.StaysClear == clear)
                voice.AddTo(samples);
        }
    }

    private void Muffle(Span<float> samples)
    {
        // Keeps the filter out of the very small numbers, which are slow.
        const float Bias = 1e-12f;
        foreach (ref float sample in samples)
        {
            _muffling = Maths.MoveTowards(_muffling, _targetMuffling, MufflingStep);
            _lowPassedOnce += (sample + Bias - _lowPassedOnce) * LowPassFactor;
            _lowPassedTwice += (_lowPassedOnce - _lowPassedTwice) * LowPassFactor;
            sample = Maths.Lerp(sample, _lowPassedTwice * MuffledGain, _muffling);
        }
    }

    /// <summary>Turns the whole mix down as far as a peak needs, and slowly up again.</summary>
    private void Limit(Span<float> samples)
    {
        foreach (ref float sample in samples)
        {
            _limiterGain += (1 - _limiterGain) * LimiterRecovery;
            if (MathF.Abs(sample) * _limiterGain > Ceiling)
                _limiterGain = Ceiling / MathF.Abs(sample);
            sample *= _limiterGain;
        }
    }
}
