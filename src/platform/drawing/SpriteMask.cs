namespace Kavrin.Platform;

/// <summary>
/// Shows the sprites, particles and lines at and below its node only within a circle of radius 1 about <paramref name="circle"/>.
/// Move and scale that node to open or close the hole. Of two masks above a sprite the nearer one holds.
/// </summary>
public sealed class SpriteMask(Node circle) : Component
{
    /// <summary>Shows them only outside the circle instead.</summary>
    public bool Inverted { get; init; }

    /// <summary>The share of the radius over which the edge fades.</summary>
    public float Softness { get; init; } = 0.02f;

    /// <summary>From the world to the space in which the circle has a radius of 1.</summary>
    public Matrix4x4 WorldToCircle
    {
        get
        {
            // A circle that has shrunk to nothing has no inverse, and holds no point.
            var inverse = Maths.InvertPose(circle.WorldMatrix);
            return inverse == default ? new Matrix4x4 { M41 = 2, M44 = 1 } : inverse;
        }
    }
}
