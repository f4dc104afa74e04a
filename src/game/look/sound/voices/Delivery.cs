using static Kavrin.Game.Look.Envelopes;

namespace Kavrin.Game.Look;

/// <summary>What an intonation does to a voice.</summary>
/// <param name="Melody">The pitch over a phrase, as a share of the speaker's.</param>
/// <param name="Lilt">How far single syllables stray from the melody.</param>
/// <param name="Drawl">How many times longer a phrase's last syllable is.</param>
internal sealed record Delivery(Envelope Melody, float Pace, float Lilt, float Drawl, float Decibels, float Rasp = 0)
{
    public static Delivery Of(Intonation intonation) => intonation switch
    {
        Intonation.Happy => new(Through(1.1f, 1.4f, 1.2f, 1.5f, 1.15f), Pace: 1.1f, Lilt: 0.12f, Drawl: 1.9f, Decibels: -15),
        Intonation.Laughing => new(Through(1.7f, 1.5f, 1.3f, 1.1f), Pace: 1.1f, Lilt: 0.03f, Drawl: 1.4f, Decibels: -15),
        Intonation.Asking => new(Through(1.05f, 1.1f, 0.98f, 1, 1.6f), Pace: 1, Lilt: 0.06f, Drawl: 1.9f, Decibels: -16),
        Intonation.Calling => new(Through(1.3f, 1.6f, 1.6f, 1.35f, 1.3f), Pace: 0.9f, Lilt: 0.04f, Drawl: 2.8f, Decibels: -14),
        Intonation.Surprised => new(Through(1.1f, 1.5f, 1.95f, 1.25f), Pace: 1, Lilt: 0.06f, Drawl: 2.6f, Decibels: -14),
        Intonation.Scared => new(Through(1.6f, 2.2f, 2.15f, 1.6f).Wavering(0.04f, 7), 1.25f, 0.05f, 4, -14, Rasp: 0.15f),
        Intonation.Angry => new(Through(1.45f, 1.3f, 1.5f, 1.35f, 0.95f), 1.2f, 0.14f, 1.6f, -13, Rasp: 0.35f),
        Intonation.Grumbling => new(Through(0.98f, 0.88f, 0.92f, 0.74f), 1.05f, 0.05f, 1.8f, -17, Rasp: 0.2f),
        Intonation.Sad => new(Through(1.25f, 1.08f, 0.95f, 0.8f).Wavering(0.02f, 8), 0.75f, 0.03f, 2.4f, -18),
        _ => new(Through(1, 1.14f, 1.04f, 1.06f, 0.84f), Pace: 1, Lilt: 0.08f, Drawl: 1.6f, Decibels: -16),
    };
}
