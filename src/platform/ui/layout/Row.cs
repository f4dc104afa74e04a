/*
 * Sums the widths that children ask for, plus gaps, and divides the remainder equally among those
 * that ask for none. One such child makes the row's natural width null, so the row takes the room
 * it is given. Height is measured after that division, because a child's height may depend on its
 * width.
 */
namespace Kavrin.Platform;

/// <summary>
/// Lines children up from right to left. Those with no width of their own share what is left: an empty node is a spring.
/// </summary>
public sealed class Row : Layout
{
    public Row(float spacing = 0) => Spacing = spacing;

    public bool LeftToRight { get; init; }

    private protected override float? MeasureWidth(List<Rect> items)
    {
        float taken = Taken(items, out int flexible);
        return flexible == 0 ? taken : null;
    }

    private protected override float? MeasureHeight(List<Rect> items, float width)
    {
        float share = Share(items, width);
        float tallest = 0;
        foreach (var item in items)
            tallest = MathF.Max(tallest, item.WantedHeight(item.WidthIn(share)) ?? 0);
        return tallest;
    }

    private protected override void Arrange(List<Rect> items, Area room)
    {
        float share = Share(items, room.Size.X);
        float total = Taken(items, out int flexible) + flexible * share;
        float x = room.Min.X + (room.Size.X - total) * Align.X;
        for (int i = 0; i < items.Count; i++)
        {
            // x advances rightwards, so by default the list is read from its end, which leaves the
            // first child rightmost.
            var item = items[LeftToRight ? i : items.Count - 1 - i];
            float width = item.WantedWidth ?? share;
            item.PlaceIn(new Area(room.Min with { X = x }, room.Max with { X = x + width }), Align);
            x += width + Spacing;
        }
    }

    /// <summary>
    /// In 300 with gaps of 10, one child of 80 and two flexible ones, 300 - (20 + 80) leaves 200,
    /// so 100 each.
    /// </summary>
    private float Share(List<Rect> items, float width) =>
        MathF.Max(0, width - Taken(items, out int flexible)) / Math.Max(1, flexible);

    private float Taken(List<Rect> items, out int flexible)
    {
        flexible = 0;
        float taken = Gaps(items.Count);
        foreach (var item in items)
        {
            if (item.WantedWidth is { } width)
                taken += width;
            else
                flexible++;
        }

        return taken;
    }
}
