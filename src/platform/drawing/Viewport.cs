namespace Kavrin.Platform;

/// <summary>A part of the screen, in fractions of its size from the lower left corner.</summary>
public readonly record struct Viewport(float X, float Y, float Width, float Height)
{
    public static readonly Viewport Whole = new(0, 0, 1, 1);

    public Vector2 Origin => new(X, Y);

    public Vector2 Size => new(Width, Height);
}
