namespace Kavrin.Platform;

/// <summary>One playing of a clip, on the engine's clock. The game sees only this, so it runs the same heard or unheard.</summary>
internal sealed class Playback(SoundClip clip, SoundSource? source)
{
    private bool _hasRunOut;

    public SoundClip Clip => clip;

    public SoundSource? Source => source;

    /// <summary>Multiplies the source's volume.</summary>
    public float Volume { get; init; } = 1;

    /// <summary>Multiplies the source's pitch.</summary>
    public float Pitch { get; init; } = 1;

    public bool FollowsSourceLoop { get; init; }

    public double Seconds { get; set; }

    public bool IsPaused { get; set; }

    /// <summary>Cut short, as opposed to having run out.</summary>
    public bool IsStopped { get; set; }

    public bool IsOver => IsStopped || _hasRunOut;

    public bool Loops => !_hasRunOut && FollowsSourceLoop && source is { Loop: true };

    public float Speed => MathF.Max(0, Pitch * (source?.Pitch ?? 1));

    public SoundGroup Group => source?.Group ?? clip.Group;

    public float Gain => Volume * (source?.Gain ?? 1) * Mixer.GainOf(Group);

    /// <summary>The output that has taken it up.</summary>
    public SoundOutput? HeardBy { get; set; }

    public void Advance(float seconds)
    {
        if (IsPaused)
            return;

        Seconds += seconds * Speed;
        if (Loops)
            Seconds %= clip.Length;
        else
            _hasRunOut = Seconds >= clip.Length;
    }
}
