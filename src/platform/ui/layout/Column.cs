/*
 * Reports the widest width that a child asks for and the sum of heights plus gaps, each null when
 * it cannot be told, so that the column takes the room it is given. Arranging repeats the same sum
 * through Taken, then walks down from the top edge, where y is largest.
 */
namespace Kavrin.Platform;

/// <summary>
/// Stacks children from the top down. Those with no height of their own share what is left: an empty node is a spring.
/// </summary>
public sealed class Column : Layout
{
    public Column(float spacing = 0) => Spacing = spacing;

    private protected override float? MeasureWidth(List<Rect> items)
    {
        float? widest = null;
        foreach (var item in items)
        {
            if (item.WantedWidth is { } width)
                widest = MathF.Max(widest ?? 0, width);
        }

        return widest;
    }

    private protected override float? MeasureHeight(List<Rect> items, float width)
    {
        float taken = Taken(items, width, out int flexible);
        return flexible == 0 ? taken : null;
    }

    private protected override void Arrange(List<Rect> items, Area room)
    {
        float taken = Taken(items, room.Size.X, out int flexible);
        float share = MathF.Max(0, room.Size.Y - taken) / Math.Max(1, flexible);
        // With 100 of height, 60 taken, no flexible child and Align.Y 0.5, y starts 20 below the
        // top. While the children fit, a flexible child absorbs the spare room and y starts at the
        // top.
        float y = room.Max.Y - (room.Size.Y - taken - flexible * share) * (1 - Align.Y);
        foreach (var item in items)
        {
            float height = item.WantedHeight(item.WidthIn(room.Size.X)) ?? share;
            item.PlaceIn(new Area(room.Min with { Y = y - height }, room.Max with { Y = y }), Align);
            y -= height + Spacing;
        }
    }

    private float Taken(List<Rect> items, float width, out int flexible)
    {
        flexible = 0;
        float taken = Gaps(items.Count);
        foreach (var item in items)
        {
            if (item.WantedHeight(item.WidthIn(width)) is { } height)
                taken += height;
            else
                flexible++;
        }

        return taken;
    }
}
