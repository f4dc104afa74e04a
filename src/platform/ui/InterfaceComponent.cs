namespace Kavrin.Platform;

/// <summary>A component that works on its node's rectangle, somewhere below a <see cref="Canvas"/>.</summary>
public abstract class InterfaceComponent : Component
{
    public Rect Rect => Node.Rect;
}
