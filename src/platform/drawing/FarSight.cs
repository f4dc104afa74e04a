namespace Kavrin.Platform;

/// <summary>
/// Where a mesh is seen from once it is far off: from before it, towards -z, by eyes that lie within <paramref name="Across"/> in
/// x and <paramref name="Heights"/> in y of its space, and at least one of the <paramref name="Distances"/> short of its nearest
/// end. <see cref="MeshBuilder.Build(FarSight)"/> makes a far copy for each distance.
/// </summary>
public sealed record FarSight(Vector2 Across, Vector2 Heights, params float[] Distances)
{
    /// <summary>Further back than any eye; not infinite, which would leave the test of a level face undefined.</summary>
    public const float FurthestEye = 1e6f;
}
