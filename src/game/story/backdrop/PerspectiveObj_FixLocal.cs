namespace Kavrin.Game.Story;

/// <summary>A <see cref="PerspectiveObj_Fix"/> whose start and limits are local.</summary>
public sealed class PerspectiveObj_FixLocal : PerspectiveObj_Fix
{
    protected override float X
    {
        get => Node.LocalPosition.X;
        set => Node.LocalPosition = Node.LocalPosition.WithX(value);
    }
}
