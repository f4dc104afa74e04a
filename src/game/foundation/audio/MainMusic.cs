/*
 * Fades the story's music in and out. Play and Stop only set a new fade target; OnUpdate then
 * moves the volume there in unscaled time and stops the source once a fade to 0 has run its
 * length.
 */
namespace Kavrin.Game.Foundation;

/// <summary>The music and the click of the story's menu.</summary>
public sealed class MainMusic : Singleton<MainMusic>
{
    private float _startValue;
    private float _targetVolume;
    private float _fadedSeconds;

    public required SoundSource MyAudioSource { get; init; }

    public required SoundSource ClickAudioSource { get; init; }

    public required float MaxVolume { get; init; }

    /// <summary>In seconds, above 0.</summary>
    public required float FadeTime { get; init; }

    public bool IsPlaying => MyAudioSource.IsPlaying;

    public void Play()
    {
        if (!IsPlaying)
        {
            UnMute();
            MyAudioSource.Play();
        }

        // Also runs while the tune is sounding, so Play during a fade-out brings the volume back
        // up without restarting it.
        FadeTo(MaxVolume);
    }

    public void Stop()
    {
        if (IsPlaying)
            FadeTo(0);
    }

    public void Mute() => MyAudioSource.Mute = true;

    public void UnMute() => MyAudioSource.Mute = false;

    public void Click() => ClickAudioSource.Play();

    protected override void OnCreate()
    {
        MyAudioSource.Volume = 0;
        MyAudioSource.Stop();
    }

    protected override void OnUpdate()
    {
        if (!IsPlaying)
            return;

        _fadedSeconds += Time.UnscaledDelta;
        MyAudioSource.Volume = Maths.Lerp(_startValue, _targetVolume, _fadedSeconds / FadeTime);
        if (_targetVolume == 0 && _fadedSeconds >= FadeTime)
            MyAudioSource.Stop();
    }

    private void FadeTo(float volume)
    {
        // Starting from the present volume avoids a jump: with a maximum of 0.9, Stop halfway
        // through the first fade-in falls from 0.45.
        _startValue = MyAudioSource.Volume;
        _targetVolume = volume;
        _fadedSeconds = 0;
    }
}
