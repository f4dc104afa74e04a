/*
 * Turns a speaker, an intonation and a number of syllables into a clip of babble. Requests are
 * looked up in a shared cache; on a miss, the syllables are planned at once, because the clip's
 * length depends on them, while the sound waits in a recipe that runs when the samples are made.
 * Chance in both the plan and the sound is seeded from the clip's name.
 */
using System.Collections.Concurrent;

namespace Kavrin.Game.Look;

/// <summary>Wordless speech. The same request always gives the same clip, which plays in the dialog group.</summary>
public static class Speech
{
    private const int LongestPhraseSyllables = 8;
    private const float BreathSeconds = 0.16f;
    private const float SquelchSeconds = 0.12f;

    // The six vowels of Persian: a, â, e, o, i, u. The first two are the open ones.
    private static readonly Vector3[] Vowels =
    [
        new(720, 1550, 2500), new(640, 1020, 2500), new(470, 1850, 2550),
        new(460, 900, 2450), new(310, 2200, 2900), new(340, 820, 2350),
    ];

    /// <summary>
    /// Speakers are records and compare by value, so an equal copy made using "with" finds the same
    /// clip. Two threads missing together may both run Make, but only one result is kept and
    /// returned to both.
    /// </summary>
    private static readonly ConcurrentDictionary<(Speaker, Intonation, int, int), SoundClip> Made = [];

    /// <param name="take">Another number gives other syllables.</param>
    public static SoundClip Line(Speaker speaker, Intonation intonation, int syllables, int take = 0) =>
        Made.GetOrAdd((speaker, intonation, Math.Max(1, syllables), take), key => Make(speaker, intonation, key.Item3, take));

    /// <summary>Several takes of one line, of slightly different lengths.</summary>
    public static SoundClip[] Takes(Speaker speaker, Intonation intonation, int syllables, int count = 3) =>
        [.. Enumerable.Range(0, count).Select(take => Line(speaker, intonation, syllables + take % 2, take))];

    /// <summary>A line to go with a written text: longer for a longer text, up to a few seconds.</summary>
    public static SoundClip For(string text, Speaker speaker, Intonation intonation = Intonation.Plain) =>
        Line(speaker, intonation, Math.Clamp(text.Length / 4, 2, 16), Synth.SeedOf(text) & 3);

    private static SoundClip Make(Speaker speaker, Intonation intonation, int count, int take)
    {
        // Seeds the plan here and the wave in Synth, so changing its format changes how lines
        // sound.
        string name = $"{speaker.Name}-{intonation}-{count}-{take}";
        var delivery = Delivery.Of(intonation);
        var syllables = Plan(speaker, intonation, delivery, count, new Random(Synth.SeedOf(name)));
        float end = syllables[^1].At + syllables[^1].Seconds;
        return Synth.Effect(name, end + (speaker.OverRadio ? SquelchSeconds : 0.03f), Recipe, delivery.Decibels, SoundGroup.Dialog);

        void Recipe(Wave wave)
        {
            // Made afresh for each rendering, because a throat carries its phase and filter states
            // from one syllable to the next.
            var throat = new Throat(wave, speaker, delivery);
            syllables.ForEach(throat.Say);
            if (speaker.OverRadio)
                AddRadio(wave, end);
        }
    }

    private static List<Syllable> Plan(Speaker speaker, Intonation intonation, Delivery delivery, int count, Random random)
    {
        var syllables = new List<Syllable>();
        float at = speaker.OverRadio ? SquelchSeconds : 0;
        // Shares the syllables evenly over the phrases left: 9 make two phrases, of 9 / 2 = 4 and
        // then 5. The count must be at least 1, or the range of beats below gets a negative length
        // and throws.
        for (int phrases = (count - 1) / LongestPhraseSyllables + 1; phrases > 0; phrases--, at += BreathSeconds)
        {
            int length = (count - syllables.Count) / phrases;
            float[] beats = [.. Enumerable.Range(1, length - 1).Select(_ => 0.8f + 0.5f * random.NextSingle()), delivery.Drawl];
            float total = beats.Sum(), done = 0;
            for (int i = 0; i < length; done += beats[i++])
            {
                // A beat of 1 lasts one syllable at the combined pace: a final 1.6 at 6 a second
                // takes 0.27 s.
                float seconds = beats[i] / (speaker.Pace * delivery.Pace);
                float accent = 1 + delivery.Lilt * (2 * random.NextSingle() - 1);
                var (consonant, vowel) = PickSounds(intonation, isLast: i == length - 1, random);
                syllables.Add(new Syllable(at, seconds, consonant, vowel, done / total, (done + beats[i]) / total, accent));
                at += seconds;
            }
        }

        return syllables;
    }

    private static (Syllable.Onset, Vector3) PickSounds(Intonation intonation, bool isLast, Random random)
    {
        if (intonation == Intonation.Laughing)
            return (Syllable.Onset.Breath, Vowels[0]);

        // On a last syllable these three always get an open vowel. Otherwise a third of the draws
        // are limited to the first two vowels and the rest take any of six, so 5 in 9 come out
        // open.
        bool criesOut = isLast && intonation is Intonation.Scared or Intonation.Surprised or Intonation.Calling;
        bool isOpen = criesOut || random.Next(3) == 0;
        return ((Syllable.Onset)random.Next((int)Syllable.Onset.Breath + 1), Vowels[random.Next(isOpen ? 2 : Vowels.Length)]);
    }

    /// <summary>
    /// The loudspeaker comes last because it treats everything already in the wave, voice included.
    /// </summary>
    private static void AddRadio(Wave wave, float end) => wave
        .Tone(0, 0.07f, 1450, 0.12f, loudness: Envelopes.Held)
        .Noise(0, end, 1800, 0.012f, 0.6f, Envelopes.Held)
        .Noise(end, SquelchSeconds, 2200, 0.1f, 0.6f, Envelopes.Held)
        .Loudspeaker();
}
