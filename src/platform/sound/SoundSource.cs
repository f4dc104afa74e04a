namespace Kavrin.Platform;

/// <summary>Plays clips from a node. It runs on unscaled time, also with no sound device, and stops when its node hides.</summary>
public sealed class SoundSource(SoundClip? clip = null) : Component
{
    /// <summary>The share of <see cref="Range"/> within which a sound is at full volume.</summary>
    private const float NearShare = 0.15f;

    private SoundClip? _clip = clip;
    private bool? _loop;
    private Playback? _playback;

    /// <summary>Changing it stops the old clip.</summary>
    public SoundClip? Clip
    {
        get => _clip;
        set
        {
            if (_clip == value)
                return;

            StopClip();
            _clip = value;
            value?.Prepare();
        }
    }

    /// <summary>With none, each clip plays in its own group.</summary>
    public SoundGroup? Group { get; set; }

    public float Volume { get; set => field = Maths.Clamp01(value); } = 1;

    /// <summary>The playing speed: 2 is an octave up and half as long.</summary>
    public float Pitch { get; set; } = 1;

    /// <summary>Until it is set, true for a clip that was made as a loop.</summary>
    public bool Loop
    {
        get => _loop ?? _clip is { IsLoop: true };
        set => _loop = value;
    }

    /// <summary>Silences it without stopping it.</summary>
    public bool Mute { get; set; }

    /// <summary>Starts the clip whenever the node is shown.</summary>
    public bool PlayOnEnable { get; init; }

    /// <summary>The distance in metres from the main camera at which it has faded out; none for no fading.</summary>
    public float? Range { get; init; }

    /// <summary>Whether <see cref="Clip"/> sounds.</summary>
    public bool IsPlaying => _playback is { IsOver: false, IsPaused: false };

    /// <summary>The place in the clip, in seconds. Setting it moves a clip that is playing or paused.</summary>
    public float Time
    {
        get => _playback is { IsOver: false } ? (float)_playback.Seconds : 0;
        set
        {
            if (_playback is not { IsOver: false, IsPaused: var wasPaused })
                return;

            Play(value);
            _playback?.IsPaused = wasPaused;
        }
    }

    internal float Gain => Mute ? 0 : Volume * Nearness();

    /// <summary>Starts the clip afresh. Does nothing without a clip or on a hidden node.</summary>
    public void Play() => Play(0);

    public void Play(float fromSeconds)
    {
        StopClip();
        if (_clip == null || !CanSound())
            return;

        _playback = new Playback(_clip, this) { FollowsSourceLoop = true, Seconds = Math.Clamp(fromSeconds, 0, _clip.Length) };
        Mixer.Start(_playback);
    }

    /// <summary>Stops the clip.</summary>
    public void Stop()
    {
        _playback = null;
        Mixer.StopAllOf(this);
    }

    public void Pause() => _playback?.IsPaused = true;

    public void Resume() => _playback?.IsPaused = false;

    protected override void OnEnable()
    {
        _clip?.Prepare();
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable() => Stop();

    // Not IsRunning: a neighbour that is created just before this source may already play it.
    private bool CanSound() => Enabled && !IsDestroyed && Node.IsShown;

    private void StopClip()
    {
        if (_playback is { IsOver: false })
            _playback.IsStopped = true;
        _playback = null;
    }

    private float Nearness()
    {
        if (Range is not { } range || Camera.Main is not { Node: var listener })
            return 1;

        float nearness = Maths.InverseLerp(range, range * NearShare, Vector3.Distance(Node.Position, listener.Position));
        return nearness * nearness;
    }
}
