namespace Kavrin.Platform;

/// <summary>
/// Gathers coloured shapes into one <see cref="Mesh"/>. Corners are listed clockwise as seen from the front.
/// <code>
/// using (mesh.Place(new Vector3(2, 0, 0), yaw: 90))
///     mesh.Box(new Vector3(0, 0.5f, 0), Vector3.One, Palette.Brick);
/// </code>
/// </summary>
public sealed partial class MeshBuilder
{
    private readonly List<Vertex> _vertices = [];
    private readonly List<int> _indices = [];

    /// <summary>For each triangle, how far off it can still be made out.</summary>
    private readonly List<float> _reaches = [];

    /// <summary>For each triangle that stands in for detail, from how far off; zero for the mesh's own.</summary>
    private readonly List<float> _standIns = [];
    private float _reach = float.PositiveInfinity;
    private float _standIn;
    private Matrix4x4 _pose = Matrix4x4.Identity;
    private Matrix4x4 _normalPose = Matrix4x4.Identity;
    private bool _isMirrored;

    /// <summary>The texture point of shapes that name none: aim it at a white texel to mix plain and textured faces.</summary>
    public Vector2 PlainUv { get; set; }

    public int TriangleCount => _indices.Count / 3;

    /// <summary>Moves, turns and scales what is added until the result is disposed. Placements nest, and may mirror.</summary>
    public Placement Place(Vector3 position = default, float pitch = 0, float yaw = 0, float roll = 0, Vector3? scale = null) =>
        Place(Maths.Pose(position, Maths.FromAngles(new Vector3(pitch, yaw, roll)), scale ?? Vector3.One));

    public Placement Place(Matrix4x4 pose)
    {
        var placement = new Placement(this, _pose);
        SetPose(pose * _pose);
        return placement;
    }

    /// <summary>Adds a shape twice: as it is, and mirrored across x = 0.</summary>
    public MeshBuilder BothSides(Action add)
    {
        add();
        using (Place(scale: new Vector3(-1, 1, 1)))
            add();
        return this;
    }

    /// <summary>Adds a corner for <see cref="AddTriangle"/> and returns its index.</summary>
    public int AddVertex(Vector3 position, Vector3 normal, Color color, Vector2? uv = null)
    {
        var placedNormal = Vector3.TransformNormal(normal, _normalPose);
        placedNormal = placedNormal.LengthSquared() > 0 ? Vector3.Normalize(placedNormal) : Vector3.UnitY;
        _vertices.Add(new Vertex(Vector3.Transform(position, _pose), placedNormal, uv ?? PlainUv, color.Packed));
        return _vertices.Count - 1;
    }

    /// <summary>
    /// Marks what is added until the result is disposed as detail that nobody makes out from further off than
    /// <paramref name="reach"/> metres, for far copies to leave out. Marks nest, and the nearer reach holds.
    /// </summary>
    public Detailing Detail(float reach)
    {
        var detailing = new Detailing(this, _reach, _standIn);
        _reach = MathF.Min(_reach, reach);
        return detailing;
    }

    /// <summary>
    /// Marks what is added until the result is disposed as a plainer stand-in for detail that reaches <paramref name="from"/>
    /// metres: the mesh and its copies for nearer eyes leave it out, and those for eyes at least that far off show it instead.
    /// </summary>
    public Detailing StandIn(float from)
    {
        var detailing = new Detailing(this, _reach, _standIn);
        _standIn = MathF.Max(_standIn, from);
        return detailing;
    }

    public void AddTriangle(int a, int b, int c)
    {
        _reaches.Add(_reach);
        _standIns.Add(_standIn);
        _indices.Add(a);
        _indices.Add(_isMirrored ? c : b);
        _indices.Add(_isMirrored ? b : c);
    }

    public MeshBuilder Triangle(Vector3 a, Vector3 b, Vector3 c, Color color) => Face([a, b, c], color);

    public MeshBuilder Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Color color) => Face([a, b, c, d], color);

    /// <summary>A quad from its lower left corner round clockwise, coloured from bottom to top.</summary>
    public MeshBuilder Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Color bottom, Color top)
    {
        var normal = Vector3.Cross(c - a, d - b);
        return Join(AddVertex(a, normal, bottom), AddVertex(b, normal, top), AddVertex(c, normal, top), AddVertex(d, normal, bottom));
    }

    /// <summary>A quad from its lower left corner round clockwise, showing part of a picture whose top left is (0, 0).</summary>
    public MeshBuilder TexturedQuad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Vector2 uvMin, Vector2 uvMax, Color color)
    {
        var normal = Vector3.Cross(c - a, d - b);
        return Join(
            AddVertex(a, normal, color, new Vector2(uvMin.X, uvMax.Y)),
            AddVertex(b, normal, color, uvMin),
            AddVertex(c, normal, color, new Vector2(uvMax.X, uvMin.Y)),
            AddVertex(d, normal, color, uvMax));
    }

    /// <summary>A flat convex face.</summary>
    public MeshBuilder Face(ReadOnlySpan<Vector3> corners, Color color)
    {
        var normal = Vector3.Zero;
        for (int i = 2; i < corners.Length; i++)
            normal += Vector3.Cross(corners[i - 1] - corners[0], corners[i] - corners[0]);
        if (normal == Vector3.Zero)
            return this;

        int first = _vertices.Count;
        foreach (var corner in corners)
            AddVertex(corner, normal, color);
        for (int i = 2; i < corners.Length; i++)
            AddTriangle(first, first + i - 1, first + i);
        return this;
    }

    public MeshBuilder Append(Mesh mesh, Color? tint = null)
    {
        int first = _vertices.Count;
        foreach (var vertex in mesh.Vertices)
            AddVertex(vertex.Position, vertex.Normal, Color.FromPacked(vertex.Color) * (tint ?? Color.White), vertex.Uv);
        for (int i = 0; i < mesh.Indices.Length; i += 3)
            AddTriangle(first + mesh.Indices[i], first + mesh.Indices[i + 1], first + mesh.Indices[i + 2]);
        return this;
    }

    /// <summary>Changes every corner added so far: to shade towards the ground, to dent, to rust.</summary>
    public MeshBuilder Rework(Func<Vertex, Vertex> change)
    {
        for (int i = 0; i < _vertices.Count; i++)
            _vertices[i] = change(_vertices[i]);
        return this;
    }

    /// <summary>The mesh as it is seen from close by: without the stand-ins for its far copies.</summary>
    public Mesh Build()
    {
        if (!_standIns.Exists(from => from > 0))
            return new([.. _vertices], [.. _indices]);

        var kept = _standIns.ConvertAll(from => from == 0).ToArray();
        return Copy(kept, Array.FindAll(kept, isKept => isKept).Length);
    }

    /// <summary>
    /// Builds the mesh with a far copy for each of the <paramref name="sight"/>'s distances. A copy leaves out the detail that
    /// cannot be made out from there, and every face that looks away from all the eyes that it is for, so it is only for a mesh
    /// whose back faces are not drawn.
    /// </summary>
    public Mesh Build(FarSight sight)
    {
        var mesh = Build();
        var nearer = mesh;
        foreach (float distance in sight.Distances.Order())
        {
            var eyeMin = new Vector3(sight.Across.X, sight.Heights.X, -FarSight.FurthestEye);
            var eyeMax = new Vector3(sight.Across.Y, sight.Heights.Y, mesh.Min.Z - distance);
            nearer = AddCopy(nearer, eyeMin, eyeMax, distance);
        }

        if (sight.Aside == Vector2.Zero)
            return mesh;

        var (off, along) = (sight.Aside.X, sight.Aside.Y);
        (Vector3 Min, Vector3 Max)[] sides =
        [
            (new(mesh.Max.X + off, sight.Heights.X, mesh.Min.Z - along), new(FarSight.FurthestEye, sight.Heights.Y, mesh.Max.Z + along)),
            (new(-FarSight.FurthestEye, sight.Heights.X, mesh.Min.Z - along), new(mesh.Min.X - off, sight.Heights.Y, mesh.Max.Z + along)),
        ];
        foreach (var (eyeMin, eyeMax) in sides)
        {
            if (CopyFor(eyeMin, eyeMax, distance: 0, fewerThan: mesh.TriangleCount) is { } copy)
                mesh.AddAside(copy, eyeMin, eyeMax);
        }

        return mesh;
    }

    /// <summary>
    /// Builds the mesh with a copy for eyes in a box of its space, which leaves out every face that looks away from all of them:
    /// only for a mesh whose back faces are not drawn.
    /// </summary>
    public Mesh Build(Vector3 eyeMin, Vector3 eyeMax)
    {
        var mesh = Build();
        AddCopy(mesh, eyeMin, eyeMax, distance: 0);
        return mesh;
    }

    /// <summary>Gives <paramref name="nearer"/> its copy for the eyes in the box, if that is cheaper, and returns it.</summary>
    private Mesh AddCopy(Mesh nearer, Vector3 eyeMin, Vector3 eyeMax, float distance)
    {
        if (CopyFor(eyeMin, eyeMax, distance, fewerThan: nearer.TriangleCount) is not { } far)
            return nearer;

        nearer.SetFar(far, eyeMin, eyeMax);
        return far;
    }

    /// <summary>What the eyes in the box can see of the detail that reaches so far, if that is fewer triangles.</summary>
    private Mesh? CopyFor(Vector3 eyeMin, Vector3 eyeMax, float distance, int fewerThan)
    {
        var kept = new bool[_reaches.Count];
        int keptCount = 0;
        for (int triangle = 0; triangle < kept.Length; triangle++)
        {
            kept[triangle] = _reaches[triangle] > distance && _standIns[triangle] <= distance && MayFace(triangle, eyeMin, eyeMax);
            keptCount += kept[triangle] ? 1 : 0;
        }

        return keptCount < fewerThan ? Copy(kept, keptCount) : null;
    }

    /// <summary>Whether a triangle shows its front to any eye in the box.</summary>
    private bool MayFace(int triangle, Vector3 eyeMin, Vector3 eyeMax)
    {
        var a = _vertices[_indices[triangle * 3]].Position;
        var normal = Vector3.Cross(
            _vertices[_indices[triangle * 3 + 1]].Position - a, _vertices[_indices[triangle * 3 + 2]].Position - a);
        float nearest = Vector3.Dot(Vector3.Max(normal * eyeMin, normal * eyeMax), Vector3.One);
        return nearest > Vector3.Dot(normal, a);
    }

    /// <summary>
    /// The kept triangles, with only the corners that they use. A street's copies are all built at once, so this makes no
    /// garbage to speak of.
    /// </summary>
    private Mesh Copy(bool[] kept, int keptCount)
    {
        var places = new int[_vertices.Count];
        Array.Fill(places, -1);
        int vertexCount = 0;
        var indices = new int[keptCount * 3];
        for (int triangle = 0, next = 0; triangle < kept.Length; triangle++)
        {
            if (!kept[triangle])
                continue;

            for (int i = 0; i < 3; i++)
            {
                int corner = _indices[triangle * 3 + i];
                if (places[corner] < 0)
                    places[corner] = vertexCount++;
                indices[next++] = places[corner];
            }
        }

        var vertices = new Vertex[vertexCount];
        for (int corner = 0; corner < places.Length; corner++)
        {
            if (places[corner] >= 0)
                vertices[places[corner]] = _vertices[corner];
        }

        return new Mesh(vertices, indices);
    }

    private MeshBuilder Join(int a, int b, int c, int d)
    {
        AddTriangle(a, b, c);
        AddTriangle(a, c, d);
        return this;
    }

    private void SetPose(Matrix4x4 pose)
    {
        _pose = pose;
        _normalPose = Matrix4x4.Transpose(Maths.InvertPose(pose));
        _isMirrored = pose.GetDeterminant() < 0;
    }

    public readonly struct Placement(MeshBuilder builder, Matrix4x4 outerPose) : IDisposable
    {
        public void Dispose() => builder.SetPose(outerPose);
    }

    public readonly struct Detailing(MeshBuilder builder, float outerReach, float outerStandIn) : IDisposable
    {
        public void Dispose() => (builder._reach, builder._standIn) = (outerReach, outerStandIn);
    }
}
