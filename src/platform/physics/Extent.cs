namespace Kavrin.Platform;

/// <summary>Bounds along the world's axes, to rule out most pairs cheaply.</summary>
internal readonly struct Extent(Vector3 min, Vector3 max)
{
    private readonly Vector3 _min = min;
    private readonly Vector3 _max = max;

    /// <summary>Also covers the same bounds moved by <paramref name="offset"/>.</summary>
    public Extent Stretched(Vector3 offset) => new(Vector3.Min(_min, _min + offset), Vector3.Max(_max, _max + offset));

    // Streets run along z, so that axis tells most.
    public bool Meets(in Extent other) =>
        _min.Z <= other._max.Z && other._min.Z <= _max.Z
        && _min.X <= other._max.X && other._min.X <= _max.X
        && _min.Y <= other._max.Y && other._min.Y <= _max.Y;
}
