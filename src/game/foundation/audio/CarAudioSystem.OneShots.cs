/*
 * Plays the taxi's short sounds, each on a source of its own. Through PlayUnlessSounding a
 * repeated call leaves a sound that is still going alone; lane changes alternate between two
 * sources instead, and the horn is held to a shortest length.
 */
namespace Kavrin.Game.Foundation;

// The taxi's sounds beside the engine.
public sealed partial class CarAudioSystem
{
    private const float ShortestHornSeconds = 0.5f;

    /// <summary>
    /// Infinitely long ago, so that a stop before any press takes effect at once.
    /// </summary>
    private float _hornPressTime = float.NegativeInfinity;

    public required SoundSource BumpAudioSource { get; init; }

    public required SoundSource DoorAudioSource { get; init; }

    public required SoundSource JumpAudioSource { get; init; }

    /// <summary>Two, so that quick lane changes overlap.</summary>
    public required SoundSource[] ChangeLineAudioSource { get; init; }

    public required SoundSource HornAudioSource { get; init; }

    public required SoundSource ConeAudioSource { get; init; }

    public required SoundSource DamagedCarAudio { get; init; }

    public void PlayBumpSound() => PlayUnlessSounding(BumpAudioSource);

    public void PlayDoorSound() => PlayUnlessSounding(DoorAudioSource);

    public void PlayJumpSound() => PlayUnlessSounding(JumpAudioSource);

    public void PlayConeSound() => PlayUnlessSounding(ConeAudioSource);

    /// <summary>
    /// The second source serves only while the first is sounding.
    /// </summary>
    public void PlayChangeLineSound() => ChangeLineAudioSource[ChangeLineAudioSource[0].IsPlaying ? 1 : 0].Play();

    public void PlayHornSound()
    {
        // The release of an earlier tap must not end this press.
        CancelDelay(StopHornSound);
        HornAudioSource.Play();
        _hornPressTime = Time.Now;
    }

    public void StopHornSound()
    {
        // Pressed at 10.0 and let go at 10.2, the horn has 0.3 seconds left, so the method calls
        // itself again after those and stops it then.
        float secondsLeft = _hornPressTime + ShortestHornSeconds - Time.Now;
        if (secondsLeft > 0)
            Delay(secondsLeft, StopHornSound);
        else
            HornAudioSource.Stop();
    }

    public void StartDamgeAudio() => PlayUnlessSounding(DamagedCarAudio);

    public void StopDamgeAudio() => DamagedCarAudio.Stop();

    private static void PlayUnlessSounding(SoundSource source)
    {
        if (!source.IsPlaying)
            source.Play();
    }
}
