namespace Kavrin.Game.Driving;

/// <summary>Passes the end of the jump's animation on to the taxi.</summary>
public sealed class JumpAnimator : Component
{
    public void End() => Node.Get<CarControler>().JumpBackToIdle();
}
