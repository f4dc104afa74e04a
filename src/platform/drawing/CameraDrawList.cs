using System.Runtime.InteropServices;

namespace Kavrin.Platform;

/// <summary>What one camera sees, culled and in drawing order. A host keeps one and fills it again for every camera.</summary>
public sealed class CameraDrawList
{
    /// <summary>Room for a shower of particles, so that the first one does not have to make it.</summary>
    private const int UsualVertices = 8192;

    /// <summary>The edges of a view: left, right, bottom, top, near and far.</summary>
    public const int MostPlanes = 6;

    private readonly List<CameraDraw> _solid = [];
    private readonly List<CameraDraw> _seeThrough = [];
    private readonly List<Vertex> _gatheredVertices = new(UsualVertices);
    private readonly List<Vertex> _sortedVertices = new(UsualVertices);
    private readonly Frustum _frustum = new();
    private Camera _camera = null!;
    private Vector3 _eye;
    private Vector3 _forward;
    private SpriteMask? _mask;
    private int _firstLooseVertex;
    private float _pixelHeight;

    /// <summary>Opaque meshes, near to far.</summary>
    public ReadOnlySpan<CameraDraw> Solid => CollectionsMarshal.AsSpan(_solid);

    /// <summary>Everything that blends, back to front.</summary>
    public ReadOnlySpan<CameraDraw> SeeThrough => CollectionsMarshal.AsSpan(_seeThrough);

    /// <summary>The triangles of sprites, particles and lines, in the world and in drawing order.</summary>
    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(_sortedVertices);

    internal Vector3 Right { get; private set; }

    internal Vector3 Up { get; private set; }

    /// <summary>Collects the tree below <paramref name="root"/>, on stage or not, for a picture that many pixels high.</summary>
    public void Fill(Camera camera, Node root, float pixelHeight)
    {
        _camera = camera;
        (_eye, _forward, Right, Up) = (camera.Node.Position, camera.Node.Forward, camera.Node.Right, camera.Node.Up);
        _pixelHeight = pixelHeight;
        _frustum.Set(camera.View * camera.Projection);
        _solid.Clear();
        _seeThrough.Clear();
        _gatheredVertices.Clear();
        _firstLooseVertex = 0;

        Gather(root, 1);
        CollectionsMarshal.AsSpan(_solid).Sort(NearToFar);
        CollectionsMarshal.AsSpan(_seeThrough).Sort(BackToFront);
        JoinRuns();
    }

    /// <summary>How many pixels something of that size covers; zero under a perspective camera, where that keeps changing.</summary>
    internal Vector2 PixelsOf(Vector2 size) =>
        _camera.Orthographic ? size * _pixelHeight / (2 * _camera.HalfHeightAt(1)) : Vector2.Zero;

    /// <summary>The unit direction across a ribbon that runs along <paramref name="heading"/> and faces the camera.</summary>
    internal Vector3 Sideways(Vector3 point, Vector3 heading)
    {
        var side = Vector3.Cross(heading, _camera.Orthographic ? _forward : point - _eye);
        return side.LengthSquared() > 0 ? Vector3.Normalize(side) : Right;
    }

    /// <summary>Whether a box in the space of a mesh, placed in the world by <paramref name="pose"/>, may be in view.</summary>
    public bool MayShow(in Matrix4x4 pose, Vector3 min, Vector3 max)
    {
        Span<Vector4> planes = stackalloc Vector4[MostPlanes];
        return MayShow(planes[..PlanesFor(pose, min, max, planes)], (min + max) / 2, (max - min) / 2);
    }

    /// <summary>False only when a box in the space of <paramref name="planes"/> from <see cref="PlanesFor"/> is out of view.</summary>
    public static bool MayShow(ReadOnlySpan<Vector4> planes, Vector3 centre, Vector3 halfSize) =>
        Frustum.MayShow(planes, centre, halfSize);

    /// <summary>
    /// Fills <paramref name="planes"/>, which has room for <see cref="MostPlanes"/>, with the edges of the view in the space of a
    /// mesh that <paramref name="pose"/> places in the world, and returns how many: those that its whole box, from
    /// <paramref name="min"/> to <paramref name="max"/>, lies within are left out, since they cut off none of its parts. Testing
    /// a part in the mesh's own space is also tighter than testing the box square with the world that holds it.
    /// </summary>
    public int PlanesFor(in Matrix4x4 pose, Vector3 min, Vector3 max, Span<Vector4> planes)
    {
        var (centre, half, toMesh) = ((min + max) / 2, (max - min) / 2, Matrix4x4.Transpose(pose));
        int count = 0;
        foreach (var plane in _frustum.Planes)
        {
            var inMesh = Vector4.Transform(plane, toMesh);
            if (!Frustum.IsWithin(inMesh, centre, half))
                planes[count++] = inMesh;
        }

        return count;
    }

    internal bool MayShow(Vector3 centre, Vector3 halfSize) => _frustum.MayShow(centre, halfSize);

    internal void AddMesh(MeshView view, float opacity)
    {
        var (mesh, pose) = (view.Mesh, view.Node.WorldMatrix);
        var (centre, half) = WorldBox(pose, mesh.Min, mesh.Max);
        float alpha = opacity * view.Material.Tint.A;
        if (mesh.TriangleCount == 0 || alpha <= 0 || !MayShow(centre, half))
            return;

        var draw = new CameraDraw
        {
            View = view,
            Mesh = Seen(mesh, pose),
            Opacity = opacity,
            FarthestDepth = DistanceTo(centre) + Vector3.Dot(Vector3.Abs(_forward), half),
            Order = view.SortingOrder,
            Distance = DistanceTo(centre),
        };
        if (view.Material.Blend != Blend.Opaque || alpha < 1)
        {
            _seeThrough.Add(draw with { Sequence = _seeThrough.Count });
            return;
        }

        // Counting in its size puts a sky or a ground plane last, where most of it is already covered and costs nothing.
        _solid.Add(draw with { Distance = draw.Distance + half.Length(), Sequence = _solid.Count });
    }

    /// <summary>Adds a whole picture to the run that the next <see cref="EndRun"/> closes.</summary>
    internal void AddRectangle(Vector3 centre, Vector3 halfAcross, Vector3 halfUp, Color color) =>
        AddQuad(new BandEnd(centre - halfAcross, halfUp, color), new BandEnd(centre + halfAcross, halfUp, color), 0, 1);

    /// <summary>Adds a stretch of ribbon to that run: the picture's middle column, drawn out.</summary>
    internal void AddBand(in BandEnd from, in BandEnd to) => AddQuad(from, to, 0.5f, 0.5f);

    /// <summary>Makes one entry of all that was added since the last one.</summary>
    internal void EndRun(Drawable owner, CameraDraw look)
    {
        int count = _gatheredVertices.Count - _firstLooseVertex;
        if (count == 0)
            return;

        _seeThrough.Add(look with
        {
            FirstVertex = _firstLooseVertex,
            VertexCount = count,
            Mask = _mask,
            Order = owner.SortingOrder,
            Distance = DistanceTo(owner.Node.Position),
            Sequence = _seeThrough.Count,
        });
        _firstLooseVertex += count;
    }

    /// <summary>The box, square with the world, that holds a box of a mesh's space once posed.</summary>
    private static (Vector3 Centre, Vector3 Half) WorldBox(in Matrix4x4 pose, Vector3 min, Vector3 max)
    {
        var half = (max - min) / 2;
        half = (Vector4.Abs(pose.X) * half.X + Vector4.Abs(pose.Y) * half.Y + Vector4.Abs(pose.Z) * half.Z).AsVector3();
        return (Vector3.Transform((min + max) / 2, pose), half);
    }

    private static int NearToFar(CameraDraw a, CameraDraw b) =>
        (a.Order, a.Distance, a.Sequence).CompareTo((b.Order, b.Distance, b.Sequence));

    private static int BackToFront(CameraDraw a, CameraDraw b) =>
        (a.Order, -a.Distance, a.Sequence).CompareTo((b.Order, -b.Distance, b.Sequence));

    private static bool CanJoin(in CameraDraw a, in CameraDraw b) =>
        a.View == null && b.View == null && (a.Picture, a.Additive, a.Fogged, a.Mask) == (b.Picture, b.Additive, b.Fogged, b.Mask);

    /// <summary>
    /// The mesh, or the far copy that looks the same from this camera. An orthographic one sees everything at one size and from
    /// one way, wherever its eye is, so it keeps the mesh.
    /// </summary>
    private Mesh Seen(Mesh mesh, in Matrix4x4 pose) =>
        _camera.Orthographic || !mesh.HasCopies ? mesh : mesh.SeenFrom(Vector3.Transform(_eye, Maths.InvertPose(pose)));

    private float DistanceTo(Vector3 point) => Vector3.Dot(point - _eye, _forward);

    private void AddQuad(in BandEnd left, in BandEnd right, float leftU, float rightU)
    {
        var lowerLeft = new Vertex(left.Middle - left.Side, default, new Vector2(leftU, 1), left.Color.Packed);
        var upperLeft = lowerLeft with { Position = left.Middle + left.Side, Uv = new Vector2(leftU, 0) };
        var lowerRight = new Vertex(right.Middle - right.Side, default, new Vector2(rightU, 1), right.Color.Packed);
        var upperRight = lowerRight with { Position = right.Middle + right.Side, Uv = new Vector2(rightU, 0) };
        ReadOnlySpan<Vertex> corners = [lowerLeft, upperLeft, upperRight, lowerLeft, upperRight, lowerRight];
        _gatheredVertices.AddRange(corners);
    }

    private void Gather(Node node, float opacity)
    {
        opacity *= Maths.Clamp01(node.Opacity);
        if (!node.Active || opacity <= 0)
            return;

        int first = _seeThrough.Count;
        var outerMask = _mask;
        SortingGroup? group = null;
        for (int i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is SortingGroup { Enabled: true } foundGroup)
                group = foundGroup;
            else if (node.Components[i] is SpriteMask { Enabled: true } mask)
                _mask = mask;
        }

        if ((_camera.LayerMask & 1 << node.Layer) != 0)
            AddDrawables(node, opacity);
        for (int i = 0; i < node.Children.Count; i++)
            Gather(node.Children[i], opacity);
        if (group != null)
            CloseGroup(group, first);
        _mask = outerMask;
    }

    private void AddDrawables(Node node, float opacity)
    {
        for (int i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Drawable { Enabled: true } drawable)
                drawable.AddTo(this, opacity);
        }
    }

    private void CloseGroup(SortingGroup group, int first)
    {
        var members = CollectionsMarshal.AsSpan(_seeThrough)[first..];
        members.Sort(BackToFront);
        float distance = DistanceTo(group.Node.Position);
        for (int i = 0; i < members.Length; i++)
            members[i] = members[i] with { Order = group.SortingOrder, Distance = distance, Sequence = first + i };
    }

    /// <summary>Lays the triangles out in drawing order, so that neighbours that look alike become one draw.</summary>
    private void JoinRuns()
    {
        _sortedVertices.Clear();
        var draws = CollectionsMarshal.AsSpan(_seeThrough);
        int kept = 0;
        foreach (var draw in draws)
        {
            if (kept > 0 && CanJoin(draws[kept - 1], draw))
            {
                ref var run = ref draws[kept - 1];
                var pixels = Vector2.Max(run.PicturePixels, draw.PicturePixels);
                run = run with { VertexCount = run.VertexCount + draw.VertexCount, PicturePixels = pixels };
            }
            else
            {
                draws[kept++] = draw with { FirstVertex = _sortedVertices.Count };
            }

            _sortedVertices.AddRange(CollectionsMarshal.AsSpan(_gatheredVertices).Slice(draw.FirstVertex, draw.VertexCount));
        }

        _seeThrough.RemoveRange(kept, _seeThrough.Count - kept);
    }
}
