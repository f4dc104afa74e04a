/*
 * Builds the interface's sound clips from code: each property hands Synth a recipe that adds
 * tones, noise and chimes to a Wave. Cue passes the recipe on with a length in seconds, a level in
 * decibels and the interface group, while Arpeggio, Glitter and Clink are phrases for recipes to
 * share. The properties are initialised once, with the class, so callers share the same clips. C#
 * leaves the order of static initialisers across the files of a partial class open, so a clip must
 * not read a clip property declared in another file; the note frequencies are constants and can be
 * used in all of them.
 */
using static Kavrin.Game.Look.Envelopes;

namespace Kavrin.Game.Look;

/// <summary>The bank of effects. <c>Sounds.Click.Play()</c> plays one; a loop needs a <see cref="SoundSource"/>.</summary>
public static partial class Sounds
{
    // Jingles share one key, so that they agree when they overlap.
    private const float C5 = 523.25f, D5 = 587.33f, E5 = 659.26f, G5 = 783.99f, A5 = 880, C6 = 1046.5f, E6 = 1318.5f, G6 = 1568;

    public static SoundClip Click { get; } = Cue("click", 0.09f, -21, wave => wave
        .Tone(0, 0.08f, Glide(620, 900), 1, Timbre.Soft)
        .Noise(0, 0.015f, 3200, 0.4f));

    /// <summary>
    /// Falls from 640 to 380 Hz where Click rises from 620 to 900, over the same kind of short
    /// noise, so the two are heard as opposites.
    /// </summary>
    public static SoundClip Back { get; } = Cue("back", 0.11f, -21, wave => wave
        .Tone(0, 0.1f, Glide(640, 380), 1, Timbre.Soft)
        .Noise(0, 0.015f, 2400, 0.4f));

    public static SoundClip Tab { get; } = Cue("tab", 0.08f, -22, wave => wave
        .Tone(0, 0.07f, A5).Tone(0, 0.03f, 2350, 0.5f).Noise(0, 0.012f, 1800, 0.6f));

    /// <summary>
    /// The second note starts at 0.05 s, after the first has ended at 0.04, which makes a step up
    /// and not a chord.
    /// </summary>
    public static SoundClip Toggle { get; } = Cue("toggle", 0.13f, -22, wave => wave
        .Tone(0, 0.04f, G5, 0.7f, Timbre.Soft).Tone(0.05f, 0.07f, C6, 1, Timbre.Soft));

    /// <summary>A slider's notch, a counter's step, a typed letter.</summary>
    public static SoundClip Tick { get; } = Cue("tick", 0.04f, -29, wave => wave.Tone(0, 0.03f, 1700).Noise(0, 0.01f, 4000, 0.5f));

    /// <summary>A window or a bubble opens.</summary>
    public static SoundClip Pop { get; } = Cue("pop", 0.16f, -21, wave => wave.Tone(0, 0.15f, Through(280, 760, 980, 1020)));

    /// <summary>A page slides.</summary>
    public static SoundClip Whoosh { get; } = Cue("whoosh", 0.3f, -27, wave => wave
        .Noise(0, 0.3f, Glide(500, 2600), 1, 1.6f, Swell));

    /// <summary>
    /// The rustles start between 0.02 and 0.28 s and last 0.03 s, so the latest ends by 0.31,
    /// inside the clip's 0.35 s.
    /// </summary>
    public static SoundClip PageTurn { get; } = Cue("page-turn", 0.35f, -25, wave => wave
        .Noise(0, 0.3f, Glide(1500, 3800), 0.5f, 0.8f, Swell)
        .Scatter(0.02f, 0.26f, 9, at => wave.Noise(at, 0.03f, wave.Between(2000, 5000))));

    public static SoundClip Notice { get; } = Cue("notice", 0.7f, -19, wave => Arpeggio(wave, 0.11f, 0.55f, G5, C6));

    /// <summary>A message reaches the phone.</summary>
    public static SoundClip Message { get; } = Cue("message", 0.4f, -20, wave => wave
        .Tone(0, 0.09f, Glide(A5, E6)).Chime(0.09f, 0.3f, G6, 0.8f));

    public static SoundClip Success { get; } = Cue("success", 1, -17, wave => Arpeggio(wave, 0.08f, 0.7f, C5, E5, G5, C6));

    /// <summary>
    /// Three falling notes start 0.25 s apart, and the first two last 0.22 s, which leaves a short
    /// gap before the next. The low-pass comes last so that it dulls all three.
    /// </summary>
    public static SoundClip Failure { get; } = Cue("failure", 1.2f, -19, wave => wave
        .Tone(0, 0.22f, 311, 1, Timbre.Brass, Held)
        .Tone(0.25f, 0.22f, 294, 1, Timbre.Brass, Held)
        .Tone(0.5f, 0.65f, Glide(277, 247).Wavering(0.02f, 4), 1, Timbre.Brass, Held)
        .LowPass(1400));

    /// <summary>
    /// The low C5 enters at 0.36 s because that is when the fifth note of the arpeggio starts: 4 *
    /// 0.09. Change the interval and this time must follow.
    /// </summary>
    public static SoundClip QuestDone { get; } = Cue("quest-done", 1.3f, -16, wave =>
        Arpeggio(wave, 0.09f, 0.8f, G5, C6, E6, C6, G6).Tone(0.36f, 0.8f, C5, 0.6f, Timbre.Soft));

    /// <summary>A prize, a record, a new level.</summary>
    public static SoundClip Fanfare { get; } = Cue("fanfare", 1.9f, -15, wave =>
    {
        // The three pick-up notes fall at 0, 0.13 and 0.26 s, so the chord at 0.39 lands on the
        // next beat.
        wave.Every(0.13f, 3, at => wave.Tone(at, 0.11f, G5 / 2, 1, Timbre.Brass, Held));
        foreach (float hertz in (float[])[C5 / 2, G5 / 2, C5, E5])
            wave.Tone(0.39f, 0.95f, Steady(hertz).Wavering(0.004f, 6), 0.55f, Timbre.Brass, Held);
        // The reverb is applied to the whole wave at the end, so that the brass, the glitter and
        // the thud share one room.
        Glitter(wave, 0.4f, 0.9f, 0.35f).Thud(0.39f, 0.4f, 90).Reverb(0.3f);
    });

    public static SoundClip Sparkle { get; } = Cue("sparkle", 1, -22, wave => Glitter(wave, 0, 0.55f, 1).Reverb(0.3f, 0.6f));

    /// <summary>A cash register.</summary>
    public static SoundClip Purchase { get; } = Cue("purchase", 1, -17, wave => wave
        .Noise(0, 0.05f, 1400).Noise(0.07f, 0.08f, 2400).Thud(0.07f, 0.1f, 160, 0.6f)
        .Chime(0.15f, 0.8f, 2093).Chime(0.15f, 0.8f, 2637, 0.7f)
        .Scatter(0.2f, 0.3f, 5, at => Clink(wave, at, 0.3f)));

    public static SoundClip Unlock { get; } = Cue("unlock", 0.8f, -18, wave => wave
        .Clang(0, 0.06f, 1100).Clang(0.1f, 0.12f, 760).Chime(0.22f, 0.5f, C6, 0.5f).Chime(0.3f, 0.5f, G6, 0.5f));

    /// <summary>A driver or a car is presented.</summary>
    public static SoundClip Reveal { get; } = Cue("reveal", 0.9f, -20, wave => wave
        .Noise(0, 0.3f, Glide(400, 3000), 0.4f, 2, Swell).Chime(0.22f, 0.6f, E5).Chime(0.28f, 0.6f, A5));

    /// <summary>
    /// Both notes sound together at full length. The loudness is passed by name because the timbre
    /// before it is left at its default.
    /// </summary>
    public static SoundClip DialTone { get; } = Cue("dial-tone", 0.14f, -23, wave => wave
        .Tone(0, 0.13f, 770, 1, loudness: Held).Tone(0, 0.13f, 1336, 0.8f, loudness: Held));

    /// <summary>Two rings of a bell telephone and a pause; it may be looped.</summary>
    public static SoundClip PhoneRing { get; } = Cue("phone-ring", 2, -20, wave => wave.Every(0.045f, 10, at =>
    {
        // Two bells alternate 0.022 s apart, about half of the 0.045 s between strikes, which
        // gives an even trill.
        wave.Chime(at, 0.3f, 1180).Chime(at + 0.022f, 0.3f, 1490, 0.8f);
        // The same strikes 0.65 s later are the second ring. The last starts at 0.405 + 0.672 =
        // 1.077 s and ends by 1.377, and the rest of the 2 s is the pause that a loop needs.
        wave.Chime(at + 0.65f, 0.3f, 1180).Chime(at + 0.672f, 0.3f, 1490, 0.8f);
    }));

    public static SoundClip Coin { get; } = Cue("coin", 0.3f, -21, wave => wave.Chime(0, 0.08f, C6, 0.7f).Chime(0.05f, 0.25f, G6));

    /// <summary>A handful of coins is poured out.</summary>
    public static SoundClip CoinPour { get; } = Cue("coin-pour", 1.1f, -20, wave => wave
        .Scatter(0, 0.85f, 26, at => Clink(wave, at, 1.1f - at)));

    /// <summary>Rising notes for the coins of a pack as they fly up.</summary>
    public static IReadOnlyList<SoundClip> CoinRises { get; } =
    [
        .. new[] { C5, D5, E5, G5, A5, C6 }.Select((hertz, step) =>
            Cue($"coin-rise-{step}", 0.35f, -21, wave => Clink(wave.Chime(0, 0.34f, hertz * 2), 0, 0.3f))),
    ];

    public static SoundClip DriveEnd { get; } = Cue("drive-end", 2, -17, wave =>
    {
        // The notes must stay in falling order, as they are played in turn. The last one starts at
        // 4 * 0.16 = 0.64 s, the time at which the bass and the thud below come in.
        float[] notes = [A5, G5, 698.5f, 640, D5];
        // Each note is doubled by a softer one 0.3% higher; at 880 Hz they differ by 2.6 Hz, which
        // is heard as a slow beating.
        for (int i = 0; i < notes.Length; i++)
            wave.Tone(i * 0.16f, 1.1f, notes[i], 1, Timbre.Brass).Tone(i * 0.16f, 1.1f, notes[i] * 1.003f, 0.5f, Timbre.Soft);
        wave.Tone(0.64f, 1.3f, D5 / 4, 1.3f, Timbre.Soft).Thud(0.64f, 0.3f, 100).LowPass(4000).Reverb(0.3f);
    });

    public static SoundClip EggPickUp { get; } = Cue("egg-pick-up", 0.9f, -18, wave =>
        Arpeggio(wave, 0.05f, 0.5f, E5, A5, C6, E6, A5 * 2).Tone(0, 0.15f, Glide(300, 900)));

    public static SoundClip EggCrack { get; } = Cue("egg-crack", 0.4f, -21, wave => wave
        .Thud(0, 0.06f, 420, 0.6f)
        .Scatter(0, 0.28f, 8, at => wave.Noise(at, 0.025f, wave.Between(1600, 4200), 1, 3)));

    /// <summary>
    /// Keeps the interface group in one place: a clip made through Synth.Effect directly would not
    /// get it.
    /// </summary>
    private static SoundClip Cue(string name, float seconds, float decibels, Action<Wave> recipe) =>
        Synth.Effect(name, seconds, recipe, decibels, SoundGroup.Interface);

    /// <summary>
    /// Chimes the notes in the order given, one each interval, and lets each ring on over the next.
    /// The clip must be longer than (notes - 1) * interval + ring: for Success that is 3 * 0.08 +
    /// 0.7 = 0.94 of 1 s.
    /// </summary>
    private static Wave Arpeggio(Wave wave, float interval, float ring, params float[] notes)
    {
        for (int i = 0; i < notes.Length; i++)
            wave.Chime(i * interval, ring, notes[i]);
        // The reverb covers what the wave already holds, so a caller that wants a dry layer adds
        // it to the returned wave.
        return wave.Reverb(0.2f, 0.6f);
    }

    private static Wave Glitter(Wave wave, float from, float length, float gain)
    {
        float[] notes = [C6, D5 * 2, E6, G6, A5 * 2];
        // The cast drops the fraction, so a draw from 0 to 4.99 gives an index from 0 to 4 and
        // never runs past the five notes; the bound must change with the array. Doubling puts the
        // chimes between 2093 and 3520 Hz.
        return wave.Scatter(from, length, 10, at => wave.Chime(at, 0.35f, 2 * notes[(int)wave.Between(0, 4.99f)], gain));
    }

    /// <summary>
    /// Draws a new pitch on each call, so that a handful of coins does not sound like one coin
    /// repeated.
    /// </summary>
    private static Wave Clink(Wave wave, float at, float gain) => wave.Chime(at, 0.16f, wave.Between(2600, 4300), gain);
}
