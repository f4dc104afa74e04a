using Raylib_cs;

namespace Kavrin.Desktop;

/// <summary>Vertices on the graphics card, laid out as <see cref="WorldShader"/> reads them.</summary>
internal sealed unsafe class VertexBuffer : IDisposable
{
    private readonly uint _array;
    private readonly uint _vertices;
    private readonly uint _indices;

    /// <summary>With no indices, a buffer of loose triangles that <see cref="Write"/> fills again.</summary>
    public VertexBuffer(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<ushort> indices = default)
    {
        Capacity = vertices.Length;
        IndexCount = indices.Length;
        _array = Rlgl.LoadVertexArray();
        Rlgl.EnableVertexArray(_array);
        fixed (Vertex* data = vertices)
            _vertices = Rlgl.LoadVertexBuffer(data, vertices.Length * sizeof(Vertex), indices.IsEmpty);
        Describe(slot: 0, parts: 3, Rlgl.FLOAT, offset: 0);
        Describe(slot: 1, parts: 3, Rlgl.FLOAT, offset: 12);
        Describe(slot: 2, parts: 2, Rlgl.FLOAT, offset: 24);
        Describe(slot: 3, parts: 4, Rlgl.UNSIGNED_BYTE, offset: 32);
        fixed (ushort* data = indices)
            _indices = indices.IsEmpty ? 0 : Rlgl.LoadVertexBufferElement(data, indices.Length * sizeof(ushort), false);
        Rlgl.DisableVertexArray();
    }

    /// <summary>Draws sent since the process began, by every buffer: what a frame costs the thread that sends them.</summary>
    public static long DrawsSent { get; private set; }

    /// <summary>Triangles sent since the process began, by every buffer.</summary>
    public static long TrianglesSent { get; private set; }

    public int Capacity { get; }

    public int IndexCount { get; }

    public void Write(ReadOnlySpan<Vertex> vertices)
    {
        fixed (Vertex* data = vertices)
            Rlgl.UpdateVertexBuffer(_vertices, data, vertices.Length * sizeof(Vertex), 0);
    }

    public void DrawIndexed(int firstIndex, int count)
    {
        Count(count);
        Rlgl.EnableVertexArray(_array);
        Rlgl.DrawVertexArrayElements(firstIndex, count, null);
    }

    public void Draw(int firstVertex, int count)
    {
        Count(count);
        Rlgl.EnableVertexArray(_array);
        Rlgl.DrawVertexArray(firstVertex, count);
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(_array);
        Rlgl.UnloadVertexBuffer(_vertices);
        Rlgl.UnloadVertexBuffer(_indices);
    }

    private static void Count(int corners)
    {
        DrawsSent++;
        TrianglesSent += corners / 3;
        FillAhead.Sent(corners / 3);
    }

    private static void Describe(uint slot, int parts, int type, int offset)
    {
        Rlgl.SetVertexAttribute(slot, parts, type, type == Rlgl.UNSIGNED_BYTE, sizeof(Vertex), offset);
        Rlgl.EnableVertexAttribute(slot);
    }
}
