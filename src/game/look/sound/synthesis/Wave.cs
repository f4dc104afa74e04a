namespace Kavrin.Game.Look;

/// <summary>A sound in the making. Times are seconds, pitches hertz; the adding methods return the wave, so they chain.</summary>
public sealed partial class Wave(float seconds, bool isLoop, int seed)
{
    public const int Rate = 32000;

    /// <summary>Every part starts over this many samples, so that none clicks.</summary>
    private const float OnsetSamples = 40;

    /// <summary>Envelopes are read once in this many samples.</summary>
    private const int ControlSamples = 16;

    private readonly Random _random = new(seed);

    public float[] Samples { get; } = new float[Count(seconds)];

    public float Seconds => seconds;

    public static int Count(float seconds) => (int)MathF.Round(seconds * Rate);

    /// <summary>Chance of the wave's own, the same in every run.</summary>
    public float Between(float min, float max) => min + (max - min) * _random.NextSingle();

    /// <summary>Adds whatever <paramref name="signal"/> gives for each moment since <paramref name="at"/>.</summary>
    public Wave Add(float at, float length, Func<float, float> signal)
    {
        float[] part = new float[Count(length)];
        for (int i = 0; i < part.Length; i++)
            part[i] = signal(i / (float)Rate);
        return Add(at, part);
    }

    public Wave Add(float at, float[] part, float gain = 1)
    {
        int place = Count(at);
        for (int i = 0; i < part.Length; i++, place++)
        {
            if (place >= Samples.Length && !isLoop)
                break;
            if (place >= Samples.Length)
                place %= Samples.Length;
            Samples[place] += part[i] * gain;
        }

        return this;
    }

    public Wave Tone(float at, float length, float hertz, float gain = 1, Timbre? timbre = null, Envelope? loudness = null) =>
        Tone(at, length, Envelopes.Steady(hertz), gain, timbre, loudness);

    /// <summary>A tone; a struck sine unless told otherwise.</summary>
    public Wave Tone(float at, float length, Envelope hertz, float gain = 1, Timbre? timbre = null, Envelope? loudness = null)
    {
        timbre ??= Timbre.Sine;
        float[] part = new float[Count(length)];
        double cycles = 0, step = 0;
        for (int i = 0; i < part.Length; i++, cycles += step)
        {
            if (i % ControlSamples == 0)
                step = hertz(i / (float)part.Length) / Rate;
            part[i] = timbre.At(cycles);
        }

        return Add(at, Shape(part, loudness), gain);
    }

    public Wave Noise(float at, float length, float hertz, float gain = 1, float sharpness = 1, Envelope? loudness = null) =>
        Noise(at, length, Envelopes.Steady(hertz), gain, sharpness, loudness);

    /// <summary>A band of noise, about as loud as a tone of the same gain; struck unless told otherwise.</summary>
    public Wave Noise(float at, float length, Envelope hertz, float gain = 1, float sharpness = 1, Envelope? loudness = null)
    {
        float[] part = new float[Count(length)];
        var band = new Filter(hertz(0), sharpness);
        var top = new Filter(hertz(0));
        float makeUp = 0;
        for (int i = 0; i < part.Length; i++)
        {
            if (i % ControlSamples == 0)
            {
                float centre = hertz(i / (float)part.Length);
                band.Tune(centre, sharpness);
                top.Tune(centre * 3);
                makeUp = 0.6f * MathF.Sqrt(Rate * sharpness / centre);
            }

            part[i] = top.Low(band.Band(Between(-1, 1))) * makeUp;
        }

        return Add(at, Shape(part, loudness), gain);
    }

    /// <summary>A small bell or a coin.</summary>
    public Wave Chime(float at, float length, float hertz, float gain = 1) =>
        Tone(at, length, hertz, gain)
            .Tone(at, length * 0.6f, hertz * 2.01f, gain * 0.3f)
            .Tone(at, length * 0.3f, hertz * 2.76f, gain * 0.2f);

    /// <summary>Struck sheet metal: partials that share no pitch.</summary>
    public Wave Clang(float at, float length, float hertz, float gain = 1)
    {
        foreach (float ratio in (float[])[1, 1.47f, 2.09f, 2.56f, 3.39f, 4.18f])
            Tone(at, length / MathF.Sqrt(ratio), hertz * ratio * Between(0.98f, 1.02f), gain * 0.5f / MathF.Sqrt(ratio));
        return Noise(at, 0.03f, hertz * 3, gain * 0.5f);
    }

    /// <summary>A dull blow.</summary>
    public Wave Thud(float at, float length, float hertz, float gain = 1) =>
        Tone(at, length, Envelopes.Glide(hertz * 1.5f, hertz * 0.55f), gain, Timbre.Soft)
            .Noise(at, length * 0.4f, hertz * 4, gain * 0.35f);

    /// <summary>Calls <paramref name="add"/> with <paramref name="count"/> chance moments of a stretch of time.</summary>
    public Wave Scatter(float at, float length, int count, Action<float> add)
    {
        for (int i = 0; i < count; i++)
            add(at + length * (i + Between(0, 1)) / count);
        return this;
    }

    /// <summary>Calls <paramref name="add"/> with <paramref name="count"/> evenly spaced moments.</summary>
    public Wave Every(float interval, int count, Action<float> add)
    {
        for (int i = 0; i < count; i++)
            add(i * interval);
        return this;
    }

    /// <summary>A band of noise of even loudness round the whole of a loop.</summary>
    public Wave Bed(float hertz, float gain = 1, float sharpness = 1) =>
        Every(Seconds / 2, 2, at => Noise(at, Seconds, hertz, gain, sharpness, progress => MathF.Sin(MathF.PI * progress)));

    /// <summary>A tone round the whole of a loop, retuned a little so that it ends in the phase in which it began.</summary>
    public Wave Drone(Envelope hertz, float gain = 1, Timbre? timbre = null)
    {
        double[] cycles = new double[Samples.Length + 1];
        for (int i = 0; i < Samples.Length; i++)
            cycles[i + 1] = cycles[i] + hertz(i / (float)Samples.Length) / Rate;

        double retuning = Math.Round(cycles[^1]) / cycles[^1];
        for (int i = 0; i < Samples.Length; i++)
            Samples[i] += (timbre ?? Timbre.Sine).At(cycles[i] * retuning) * gain;
        return this;
    }

    private static float[] Shape(float[] part, Envelope? loudness)
    {
        loudness ??= Envelopes.Struck;
        float level = loudness(0), slope = 0;
        for (int i = 0; i < part.Length; i++, level += slope)
        {
            if (i % ControlSamples == 0)
                slope = (loudness(MathF.Min(1, (i + ControlSamples) / (float)part.Length)) - level) / ControlSamples;
            part[i] *= level * MathF.Min(1, Math.Min(i, part.Length - 1 - i) / OnsetSamples);
        }

        return part;
    }
}
