namespace Kavrin.Playtest;

/// <summary>What a player could see now. A name is a node's; "window/name" also asks for nodes somewhere above it.</summary>
internal static class Sight
{
    private static Area WholeScreen => new(Vector2.Zero, Screen.Size);

    /// <summary>For a failure's message.</summary>
    public static string Summary => Device.IsQuitting
        ? "The game has quit."
        : $"In scene {Stage.SceneName} these can be touched: {string.Join(", ", TouchableNames.DefaultIfEmpty("(none)"))}.";

    private static IEnumerable<string> TouchableNames => Interface.Touchables().Select(touchable => touchable.Name);

    /// <summary>
    /// A control is there when it can be touched, a scene when it is loaded, and any other node when it is visible.
    /// </summary>
    public static bool IsThere(string name)
    {
        if (Stage.IsLoaded(name) || Interface.FindTouchable(name) != null)
            return true;

        var nodes = Shown(name);
        return nodes.Exists(IsVisible) && !nodes.Exists(IsControl);
    }

    /// <summary>A control that is merely covered is not gone.</summary>
    public static bool IsGone(string name) => !Stage.IsLoaded(name) && !Shown(name).Exists(IsVisible);

    /// <summary>The nodes of that name that are on stage and not hidden, even if they are out of view.</summary>
    public static List<Node> Shown(string name)
    {
        var found = new List<Node>();
        Gather(Stage.Root, name.Split('/'), matchedParts: 0, found);
        return found;
    }

    /// <summary>What the visible labels at and below the nodes of that name say, in reading order.</summary>
    public static string TextOf(string name) => string.Join(' ', Shown(name)
        .SelectMany(node => node.FindAllBelow<Label>())
        .Distinct()
        .Where(label => label.IsRunning && label.Text != "" && IsVisible(label.Node))
        .Select(label => ReadingOrder.Of(label.Text)));

    /// <summary>
    /// Where a pointer reaches a control, a box in the world, or a point "X,Y" of the canvas; null if it cannot.
    /// </summary>
    public static Vector2? PointOf(string name)
    {
        if (name.Split(',') is [var x, var y])
            return Canvas.ToScreen(new Vector2(Read.Number(x), Read.Number(y)));
        return Interface.FindTouchable(name)?.Point ?? PointOfBox(name);
    }

    /// <summary>Like <see cref="PointOf"/>, but a node in the world needs no box: a place to carry something to.</summary>
    public static Vector2? PlaceOf(string name) => PointOf(name)
        ?? (Shown(name).FindLast(node => node.FindAbove<Canvas>() == null) is { } place ? OnScreen(place.Position) : null);

    public static bool IsControl(Node node) => node.Components.Any(component => component is Control and not (Blocker or Hotkey));

    private static Vector2? PointOfBox(string name)
    {
        if (Shown(name).Select(node => node.Find<Box>()).LastOrDefault(box => box is { IsRunning: true }) is not { } box)
            return null;

        return OnScreen(box.Node.ToWorld(box.Center));
    }

    private static Vector2? OnScreen(Vector3 worldPoint)
    {
        var point = Camera.Main?.WorldToScreen(worldPoint);
        return point is { Z: > 0 } ahead && WholeScreen.Contains(ahead.XY()) && !Interface.Covers(ahead.XY()) ? ahead.XY() : null;
    }

    private static void Gather(Node node, string[] parts, int matchedParts, List<Node> found)
    {
        if (!node.IsShown)
            return;

        if (node.Name == parts[matchedParts])
        {
            if (matchedParts == parts.Length - 1)
                found.Add(node);
            else
                matchedParts++;
        }

        for (int i = 0; i < node.Children.Count; i++)
            Gather(node.Children[i], parts, matchedParts, found);
    }

    private static bool IsVisible(Node node)
    {
        for (var above = node; above != null; above = above.Parent)
        {
            if (above.Opacity <= 0 || above.LocalScale.X == 0 || above.LocalScale.Y == 0)
                return false;
        }

        if (node.FindAbove<Canvas>() == null)
            return true;

        // A node that only groups others has no size to judge it by.
        return node.Rect.ScreenArea.IsEmpty || node.Rect.ScreenArea.Overlaps(WholeScreen);
    }
}
