namespace Kavrin.Platform;

/// <summary>The space that a camera sees.</summary>
internal sealed class Frustum
{
    private readonly Vector4[] _planes = new Vector4[6];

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
    public bool MayShow(Vector3 centre, Vector3 halfSize)
    {
        foreach (var plane in _planes)
        {
            var normal = plane.AsVector3();
            if (Vector3.Dot(normal, centre) + plane.W + Vector3.Dot(Vector3.Abs(normal), halfSize) < 0)
                return false;
        }

        return true;
    }
}
