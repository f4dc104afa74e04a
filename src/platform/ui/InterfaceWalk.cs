namespace Kavrin.Platform;

/// <summary>
/// Goes through every visible node of the interface from the bottom up, so that drawing and touching always agree.
/// </summary>
internal abstract class InterfaceWalk
{
    protected void WalkAll()
    {
        foreach (var canvas in Canvas.InOrder)
        {
            float opacity = 1;
            for (var above = canvas.Node.Parent; above != null; above = above.Parent)
                opacity *= !above.IsInInterface || Enters(above) ? above.Opacity : 0;
            Walk(canvas.Node, opacity, new Area(Vector2.Zero, Screen.Size));
        }
    }

    protected virtual bool Enters(Node node) => true;

    /// <summary><paramref name="clip"/> is the part of the screen that the masks above leave.</summary>
    protected abstract void Visit(Node node, float opacity, Area clip);

    private void Walk(Node node, float opacity, Area clip)
    {
        opacity *= node.Opacity;
        if (opacity <= 0 || !Enters(node))
            return;

        Visit(node, opacity, clip);
        if (node.Children.Count == 0)
            return;

        if (node.Find<Mask>() is { IsRunning: true } || node.Find<ScrollView>() != null)
            clip = clip.Intersect(node.Rect.ScreenArea);
        for (int i = 0; i < node.Children.Count && !clip.IsEmpty; i++)
        {
            var child = node.Children[i];
            if (child.Active && child.Find<Canvas>() == null)
                Walk(child, opacity, clip);
        }
    }
}
