namespace Kavrin.Game.City;

/// <summary>Light laid on the road to show the player where to go. Its white meshes take the material's colour.</summary>
internal static class RoadGlow
{
    /// <summary>Just above the road's own markings.</summary>
    public const float Height = 0.045f;

    public static Material Material(bool fogged = true) =>
        new() { Blend = Blend.Alpha, Lit = false, TwoSided = true, Fogged = fogged };

    /// <summary>Stands on its point, and shines through the haze.</summary>
    public static Sprite Pin(Vector2 size, int sortingOrder) =>
        new() { Billboard = true, Size = size, Pivot = Anchor.Bottom, Fogged = false, SortingOrder = sortingOrder };

    /// <summary>An upright sheet between two points (x, z) of the road, fading towards its top.</summary>
    public static MeshBuilder Curtain(this MeshBuilder mesh, Vector2 from, Vector2 to, float height, float alpha) => mesh.Quad(
        new(from.X, Height, from.Y),
        new(from.X, height, from.Y),
        new(to.X, height, to.Y),
        new(to.X, Height, to.Y),
        Color.White.WithAlpha(alpha),
        Color.White.WithAlpha(0));
}
