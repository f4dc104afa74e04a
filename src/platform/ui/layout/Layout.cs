namespace Kavrin.Platform;

/// <summary>
/// Places the active children of its node, which is as large as they need unless it is given a size. A child's local position
/// moves it from its place, so it can still be animated.
/// </summary>
public abstract class Layout : InterfaceComponent, INaturalSize
{
    private readonly List<Rect> _items = [];
    private float _spacing;
    private Insets _padding;
    private Vector2 _align = Anchor.Centre;

    public float Spacing { get => _spacing; set => Rect.Change(ref _spacing, value); }

    public Insets Padding { get => _padding; set => Rect.Change(ref _padding, value); }

    /// <summary>The <see cref="Anchor"/> that the children gather at when there is room to spare.</summary>
    public Vector2 Align { get => _align; set => Rect.Change(ref _align, value); }

    float? INaturalSize.NaturalWidth => MeasureWidth(Items()) + Padding.Total.X;

    float? INaturalSize.NaturalHeight(float width) => MeasureHeight(Items(), width - Padding.Total.X) + Padding.Total.Y;

    internal void Arrange()
    {
        var room = Rect.Area.Inset(Padding);
        Arrange(Items(), room);
    }

    private protected abstract float? MeasureWidth(List<Rect> items);

    private protected abstract float? MeasureHeight(List<Rect> items, float width);

    private protected abstract void Arrange(List<Rect> items, Area room);

    private protected float Gaps(int count) => Spacing * Math.Max(0, count - 1);

    private List<Rect> Items()
    {
        _items.Clear();
        for (int i = 0; i < Node.Children.Count; i++)
        {
            if (Node.Children[i].Rect is { IsInFlow: true } item)
                _items.Add(item);
        }

        return _items;
    }
}
