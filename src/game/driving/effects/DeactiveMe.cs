namespace Kavrin.Game.Driving;

/// <summary>Hides its node at the end of an animation, which frees it for its next use.</summary>
public sealed class DeactiveMe : Component
{
    public void D() => Node.Active = false;
}
