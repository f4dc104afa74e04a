namespace Kavrin.Platform;

/// <summary>Draws a mesh at its node while it is enabled.</summary>
public sealed class MeshView(Mesh mesh, Material? material = null) : Drawable
{
    public Mesh Mesh { get; set; } = mesh;

    public Material Material { get; set; } = material ?? new Material();

    internal override void AddTo(CameraDrawList list, float opacity) => list.AddMesh(this, opacity);
}
