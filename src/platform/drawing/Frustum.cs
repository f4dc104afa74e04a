namespace Kavrin.Platform;

/// <summary>The space that a camera sees.</summary>
internal sealed class Frustum
{
    private readonly Vector4[] _planes = new Vector4[6];

    /// <summary>Each with its normal inwards: a point is inside where the plane's dot with (point, 1) is not below 0.</summary>
    public ReadOnlySpan<Vector4> Planes => _planes;

    public void Set(Matrix4x4 viewProjection)
    {
        var columns = Matrix4x4.Transpose(viewProjection);
        _planes[0] = columns.Z;
        _planes[1] = columns.W + columns.X;
        _planes[2] = columns.W - columns.X;
        _planes[3] = columns.W + columns.Y;
        _planes[4] = columns.W - columns.Y;
        _planes[5] = columns.W - columns.Z;
    }

    /// <summary>False only when a box that is square with the world lies wholly outside.</summary>
    public bool MayShow(Vector3 centre, Vector3 halfSize) => MayShow(_planes, centre, halfSize);

    /// <summary>False only when a box that is square with the space of <paramref name="planes"/> lies wholly outside one.</summary>
    public static bool MayShow(ReadOnlySpan<Vector4> planes, Vector3 centre, Vector3 halfSize)
    {
        foreach (var plane in planes)
        {
            var normal = plane.AsVector3();
            if (Vector3.Dot(normal, centre) + plane.W + Vector3.Dot(Vector3.Abs(normal), halfSize) < 0)
                return false;
        }

        return true;
    }

    /// <summary>Whether such a box lies wholly inside the plane, so that nothing in it can be outside.</summary>
    public static bool IsWithin(Vector4 plane, Vector3 centre, Vector3 halfSize)
    {
        var normal = plane.AsVector3();
        return Vector3.Dot(normal, centre) + plane.W - Vector3.Dot(Vector3.Abs(normal), halfSize) >= 0;
    }
}
