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

    /// <summary>
    /// If not zero, a copy for each side, for eyes at least <c>X</c> off the mesh's flank there and no more than <c>Y</c> before
    /// or behind its ends, within the same <see cref="Heights"/>: a car that crosses the street down which it is seen.
    /// </summary>
    public Vector2 Aside { get; init; }
}
