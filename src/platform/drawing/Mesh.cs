using System.Runtime.InteropServices;

namespace Kavrin.Platform;

/// <summary>A corner of a triangle; its colour is <see cref="Color.Packed"/>.</summary>
[StructLayout(LayoutKind.Sequential)]
public record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, uint Color);

/// <summary>Triangles that never change, made by a <see cref="MeshBuilder"/>. A triangle's front is its clockwise side.</summary>
public sealed class Mesh
{
    public Mesh(Vertex[] vertices, int[] indices)
    {
        Vertices = vertices;
        Indices = indices;
        Min = Max = vertices.Length > 0 ? vertices[0].Position : Vector3.Zero;
        foreach (var vertex in vertices)
        {
            Min = Vector3.Min(Min, vertex.Position);
            Max = Vector3.Max(Max, vertex.Position);
        }
    }

    public Vertex[] Vertices { get; }

    public int[] Indices { get; }

    public int TriangleCount => Indices.Length / 3;

    public Vector3 Min { get; }

    public Vector3 Max { get; }
}
