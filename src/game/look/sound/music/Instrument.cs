using static Kavrin.Game.Look.Envelopes;

namespace Kavrin.Game.Look;

/// <summary>How one note is made.</summary>
/// <param name="RingSeconds">How long it sounds after its written end.</param>
/// <param name="Trembles">A long note is a run of quick strokes, as on a struck or plucked string.</param>
internal sealed record Instrument(Instrument.Recipe Make, float RingSeconds, bool Trembles = false)
{
    /// <summary>The hammered dulcimer: strings tuned nearly alike, which beat against each other.</summary>
    public static readonly Instrument Santur = new(
        (wave, hertz) =>
        {
            Pluck(wave, hertz * 0.9988f, 0.5f, brightness: 0.9f);
            Pluck(wave, hertz * 1.0014f, 0.5f, brightness: 0.7f);
        },
        RingSeconds: 1.1f, Trembles: true);

    /// <summary>The skin-faced lute.</summary>
    public static readonly Instrument Tar = new(
        (wave, hertz) => Pluck(Pluck(wave, hertz, 0.85f, brightness: 1), hertz / 2, 0.3f, brightness: 0.8f), 0.4f, Trembles: true);

    public static readonly Instrument Oud = new((wave, hertz) => Pluck(wave, hertz, 1, brightness: 0.3f), RingSeconds: 0.4f);

    /// <summary>The reed flute.</summary>
    public static readonly Instrument Ney = new(
        (wave, hertz) => wave
            .Tone(0, wave.Seconds, Sung(hertz, wave.Seconds), 0.52f, Timbre.Soft, Blown(wave.Seconds, 0.05f))
            .Noise(0, wave.Seconds, hertz * 2, 0.06f, 5, Blown(wave.Seconds, 0.02f)),
        RingSeconds: 0.05f);

    /// <summary>The spike fiddle.</summary>
    public static readonly Instrument Kamancheh = new(
        (wave, hertz) => wave.Tone(0, wave.Seconds, Sung(hertz, wave.Seconds), 0.5f, Timbre.Brass, Blown(wave.Seconds, 0.04f))
            .LowPass(2600, 1.3f),
        RingSeconds: 0.04f);

    /// <summary>The shawm of weddings and of the south.</summary>
    public static readonly Instrument Sorna = new(
        (wave, hertz) => wave.Tone(0, wave.Seconds, Sung(hertz, wave.Seconds), 0.58f, Timbre.Reed, Blown(wave.Seconds, 0.012f))
            .LowPass(3200),
        RingSeconds: 0.015f);

    public static readonly Instrument Bass = new(
        (wave, hertz) => wave
            .Tone(0, wave.Seconds, hertz, 0.5f, Timbre.Soft, Through(1, 0.7f, 0.5f, 0.35f, 0))
            .Tone(0, MathF.Min(0.2f, wave.Seconds), hertz * 2, 0.2f, Timbre.Brass),
        RingSeconds: 0.02f);

    /// <summary>Soft bowed strings behind the rest.</summary>
    public static readonly Instrument Strings = new(
        (wave, hertz) => wave
            .Tone(0, wave.Seconds, hertz * 0.997f, 0.25f, Timbre.Brass, Blown(wave.Seconds, 0.25f))
            .Tone(0, wave.Seconds, hertz * 1.003f, 0.25f, Timbre.Brass, Blown(wave.Seconds, 0.3f))
            .LowPass(1300),
        RingSeconds: 0.25f);

    /// <summary>Fills the whole wave with a note.</summary>
    public delegate void Recipe(Wave wave, float hertz);

    /// <summary>Slides up into the note, and takes on vibrato as it goes.</summary>
    private static Envelope Sung(float hertz, float seconds) => progress =>
    {
        float now = progress * seconds;
        float slide = 0.025f * MathF.Exp(-now * 45);
        float vibrato = 0.009f * Maths.Clamp01(now * 3 - 0.3f) * MathF.Sin(MathF.Tau * 5.6f * now);
        return hertz * (1 - slide + vibrato);
    };

    private static Envelope Blown(float seconds, float edgeSeconds) =>
        progress => Maths.Clamp01(MathF.Min(progress, 1 - progress) * seconds / edgeSeconds) * (1 - 0.2f * progress);

    /// <summary>A string plucked near its end: its higher partials run a little sharp and die sooner.</summary>
    private static Wave Pluck(Wave wave, float hertz, float gain, float brightness)
    {
        for (int partial = 1; partial <= 12 && hertz * partial < 7000; partial++)
        {
            float strength = MathF.Abs(MathF.Sin(partial * 0.47f)) * 1.7f * MathF.Pow(partial, brightness * 0.9f - 2);
            float sharpened = hertz * partial * (1 + 0.00012f * partial * partial);
            wave.Tone(0, wave.Seconds / (0.82f + 0.18f * partial), sharpened, gain * strength);
        }

        return wave.Noise(0, 0.015f, 2800, gain * brightness * 0.25f);
    }
}
