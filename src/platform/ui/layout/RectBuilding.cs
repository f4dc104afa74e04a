namespace Kavrin.Platform;

/// <summary>Chainable steps that shape a node's <see cref="Rect"/>; each returns its node.</summary>
public static class RectBuilding
{
    public static Node Sized(this Node node, float width, float height) => node.Wide(width).Tall(height);

    public static Node Sized(this Node node, float side) => node.Sized(side, side);

    public static Node Sized(this Node node, Vector2 size) => node.Sized(size.X, size.Y);

    public static Node Wide(this Node node, float width)
    {
        node.Rect.Width = width;
        return node;
    }

    public static Node Tall(this Node node, float height)
    {
        node.Rect.Height = height;
        return node;
    }

    /// <summary>
    /// Puts that <see cref="Anchor"/> of the node on the same one of its parent, then moves it right by x and up by y.
    /// </summary>
    public static Node Anchored(this Node node, Vector2 anchor, float x = 0, float y = 0)
    {
        node.Rect.Anchor = anchor;
        node.Rect.Pivot = anchor;
        node.Rect.Position = new Vector2(x, y);
        return node;
    }

    /// <summary>Goes after <see cref="Anchored"/>, which sets the pivot too.</summary>
    public static Node Pivoted(this Node node, Vector2 pivot)
    {
        node.Rect.Pivot = pivot;
        return node;
    }

    /// <summary>Fills the parent, less a margin.</summary>
    public static Node Stretched(this Node node, Insets margin = default) =>
        node.StretchedX(margin.Left, margin.Right).StretchedY(margin.Top, margin.Bottom);

    /// <summary>
    /// As wide as the parent; in a row, it shares the room that the others leave. Goes after <see cref="Anchored"/>.
    /// </summary>
    public static Node StretchedX(this Node node, float left = 0, float right = 0)
    {
        var rect = node.Rect;
        rect.AnchorMin = rect.AnchorMin with { X = 0 };
        rect.AnchorMax = rect.AnchorMax with { X = 1 };
        rect.Margin = rect.Margin with { Left = left, Right = right };
        return node;
    }

    /// <summary>As tall as the parent; in a column, it shares the room that the others leave.</summary>
    public static Node StretchedY(this Node node, float top = 0, float bottom = 0)
    {
        var rect = node.Rect;
        rect.AnchorMin = rect.AnchorMin with { Y = 0 };
        rect.AnchorMax = rect.AnchorMax with { Y = 1 };
        rect.Margin = rect.Margin with { Top = top, Bottom = bottom };
        return node;
    }

    /// <inheritdoc cref="Rect.Floats"/>
    public static Node Floating(this Node node)
    {
        node.Rect.Floats = true;
        return node;
    }
}
