namespace Kavrin.Game.Driving;

/// <summary>Makes the messenger's phone ring and shake.</summary>
public sealed class ShakePhone : Component
{
    public required Animator MyAnimator { get; init; }

    public required SoundSource MyAudioSource { get; init; }

    public void Shake()
    {
        MyAudioSource.Play();
        MyAnimator.SetTrigger("Shake");
    }
}
