namespace Kavrin.Game.Look;

/// <summary>One cycle of a tone, given by the strengths of its harmonics.</summary>
public sealed class Timbre
{
    public static readonly Timbre Sine = new(1);
    public static readonly Timbre Soft = new(1, 0.3f, 0.12f, 0.04f);
    public static readonly Timbre Hollow = new(1, 0, 0.33f, 0, 0.2f, 0, 0.12f, 0, 0.06f);
    public static readonly Timbre Brass = new(1, 0.8f, 0.65f, 0.5f, 0.36f, 0.25f, 0.17f, 0.11f, 0.07f, 0.04f);
    public static readonly Timbre Reed = new(0.6f, 0.5f, 1, 0.45f, 0.7f, 0.5f, 0.4f, 0.2f, 0.2f, 0.1f, 0.08f);

    private const int Steps = 1024;

    private readonly float[] _cycle = new float[Steps + 1];

    public Timbre(params float[] harmonics)
    {
        float scale = 1 / MathF.Sqrt(harmonics.Sum(strength => strength * strength));
        for (int harmonic = 0; harmonic < harmonics.Length; harmonic++)
        {
            // Spread phases keep the harmonics from piling up into one tall peak.
            float offset = harmonic * harmonic * 0.7f;
            for (int i = 0; i <= Steps; i++)
                _cycle[i] += scale * harmonics[harmonic] * MathF.Sin(MathF.Tau * (harmonic + 1) * i / Steps + offset);
        }
    }

    /// <param name="cycles">How many cycles have passed; not negative.</param>
    public float At(double cycles)
    {
        double place = (cycles - (long)cycles) * Steps;
        int index = (int)place;
        return _cycle[index] + (_cycle[index + 1] - _cycle[index]) * (float)(place - index);
    }
}
