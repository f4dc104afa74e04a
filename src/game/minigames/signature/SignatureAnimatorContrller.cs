/*
 * Receives the end of each clip that ContractPage builds and either fires the next trigger, opens
 * a touch phase in Signature, or ends the signing.
 */
namespace Kavrin.Game.Minigames;

/// <summary>Moves the <see cref="Signature"/> through its phases as each of its clips ends.</summary>
public sealed class SignatureAnimatorContrller : Component
{
    public required Signature MyParent { get; init; }

    public void EndStartAnimation() => MyParent.MyAnimator.SetTrigger("Signature");

    public void EndSignatureAnimation()
    {
        // Until this runs the state is none, and strokes are ignored.
        MyParent.GoToState(Signature.SignatureState.Signature);
        MyParent.SignatureHint.Active = true;
    }

    public void EndFingerAnimation()
    {
        MyParent.GoToState(Signature.SignatureState.Finger);
        MyParent.FingerHint.Active = true;
    }

    public void EndFinishAnimation() => MyParent.End();

    protected override void OnStart() => MyParent.SignatureHint.Active = MyParent.FingerHint.Active = false;
}
