namespace Kavrin.Game.Look;

/// <summary>A piece of music: phrases in a mode, passed between instruments over a groove.</summary>
/// <param name="PulseSeconds">The length of an eighth note.</param>
internal sealed record Score(string Name, Mode Mode, float TonicHertz, float PulseSeconds, Groove Groove)
{
    private const float Decibels = -13;

    /// <summary>Room for the last note of a piece that does not loop.</summary>
    private const float EndingSeconds = 2.5f;

    public SoundClip Loop(Section[] sections, SoundGroup? group = null) =>
        Synth.Loop(Name, SecondsOf(sections), wave => Perform(wave, sections, ends: false), Decibels, group ?? SoundGroup.Music);

    public SoundClip Song(Section[] sections) =>
        Synth.Effect(Name, SecondsOf(sections) + EndingSeconds,
            wave => Perform(wave, sections, ends: true), Decibels, SoundGroup.Music);

    private float SecondsOf(Section[] sections) => sections.Sum(section => section.Phrase.Pulses) * PulseSeconds;

    private void Perform(Wave wave, Section[] sections, bool ends)
    {
        var band = new Band(wave, this);
        float at = 0;
        foreach (var section in sections)
        {
            band.Play(section, at);
            at += section.Phrase.Pulses * PulseSeconds;
        }

        if (ends)
            band.Close(at);
        wave.Reverb(0.3f, 1.4f);
    }

    /// <param name="Second">Doubles the melody an octave higher.</param>
    /// <param name="Full">Adds the jingles and the bowed strings.</param>
    public sealed record Section(Phrase Phrase, Instrument Lead, Instrument? Second = null, bool Full = false);
}
