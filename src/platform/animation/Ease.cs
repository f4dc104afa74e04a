namespace Kavrin.Platform;

/// <summary>Maps progress from 0 to 1 onto an eased progress.</summary>
public delegate float Easing(float progress);

public static class Ease
{
    private const float Overshoot = 1.70158f;

    public static readonly Easing Linear = t => t;
    public static readonly Easing In = t => t * t;
    public static readonly Easing Out = t => 1 - MathF.Pow(1 - t, 3);
    public static readonly Easing InOut = t => t * t * (3 - 2 * t);

    /// <summary>Draws back before it leaves.</summary>
    public static readonly Easing InBack = t => t * t * ((Overshoot + 1) * t - Overshoot);

    /// <summary>Shoots past the end and settles.</summary>
    public static readonly Easing OutBack = t => 1 - InBack(1 - t);

    /// <summary>Holds each value until the next key.</summary>
    public static readonly Easing Step = t => t >= 1 ? 1 : 0;
}
