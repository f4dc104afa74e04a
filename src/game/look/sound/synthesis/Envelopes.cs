namespace Kavrin.Game.Look;

public static class Envelopes
{
    /// <summary>Loud at once, then dying away.</summary>
    public static readonly Envelope Struck = progress => MathF.Exp(-5 * progress) * (1 - progress);

    /// <summary>Rises to the middle and falls again.</summary>
    public static readonly Envelope Swell = progress => 0.5f - 0.5f * MathF.Cos(MathF.Tau * progress);

    /// <summary>Steady, with a short start and release.</summary>
    public static readonly Envelope Held = progress => MathF.Min(1, MathF.Min(progress * 25, (1 - progress) * 8));

    public static Envelope Steady(float value) => _ => value;

    /// <summary>From one pitch to another, evenly to the ear.</summary>
    public static Envelope Glide(float from, float to) => progress => from * MathF.Pow(to / from, progress);

    /// <summary>Straight lines through evenly spaced values.</summary>
    public static Envelope Through(params float[] values) => progress =>
    {
        float place = Maths.Clamp01(progress) * (values.Length - 1);
        int index = Math.Min((int)place, values.Length - 2);
        return Maths.Lerp(values[index], values[index + 1], place - index);
    };

    /// <summary>Wavers by a share of its value, so many times in all.</summary>
    public static Envelope Wavering(this Envelope envelope, float depth, float times) =>
        progress => envelope(progress) * (1 + depth * MathF.Sin(MathF.Tau * times * progress));
}
