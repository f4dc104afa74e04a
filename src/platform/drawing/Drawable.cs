namespace Kavrin.Platform;

/// <summary>A component that cameras draw while it is enabled and its node is shown.</summary>
public abstract class Drawable : Component
{
    /// <summary>
    /// Of two see-through things the greater is drawn on top; with equal orders the nearer, then the later in the tree.
    /// </summary>
    public int SortingOrder { get; set; }

    /// <summary>Adds its shapes to what a camera is about to draw.</summary>
    internal abstract void AddTo(CameraDrawList list, float opacity);
}
