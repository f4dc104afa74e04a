namespace Kavrin.Game.City;

internal static class ScreenPlacing
{
    /// <summary>Puts a node that is anchored to the canvas's centre over a point of the world; unseen if that is behind.</summary>
    public static void PlaceOver(this Node node, Vector3 point, Camera camera)
    {
        var seen = camera.WorldToScreen(point);
        node.Opacity = seen.Z > 0 ? 1 : 0;
        if (seen.Z > 0)
            node.Rect.Position = Canvas.FromScreen(seen.XY());
    }
}
