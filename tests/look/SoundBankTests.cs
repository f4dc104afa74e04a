/*
 * Gathers the game's clips from the banks, horns, engine sets and a sample of spoken lines, and
 * passes each distinct one to Check. Check reads the samples and judges loudness first, then the
 * ends: a clip played once must start and stop in silence, while a loop is judged by how smoothly
 * its end runs into its start.
 */
namespace Kavrin.Tests.Look;

public sealed class SoundBankTests : EngineTest
{
    [Fact]
    public void Every_clip_is_audible_unclipped_and_without_a_click_at_its_ends()
    {
        var engines = Enum.GetValues<CarAudioType>()
            .SelectMany(type => Enum.GetValues<CarAudioState>().Select(EngineSets.Of(type).ClipOf).Concat(EngineSets.Of(type).Plain));
        var voices = Enum.GetValues<Intonation>().SelectMany(intonation =>
            new[] { Speaker.BigMan, Speaker.Girl, Speaker.Officer }.Select(speaker => Speech.Line(speaker, intonation, 9)));
        SoundClip[] clips =
            [.. ClipsOf(typeof(Tunes)), .. ClipsOf(typeof(Programmes)), .. ClipsOf(typeof(Sounds)), .. Horns.All, .. engines, .. voices];

        using var output = Mixer.Listen();
        Array.ForEach(clips, clip => clip.Prepare());
        Assert.All(clips.Distinct(), Check);
    }

    private static void Check(SoundClip clip)
    {
        var samples = clip.ReadSamples();
        // The cast to int comes before Abs because the lowest short, -32768, has no positive
        // counterpart and would throw.
        int peak = 0;
        foreach (short sample in samples)
            peak = Math.Max(peak, Math.Abs((int)sample));
        Assert.InRange(peak / (float)short.MaxValue, 0.05f, 0.95f);

        if (!clip.IsLoop)
        {
            Assert.Equal((0, 0), (samples[0], samples[^1]));
            return;
        }

        // The seam may bend the wave no more sharply than the sound on either side of it does.
        const int Side = 400;
        short[] joined = [.. samples[^Side..], .. samples[..Side]];
        // Each bend is the second difference round one sample, and bends[i] is centred on joined[i
        // + 1]. The seam lies between joined[399] and joined[400], so bends 398 and 399 are the
        // two that reach across it.
        int[] bends = [.. Enumerable.Range(1, joined.Length - 2).Select(i => Math.Abs(joined[i - 1] - 2 * joined[i] + joined[i + 1]))];
        int atSeam = Math.Max(bends[Side - 2], bends[Side - 1]);
        Assert.InRange(atSeam, 0, 1.2 * Math.Max(bends[..(Side - 2)].Max(), bends[Side..].Max()));
    }

    /// <summary>
    /// A bank's public properties must be static, and each must hold a clip or a sequence of clips;
    /// a value of another type fails at the cast.
    /// </summary>
    private static IEnumerable<SoundClip> ClipsOf(Type bank) => bank.GetProperties()
        .Select(property => property.GetValue(null))
        .SelectMany(value => value as IEnumerable<SoundClip> ?? [(SoundClip)value!]);
}
