namespace Kavrin.Game.Look;

/// <summary>
/// A finished piece of street, which any number of nodes can show. See <see cref="SceneryBuilder"/> for its meshes.
/// </summary>
public sealed record Scenery(Mesh Solid, Mesh Bright, Mesh Veil)
{
    public int TriangleCount => Solid.TriangleCount + Bright.TriangleCount + Veil.TriangleCount;

    public Node ToNode(string name) => new(name,
        View("solid", Solid, new Material()),
        View("bright", Bright, new Material { Lit = false, Texture = StreetAtlas.Picture }),
        View("veil", Veil, Material.Veil()));

    private static Node? View(string name, Mesh mesh, Material material) =>
        mesh.TriangleCount == 0 ? null : new Node(name, new MeshView(mesh, material));
}
