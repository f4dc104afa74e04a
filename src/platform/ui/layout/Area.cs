namespace Kavrin.Platform;

/// <summary>An upright rectangle between its lower left and upper right corners.</summary>
public readonly record struct Area(Vector2 Min, Vector2 Max)
{
    public Vector2 Size => Max - Min;

    public Vector2 Centre => (Min + Max) / 2;

    public bool IsEmpty => !(Max.X > Min.X && Max.Y > Min.Y);

    /// <summary>The point at an <see cref="Anchor"/>.</summary>
    public Vector2 At(Vector2 anchor) => Min + Size * anchor;

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X < Max.X && point.Y >= Min.Y && point.Y < Max.Y;

    public bool Overlaps(Area other) => !Intersect(other).IsEmpty;

    public Area Intersect(Area other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public Area Union(Area other) => new(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    public Area Inset(Insets by) => new(Min + new Vector2(by.Left, by.Bottom), Max - new Vector2(by.Right, by.Top));

    /// <summary>An area of that size, aligned inside this one.</summary>
    public Area Place(Vector2 size, Vector2 align)
    {
        var min = Min + (Size - size) * align;
        return new Area(min, min + size);
    }

    /// <summary>The smallest area that holds this one after it is moved, scaled and turned.</summary>
    public Area Transformed(Matrix3x2 pose)
    {
        var centre = Vector2.Transform(Centre, pose);
        var reach = (Vector2.Abs(pose.X * Size.X) + Vector2.Abs(pose.Y * Size.Y)) / 2;
        return new Area(centre - reach, centre + reach);
    }
}
