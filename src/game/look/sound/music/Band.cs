/*
 * Mixes a score into one wave by adding ready-made arrays of samples. Score makes one band per
 * wave, calls Play for each section with its start in seconds, then Close if the piece ends. Play
 * lays down the melody, then the accompaniment bar by bar. Pitched notes go through Sound, which
 * caches them for the band's lifetime; drum and jingle strokes are made once for all bands.
 */
using static Kavrin.Game.Look.Envelopes;

namespace Kavrin.Game.Look;

/// <summary>Plays a score into a wave. Each different note is made once, then struck a little unevenly.</summary>
internal sealed class Band(Wave wave, Score score)
{
    private const float TremoloSeconds = 0.075f;
    /// <summary>
    /// Measured in seconds, so tempo matters: a note of two pulses trembles at 0.29 s a pulse (0.58
    /// s) but not at 0.175 s (0.35 s).
    /// </summary>
    private const float ShortestTremblingSeconds = 0.45f;
    private const float LoosenessSeconds = 0.005f;

    /// <summary>Roots above this step are taken an octave down, so that the bass stays near the tonic.</summary>
    private const int HighestRoot = 3;

    /// <summary>
    /// Keyed by the signs of a groove's drum and jingle lines. All bands share these arrays, so
    /// nothing may write to them.
    /// </summary>
    private static readonly Dictionary<char, float[]> Strokes = new()
    {
        ['D'] = Stroke(drum => drum.Tone(0, 0.3f, Through(135, 92, 86, 82, 80), 0.85f, Timbre.Soft).Noise(0, 0.04f, 500, 0.2f)),
        ['B'] = Stroke(drum => drum.Tone(0, 0.08f, 540, 0.35f).Tone(0, 0.05f, 910, 0.25f).Noise(0, 0.06f, 2400, 0.4f)),
        ['b'] = Stroke(drum => drum.Tone(0, 0.06f, 500, 0.18f).Noise(0, 0.04f, 2000, 0.18f)),
        ['r'] = Stroke(drum => drum.Every(0.028f, 3, at => drum.Tone(at, 0.05f, 430, 0.12f).Noise(at, 0.03f, 1600, 0.12f))),
        ['X'] = Stroke(drum => drum.Noise(0, 0.14f, 7200, 0.13f, 3).Noise(0.01f, 0.1f, 5200, 0.06f, 8)),
        ['x'] = Stroke(drum => drum.Noise(0, 0.06f, 7600, 0.08f, 3)),
    };

    private readonly Dictionary<(Instrument, int Step, int Samples), float[]> _notes = [];

    public void Play(Score.Section section, float from)
    {
        foreach (var note in section.Phrase.Notes)
        {
            float at = from + note.At * score.PulseSeconds, seconds = note.Pulses * score.PulseSeconds;
            // A note that starts a bar is stressed. The exact comparison holds because Phrase
            // starts each word at a whole pulse.
            float stress = note.At % section.Phrase.PulsesPerBar == 0 ? 1 : 0.85f;
            PlayMelodyNote(section.Lead, note.Step, at, seconds, stress);
            if (section.Second != null)
                PlayMelodyNote(section.Second, note.Step + Mode.Degrees, at, seconds, stress * 0.45f);
        }

        float barSeconds = section.Phrase.PulsesPerBar * score.PulseSeconds;
        for (int bar = 0; bar < section.Phrase.Roots.Length; bar++)
            Accompany(section, bar, from + bar * barSeconds, barSeconds);
    }

    /// <summary>Everybody lands on the tonic.</summary>
    public void Close(float at)
    {
        wave.Add(at, Strokes['D']).Add(at, Strokes['X']);
        Sound(Instrument.Bass, -2 * Mode.Degrees, at, 1.2f, 0.8f);
        Sound(Instrument.Santur, 0, at, 1.2f, 0.8f);
        // The last sound to end: 0.03 + 1.2 + 1.1 s of ringing is 2.33 s, within the 2.5 s Score
        // adds for an ending.
        Sound(Instrument.Santur, Mode.Degrees, at + 0.03f, 1.2f, 0.5f);
    }

    private static float[] Stroke(Action<Wave> recipe)
    {
        var drum = new Wave(0.3f, isLoop: false, seed: 1);
        recipe(drum);
        return drum.Samples;
    }

    private void Accompany(Score.Section section, int bar, float at, float seconds)
    {
        int[] roots = section.Phrase.Roots;
        // Root 5 is step 4 and becomes -3; root 4 is step 3 and stays.
        int root = roots[bar] > HighestRoot ? roots[bar] - Mode.Degrees : roots[bar];
        Beat(bar == roots.Length - 1 ? score.Groove.Fill : score.Groove.Drum, at, seconds);
        Figure(Instrument.Bass, score.Groove.Bass, root - 2 * Mode.Degrees, at, seconds, 0.6f);
        Figure(Instrument.Oud, score.Groove.Lute, root - Mode.Degrees, at, seconds, 0.3f);
        if (!section.Full)
            return;

        Beat(score.Groove.Jingles, at, seconds);
        Sound(Instrument.Strings, root - Mode.Degrees, at, seconds, 0.22f);
        Sound(Instrument.Strings, score.Mode.FifthAbove(root) - Mode.Degrees, at, seconds, 0.2f);
    }

    private void Beat(string line, float at, float seconds)
    {
        for (int i = 0; i < line.Length; i++)
        {
            // Signs without a stroke, such as the rest, only take up time.
            if (Strokes.TryGetValue(line[i], out float[]? stroke))
                wave.Add(at + seconds * i / line.Length, stroke, wave.Between(0.65f, 0.8f));
        }
    }

    private void Figure(Instrument instrument, string line, int root, float at, float seconds, float gain)
    {
        float slot = seconds / line.Length;
        for (int i = 0; i < line.Length; i++)
        {
            if (!char.IsDigit(line[i]))
                continue;

            // A digit lasts one slot plus one for each hold right after it, so both notes of
            // "1--5--" get three.
            int slots = 1 + line.Skip(i + 1).TakeWhile(sign => sign == '-').Count();
            int step = line[i] switch
            {
                '5' => score.Mode.FifthAbove(root),
                '8' => root + Mode.Degrees,
                _ => root,
            };
            Sound(instrument, step, at + i * slot, slots * slot, gain);
        }
    }

    private void PlayMelodyNote(Instrument instrument, int step, float at, float seconds, float gain)
    {
        Sound(instrument, step, at, seconds, gain);
        if (!instrument.Trembles || seconds < ShortestTremblingSeconds)
            return;

        // A note of 0.5 s is struck again at 0.15, 0.225, 0.3 and 0.375 s. Length 0 leaves only
        // the ringing, so repeats of a step share one cached note.
        for (float later = 2 * TremoloSeconds; later < seconds - TremoloSeconds; later += TremoloSeconds)
            Sound(instrument, step, at + later, 0, gain * 0.3f);
    }

    private void Sound(Instrument instrument, int step, float at, float seconds, float gain)
    {
        // Mode and tonic are not in the key because a band has one score.
        var key = (instrument, step, Wave.Count(seconds));
        if (!_notes.TryGetValue(key, out float[]? samples))
        {
            var note = new Wave(seconds + instrument.RingSeconds, isLoop: false, seed: step);
            instrument.Make(note, score.TonicHertz * score.Mode.Ratio(step));
            _notes[key] = samples = note.Samples;
        }

        // The shift only delays, so a note at 0 cannot start before the wave. Variation belongs
        // here because the cached samples are used again.
        wave.Add(at + wave.Between(0, LoosenessSeconds), samples, gain * wave.Between(0.9f, 1.05f));
    }
}
