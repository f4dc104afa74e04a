namespace Kavrin.Platform;

/// <summary>
/// The running boxes. Ray casts see them where they stand now, ignore the box that they start in, and allocate nothing.
/// A mask has one bit for each <see cref="Node.Layer"/>.
/// </summary>
public static class Physics
{
    public const int AllLayers = ~0;

    /// <summary>Stands in for an endless ray.</summary>
    private const float LongestRay = 1e6f;

    private static readonly PerRun<List<Box>> Boxes = new(() => []);
    private static readonly PerRun<Contacts> CurrentContacts = new(() => new Contacts());
    private static readonly PerRun<List<RayHit>> SpareHits = new(() => []);

    public static int Mask(params ReadOnlySpan<int> layers)
    {
        int mask = 0;
        foreach (int layer in layers)
            mask |= 1 << layer;
        return mask;
    }

    /// <summary>Whether the ray hits anything.</summary>
    public static bool Raycast(Vector3 origin, Vector3 direction, float length = LongestRay, int mask = AllLayers) =>
        Raycast(origin, direction, out _, length, mask);

    /// <summary>Finds the nearest hit.</summary>
    public static bool Raycast(Vector3 origin, Vector3 direction, out RayHit hit, float length = LongestRay, int mask = AllLayers)
    {
        var hits = SpareHits.Value;
        RaycastAll(origin, direction, hits, length, mask);
        hit = hits.Count > 0 ? hits[0] : default;
        return hits.Count > 0;
    }

    /// <summary>Replaces the contents of <paramref name="hits"/> with every hit, the nearest first.</summary>
    public static void RaycastAll(
        Vector3 origin, Vector3 direction, List<RayHit> hits, float length = LongestRay, int mask = AllLayers)
    {
        hits.Clear();
        if (direction == Vector3.Zero)
            return;

        direction = Vector3.Normalize(direction);
        length = MathF.Min(length, LongestRay);
        var extent = new Extent(origin, origin).Stretched(direction * length);
        foreach (var box in Boxes.Value)
        {
            if (box.IsFlat || (mask & 1 << box.Node.Layer) == 0)
                continue;

            ref readonly var solid = ref box.Solid;
            if (solid.Extent.Meets(extent) && solid.Entry(origin, direction, length) is { } distance)
                InsertByDistance(hits, new RayHit(box, origin + direction * distance, distance));
        }
    }

    internal static void Add(Box box) => Boxes.Value.Add(box);

    internal static void Remove(Box box) => Boxes.Value.Remove(box);

    /// <summary>Raises the frame's contacts; there are none while time stands still.</summary>
    internal static void Step()
    {
        if (Time.Delta > 0)
            CurrentContacts.Value.Step(Boxes.Value, Time.Delta);
    }

    private static void InsertByDistance(List<RayHit> hits, RayHit hit)
    {
        int index = hits.Count;
        while (index > 0 && hits[index - 1].Distance > hit.Distance)
            index--;
        hits.Insert(index, hit);
    }
}
