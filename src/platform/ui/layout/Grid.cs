/*
 * Works from one cell size: ColumnsIn picks the column count, and Width and Height turn counts
 * into the size of a block that Align places in the room. Without a set count the natural width is
 * null, since the count itself depends on the width received.
 */
namespace Kavrin.Platform;

/// <summary>Fills equal cells from right to left, then downwards. With no number of columns, as many as fit.</summary>
public sealed class Grid : Layout
{
    private readonly Vector2 _cell;
    private readonly int? _columns;

    public Grid(float cellWidth, float cellHeight, float spacing = 0, int? columns = null)
    {
        _cell = new Vector2(cellWidth, cellHeight);
        _columns = columns;
        Spacing = spacing;
    }

    private protected override float? MeasureWidth(List<Rect> items) => _columns is { } columns ? Width(columns) : null;

    private protected override float? MeasureHeight(List<Rect> items, float width) => Height(items.Count, ColumnsIn(width));

    private protected override void Arrange(List<Rect> items, Area room)
    {
        int columns = ColumnsIn(room.Size.X);
        var block = room.Place(new Vector2(Width(columns), Height(items.Count, columns)), Align);
        for (int i = 0; i < items.Count; i++)
        {
            var topRight = block.Max - new Vector2(i % columns, i / columns) * (_cell + new Vector2(Spacing));
            items[i].PlaceIn(new Area(topRight - _cell, topRight), Anchor.Centre);
        }
    }

    /// <summary>
    /// The last column has no gap after it, hence the added Spacing: cells of 100 with gaps of 10
    /// in 320 give 330 / 110 = 3.
    /// </summary>
    private int ColumnsIn(float width) => _columns ?? Math.Max(1, (int)((width + Spacing) / (_cell.X + Spacing)));

    private float Width(int columns) => columns * _cell.X + Gaps(columns);

    private float Height(int count, int columns)
    {
        // Rounds up: 7 items in 3 columns give 9 / 3 = 3 rows.
        int rows = (count + columns - 1) / columns;
        return rows * _cell.Y + Gaps(rows);
    }
}
