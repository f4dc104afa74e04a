/*
 * Passes on the camera clips' events: two set triggers on the bird's animator, and two open a menu
 * panel when their clip ends.
 */
namespace Kavrin.Game.Foundation;

/// <summary>What the clips of the menu's camera set off.</summary>
public sealed class CamAnimatorEvents : Component
{
    public required Animator BirdAnimator { get; init; }

    public void FlyBird() => BirdAnimator.SetTrigger("Fly");

    public void RefreshBird() => BirdAnimator.SetTrigger("Refresh");

    public void On_EndAnimationIdle() => MenuScene.Instance.ActiveChunk(UIPanel.FirstPage);

    public void On_EndAnimationGoToGarag() => MenuScene.Instance.ActiveChunk(UIPanel.SelectCar);
}
