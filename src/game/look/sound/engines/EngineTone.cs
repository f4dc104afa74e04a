using static Kavrin.Game.Look.Envelopes;

namespace Kavrin.Game.Look;

/// <summary>The character of an engine, and the recipes of its clips. Revs are given as a share of cruising revs.</summary>
/// <param name="CruiseHertz">Firings a second when cruising.</param>
/// <param name="PipeHertz">The note at which the exhaust rings.</param>
/// <param name="Firings">The strength of each cylinder's firing in turn; uneven ones give a burble.</param>
/// <param name="Clatter">Valve and diesel knock, from 0 to 1.</param>
/// <param name="Whine">Gear, turbine or motor whine, from 0 to 1.</param>
public sealed record EngineTone(string Name, float CruiseHertz, float PipeHertz, float[] Firings, float Clatter, float Whine)
{
    private const float LoopSeconds = 2.4f;
    private const float IdleRevs = 0.52f;
    private const float WhineRatio = 9;
    private const float GrowlGain = 0.75f;

    /// <summary>Strong in the middle, so that small loudspeakers carry the revs.</summary>
    private static readonly Timbre Growl =
        new(0.5f, 0.9f, 0.7f, 1, 0.55f, 0.75f, 0.4f, 0.55f, 0.3f, 0.38f, 0.2f, 0.26f, 0.12f, 0.17f, 0.08f, 0.1f);

    public static EngineTone OldSaloon { get; } = new("old-saloon", 62, 190, [1, 0.72f, 0.92f, 0.6f], Clatter: 0.4f, Whine: 0.06f);

    public static EngineTone Modern { get; } = new("modern", 88, 290, [1, 0.92f, 0.97f, 0.88f], Clatter: 0.12f, Whine: 0.22f);

    public static EngineTone Heavy { get; } = new("heavy", 46, 135, [1, 0.85f, 0.7f, 0.95f], Clatter: 0.9f, Whine: 0.1f);

    public static EngineTone Sport { get; } = new("sport", 104, 230, [1, 0.4f, 0.9f, 1, 0.5f, 0.95f, 0.35f, 0.7f], 0.2f, 0.12f);

    /// <summary>The same engine run down: lower, rougher, with more knock and less whine.</summary>
    public EngineTone Worn() =>
        this with { Name = $"{Name}-worn", CruiseHertz = CruiseHertz * 0.9f, Clatter = MathF.Min(1, Clatter + 0.3f), Whine = Whine * 0.5f };

    public SoundClip Stall() => Shot("stall", 1.3f, -21, wave =>
        Run(wave, 0, 1.1f, Through(0.8f, 0.45f, 0.55f, 0.25f, 0.12f), Through(1, 0.5f, 0.9f, 0.5f, 0.2f), 0.3f)
            .Thud(0.45f, 0.12f, 120, 1.2f).Thud(1.02f, 0.2f, 70));

    /// <summary>The starter labours against each compression.</summary>
    public SoundClip Crank() => Loop("crank", -23, wave =>
    {
        int strokes = (int)(9 + CruiseHertz / 14);
        wave.Drone(Steady(PipeHertz * 1.3f).Wavering(0.2f, strokes), 0.3f, Timbre.Reed);
        wave.Every(LoopSeconds / strokes, strokes, at => wave
            .Thud(at + 0.08f, 0.1f, 75, wave.Between(0.8f, 1.1f))
            .Noise(at, 0.11f, 1500, 0.3f, 1.5f, Swell));
    });

    public SoundClip Catch() => Shot("catch", 1.2f, -18, wave =>
        Run(wave, 0, 1.2f, Through(0.3f, 1.5f, 1.35f, 0.85f, 0.55f, 0.45f), Through(0.8f, 1, 0.8f, 0.6f, 0.45f, 0.4f), 0.8f));

    public SoundClip Idle() => Loop("idle", -26, wave => RunRound(wave, IdleRevs, load: 0.1f));

    /// <summary>Ends on a gear change, which hides the join with the next clip.</summary>
    public SoundClip PullAway() => Shot("pull-away", 1.6f, -21, wave =>
        Run(wave, 0, 1.6f, Through(0.5f, 0.7f, 0.9f, 1.1f, 1.25f, 1.35f, 1.05f), Through(0.6f, 0.9f, 1, 1, 1, 1, 0.45f), 0.6f));

    public SoundClip Cruise() => Loop("cruise", -24, wave => RunRound(wave, 1, load: 0.3f).Bed(420, 0.1f, 0.6f));

    /// <inheritdoc cref="PullAway"/>
    public SoundClip Accelerate() => Shot("accelerate", 2, -20, wave =>
        Run(wave, 0, 2, Through(1, 1.14f, 1.26f, 1.36f, 1.45f, 1.52f, 1.58f, 1.2f), Through(0.8f, 1, 1, 1, 1, 1, 1, 0.5f), 1));

    public SoundClip FullThrottle() => Loop("full-throttle", -21, wave => RunRound(wave, 1.15f, load: 1).Bed(800, 0.14f, 0.5f));

    public SoundClip Brake() => Loop("brake", -24, wave => RunRound(wave, 0.9f, load: 0.1f)
        .Bed(1100, 0.14f).Drone(Steady(2900).Wavering(0.006f, 17), 0.06f, Timbre.Soft));

    /// <summary>Off the gas from cruising down to idle, in one breath.</summary>
    public SoundClip SlowDown() => Shot("slow-down", 1.8f, -24, wave =>
        Run(wave, 0, 1.8f, Through(1, 0.86f, 0.74f, 0.64f, 0.57f, IdleRevs), Through(0.8f, 0.75f, 0.68f, 0.6f, 0.55f, 0.5f), 0.1f));

    public SoundClip HandBrake() => Shot("hand-brake", 0.45f, -20, wave =>
    {
        Run(wave, 0, 0.45f, Glide(1, 0.7f), Steady(0.7f), 0.2f).Every(0.028f, 6, at => wave.Clang(at, 0.03f, 1200, 0.7f));
        Screech(wave, 0.1f, 0.35f, Through(0, 1, 1));
    });

    public SoundClip Slide() => Loop("slide", -21, wave => ScreechRound(RunRound(wave, 0.7f, load: 0.1f)));

    public SoundClip WheelSpin() => Loop("wheel-spin", -20, wave => ScreechRound(RunRound(wave, 1.5f, load: 1)));

    private SoundClip Shot(string part, float seconds, float decibels, Action<Wave> recipe) =>
        Synth.Effect($"{Name}-{part}", seconds, recipe, decibels);

    private SoundClip Loop(string part, float decibels, Action<Wave> recipe) =>
        Synth.Loop($"{Name}-{part}", LoopSeconds, recipe, decibels);

    private Wave Run(Wave wave, float from, float length, Envelope revs, Envelope loudness, float load)
    {
        int count = 0;
        for (float at = 0; at < length; at += 1 / (CruiseHertz * revs(at / length)))
            Fire(wave, from + at, count++, loudness(at / length), load);
        return wave
            .Tone(from, length, progress => CruiseHertz * revs(progress), GrowlGain, Growl, loudness)
            .Tone(from, length, progress => CruiseHertz * revs(progress) * WhineRatio, Whine * 0.7f, Timbre.Soft, loudness);
    }

    /// <summary>Steady running, with a whole number of engine cycles in the loop.</summary>
    private Wave RunRound(Wave wave, float revs, float load)
    {
        int firings = Maths.Round(CruiseHertz * revs * LoopSeconds / Firings.Length) * Firings.Length;
        float hertz = firings / LoopSeconds;
        for (int count = 0; count < firings; count++)
            Fire(wave, count / hertz, count, 1, load);
        return wave
            .Drone(Steady(hertz), GrowlGain, Growl)
            .Drone(Steady(hertz * WhineRatio).Wavering(0.004f, 3), Whine * 0.7f, Timbre.Soft);
    }

    private void Fire(Wave wave, float at, int count, float loudness, float load)
    {
        float strength = Firings[count % Firings.Length] * wave.Between(0.88f, 1.12f) * loudness;
        wave.Tone(at, 0.025f, PipeHertz * wave.Between(0.96f, 1.04f), strength * 0.9f, Timbre.Soft)
            .Tone(at, 0.014f, PipeHertz * 2.9f, strength * (0.5f + 0.7f * load), Timbre.Soft)
            .Noise(at, 0.016f, PipeHertz * 4, strength * (0.3f + 0.4f * load))
            .Noise(at + 0.004f, 0.007f, 2400, strength * Clatter, 2);
    }

    private static void ScreechRound(Wave wave) =>
        wave.Every(LoopSeconds / 4, 4, at => Screech(wave, at, LoopSeconds / 2, progress => MathF.Sin(MathF.PI * progress)));

    private static void Screech(Wave wave, float at, float length, Envelope loudness) => wave
        .Tone(at, length, Steady(wave.Between(980, 1120)).Wavering(0.02f, length * 27), 0.35f, Timbre.Soft, loudness)
        .Noise(at, length, 1400, 0.35f, 20, loudness)
        .Noise(at, length, 700, 0.2f, 0.7f, loudness);
}
