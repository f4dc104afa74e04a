using System.Buffers;
using System.Runtime.InteropServices;

namespace Kavrin.Desktop;

/// <summary>A mesh on the graphics card. Indices there have 16 bits, so a larger mesh is cut into pieces.</summary>
internal sealed class GpuMesh : IDisposable
{
    private const int MostVertices = ushort.MaxValue;

    private readonly List<VertexBuffer> _pieces = [];

    public GpuMesh(Mesh mesh)
    {
        RepeatsTexture = Array.Exists(mesh.Vertices, vertex => vertex.Uv != Vector2.Clamp(vertex.Uv, Vector2.Zero, Vector2.One));
        if (mesh.Vertices.Length <= MostVertices)
            AddWhole(mesh);
        else
            AddInPieces(mesh);
    }

    /// <summary>Otherwise its texture must not wrap, or each edge of the picture would bleed into the opposite one.</summary>
    public bool RepeatsTexture { get; }

    public void Draw()
    {
        foreach (var piece in _pieces)
            piece.DrawIndexed();
    }

    public void Dispose() => _pieces.ForEach(piece => piece.Dispose());

    private void AddWhole(Mesh mesh)
    {
        using var rented = MemoryPool<ushort>.Shared.Rent(mesh.Indices.Length);
        var indices = rented.Memory.Span[..mesh.Indices.Length];
        for (int i = 0; i < indices.Length; i++)
            indices[i] = (ushort)mesh.Indices[i];
        _pieces.Add(new VertexBuffer(mesh.Vertices, indices));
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

            _pieces.Add(new VertexBuffer(CollectionsMarshal.AsSpan(vertices), Array.ConvertAll(corners, corner => places[corner])));
        }
    }
}
