namespace Kavrin.Platform;

/// <summary>
/// A box in the world, as its centre and three half edges. They need not be at right angles nor of one handedness, so any
/// chain of turned, scaled and mirrored parents is covered. Both tests look for an axis that separates the two shapes.
/// </summary>
internal readonly struct Solid
{
    /// <summary>Given to a box with no depth, so that it still has sides.</summary>
    private const float LeastHalfDepth = 1e-3f;

    /// <summary>The squared sine of the angle below which two edges count as parallel.</summary>
    private const float ParallelEdges = 1e-8f;

    public readonly Vector3 Center;
    public readonly Extent Extent;

    private readonly Vector3 _x;
    private readonly Vector3 _y;
    private readonly Vector3 _z;

    private Solid(Vector3 center, Vector3 x, Vector3 y, Vector3 z)
    {
        (Center, _x, _y, _z) = (center, x, y, z);
        var reach = Vector3.Abs(x) + Vector3.Abs(y) + Vector3.Abs(z);
        Extent = new Extent(center - reach, center + reach);
    }

    /// <summary>Scaled down to a line or a point, as at the start of a pop-in.</summary>
    private bool IsEmpty => Vector3.Dot(Vector3.Cross(_x, _y), _z) == 0;

    public static Solid Of(in Matrix4x4 pose, Vector3 center, Vector3 size)
    {
        var x = pose.X.AsVector3() * (size.X / 2);
        var y = pose.Y.AsVector3() * (size.Y / 2);
        var z = pose.Z.AsVector3() * (size.Z / 2);
        if (z == Vector3.Zero && Vector3.Cross(x, y) is var normal && normal != Vector3.Zero)
            z = Vector3.Normalize(normal) * LeastHalfDepth;
        return new Solid(Vector3.Transform(center, pose), x, y, z);
    }

    public static Solid Flat(in Matrix4x4 pose, Vector3 center, Vector3 size)
    {
        var solid = Of(pose, center, size);
        return new Solid(solid.Center.WithZ(0), solid._x.WithZ(0), solid._y.WithZ(0), Vector3.UnitZ);
    }

    /// <summary>
    /// When this solid first overlapped the other, from 0 to 1, on a straight move by <paramref name="travel"/> that has
    /// ended where it now stands; null if it never did.
    /// </summary>
    public float? FirstTouch(in Solid other, Vector3 travel)
    {
        if (IsEmpty || other.IsEmpty)
            return null;

        var start = Center - travel - other.Center;
        var overlap = new Interval(0, 1);
        ReadOnlySpan<Vector3> edges = [_x, _y, _z, other._x, other._y, other._z];
        for (int i = 0; i < edges.Length; i++)
        {
            for (int j = i + 1; j < edges.Length; j++)
            {
                var axis = Vector3.Cross(edges[i], edges[j]);
                if (axis.LengthSquared() <= ParallelEdges * edges[i].LengthSquared() * edges[j].LengthSquared())
                    continue;
                if (!overlap.Narrow(axis, start, travel, ReachAlong(axis) + other.ReachAlong(axis)))
                    return null;
            }
        }

        return overlap.From;
    }

    /// <summary>How far along the ray it enters; null if it misses within its length, or starts inside.</summary>
    public float? Entry(Vector3 origin, Vector3 unitDirection, float length)
    {
        if (IsEmpty)
            return null;

        var inside = new Interval(float.NegativeInfinity, length);
        foreach (var axis in (ReadOnlySpan<Vector3>)[Vector3.Cross(_x, _y), Vector3.Cross(_y, _z), Vector3.Cross(_z, _x)])
        {
            if (!inside.Narrow(axis, origin - Center, unitDirection, ReachAlong(axis)))
                return null;
        }

        return inside.From > 0 ? inside.From : null;
    }

    private float ReachAlong(Vector3 axis) =>
        MathF.Abs(Vector3.Dot(_x, axis)) + MathF.Abs(Vector3.Dot(_y, axis)) + MathF.Abs(Vector3.Dot(_z, axis));

    private record struct Interval(float From, float To)
    {
        /// <summary>
        /// Keeps the times at which start + time x velocity is within reach along the axis; false if none is left.
        /// </summary>
        public bool Narrow(Vector3 axis, Vector3 start, Vector3 velocity, float reach)
        {
            float offset = Vector3.Dot(start, axis);
            float speed = Vector3.Dot(velocity, axis);
            if (speed == 0)
                return MathF.Abs(offset) < reach;

            float first = (-reach - offset) / speed;
            float second = (reach - offset) / speed;
            From = MathF.Max(From, MathF.Min(first, second));
            To = MathF.Min(To, MathF.Max(first, second));
            return From <= To && To > 0;
        }
    }
}
