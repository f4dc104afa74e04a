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

    /// <summary>
    /// A cheaper copy that looks the same to an eye in <see cref="FarEyes"/>, which a perspective camera there draws instead. It
    /// may have a cheaper one of its own, for eyes further off.
    /// </summary>
    public Mesh? Far { get; private set; }

    private (Mesh Copy, Vector3 Min, Vector3 Max)[] _aside = [];

    /// <summary>The box, in this mesh's space, from which <see cref="Far"/> looks the same.</summary>
    public (Vector3 Min, Vector3 Max) FarEyes { get; private set; }

    /// <summary>Cheaper copies for eyes off to one side or the other, each with the box of eyes that it looks the same to.</summary>
    public IReadOnlyList<(Mesh Copy, Vector3 Min, Vector3 Max)> Aside => _aside;

    public bool HasCopies => Far != null || _aside.Length > 0;

    /// <summary>The copy to draw for an eye at that point of this mesh's space.</summary>
    public Mesh SeenFrom(Vector3 eye)
    {
        var mesh = this;
        while (mesh.Far is { } far && eye == Vector3.Clamp(eye, mesh.FarEyes.Min, mesh.FarEyes.Max))
            mesh = far;
        if (mesh != this)
            return mesh;

        foreach (var (copy, min, max) in _aside)
        {
            if (eye == Vector3.Clamp(eye, min, max))
                return copy;
        }

        return mesh;
    }

    internal void SetFar(Mesh far, Vector3 eyeMin, Vector3 eyeMax) => (Far, FarEyes) = (far, (eyeMin, eyeMax));

    internal void AddAside(Mesh copy, Vector3 eyeMin, Vector3 eyeMax) => _aside = [.. _aside, (copy, eyeMin, eyeMax)];
}
