namespace Kavrin.Game.Foundation;

/// <summary>The music of the taxi game's menus, which fades in and out.</summary>
public sealed class MenuMusic : Component
{
    private const float FadeSeconds = 1;

    private float _volumeCath;
    private float _fadedSeconds = FadeSeconds;

    public enum State { Playing, Stop }

    public required SoundSource MyAuidoSource { get; init; }

    /// <summary>Silences it at once, while the store plays a horn or a track; a fade waits meanwhile.</summary>
    public bool Mute { get; set; }

    public State CurrentState
    {
        get;
        set
        {
            field = value;
            _volumeCath = MyAuidoSource.Volume;
            _fadedSeconds = 0;
            if (value == State.Playing && !MyAuidoSource.IsPlaying)
                MyAuidoSource.Play();
        }
    } = State.Stop;

    /// <summary>Puts another tune in the source. While the music is on, the new tune sounds at once, from its start.</summary>
    public void ChangeTune(SoundClip? tune)
    {
        if (MyAuidoSource.Clip == tune)
            return;

        MyAuidoSource.Clip = tune;
        if (CurrentState == State.Playing)
            MyAuidoSource.Play();
    }

    protected override void OnUpdate()
    {
        if (Mute)
        {
            MyAuidoSource.Volume = 0;
            return;
        }

        _fadedSeconds = MathF.Min(FadeSeconds, _fadedSeconds + Time.UnscaledDelta);
        MyAuidoSource.Volume = Maths.Lerp(_volumeCath, CurrentState == State.Playing ? 1 : 0, _fadedSeconds / FadeSeconds);
        if (CurrentState == State.Stop && MyAuidoSource is { Volume: 0, IsPlaying: true })
            MyAuidoSource.Stop();
    }
}
