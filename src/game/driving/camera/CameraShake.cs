namespace Kavrin.Game.Driving;

/// <summary>The jolt of a crash, in one of two ways.</summary>
public sealed class CameraShake : Component
{
    public required Animator MyAnimator { get; init; }

    public void Shake() => MyAnimator.SetTrigger(Rng.Value > 0.5f ? "1" : "2");
}
