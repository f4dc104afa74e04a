namespace Kavrin.Platform;

/// <summary>The audible side of a <see cref="Playback"/>: it reads the samples at the pace of the output.</summary>
internal sealed class OutputVoice
{
    /// <summary>A sound taken up later than this joins in where the game is, not at its beginning.</summary>
    private const float LateSeconds = 0.25f;

    /// <summary>Volume changes take up to 8 ms, so that none of them clicks.</summary>
    private const float GainStep = 1 / (0.008f * SoundOutput.SampleRate);

    private readonly Playback _playback;
    private readonly short[] _samples;
    private double _cursor;
    private double _step;
    private float _gain;
    private float _targetGain;
    private bool _loops;
    private bool _isPaused;
    private bool _isStopped;

    public OutputVoice(Playback playback, short[] samples)
    {
        _playback = playback;
        _samples = samples;
        Follow();
        if (playback.Seconds > LateSeconds)
            _cursor = playback.Seconds * playback.Clip.SampleRate;
        else if (!_loops)
            _gain = _targetGain;
    }

    public bool StaysClear { get; private set; }

    public bool IsFinished => (_isStopped && _gain == 0) || (!_loops && _cursor >= _samples.Length);

    /// <summary>Copies the game's side, on the main thread.</summary>
    public void Follow()
    {
        _loops = _playback.Loops;
        _isPaused = _playback.IsPaused;
        _isStopped = _playback.IsStopped;
        _targetGain = _isStopped || _isPaused ? 0 : _playback.Gain;
        _step = (double)_playback.Speed * _playback.Clip.SampleRate / SoundOutput.SampleRate;
        StaysClear = _playback.Group.StaysClear;
    }

    public void AddTo(Span<float> mix)
    {
        if (_gain == 0 && _targetGain == 0)
        {
            Move(_isPaused ? 0 : _step * mix.Length);
            return;
        }

        for (int i = 0; i < mix.Length && !IsFinished; i++)
        {
            _gain = Maths.MoveTowards(_gain, _targetGain, GainStep);
            mix[i] += Interpolate() * _gain;
            Move(_step);
        }
    }

    private void Move(double samples)
    {
        _cursor += samples;
        if (_loops && _cursor >= _samples.Length)
            _cursor %= _samples.Length;
    }

    /// <summary>A cubic through the four nearest samples.</summary>
    private float Interpolate()
    {
        int index = (int)_cursor;
        float t = (float)(_cursor - index);
        float a = At(index - 1), b = At(index), c = At(index + 1), d = At(index + 2);
        float curve = b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
        return curve / short.MaxValue;
    }

    private float At(int index)
    {
        if ((uint)index < (uint)_samples.Length)
            return _samples[index];

        return _loops ? _samples[(index + _samples.Length) % _samples.Length] : 0;
    }
}
