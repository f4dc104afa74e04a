namespace Kavrin.Game.City;

/// <summary>The flight from a ramp, which the taxi's jump clip and the ramp's coins both follow.</summary>
public static class JumpArc
{
    /// <summary>In metres a second, at the foot of the ramp. In the air the taxi covers twice as much.</summary>
    public const float Speed = 15;

    public const float Seconds = 0.9f;

    /// <summary>From the foot of the ramp to the landing.</summary>
    public const float Length = 2 * Speed * Seconds;

    private const float PeakHeight = 2.4f;

    /// <summary>The height of the wheels, for a <paramref name="progress"/> from 0 to 1.</summary>
    public static float HeightAt(float progress) => 4 * PeakHeight * progress * (1 - progress);
}
