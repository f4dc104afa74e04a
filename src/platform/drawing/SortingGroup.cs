namespace Kavrin.Platform;

/// <summary>
/// Makes everything see-through at and below its node sort as one thing, so that the parts of two figures never interleave. The
/// parts' own sorting orders then count only among themselves.
/// </summary>
public sealed class SortingGroup(int sortingOrder = 0) : Component
{
    public int SortingOrder { get; set; } = sortingOrder;
}
