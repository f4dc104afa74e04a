namespace Kavrin.Game.Look;

// What can be done to everything added so far.
public sealed partial class Wave
{
    private const float LowestHertz = 30;
    private const float Knee = 0.6f;
    private const float Ceiling = 0.92f;
    private const float LoudnessWindowSeconds = 0.1f;
    private const float ClosingSeconds = 0.012f;

    /// <summary>How much of a loop's end is run through a treatment first, so that it meets the start warmed up.</summary>
    private const float RunUpSeconds = 2;

    private static readonly float[] RoomEchoSeconds = [0.0297f, 0.0371f, 0.0411f, 0.0437f, 0.0533f, 0.0619f];

    public Wave LowPass(float hertz, float sharpness = Filter.Flat) => Treat(new Filter(hertz, sharpness).Low);

    public Wave HighPass(float hertz, float sharpness = Filter.Flat) => Treat(new Filter(hertz, sharpness).High);

    /// <summary>Overdrives it: 1 warms, 4 rasps.</summary>
    public Wave Distort(float drive)
    {
        float scale = drive / MathF.Max(1e-6f, Samples.Max(MathF.Abs));
        return Treat(sample => MathF.Tanh(sample * scale));
    }

    /// <summary>As heard from a small loudspeaker.</summary>
    public Wave Loudspeaker() => HighPass(450, 1.2f).Distort(3).LowPass(2800, 1.5f);

    /// <summary>Puts it in a room whose sound dies away in <paramref name="decaySeconds"/>.</summary>
    public Wave Reverb(float share, float decaySeconds = 1.2f)
    {
        var echoes = Array.ConvertAll(RoomEchoSeconds, delay => new RoomEcho(delay, decaySeconds));
        var lowCut = new Filter(220);
        return Treat(sample =>
        {
            float sent = lowCut.High(sample), room = 0;
            foreach (var echo in echoes)
                room += echo.Pass(sent);
            return sample + room * share / 3;
        });
    }

    /// <summary>Sets the loudness, rounds off the peaks and closes the ends of a clip that is no loop.</summary>
    internal void Finish(float decibels)
    {
        HighPass(LowestHertz);
        float gain = MathF.Pow(10, decibels / 20) / MathF.Max(1e-6f, LoudestLevel());
        for (int i = 0; i < Samples.Length; i++)
        {
            float edge = isLoop ? 1 : MathF.Min(i / OnsetSamples, (Samples.Length - 1 - i) / (ClosingSeconds * Rate));
            Samples[i] = RoundOff(Samples[i] * gain) * MathF.Min(1, edge);
        }
    }

    private static float RoundOff(float sample)
    {
        float excess = MathF.Abs(sample) - Knee;
        return excess <= 0 ? sample : MathF.CopySign(Knee + (Ceiling - Knee) * MathF.Tanh(excess / (Ceiling - Knee)), sample);
    }

    private float LoudestLevel()
    {
        int window = Count(LoudnessWindowSeconds);
        double energy = 0, most = 0;
        for (int i = 0; i < Samples.Length; i++)
        {
            energy += Samples[i] * Samples[i];
            if (i >= window)
                energy -= Samples[i - window] * Samples[i - window];
            most = Math.Max(most, energy);
        }

        return (float)Math.Sqrt(most / window);
    }

    private Wave Treat(Func<float, float> treatment)
    {
        int runUp = isLoop ? Math.Min(Samples.Length, Count(RunUpSeconds)) : 0;
        for (int i = Samples.Length - runUp; i < Samples.Length; i++)
            treatment(Samples[i]);
        for (int i = 0; i < Samples.Length; i++)
            Samples[i] = treatment(Samples[i]);
        return this;
    }

    /// <summary>Sound going to and fro between two walls, duller each time.</summary>
    private sealed class RoomEcho(float delaySeconds, float decaySeconds)
    {
        private readonly float[] _line = new float[Count(delaySeconds)];
        private readonly float _feedback = MathF.Pow(0.001f, delaySeconds / decaySeconds);
        private float _dulled;
        private int _place;

        public float Pass(float sample)
        {
            _dulled += (_line[_place] - _dulled) * 0.55f;
            _line[_place] = sample + _dulled * _feedback;
            _place = (_place + 1) % _line.Length;
            return _dulled;
        }
    }
}
