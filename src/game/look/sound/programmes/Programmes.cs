using static Kavrin.Game.Look.Intonation;

namespace Kavrin.Game.Look;

/// <summary>
/// The radio's programmes: wordless talk between jingles. Those of Nowruz play from here; the studio tool records the others for the
/// services to hand out.
/// </summary>
public static class Programmes
{
    /// <summary>Quieter than a song, since the music group is opened fully for a programme.</summary>
    private const float Decibels = -19;

    private const float PauseSeconds = 0.18f;

    private static readonly Speaker Newsreader = Speaker.Woman with { Name = "newsreader" };
    private static readonly Speaker Host = Speaker.Man with { Name = "host", Hertz = 108 };
    private static readonly Speaker Commentator = Speaker.YoungMan with { Name = "commentator", Pace = 8.4f };
    private static readonly Speaker Caller = Speaker.OldWoman with { Name = "caller", OverRadio = true };

    private static SoundClip NewsJingle => Jingle(
        "news", Mode.Chahargah, 0.19f, Groove.Chase, Instrument.Santur, "15", "1 11 3 5 | 65 43 2 5");

    private static SoundClip MorningJingle => Jingle(
        "morning", Mode.Mahur, 0.17f, Groove.Reng, Instrument.Ney, "15", "1 3 5 1' - 6 | 5 65 4 3 - 2");

    private static SoundClip SportJingle => Jingle(
        "sport", Mode.Mahur, 0.18f, Groove.Chase, Instrument.Tar, "15", "5, 1 3 55 | 65 67 1' 5");

    private static SoundClip NowruzJingle => Jingle(
        "nowruz", Mode.Shur, 0.17f, Groove.Bandari, Instrument.Sorna, "1411",
        "4 4 4 5 4 3 | 4 - 54 3 2 1 | 3 3 3 4 3 2 | 32 1 2 1 - -");

    /// <summary>The time signal and the headlines.</summary>
    public static SoundClip Headlines => Show(
        "headlines", Pips, NewsJingle, Say(Newsreader, Plain, 15), Say(Newsreader, Plain, 12), Say(Newsreader, Asking, 6));

    /// <summary>Follows the headlines: a reporter on the line from a traffic jam.</summary>
    public static SoundClip Traffic => Show(
        "traffic", Horns.Standard, Say(Speaker.Dispatcher, Plain, 16), Say(Speaker.Dispatcher, Grumbling, 8),
        Say(Newsreader, Happy, 7));

    /// <summary>A listener rings the morning show and has the last laugh.</summary>
    public static SoundClip PhoneIn => Show(
        "phone-in", MorningJingle, Say(Host, Happy, 9), Sounds.PhoneRing, Say(Host, Asking, 4), Say(Caller, Grumbling, 13),
        Say(Host, Surprised, 3), Say(Caller, Happy, 6), Say(Host, Laughing, 6), Say(Host, Happy, 5));

    /// <summary>A commentator follows an attack to its goal.</summary>
    public static SoundClip Football => Show(
        "football", SportJingle, Sounds.Whistle, Say(Commentator, Plain, 16), Say(Commentator, Asking, 8),
        Say(Commentator, Surprised, 7), Goal, Say(Commentator, Happy, 12));

    /// <summary>The last seconds of the year, the cannon and the shawm.</summary>
    public static SoundClip NewYear => Show(
        "new-year", Say(Host, Plain, 12), Cannon, Say(Host, Calling, 8), NowruzJingle, Say(Newsreader, Happy, 14));

    /// <summary>Children call on their grandfather and get their gift.</summary>
    public static SoundClip HolidayVisit => Show(
        "holiday-visit", NowruzJingle, Sounds.Knock, Say(Speaker.OldMan, Asking, 3), Say(Speaker.Girl, Happy, 8),
        Say(Speaker.OldMan, Laughing, 5), Say(Speaker.Boy, Asking, 7), Sounds.CoinPour, Say(Speaker.Boy, Happy, 5),
        Say(Host, Happy, 10));

    private static SoundClip Pips => Synth.Effect("pips", 1.7f, wave => wave
        .Every(0.4f, 3, at => wave.Tone(at, 0.1f, 880, loudness: Envelopes.Held))
        .Tone(1.2f, 0.45f, 1320, loudness: Envelopes.Held), decibels: -20);

    private static SoundClip Goal => Synth.Effect("goal", 3.2f, wave => wave
        .Add(0, SamplesOf(Say(Commentator with { Pace = 1.6f }, Calling, 2)), 4)
        .Noise(0, 3.2f, Envelopes.Through(600, 1100, 900, 700), 0.3f, 0.8f, Envelopes.Swell));

    private static SoundClip Cannon => Synth.Effect("cannon", 4.5f, wave => wave
        .Every(0.5f, 5, at => wave.Noise(at, 0.03f, 2400, 0.3f, 4))
        .Thud(2.6f, 1.4f, 70)
        .Noise(2.6f, 1.8f, Envelopes.Glide(900, 150), 0.6f)
        .Reverb(0.4f));

    private static SoundClip Say(Speaker speaker, Intonation intonation, int syllables) => Speech.Line(speaker, intonation, syllables);

    private static SoundClip Jingle(
        string name, Mode mode, float pulseSeconds, Groove groove, Instrument lead, string roots, string melody)
    {
        const float TonicHertz = 349.23f;
        var score = new Score($"{name}-jingle", mode, TonicHertz, pulseSeconds, groove);
        return score.Song([new(new Phrase(roots, melody), lead, Full: true)]);
    }

    /// <summary>One cue after another. Talk comes in over the last note of a jingle.</summary>
    private static SoundClip Show(string name, params SoundClip[] cues)
    {
        return Synth.Effect(name, cues.Sum(SecondsTaken), Record, Decibels, SoundGroup.Music);

        void Record(Wave wave)
        {
            float at = 0;
            foreach (var cue in cues)
            {
                wave.Add(at, SamplesOf(cue));
                at += SecondsTaken(cue);
            }

            wave.HighPass(110).LowPass(6000);
        }
    }

    private static float SecondsTaken(SoundClip cue)
    {
        const float RingingOutSeconds = 1.7f;
        return cue.Length + (cue.Group == SoundGroup.Music ? -RingingOutSeconds : PauseSeconds);
    }

    private static float[] SamplesOf(SoundClip clip) =>
        Array.ConvertAll(clip.ReadSamples().ToArray(), sample => sample / (float)short.MaxValue);
}
