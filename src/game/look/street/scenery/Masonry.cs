namespace Kavrin.Game.Look;

/// <summary>Shapes measured as a mason would: x is the middle, y is the foot, and the front looks towards -z.</summary>
public static class Masonry
{
    private const Sides Upright = Sides.Left | Sides.Right | Sides.Back | Sides.Front;

    /// <summary>A flat upright rectangle, shaded towards <paramref name="top"/> if that is given.</summary>
    public static MeshBuilder Panel(
        this MeshBuilder mesh, float x, float y, float width, float height, float z, Color color, Color? top = null)
    {
        float left = x - width / 2, right = x + width / 2;
        return mesh.Quad(
            new(left, y, z), new(left, y + height, z), new(right, y + height, z), new(right, y, z), color, top ?? color);
    }

    /// <summary>A panel that ends in a pointed Persian arch.</summary>
    public static MeshBuilder Arch(this MeshBuilder mesh, float x, float y, float width, float height, float z, Color color)
    {
        float half = width / 2, top = y + height;
        float spring = top - width * 0.55f, shoulder = top - width * 0.25f;
        return mesh.Face(
        [
            new(x - half, y, z), new(x - half, spring, z), new(x - half * 0.72f, shoulder, z), new(x, top, z),
            new(x + half * 0.72f, shoulder, z), new(x + half, spring, z), new(x + half, y, z),
        ], color);
    }

    /// <summary>A box that juts out of the wall at z = 0.</summary>
    public static MeshBuilder Ledge(
        this MeshBuilder mesh, float x, float y, float width, float height, float depth, Color color) =>
        mesh.Box(new(x, y + height / 2, -depth / 2), new(width, height, depth), color, Sides.All & ~Sides.Front);

    /// <summary>A box standing on a point.</summary>
    public static MeshBuilder Block(this MeshBuilder mesh, Vector3 foot, Vector3 size, Color color) =>
        mesh.Box(foot + Vector3.UnitY * size.Y / 2, size, color, Sides.AllButBottom);

    /// <summary>A thin square upright with no ends.</summary>
    public static MeshBuilder Post(this MeshBuilder mesh, Vector3 foot, float thickness, float height, Color color) =>
        mesh.Box(foot + Vector3.UnitY * height / 2, new(thickness, height, thickness), color, Upright);

    /// <summary>A thin open rod: a branch, an arm, a wire.</summary>
    public static MeshBuilder Rod(this MeshBuilder mesh, Vector3 from, Vector3 to, float radius, Color color) =>
        mesh.Cylinder(from, to, radius, color, segments: 4, capped: false);

    /// <summary>A flat upright circle.</summary>
    public static MeshBuilder Roundel(this MeshBuilder mesh, Vector3 centre, float radius, Color color, int segments = 10)
    {
        using (mesh.Place(centre, pitch: -90))
            return mesh.Disc(Vector3.Zero, new Vector2(radius), color, segments: segments);
    }

    /// <summary>A level rectangle between two x and two z, in either order.</summary>
    public static MeshBuilder Ground(this MeshBuilder mesh, float x0, float x1, float z0, float z1, float y, Color color) =>
        mesh.Floor(new((x0 + x1) / 2, y, (z0 + z1) / 2), new(MathF.Abs(x1 - x0), MathF.Abs(z1 - z0)), color);

    /// <summary>The middle of one of <paramref name="count"/> equal bays across a width.</summary>
    public static float Bay(int index, int count, float width) => (index + 0.5f) * width / count - width / 2;
}
