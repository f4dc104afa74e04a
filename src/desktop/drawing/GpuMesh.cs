using System.Buffers;
using System.Runtime.InteropServices;

namespace Kavrin.Desktop;

/// <summary>
/// A mesh on the graphics card. Indices there have 16 bits, so a larger mesh is cut into pieces. A large mesh is also kept as
/// runs of triangles, each with its own bounds, so that only the runs that may be in view are sent: a stretch of street that
/// is partly behind the camera costs only its part in front. Runs keep the mesh's own order, so what is drawn looks the same.
/// </summary>
internal sealed class GpuMesh : IDisposable
{
    private const int MostVertices = ushort.MaxValue;

    /// <summary>Few enough that a run seldom reaches far out of view; many enough that testing runs costs little.</summary>
    private const int TrianglesPerRun = 16;

    private readonly List<Piece> _pieces = [];
    private readonly Vector3 _min, _max;

    public GpuMesh(Mesh mesh)
    {
        (_min, _max) = (mesh.Min, mesh.Max);
        RepeatsTexture = Array.Exists(mesh.Vertices, vertex => vertex.Uv != Vector2.Clamp(vertex.Uv, Vector2.Zero, Vector2.One));
        if (mesh.Vertices.Length <= MostVertices)
            AddWhole(mesh);
        else
            AddInPieces(mesh);
    }

    /// <summary>Otherwise its texture must not wrap, or each edge of the picture would bleed into the opposite one.</summary>
    public bool RepeatsTexture { get; }

    /// <summary>Draws the runs that may show in the picture that <paramref name="view"/> holds.</summary>
    public void Draw(in Matrix4x4 pose, CameraDrawList view)
    {
        Span<Vector4> planes = stackalloc Vector4[CameraDrawList.MostPlanes];
        planes = planes[..view.PlanesFor(pose, _min, _max, planes)];
        foreach (var piece in _pieces)
            piece.Draw(planes);
    }

    public void Dispose() => _pieces.ForEach(piece => piece.Buffer.Dispose());

    private void AddWhole(Mesh mesh)
    {
        using var rented = MemoryPool<ushort>.Shared.Rent(mesh.Indices.Length);
        var indices = rented.Memory.Span[..mesh.Indices.Length];
        for (int i = 0; i < indices.Length; i++)
            indices[i] = (ushort)mesh.Indices[i];
        _pieces.Add(Piece.Of(mesh.Vertices, indices));
    }

    private void AddInPieces(Mesh mesh)
    {
        // A piece with no more corners than that cannot have more vertices either; the number is a multiple of three.
        foreach (int[] corners in mesh.Indices.Chunk(MostVertices))
        {
            var vertices = new List<Vertex>();
            var places = new Dictionary<int, ushort>();
            foreach (int corner in corners)
            {
                if (places.TryAdd(corner, (ushort)vertices.Count))
                    vertices.Add(mesh.Vertices[corner]);
            }

            _pieces.Add(Piece.Of(CollectionsMarshal.AsSpan(vertices), Array.ConvertAll(corners, corner => places[corner])));
        }
    }

    /// <summary>
    /// The box in the mesh's space that holds a run's triangles. Every run but the last holds <see cref="TrianglesPerRun"/>, so
    /// where each begins needs no keeping.
    /// </summary>
    private readonly record struct Run(Vector3 Centre, Vector3 HalfSize);

    private sealed class Piece(VertexBuffer buffer, Run[] runs)
    {
        public VertexBuffer Buffer => buffer;

        private const int IndicesPerRun = TrianglesPerRun * 3;

        public static Piece Of(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<ushort> indices)
        {
            // One run is the whole mesh, which has been tested already.
            if (indices.Length <= IndicesPerRun)
                return new Piece(new VertexBuffer(vertices, indices), []);

            var runs = new Run[(indices.Length + IndicesPerRun - 1) / IndicesPerRun];
            for (int i = 0; i < runs.Length; i++)
            {
                var corners = indices.Slice(i * IndicesPerRun, Math.Min(IndicesPerRun, indices.Length - i * IndicesPerRun));
                var (min, max) = (vertices[corners[0]].Position, vertices[corners[0]].Position);
                foreach (ushort corner in corners)
                    (min, max) = (Vector3.Min(min, vertices[corner].Position), Vector3.Max(max, vertices[corner].Position));
                runs[i] = new Run((min + max) / 2, (max - min) / 2);
            }

            return new Piece(new VertexBuffer(vertices, indices), runs);
        }

        /// <param name="planes">The edges of the view in the mesh's space that its runs may lie outside.</param>
        public void Draw(ReadOnlySpan<Vector4> planes)
        {
            if (runs.Length == 0 || planes.IsEmpty)
            {
                buffer.DrawIndexed(0, buffer.IndexCount);
                return;
            }

            // Neighbouring runs in view go in one draw.
            int first = 0, count = 0;
            for (int i = 0; i < runs.Length; i++)
            {
                if (!CameraDrawList.MayShow(planes, runs[i].Centre, runs[i].HalfSize))
                    continue;

                int start = i * IndicesPerRun;
                if (count > 0 && first + count != start)
                {
                    buffer.DrawIndexed(first, count);
                    count = 0;
                }

                if (count == 0)
                    first = start;
                count += Math.Min(IndicesPerRun, buffer.IndexCount - start);
            }

            if (count > 0)
                buffer.DrawIndexed(first, count);
        }
    }
}
