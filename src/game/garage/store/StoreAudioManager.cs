/*
 * Plays the store's tab and click sounds through one shared source, so each call to Play replaces
 * the clip set by the last.
 */
namespace Kavrin.Game.Garage;

/// <summary>The store's two sounds.</summary>
public sealed class StoreAudioManager : Component
{
    public enum StoreFsx
    {
        /// <summary>A tab was changed.</summary>
        Tap,

        Click,
    }

    public required SoundSource MyAudioSource { get; init; }

    public required SoundClip TapClick { get; init; }

    public required SoundClip ClickAudio { get; init; }

    public void Play(StoreFsx sound)
    {
        // Any value other than Tap gets the click sound.
        MyAudioSource.Clip = sound == StoreFsx.Tap ? TapClick : ClickAudio;
        MyAudioSource.Play();
    }
}
