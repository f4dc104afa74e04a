namespace Kavrin.Platform;

/// <summary>The faces of a box; leaving out those that nobody sees saves triangles.</summary>
[Flags]
public enum Sides
{
    Left = 1,
    Right = 2,
    Bottom = 4,
    Top = 8,

    /// <summary>Towards -z.</summary>
    Back = 16,

    /// <summary>Towards +z.</summary>
    Front = 32,

    All = 63,
    AllButBottom = All & ~Bottom,
}

public sealed partial class MeshBuilder
{
    public MeshBuilder Box(Vector3 centre, Vector3 size, Color color, Sides sides = Sides.All)
    {
        Vector3 Corner(int x, int y, int z) => centre + size * new Vector3(x, y, z) / 2;

        if (sides.HasFlag(Sides.Back))
            Quad(Corner(-1, -1, -1), Corner(-1, 1, -1), Corner(1, 1, -1), Corner(1, -1, -1), color);
        if (sides.HasFlag(Sides.Front))
            Quad(Corner(1, -1, 1), Corner(1, 1, 1), Corner(-1, 1, 1), Corner(-1, -1, 1), color);
        if (sides.HasFlag(Sides.Left))
            Quad(Corner(-1, -1, 1), Corner(-1, 1, 1), Corner(-1, 1, -1), Corner(-1, -1, -1), color);
        if (sides.HasFlag(Sides.Right))
            Quad(Corner(1, -1, -1), Corner(1, 1, -1), Corner(1, 1, 1), Corner(1, -1, 1), color);
        if (sides.HasFlag(Sides.Top))
            Quad(Corner(-1, 1, -1), Corner(-1, 1, 1), Corner(1, 1, 1), Corner(1, 1, -1), color);
        if (sides.HasFlag(Sides.Bottom))
            Quad(Corner(-1, -1, 1), Corner(-1, -1, -1), Corner(1, -1, -1), Corner(1, -1, 1), color);
        return this;
    }

    /// <summary>A level rectangle facing up; <paramref name="size"/> is along x and z.</summary>
    public MeshBuilder Floor(Vector3 centre, Vector2 size, Color color) => Box(centre, new Vector3(size.X, 0, size.Y), color, Sides.Top);

    /// <summary>A level ellipse facing up, fading from its centre to its rim: with a clear rim, a soft shadow.</summary>
    public MeshBuilder Disc(Vector3 centre, Vector2 radii, Color color, Color? rim = null, int segments = 12)
    {
        int hub = AddVertex(centre, Vector3.UnitY, color);
        for (int i = 0; i < segments; i++)
            AddVertex(centre + Around(i, segments) * new Vector3(radii.X, 0, radii.Y), Vector3.UnitY, rim ?? color);
        for (int i = 0; i < segments; i++)
            AddTriangle(hub, hub + 1 + i, hub + 1 + (i + 1) % segments);
        return this;
    }

    /// <summary>Turns an outline of (radius, height) points, listed from the bottom up, about the y axis.</summary>
    public MeshBuilder Lathe(ReadOnlySpan<Vector2> outline, Color color, int segments = 10, bool smooth = true)
    {
        for (int ring = 0; ring + 1 < outline.Length; ring++)
        {
            var (low, high) = (outline[ring], outline[ring + 1]);
            var lowSlope = high - (smooth && ring > 0 ? outline[ring - 1] : low);
            var highSlope = (smooth && ring + 2 < outline.Length ? outline[ring + 2] : high) - low;
            int first = _vertices.Count;
            for (int i = 0; i < segments; i++)
            {
                AddLatheVertex(low, lowSlope, Around(i, segments), color);
                AddLatheVertex(high, highSlope, Around(i, segments), color);
            }

            for (int i = 0; i < segments; i++)
            {
                int here = first + 2 * i;
                int next = first + 2 * ((i + 1) % segments);
                if (low.X > 0)
                    AddTriangle(here, next, here + 1);
                if (high.X > 0)
                    AddTriangle(next, next + 1, here + 1);
            }
        }

        return this;
    }

    /// <summary>A rod between two points; a smaller <paramref name="endRadius"/> makes it a cone.</summary>
    public MeshBuilder Cylinder(
        Vector3 from, Vector3 to, float radius, Color color, float? endRadius = null, int segments = 8, bool capped = true)
    {
        float length = Vector3.Distance(from, to);
        Vector2 low = new(radius, 0), high = new(endRadius ?? radius, length);
        var upAlongRod = Maths.LookRotation(to - from) * Maths.FromAngles(new Vector3(90, 0, 0));
        using (Place(Maths.Pose(from, upAlongRod, Vector3.One)))
            return Lathe(capped ? [Vector2.Zero, low, high, new Vector2(0, length)] : [low, high], color, segments, smooth: false);
    }

    public MeshBuilder Ellipsoid(Vector3 centre, Vector3 radii, Color color, int segments = 10, int rings = 6)
    {
        Span<Vector2> outline = stackalloc Vector2[rings + 1];
        for (int i = 0; i <= rings; i++)
            outline[i] = new Vector2(i == 0 || i == rings ? 0 : MathF.Sin(MathF.PI * i / rings), -MathF.Cos(MathF.PI * i / rings));
        using (Place(centre, scale: radii))
            return Lathe(outline, color, segments);
    }

    /// <summary>Skins a row of rings with equally many corners. Seen from before the first ring, each runs clockwise.</summary>
    public MeshBuilder Loft(IReadOnlyList<Vector3[]> rings, Color color, bool capped = true)
    {
        for (int ring = 0; ring + 1 < rings.Count; ring++)
        {
            var (near, far) = (rings[ring], rings[ring + 1]);
            for (int i = 0; i < near.Length; i++)
            {
                int next = (i + 1) % near.Length;
                Quad(near[i], far[i], far[next], near[next], color);
            }
        }

        return capped ? Face(rings[0], color).Face([.. Enumerable.Reverse(rings[^1])], color) : this;
    }

    /// <summary>A convex outline in x and y, clockwise as seen from -z, drawn out along z.</summary>
    public MeshBuilder Prism(Vector2[] outline, float fromZ, float toZ, Color color) =>
        Loft([RingAt(outline, fromZ), RingAt(outline, toZ)], color);

    /// <summary>A box with its edges cut off.</summary>
    public MeshBuilder BevelledBox(Vector3 centre, Vector3 size, float bevel, Color color)
    {
        var half = size / 2;
        var outer = Octagon(half.X, half.Y, bevel);
        var inner = Octagon(half.X - bevel, half.Y - bevel, 0);
        using (Place(centre))
            return Loft(
                [RingAt(inner, -half.Z), RingAt(outer, bevel - half.Z), RingAt(outer, half.Z - bevel), RingAt(inner, half.Z)], color);
    }

    private static Vector2[] Octagon(float x, float y, float cut) =>
    [
        new(-x, cut - y), new(-x, y - cut), new(cut - x, y), new(x - cut, y),
        new(x, y - cut), new(x, cut - y), new(x - cut, -y), new(cut - x, -y),
    ];

    private static Vector3[] RingAt(Vector2[] outline, float z) => Array.ConvertAll(outline, point => new Vector3(point, z));

    /// <summary>Level unit directions, clockwise from +z as seen from above.</summary>
    private static Vector3 Around(int step, int steps) => new(MathF.Sin(MathF.Tau * step / steps), 0, MathF.Cos(MathF.Tau * step / steps));

    private void AddLatheVertex(Vector2 point, Vector2 slope, Vector3 outwards, Color color) =>
        AddVertex(outwards * point.X + Vector3.UnitY * point.Y, outwards * slope.Y - Vector3.UnitY * slope.X, color);
}
