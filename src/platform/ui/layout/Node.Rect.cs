namespace Kavrin.Platform;

public sealed partial class Node
{
    private Rect? _rect;

    /// <summary>The node's rectangle. Only for nodes of the interface: asking for it makes the node one.</summary>
    public Rect Rect => _rect ??= new Rect(this);

    internal bool IsInInterface => _rect != null || Parent is { IsInInterface: true };

    private void ResolveLayout()
    {
        if (_rect != null || Parent?._rect != null)
            Rect.Resolve();
    }

    private void InvalidateLayout()
    {
        if (_rect != null || Parent?._rect != null)
            Rect.Invalidate();
    }

    private void JoinInterface()
    {
        _rect ??= new Rect(this);
        Rect.Invalidate();
    }
}
