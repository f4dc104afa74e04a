namespace Kavrin.Platform;

/// <summary>One number of a node that a clip can drive. All are local; angles are degrees.</summary>
public enum Channel
{
    X,
    Y,
    Z,
    Pitch,
    Yaw,
    Roll,
    ScaleX,
    ScaleY,
    ScaleZ,

    /// <summary>All three scales together.</summary>
    Scale,

    Opacity,
}
