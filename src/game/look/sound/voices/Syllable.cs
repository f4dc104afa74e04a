namespace Kavrin.Game.Look;

/// <param name="Vowel">The three resonances of a man's throat, in hertz.</param>
/// <param name="PhraseStart">Where in its phrase it begins, from 0 to 1; likewise <paramref name="PhraseEnd"/>.</param>
/// <param name="Accent">Multiplies its pitch.</param>
internal readonly record struct Syllable(
    float At, float Seconds, Syllable.Onset Consonant, Vector3 Vowel, float PhraseStart, float PhraseEnd, float Accent)
{
    public enum Onset { Nasal, Liquid, Lip, Tongue, Hiss, Breath }
}
