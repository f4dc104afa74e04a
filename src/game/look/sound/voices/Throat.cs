/*
 * Sings planned syllables into a wave, one call of Say for each, in order of time. A consonant may
 * first add a burst of noise and hold the voice back; then a buzz mixed with noise runs sample by
 * sample through the filters, while pitch and mouth shape are renewed every 32 samples. The phase
 * and the filter states live on between calls, so an instance belongs to one rendering of one
 * wave.
 */
namespace Kavrin.Game.Look;

/// <summary>Sounds syllables: a buzz through three resonances that move from each consonant to its vowel.</summary>
internal sealed class Throat(Wave wave, Speaker speaker, Delivery delivery)
{
    private const int RetuneSamples = 32;
    private const float TremorHertz = 6.5f;
    private const float GlideSeconds = 0.055f;

    private static readonly Timbre Buzz = new([.. Enumerable.Range(1, 22).Select(harmonic => MathF.Pow(harmonic, -0.9f))]);

    /// <summary>
    /// The first three are retuned before their first sample, so their starting pitches are never
    /// heard. The chest keeps its tuning, 1.6 times the speaker's pitch, and adds body under the
    /// resonances.
    /// </summary>
    private readonly Filter _first = new(500), _second = new(1500), _third = new(2500), _chest = new(speaker.Hertz * 1.6f);
    private readonly float _rasp = speaker.Rasp + delivery.Rasp;
    /// <summary>
    /// Cycles of the buzz so far, never reset, so the pitch can change without a jump in phase.
    /// </summary>
    private double _cycles;

    public void Say(Syllable syllable)
    {
        float closure = SayConsonant(syllable);
        // The syllable must outlast the closure, or the length turns negative and throws. The
        // quickest ready speaker, scared, still has 0.8 / (7.6 * 1.25) = 0.084 s against a longest
        // closure of 0.045 s.
        float[] part = new float[Wave.Count(syllable.Seconds - closure)];
        float step = 0;
        for (int i = 0; i < part.Length; i++)
        {
            float progress = i / (float)part.Length, elapsed = i / (float)Wave.Rate;
            if (i % RetuneSamples == 0)
            {
                ShapeMouth(Maths.Lerp(MouthOf(syllable.Consonant, syllable.Vowel), syllable.Vowel, elapsed / GlideSeconds));
                step = PitchOf(syllable, progress, syllable.At + elapsed) / Wave.Rate;
            }

            _cycles += step;
            // Opens over 18 ms, sags slowly and closes over the last quarter, so syllables start
            // and end near silence. Nine tenths through, it is 0.4 * 0.775 = 0.31.
            float opening = MathF.Min(1, elapsed / 0.018f) * MathF.Min(1, (1 - progress) * 4) * (1 - 0.25f * progress);
            part[i] = Resonate(Source()) * opening;
        }

        // The accent already raised the pitch; here it also makes the syllable louder.
        wave.Add(syllable.At + closure, part, syllable.Accent);
    }

    private static Vector3 MouthOf(Syllable.Onset consonant, Vector3 vowel) => consonant switch
    {
        Syllable.Onset.Nasal => new(250, 1050, 2300),
        Syllable.Onset.Liquid => new(320, 1900, 2700),
        Syllable.Onset.Lip => new(280, 800, 2200),
        Syllable.Onset.Breath => vowel,
        _ => new(300, 1700, 2600),
    };

    /// <summary>Returns how long the voice waits for it.</summary>
    private float SayConsonant(Syllable syllable)
    {
        // Each wait is shorter than its noise lasts, so the two overlap: a lip burst ends at 0.030
        // s, the voice enters at 0.022 s. Nasals and liquids add no noise and are heard only
        // through the mouth's movement.
        switch (syllable.Consonant)
        {
            case Syllable.Onset.Lip:
                wave.Noise(syllable.At + 0.015f, 0.015f, 700, 0.1f);
                return 0.022f;
            case Syllable.Onset.Tongue:
                wave.Noise(syllable.At + 0.012f, 0.025f, 3000 * speaker.Brightness, 0.1f, 2);
                return 0.028f;
            case Syllable.Onset.Hiss:
                wave.Noise(syllable.At, 0.055f, 3400 * speaker.Brightness, 0.05f, 2.5f, Envelopes.Swell);
                return 0.04f;
            case Syllable.Onset.Breath:
                wave.Noise(syllable.At, 0.07f, syllable.Vowel.Y * speaker.Brightness, 0.05f, 2, Envelopes.Swell);
                return 0.045f;
            default:
                return 0;
        }
    }

    private float PitchOf(Syllable syllable, float progress, float now)
    {
        float melody = delivery.Melody(Maths.Lerp(syllable.PhraseStart, syllable.PhraseEnd, progress));
        float arch = 1 + 0.04f * MathF.Sin(MathF.PI * progress);
        float tremor = 1 + speaker.Tremor * MathF.Sin(MathF.Tau * TremorHertz * now);
        // The last factor is a fresh jitter of up to 1.5 percent at each retuning.
        return speaker.Hertz * melody * syllable.Accent * arch * tremor * wave.Between(0.985f, 1.015f);
    }

    private void ShapeMouth(Vector3 resonances)
    {
        _first.Tune(resonances.X * speaker.Brightness, 4.5f);
        _second.Tune(resonances.Y * speaker.Brightness, 8);
        _third.Tune(resonances.Z * speaker.Brightness, 10);
    }

    // A hoarse voice is one whose every other cycle is weaker.
    private float Source() =>
        Buzz.At(_cycles) * (1 + _rasp * Timbre.Sine.At(_cycles / 2)) + wave.Between(-1, 1) * (0.06f + _rasp * 0.4f);

    /// <summary>
    /// Every call moves the filters on by one sample, so call it exactly once per sample.
    /// </summary>
    private float Resonate(float source) =>
        _first.Band(source) - 1.1f * _second.Band(source) + 0.7f * _third.Band(source) + 0.16f * _chest.Low(source);
}
