namespace Kavrin.Game.Look;

/// <summary>Where an outline is seen from. Its points are (z, y) from a side, (x, y) from an end, (x, z) from above.</summary>
internal enum Facing { Left, Right, Sides, Front, Back, Top }

/// <summary>
/// A smoothly shaded surface that flat outlines can be painted on or cut out of. A painted outline follows the surface, so
/// windows, lamps and stripes are drawn once, in two dimensions, and fit every shape of car.
/// </summary>
internal sealed class Shell
{
    private const float Tolerance = 1e-5f;
    private const float FlatEnoughMetres = 0.002f;

    /// <summary>A face takes paint when it looks at least this much towards the painter (a cosine).</summary>
    private const float LeastFacing = 0.12f;

    /// <summary>Paint from an end would smear along a face that looks further sideways than this (a cosine).</summary>
    private const float MostSideways = 0.94f;

    private List<Panel> _panels = [];

    /// <summary>Skins a row of closed rings with equally many corners, in any order round, and closes both ends.</summary>
    public Shell(IReadOnlyList<Vector3[]> rings, bool hasFloor = true)
    {
        var faces = FacesOf(rings).Where(face => AreaOf(face).Length() > Tolerance).ToList();

        // Weighting by area keeps large panels flat and lets the narrow bevels between them carry the curve.
        var normals = new Dictionary<Vector3, Vector3>();
        foreach (var face in faces)
        {
            foreach (var point in face)
                normals[point] = normals.GetValueOrDefault(point) + AreaOf(face);
        }

        foreach (var face in faces.SelectMany(Flattened))
        {
            var normal = Vector3.Normalize(AreaOf(face));
            if (hasFloor || normal.Y > -0.9f)
                _panels.Add(new Panel([.. face.Select(point => new Corner(point, Vector3.Normalize(normals[point])))], normal));
        }
    }

    public void Draw(MeshBuilder mesh, Color color)
    {
        foreach (var panel in _panels)
            Emit(mesh, panel.Corners, 0, _ => color);
    }

    /// <summary>Paints what lies inside all the <paramref name="outlines"/>, raised by <paramref name="lift"/>.</summary>
    public void Paint(MeshBuilder mesh, Facing facing, float lift, Func<Vector3, Color> colorAt, params Vector2[][] outlines)
    {
        var edges = outlines.SelectMany(EdgesOf).ToArray();
        foreach (var panel in _panels.Where(panel => Faces(panel, facing)))
            Emit(mesh, Inside(panel.Corners, facing, edges), lift, colorAt);
    }

    public void CutOut(Facing facing, Vector2[] outline)
    {
        var edges = EdgesOf(outline).ToArray();
        _panels = [.. _panels.SelectMany(panel => Faces(panel, facing) ? Outside(panel, facing, edges) : [panel])];
    }

    private static IEnumerable<Vector3[]> FacesOf(IReadOnlyList<Vector3[]> rings)
    {
        var middles = rings.Select(ring => ring.Aggregate(Vector3.Add) / ring.Length).ToArray();
        var faces = new List<Vector3[]>();
        for (int ring = 0; ring + 1 < rings.Count; ring++)
        {
            var (near, far) = (rings[ring], rings[ring + 1]);
            for (int i = 0; i < near.Length; i++)
                faces.Add([near[i], far[i], far[(i + 1) % near.Length], near[(i + 1) % near.Length]]);
        }

        faces.Add(rings[0]);
        faces.Add([.. Enumerable.Reverse(rings[^1])]);
        bool isInsideOut = faces.Sum(face => Vector3.Dot(AreaOf(face), face[0] - middles[0])) < 0;
        return isInsideOut ? faces.Select(face => Enumerable.Reverse(face).ToArray()) : faces;
    }

    /// <summary>Along the face's normal, and as long as twice its area.</summary>
    private static Vector3 AreaOf(Vector3[] face)
    {
        var area = Vector3.Zero;
        for (int i = 2; i < face.Length; i++)
            area += Vector3.Cross(face[i - 1] - face[0], face[i] - face[0]);
        return area;
    }

    /// <summary>A twisted face is split into triangles, or paint would sink into it.</summary>
    private static IEnumerable<Vector3[]> Flattened(Vector3[] face)
    {
        var normal = Vector3.Normalize(AreaOf(face));
        if (face.All(point => MathF.Abs(Vector3.Dot(point - face[0], normal)) < FlatEnoughMetres))
            return [face];

        return Enumerable.Range(2, face.Length - 2)
            .Select(i => new[] { face[0], face[i - 1], face[i] })
            .Where(triangle => AreaOf(triangle).Length() > Tolerance);
    }

    private static bool Faces(Panel panel, Facing facing) => facing switch
    {
        Facing.Left => -panel.Normal.X > 2 * LeastFacing,
        Facing.Right => panel.Normal.X > 2 * LeastFacing,
        Facing.Sides => MathF.Abs(panel.Normal.X) > 2 * LeastFacing,
        Facing.Front => panel.Normal.Z > LeastFacing && MathF.Abs(panel.Normal.X) < MostSideways,
        Facing.Back => -panel.Normal.Z > LeastFacing && MathF.Abs(panel.Normal.X) < MostSideways,
        _ => panel.Normal.Y > LeastFacing,
    };

    private static Vector2 Flat(Vector3 point, Facing facing) => facing switch
    {
        Facing.Front or Facing.Back => new Vector2(point.X, point.Y),
        Facing.Top => new Vector2(point.X, point.Z),
        _ => new Vector2(point.Z, point.Y),
    };

    private static IEnumerable<Edge> EdgesOf(Vector2[] outline) => outline.Select((point, i) => new Edge(point, outline.Outwards(i)));

    private static Corner[] Inside(Corner[] corners, Facing facing, Edge[] edges) =>
        edges.Aggregate(corners, (rest, edge) => Behind(rest, facing, edge));

    private static List<Panel> Outside(Panel panel, Facing facing, Edge[] edges)
    {
        if (Inside(panel.Corners, facing, edges).Length == 0)
            return [panel];

        var pieces = new List<Panel>();
        var rest = panel.Corners;
        foreach (var edge in edges)
        {
            if (Behind(rest, facing, edge with { Outwards = -edge.Outwards }) is { Length: > 0 } piece)
                pieces.Add(panel with { Corners = piece });
            rest = Behind(rest, facing, edge);
        }

        return pieces;
    }

    /// <summary>The part of a convex face on the inner side of an edge.</summary>
    private static Corner[] Behind(Corner[] corners, Facing facing, Edge edge)
    {
        float Beyond(Corner corner) => Vector2.Dot(Flat(corner.Position, facing) - edge.Point, edge.Outwards);

        var kept = new List<Corner>();
        for (int i = 0; i < corners.Length; i++)
        {
            var (here, next) = (corners[i], corners[(i + 1) % corners.Length]);
            var (from, to) = (Beyond(here), Beyond(next));
            if (from <= Tolerance)
                kept.Add(here);
            if (MathF.Min(from, to) < -Tolerance && MathF.Max(from, to) > Tolerance)
                kept.Add(here.Towards(next, from / (from - to)));
        }

        return kept.Count >= 3 ? [.. kept] : [];
    }

    private static void Emit(MeshBuilder mesh, Corner[] corners, float lift, Func<Vector3, Color> colorAt)
    {
        int[] indices = Array.ConvertAll(corners, corner =>
            mesh.AddVertex(corner.Position + corner.Normal * lift, corner.Normal, colorAt(corner.Position)));
        for (int i = 2; i < indices.Length; i++)
            mesh.AddTriangle(indices[0], indices[i - 1], indices[i]);
    }

    private readonly record struct Corner(Vector3 Position, Vector3 Normal)
    {
        public Corner Towards(Corner other, float share) =>
            new(Vector3.Lerp(Position, other.Position, share), Vector3.Lerp(Normal, other.Normal, share));
    }

    private readonly record struct Edge(Vector2 Point, Vector2 Outwards);

    private sealed record Panel(Corner[] Corners, Vector3 Normal);
}
