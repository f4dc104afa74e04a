/*
 * Builds the clips for the story's scenes: steps, doors, digging, the time machine and a basement.
 * The recipes go straight to Synth and not through Cue, so they stay out of the interface group;
 * PassingCar names the car group instead. They borrow the note constants, Arpeggio and DriveBy
 * from the class's other files, so a change to those is heard here too. Where no level is given,
 * as in Crumble and TimeGo, the default of Synth.Effect applies.
 */
using static Kavrin.Game.Look.Envelopes;

namespace Kavrin.Game.Look;

// The story's world.
public static partial class Sounds
{
    /// <summary>
    /// Makes four clips, footstep-0 to footstep-3, and each recipe draws its own pitches, so that a
    /// walk can vary its steps. The thud is the foot coming down, and the faint noise from 0.05 to
    /// 0.15 s is the scuff after it.
    /// </summary>
    public static IReadOnlyList<SoundClip> Footsteps { get; } =
    [
        .. Enumerable.Range(0, 4).Select(step => Synth.Effect($"footstep-{step}", 0.18f, wave => wave
            .Thud(0, 0.07f, wave.Between(120, 160))
            .Noise(0, 0.04f, wave.Between(1100, 1700), 0.5f)
            .Noise(0.05f, 0.1f, wave.Between(2000, 3000), 0.2f), -26)),
    ];

    /// <summary>
    /// One pass fills the whole 3 s. DriveBy fades to nothing at both ends, so the clip neither
    /// starts nor stops abruptly.
    /// </summary>
    public static SoundClip PassingCar { get; } = Synth.Effect("passing-car", 3, wave => DriveBy(wave, 0, 3, 1), -20, SoundGroup.Car);

    /// <summary>A wooden door creaks and shuts.</summary>
    public static SoundClip HouseDoor { get; } = Synth.Effect("house-door", 1.1f, wave => wave
        .Clang(0, 0.06f, 800, 0.4f)
        .Tone(0.08f, 0.55f, Through(260, 410, 360, 520).Wavering(0.05f, 23), 0.14f, Timbre.Reed, Swell.Wavering(0.6f, 31))
        .Thud(0.7f, 0.25f, 105).Clang(0.73f, 0.05f, 1000, 0.25f).Reverb(0.2f, 0.5f), -17);

    /// <summary>
    /// The blows fall at 0, 0.19 and 0.38 s, and the last ends by 0.48, which leaves about 0.2 s
    /// for the reverb to die away.
    /// </summary>
    public static SoundClip Knock { get; } = Synth.Effect("knock", 0.7f, wave => wave
        .Every(0.19f, 3, at => wave.Thud(at, 0.1f, 190).Noise(at, 0.05f, 620, 0.6f, 4)).Reverb(0.2f, 0.4f), -17);

    /// <summary>
    /// The blade strikes at once, and the crumbs of earth follow only from 0.3 s, so that the
    /// stroke and the spill are heard apart.
    /// </summary>
    public static SoundClip Dig { get; } = Synth.Effect("dig", 0.7f, wave => wave
        .Clang(0, 0.1f, 900, 0.3f).Thud(0, 0.14f, 110).Noise(0, 0.25f, Glide(2400, 900), 0.6f)
        .Scatter(0.3f, 0.3f, 10, at => wave.Noise(at, 0.05f, wave.Between(500, 1800), 0.25f)), -18);

    /// <summary>A wall gives way in a cloud of dust.</summary>
    public static SoundClip Crumble { get; } = Synth.Effect("crumble", 2, wave => wave
        .Noise(0, 2, 110, 1, 0.8f, Through(0.4f, 1, 0.5f, 0.2f, 0))
        .Noise(0.2f, 1.8f, Glide(2200, 900), 0.15f, 0.6f, Swell)
        .Scatter(0, 1.5f, 18, at => wave.Thud(at, 0.12f, wave.Between(90, 320), 1.2f - at * 0.7f)));

    /// <summary>The time machine sets off.</summary>
    public static SoundClip TimeGo { get; } = Synth.Effect("time-go", 3, wave => Warp(wave, 90, 1300));

    /// <summary>
    /// The same sweep as TimeGo with its ends exchanged, so the pitch falls; a change to Warp
    /// alters both journeys.
    /// </summary>
    public static SoundClip TimeBack { get; } = Synth.Effect("time-back", 3, wave => Warp(wave, 1300, 90));

    /// <summary>Arrival in the past: an old clock strikes.</summary>
    public static SoundClip OldTime { get; } = Synth.Effect("old-time", 2.4f, wave => wave
        .Every(0.22f, 3, at => wave.Noise(at, 0.03f, 1500 - at * 900, 0.6f, 6))
        .Chime(0.6f, 1.7f, 294).Chime(0.6f, 1.7f, 352, 0.4f).Tone(0.6f, 1.7f, 147, 0.6f).Reverb(0.4f), -17);

    /// <summary>Arrival in the present.</summary>
    public static SoundClip NewTime { get; } = Synth.Effect("new-time", 1.6f, wave =>
        Arpeggio(wave, 0.07f, 1, D5, A5, D5 * 2, E6, A5 * 2).Noise(0, 0.5f, Glide(600, 5000), 0.2f, 2, Swell), -17);

    /// <summary>A machine sputters and dies.</summary>
    public static SoundClip Fizzle { get; } = Synth.Effect("fizzle", 1, wave => wave
        .Tone(0, 0.95f, Glide(520, 60).Wavering(0.1f, 12), 0.5f, Timbre.Reed, Through(1, 0.7f, 0))
        .Scatter(0, 0.7f, 12, at => wave.Noise(at, 0.03f, wave.Between(2500, 6000))), -19);

    /// <summary>A hum and dripping water.</summary>
    public static SoundClip BasementAmbience { get; } = Synth.Loop("basement-ambience", 10, wave => wave
        .Bed(110, 0.12f).Drone(Steady(100), 0.05f, Timbre.Soft)
        .Scatter(0, 10, 6, at => wave.Tone(at, 0.09f, Glide(wave.Between(700, 1000), 1900), 0.6f))
        .Reverb(0.6f, 1.6f), -25);

    /// <summary>
    /// Moves four layers together from one pitch to the other and closes with a thud. The thud
    /// starts at 2.15 s, just before the sweep ends at 2.3, so no gap opens between them, and it is
    /// over by 2.75 in a clip of 3 s.
    /// </summary>
    private static Wave Warp(Wave wave, float fromHertz, float toHertz)
    {
        // One envelope for all the sweeping layers makes them swell and fade as a single sound; it
        // starts and ends at zero.
        var loudness = Through(0, 0.6f, 0.9f, 1, 0.9f, 0);
        // The layers keep fixed ratios to the main pitch. For TimeGo, 90 to 1300 Hz, the second
        // tone runs from 135 to 1950 and the noise from 270 to 3900.
        return wave
            .Tone(0, 2.3f, Glide(fromHertz, toHertz).Wavering(0.07f, 24), 0.5f, Timbre.Hollow, loudness)
            .Tone(0, 2.3f, Glide(fromHertz * 1.5f, toHertz * 1.5f).Wavering(0.05f, 17), 0.3f, Timbre.Soft, loudness)
            .Noise(0, 2.3f, Glide(fromHertz * 3, toHertz * 3), 0.3f, 3, loudness)
            .Noise(0, 2.3f, 80, 0.5f, 1, loudness)
            .Thud(2.15f, 0.6f, 70, 1.4f).Reverb(0.35f);
    }
}
