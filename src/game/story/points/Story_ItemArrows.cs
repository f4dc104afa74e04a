namespace Kavrin.Game.Orv;

/// <summary>The arrows that markers borrow while they are out of view.</summary>
public sealed class Story_ItemArrows : Singleton<Story_ItemArrows>
{
    public required IReadOnlyList<Story_ItemArrow> _arrows { get; init; }

    /// <summary>One that is not in use; it is from when it is shown.</summary>
    public Story_ItemArrow? GetArrow() => _arrows.FirstOrDefault(arrow => !arrow.Node.Active);

    public static void ReleaseArrow(Story_ItemArrow? arrow) => arrow?.Deactive();

    public void SetVisibily(bool active) => Node.Opacity = active ? 1 : 0;
}
