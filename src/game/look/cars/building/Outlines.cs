/*
 * Makes convex shapes as arrays of corners, for Shell to paint or cut out, and returns reshaped
 * copies of them. Corners may run either way round: Outwards finds the outer side by comparing an
 * edge with Middle, and Grown and Shell's EdgesOf rely on that. Neighbouring corners must differ,
 * since edge directions come from normalized differences.
 */
namespace Kavrin.Game.Look;

/// <summary>Flat convex outlines to paint onto a <see cref="Shell"/>.</summary>
internal static class Outlines
{
    public static Vector2[] Box(float x, float y, float width, float height) =>
        Between(x - width / 2, y - height / 2, x + width / 2, y + height / 2);

    public static Vector2[] Between(float left, float bottom, float right, float top) =>
        [new(left, bottom), new(left, top), new(right, top), new(right, bottom)];

    /// <summary>
    /// The half step puts an edge, not a corner, at 0 degrees: four corners fall at 45, 135, 225
    /// and 315.
    /// </summary>
    public static Vector2[] Oval(float x, float y, float width, float height, int corners) =>
        [.. Enumerable.Range(0, corners)
            .Select(i => new Vector2(x, y) + Direction(360f * (i + 0.5f) / corners) * new Vector2(width, height) / 2)];

    public static Vector2[] Line(Vector2 from, Vector2 to, float thickness)
    {
        var along = Vector2.Normalize(to - from) * thickness / 2;
        var across = new Vector2(-along.Y, along.X);
        return [from - across, from + across, to + across, to - across];
    }

    public static Vector2 Direction(float degrees) => new(Maths.Cos(degrees), Maths.Sin(degrees));

    public static Vector2[] Mirrored(this Vector2[] outline) => Array.ConvertAll(outline, point => point with { X = -point.X });

    /// <summary>Cuts every corner off.</summary>
    public static Vector2[] Rounded(this Vector2[] outline, float cut)
    {
        var rounded = new List<Vector2>();
        for (int i = 0; i < outline.Length; i++)
        {
            // Each corner becomes two, the one nearer its predecessor first, so the order round is
            // kept.
            rounded.Add(Towards(outline[i], outline[(i + outline.Length - 1) % outline.Length], cut));
            rounded.Add(Towards(outline[i], outline[(i + 1) % outline.Length], cut));
        }

        return [.. rounded];
    }

    /// <summary>Moves every edge outwards; a negative margin shrinks.</summary>
    public static Vector2[] Grown(this Vector2[] outline, float margin)
    {
        var grown = new Vector2[outline.Length];
        for (int i = 0; i < outline.Length; i++)
        {
            var before = outline.Outwards((i + outline.Length - 1) % outline.Length);
            var after = outline.Outwards(i);
            // The division makes both edges move by exactly the margin: at a right angle the dot
            // product is 0, and the corner moves one margin along each normal.
            grown[i] = outline[i] + (before + after) * margin / (1 + Vector2.Dot(before, after));
        }

        return grown;
    }

    /// <summary>The unit normal of the edge that begins at that corner, whichever way round the outline runs.</summary>
    public static Vector2 Outwards(this Vector2[] outline, int corner)
    {
        var edge = outline[(corner + 1) % outline.Length] - outline[corner];
        var normal = Vector2.Normalize(new Vector2(edge.Y, -edge.X));
        return Vector2.Dot(normal, outline[corner] - outline.Middle()) < 0 ? -normal : normal;
    }

    public static Vector2 Middle(this Vector2[] outline) => outline.Aggregate(Vector2.Add) / outline.Length;

    /// <summary>
    /// A cut takes at most 0.35 of an edge, so cuts from both ends cannot meet: 10 off an edge of
    /// 20 becomes 7, which leaves 6.
    /// </summary>
    private static Vector2 Towards(Vector2 from, Vector2 to, float distance) =>
        Vector2.Lerp(from, to, MathF.Min(0.35f, distance / Vector2.Distance(from, to)));
}
