using System.Runtime.InteropServices;

namespace Kavrin.Platform;

/// <summary>What one camera sees, culled and in drawing order. A host keeps one and fills it again for every camera.</summary>
public sealed class CameraDrawList
{
    private readonly List<CameraDraw> _solid = [];
    private readonly List<CameraDraw> _seeThrough = [];
    private readonly List<Vertex> _gatheredVertices = [];
    private readonly List<Vertex> _sortedVertices = [];
    private readonly Frustum _frustum = new();
    private int _firstLooseVertex;
    private float _pixelHeight;

    /// <summary>Opaque meshes, near to far.</summary>
    public ReadOnlySpan<CameraDraw> Solid => CollectionsMarshal.AsSpan(_solid);

    /// <summary>Everything that blends, back to front.</summary>
    public ReadOnlySpan<CameraDraw> SeeThrough => CollectionsMarshal.AsSpan(_seeThrough);

    /// <summary>The triangles of sprites, particles and lines, in the world and in drawing order.</summary>
    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(_sortedVertices);

    internal Camera Camera { get; private set; } = null!;

    internal Vector3 Eye { get; private set; }

    internal Vector3 Forward { get; private set; }

    internal Vector3 Right { get; private set; }

    internal Vector3 Up { get; private set; }

    /// <summary>Collects the tree below <paramref name="root"/>, on stage or not, for a picture that many pixels high.</summary>
    public void Fill(Camera camera, Node root, float pixelHeight)
    {
        Camera = camera;
        (Eye, Forward, Right, Up) = (camera.Node.Position, camera.Node.Forward, camera.Node.Right, camera.Node.Up);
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

    internal float DistanceTo(Vector3 point) => Vector3.Dot(point - Eye, Forward);

    internal float PixelsPerUnitAt(Vector3 point) =>
        _pixelHeight / (2 * Camera.HalfHeightAt(MathF.Max(Camera.Near, DistanceTo(point))));

    internal bool MayShow(Vector3 centre, Vector3 halfSize) => _frustum.MayShow(centre, halfSize);

    internal void AddMesh(MeshView view, float opacity)
    {
        var (mesh, pose) = (view.Mesh, view.Node.WorldMatrix);
        var centre = Vector3.Transform((mesh.Min + mesh.Max) / 2, pose);
        var half = (mesh.Max - mesh.Min) / 2;
        half = (Vector4.Abs(pose.X) * half.X + Vector4.Abs(pose.Y) * half.Y + Vector4.Abs(pose.Z) * half.Z).AsVector3();
        float alpha = opacity * view.Material.Tint.A;
        if (mesh.TriangleCount == 0 || alpha <= 0 || !MayShow(centre, half))
            return;

        var draw = new CameraDraw { View = view, Opacity = opacity, Order = view.SortingOrder, Distance = DistanceTo(centre) };
        if (view.Material.Blend != Blend.Opaque || alpha < 1)
        {
            _seeThrough.Add(draw with { Sequence = _seeThrough.Count });
            return;
        }

        // Counting in its size puts a sky or a ground plane last, where most of it is already covered and costs nothing.
        _solid.Add(draw with { Distance = draw.Distance + half.Length(), Sequence = _solid.Count });
    }

    /// <summary>Adds a two-sided quad, corners in order round it, to the run that the next <see cref="EndRun"/> closes.</summary>
    internal void AddQuad(in Vertex a, in Vertex b, in Vertex c, in Vertex d) => _gatheredVertices.AddRange([a, b, c, a, c, d]);

    /// <summary>Makes one entry of the quads added since the last one, sorted as if it stood at <paramref name="position"/>.</summary>
    internal void EndRun(CameraDraw look, int sortingOrder, Vector3 position)
    {
        int count = _gatheredVertices.Count - _firstLooseVertex;
        if (count == 0)
            return;

        _seeThrough.Add(look with
        {
            FirstVertex = _firstLooseVertex,
            VertexCount = count,
            Order = sortingOrder,
            Distance = DistanceTo(position),
            Sequence = _seeThrough.Count,
        });
        _firstLooseVertex += count;
    }

    private static int NearToFar(CameraDraw a, CameraDraw b) =>
        (a.Order, a.Distance, a.Sequence).CompareTo((b.Order, b.Distance, b.Sequence));

    private static int BackToFront(CameraDraw a, CameraDraw b) =>
        (a.Order, -a.Distance, a.Sequence).CompareTo((b.Order, -b.Distance, b.Sequence));

    private static bool CanJoin(in CameraDraw a, in CameraDraw b) =>
        a.View == null && b.View == null && a.Picture == b.Picture && a.Additive == b.Additive && a.Fogged == b.Fogged;

    private void Gather(Node node, float opacity)
    {
        opacity *= Maths.Clamp01(node.Opacity);
        if (!node.Active || opacity <= 0)
            return;

        int first = _seeThrough.Count;
        bool isSeen = (Camera.LayerMask & 1 << node.Layer) != 0;
        SortingGroup? group = null;
        for (int i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Drawable { Enabled: true } drawable && isSeen)
                drawable.AddTo(this, opacity);
            else if (node.Components[i] is SortingGroup { Enabled: true } found)
                group = found;
        }

        for (int i = 0; i < node.Children.Count; i++)
            Gather(node.Children[i], opacity);
        if (group != null)
            CloseGroup(group, first);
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
