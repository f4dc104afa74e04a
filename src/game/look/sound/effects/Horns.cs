using static Kavrin.Game.Look.Envelopes;

namespace Kavrin.Game.Look;

/// <summary>The horns of the shop. Each says what it is within its first half second, since a tap plays no more.</summary>
public static class Horns
{
    private const float Decibels = -15;

    /// <summary>The two notes of a factory horn.</summary>
    public static SoundClip Standard { get; } = Horn("standard", 1.6f, wave => Blast(wave, 0, 1.6f, 415, 510).Distort(2));

    /// <summary>The warble of the "nightingale" horn.</summary>
    public static SoundClip Nightingale { get; } = Horn("nightingale", 1.6f, wave => wave.Every(0.4f, 4, at => wave
        .Tone(at, 0.27f, Glide(820, 1150).Wavering(0.13f, 5), 1, Timbre.Hollow, Held)
        .Tone(at + 0.28f, 0.1f, Glide(1450, 900), 0.9f, Timbre.Hollow, Held)));

    /// <summary>The motor-driven growl of a vintage car.</summary>
    public static SoundClip Vintage { get; } = Horn("vintage", 1.3f, wave => wave
        .Tone(0, 1.3f, Through(110, 190, 330, 345, 345, 335, 250, 150), 1, Timbre.Reed, Held.Wavering(0.3f, 55))
        .Distort(3).HighPass(300, 1.5f));

    /// <summary>The air horn of a lorry.</summary>
    public static SoundClip Lorry { get; } = Horn("lorry", 2, wave =>
        Blast(wave, 0, 1.85f, 156, 196, 233).Noise(0, 1.85f, 2200, 0.08f, 1, Held).Distort(2.5f).Reverb(0.2f, 0.6f));

    /// <summary>The rhythm that a wedding convoy beats out.</summary>
    public static SoundClip Wedding { get; } = Horn("wedding", 2.1f, wave =>
    {
        foreach (float at in (float[])[0, 0.28f, 0.56f, 0.7f, 0.84f, 1.12f, 1.26f, 1.4f])
            Blast(wave, at, 0.11f, 494, 622);
        Blast(wave, 1.68f, 0.4f, 494, 622).Distort(1.5f);
    });

    /// <summary>The trumpets of a long-distance coach.</summary>
    public static SoundClip Coach { get; } = Horn("coach", 2, wave =>
    {
        float[] tune = [392, 523, 659, 523, 698, 659, 587, 659, 523, 392];
        for (int i = 0; i < tune.Length; i++)
            Blast(wave, i * 0.125f, 0.125f, tune[i]);
        Blast(wave, 1.25f, 0.6f, 523, 659).Distort(1.5f).Reverb(0.2f, 0.5f);
    });

    /// <summary>In the order of the catalogue.</summary>
    public static IReadOnlyList<SoundClip> All { get; } = [Standard, Coach, Vintage, Lorry, Nightingale, Wedding];

    private static SoundClip Horn(string name, float seconds, Action<Wave> recipe) => Synth.Effect($"horn-{name}", seconds, wave =>
    {
        recipe(wave);
        wave.LowPass(4500);
    }, Decibels);

    private static Wave Blast(Wave wave, float at, float length, params float[] notes)
    {
        foreach (float hertz in notes)
        {
            // A diaphragm starts a little flat.
            Envelope pitch = progress => hertz * (1 - 0.05f * MathF.Exp(-progress * length * 50));
            wave.Tone(at, length, pitch, 1, Timbre.Brass, progress => Maths.Clamp01(MathF.Min(progress, 1 - progress) * length * 60));
        }

        return wave;
    }
}
