namespace Kavrin.Platform;

/// <summary>One entry of a <see cref="CameraDrawList"/>: a mesh, or a run of the list's own triangles.</summary>
public record struct CameraDraw
{
    public MeshView? View { get; init; }

    /// <summary>What is drawn of the view's mesh: the mesh, or a far copy of it.</summary>
    public Mesh? Mesh { get; init; }

    public float Opacity { get; init; }

    /// <summary>For a mesh, how far in front of the camera the farthest corner of its bounds lies.</summary>
    public float FarthestDepth { get; init; }

    public int FirstVertex { get; init; }

    public int VertexCount { get; init; }

    /// <summary>The picture on the triangles.</summary>
    public Picture? Picture { get; init; }

    /// <summary>How large the whole picture comes out, in pixels; zero when it comes in all sizes.</summary>
    public Vector2 PicturePixels { get; init; }

    public bool Additive { get; init; }

    public bool Fogged { get; init; }

    public SpriteMask? Mask { get; init; }

    internal int Order { get; init; }

    internal float Distance { get; init; }

    internal int Sequence { get; init; }
}
