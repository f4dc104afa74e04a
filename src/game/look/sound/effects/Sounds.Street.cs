/*
 * Builds the clips of driving, traffic and the workshop, both single effects and loops. Recipes go
 * straight to Synth with a length and mostly a level, and Squeal, Smash, DriveBy and Chirp hold
 * the longer ones. DriveBy also serves the story's passing car. A loop's end is followed by its
 * start, so the sirens' pitch curves are written to meet there.
 */
using static Kavrin.Game.Look.Envelopes;

namespace Kavrin.Game.Look;

// The car, the street and the workshop.
public static partial class Sounds
{
    /// <summary>
    /// The second thud is lower and weaker and comes 0.16 s later, so one bump is heard as two
    /// knocks; Pit has a single, deeper one.
    /// </summary>
    public static SoundClip Bump { get; } = Synth.Effect("bump", 0.55f, wave => wave
        .Thud(0, 0.22f, 85).Thud(0.16f, 0.25f, 72, 0.8f)
        .Scatter(0.02f, 0.35f, 6, at => wave.Clang(at, 0.06f, wave.Between(380, 700), 0.12f)), -13);

    public static SoundClip Pit { get; } = Synth.Effect("pit", 0.6f, wave => wave
        .Thud(0, 0.35f, 68).Clang(0.01f, 0.3f, 210, 0.45f)
        .Scatter(0.05f, 0.4f, 10, at => wave.Noise(at, 0.03f, wave.Between(1200, 3200), 0.15f)), -13);

    /// <summary>The warning of a bump ahead.</summary>
    public static SoundClip BumpNotice { get; } = Synth.Effect("bump-notice", 0.4f, wave => wave
        .Every(0.18f, 2, at => wave.Tone(at, 0.12f, A5, 1, Timbre.Soft, Held)), -21);

    /// <summary>A car door opens and slams.</summary>
    public static SoundClip CarDoor { get; } = Synth.Effect("car-door", 0.7f, wave => wave
        .Clang(0, 0.05f, 950, 0.3f).Noise(0.04f, 0.06f, 1500, 0.2f)
        .Thud(0.36f, 0.25f, 95).Noise(0.36f, 0.1f, 700, 0.6f).Clang(0.38f, 0.07f, 620, 0.3f));

    /// <summary>
    /// The tone climbs from 170 to 620 Hz and stops at 0.62 s, while the rush of air lasts the
    /// whole second.
    /// </summary>
    public static SoundClip Jump { get; } = Synth.Effect("jump", 1, wave => wave
        .Thud(0, 0.2f, 90)
        .Tone(0.02f, 0.6f, Glide(170, 620).Wavering(0.06f, 9), 0.6f, Timbre.Soft)
        .Noise(0, 1, Through(400, 1500, 1900, 900), 0.3f, 1.5f, Swell));

    /// <summary>
    /// The short falling tone is kept at a gain of 0.12, so that it colours the thud without being
    /// heard as a note.
    /// </summary>
    public static SoundClip Landing { get; } = Synth.Effect("landing", 0.6f, wave => wave
        .Thud(0, 0.4f, 70).Clang(0.01f, 0.25f, 260, 0.3f).Tone(0.03f, 0.16f, Glide(1250, 1000), 0.12f, Timbre.Soft, Swell), -13);

    public static SoundClip LaneChange { get; } = Synth.Effect("lane-change", 0.32f, wave => wave
        .Noise(0, 0.32f, Through(500, 1300, 700), 1, 1.4f, Swell)
        .Tone(0.04f, 0.18f, Glide(1150, 1320).Wavering(0.02f, 7), 0.25f, Timbre.Soft, Swell), -22);

    /// <summary>
    /// The noise and the brass tone both drop in pitch, as a passing car's sound does. The chime at
    /// 0.22 s comes on top as the reward, and ends at 0.67 of 0.7 s.
    /// </summary>
    public static SoundClip NearMiss { get; } = Synth.Effect("near-miss", 0.7f, wave => wave
        .Noise(0, 0.55f, Glide(2600, 420), 1, 2, Through(0, 1, 0.5f, 0.15f, 0))
        .Tone(0, 0.5f, Through(520, 510, 400, 380), 0.35f, Timbre.Brass, Swell)
        .Chime(0.22f, 0.45f, G6, 0.6f), -17);

    /// <summary>
    /// The squeal is given the clip's full length, and its loudness ends at zero, so the two
    /// lengths should be changed together.
    /// </summary>
    public static SoundClip Skid { get; } = Synth.Effect("skid", 0.9f, wave => Squeal(wave, 0, 0.9f, 1), -19);

    public static SoundClip Cone { get; } = Synth.Effect("cone", 0.65f, wave =>
    {
        // The gaps shrink from 0.2 to 0.15 to 0.1 s, as a bouncing cone's do, and the gain falls
        // with time: 1, 0.64, 0.37, 0.19. A bounce later than about 0.55 s would make 1 - at * 1.8
        // negative.
        foreach (float at in (float[])[0, 0.2f, 0.35f, 0.45f])
            wave.Tone(at, 0.11f, Glide(380, 250), 1 - at * 1.8f, Timbre.Hollow).Noise(at, 0.04f, 1100, 0.7f - at);
    }, -17);

    /// <summary>
    /// In Smash the distortion comes after the blow and the metal but before the glass and the hub
    /// cap, which therefore stay clean; moving it changes the whole sound. The hub cap's strikes
    /// close up as it settles: they start at 0.9, 1.024 and 1.136 s and end with 1.4 and 1.464,
    /// fading from 0.14 to 0.05.
    /// </summary>
    public static SoundClip Crash { get; } = Synth.Effect("crash", 1.8f, wave => Smash(wave), -11);

    /// <summary>The rattle and wheeze of a ruined car.</summary>
    public static SoundClip DamagedCar { get; } = Synth.Loop("damaged-car", 2.4f, wave => wave
        .Bed(3600, 0.03f)
        .Scatter(0, 2.4f, 22, at => wave.Clang(at, 0.07f, wave.Between(420, 900), wave.Between(0.2f, 0.6f)))
        .Every(0.6f, 4, at => wave.Tone(at, 0.16f, Glide(1500, 1850), 0.08f, Timbre.Soft, Swell))
        .Thud(1, 0.12f, 110, 0.6f), -25);

    /// <summary>
    /// A slow wail, then quick swings between 650 and 1350 Hz. The curve starts and ends at 650, so
    /// the pitch does not jump where the loop joins.
    /// </summary>
    public static SoundClip PoliceSiren { get; } = Synth.Loop("police-siren", 3.2f, wave => wave
        .Drone(Through(650, 1050, 1280, 1380, 1300, 1000, 780, 650, 1350, 650, 1350, 650, 1350, 650), 1, Timbre.Hollow)
        .LowPass(3600).Reverb(0.2f), -20);

    /// <summary>
    /// Progress runs from 0 to 1 over the 2 s, so the note changes every 0.5 s: 0.1 gives 790 Hz,
    /// 0.3 gives 592, and 0.6 leaves 0.1 and gives 790 again. The loop ends on the low note and
    /// starts on the high one, so the join is just another change.
    /// </summary>
    public static SoundClip AmbulanceSiren { get; } = Synth.Loop("ambulance-siren", 2, wave => wave
        .Drone(progress => progress % 0.5f < 0.25f ? 790 : 592, 1, Timbre.Brass)
        .LowPass(3000).Reverb(0.2f), -20);

    /// <summary>
    /// The second voice is the first multiplied by 1.2 at each point (380 and 456, 830 and 996), so
    /// an edit to one curve must be repeated in the other. Both return to their first pitch for the
    /// join.
    /// </summary>
    public static SoundClip FireSiren { get; } = Synth.Loop("fire-siren", 3.6f, wave => wave
        .Drone(Through(380, 660, 800, 830, 700, 520, 380), 1, Timbre.Brass)
        .Drone(Through(456, 792, 960, 996, 840, 624, 456), 0.5f, Timbre.Soft)
        .LowPass(3000).Reverb(0.2f), -20);

    /// <summary>A traffic officer's whistle, for a fine.</summary>
    public static SoundClip Whistle { get; } = Synth.Effect("whistle", 0.75f, wave => wave
        .Tone(0, 0.15f, Steady(2500).Wavering(0.04f, 6), 1, loudness: Held.Wavering(0.4f, 6))
        .Tone(0.22f, 0.5f, Steady(2560).Wavering(0.04f, 19), 1, loudness: Held.Wavering(0.4f, 19))
        .Noise(0.22f, 0.5f, 2600, 0.2f, 3, Held), -21);

    /// <summary>
    /// Distortion comes before the reverb, so that it roughens the shot and not the echo. The dry
    /// sound is over by 0.3 s, and the rest of the clip is left for the echo.
    /// </summary>
    public static SoundClip GunShot { get; } = Synth.Effect("gun-shot", 0.8f, wave => wave
        .Noise(0, 0.07f, 2800, 1, 0.5f).Noise(0, 0.3f, Glide(1200, 250), 1, 0.6f).Thud(0, 0.2f, 110)
        .Distort(2.5f).Reverb(0.35f, 0.8f), -13);

    /// <summary>
    /// The slide runs from 0.04 to 0.16 s, between the two clangs, and the lower clang at 0.18
    /// closes the action.
    /// </summary>
    public static SoundClip Reload { get; } = Synth.Effect("reload", 0.35f, wave => wave
        .Clang(0, 0.05f, 1300).Noise(0.04f, 0.12f, Glide(1500, 2800), 0.2f, 3, Swell).Clang(0.18f, 0.09f, 850), -21);

    /// <summary>A parcel or a wheel is put down.</summary>
    public static SoundClip PutDown { get; } = Synth.Effect("put-down", 0.25f, wave => wave
        .Thud(0, 0.18f, 130).Noise(0, 0.09f, 900, 0.4f), -18);

    /// <summary>
    /// The seven clicks climb slightly, from 1400 Hz at 0 s to about 1605 at 0.228, so that the
    /// turn seems to tighten.
    /// </summary>
    public static SoundClip Ratchet { get; } = Synth.Effect("ratchet", 0.32f, wave => wave
        .Every(0.038f, 7, at => wave.Clang(at, 0.035f, 1400 + at * 900)), -22);

    /// <summary>A nut or a tool drops.</summary>
    public static SoundClip Clank { get; } = Synth.Effect("clank", 0.5f, wave => wave
        .Clang(0, 0.3f, 1250).Clang(0.14f, 0.25f, 1290, 0.45f).Clang(0.23f, 0.2f, 1270, 0.2f), -21);

    /// <summary>One stroke of a jack.</summary>
    public static SoundClip Jack { get; } = Synth.Effect("jack", 0.4f, wave => wave
        .Tone(0, 0.25f, Glide(420, 640).Wavering(0.04f, 11), 0.3f, Timbre.Reed, Swell).Clang(0.25f, 0.12f, 480), -21);

    /// <summary>An air wrench and two hammer blows.</summary>
    public static SoundClip Repair { get; } = Synth.Effect("repair", 1.1f, wave => wave
        .Tone(0, 0.42f, Through(500, 1300, 1400, 900), 0.2f, Timbre.Reed, Held)
        .Every(0.03f, 13, at => wave.Noise(at, 0.025f, 1900, 0.8f, 2))
        .Clang(0.52f, 0.3f, 820).Clang(0.74f, 0.35f, 860), -18);

    /// <summary>Far traffic, horns and sparrows.</summary>
    public static SoundClip StreetAmbience { get; } = Synth.Loop("street-ambience", 20, wave => wave
        .Bed(130, 0.4f, 0.7f).Bed(600, 0.12f, 0.5f)
        .Scatter(0, 20, 5, at => DriveBy(wave, at, wave.Between(3.5f, 5.5f), wave.Between(0.25f, 0.5f)))
        .Scatter(0, 20, 4, at => wave.Tone(at, wave.Between(0.15f, 0.45f), wave.Between(380, 520), 0.1f, Timbre.Brass, Held))
        .Scatter(0, 20, 7, at => Chirp(wave, at))
        .Reverb(0.35f), -21);

    /// <summary>
    /// Scatters four short notes over the 0.6 s after the given time. The pitch is drawn once and
    /// outside the callback, so the four belong to one bird, and another call gives another bird.
    /// </summary>
    private static Wave Chirp(Wave wave, float from)
    {
        float hertz = wave.Between(3200, 4300);
        // A draw of 4000 Hz gives a note that goes up to 5000 and down to 3400.
        var pitch = Through(hertz, hertz * 1.25f, hertz * 0.85f);
        return wave.Scatter(from, 0.6f, 4, at => wave.Tone(at, 0.07f, pitch, 0.09f, loudness: Swell));
    }

    /// <summary>
    /// One car going by, scaled by gain; a longer length makes it slower, as nothing inside is in
    /// fixed seconds.
    /// </summary>
    private static Wave DriveBy(Wave wave, float at, float length, float gain)
    {
        // Zero at both ends and loudest in the middle, so that a pass can be laid over other
        // sounds without a click.
        var passing = Through(0, 0.12f, 0.4f, 1, 0.45f, 0.12f, 0);
        float hertz = wave.Between(75, 110);
        // The pitch holds while the car nears and sinks as it goes by: an engine drawn at 100 Hz
        // ends at 78. The drop belongs beside the peak of the loudness above.
        var pitch = Through(hertz, hertz, hertz * 0.98f, hertz * 0.8f, hertz * 0.78f, hertz * 0.78f);
        return wave
            .Noise(at, length, Through(500, 700, 1000, 500, 350), gain, 0.8f, passing)
            .Tone(at, length, pitch, gain * 0.7f, Timbre.Brass, passing);
    }

    /// <summary>
    /// Gain scales the tone and both noises alike, so their balance holds at any strength.
    /// </summary>
    private static Wave Squeal(Wave wave, float at, float length, float gain)
    {
        var loudness = Through(0, 1, 0.9f, 0.8f, 0.55f, 0);
        // The number of wavers counts over the whole tone, so it is multiplied by the length to
        // keep 27 a second: 0.9 s gets about 24.
        return wave
            .Tone(at, length, Glide(1180, 900).Wavering(0.02f, length * 27), gain * 0.5f, Timbre.Soft, loudness)
            .Noise(at, length, Glide(1500, 1150), gain * 0.5f, 22, loudness)
            .Noise(at, length, 700, gain * 0.3f, 0.7f, loudness);
    }

    /// <summary>The blow, crumpling metal, glass, and a hub cap that rolls away.</summary>
    private static Wave Smash(Wave wave) => wave
        .Thud(0, 0.5f, 70, 1.6f).Noise(0, 0.6f, Glide(1800, 400), 1.1f, 0.5f)
        .Scatter(0, 0.35f, 7, at => wave.Clang(at, 0.45f, wave.Between(170, 560), 0.6f))
        .Distort(2)
        .Scatter(0.08f, 0.75f, 20, at => wave.Chime(at, 0.14f, wave.Between(2800, 5400), 0.22f * (1 - at)))
        .Every(0.1f, 7, at => wave.Clang(0.9f + at * (1.3f - at * 0.6f), 0.14f, 720, 0.14f - at * 0.15f))
        .Reverb(0.15f, 0.7f);
}
