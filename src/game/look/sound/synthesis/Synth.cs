namespace Kavrin.Game.Look;

/// <summary>
/// Turns a recipe into a clip. A recipe adds tones and noises to an empty <see cref="Wave"/> in any proportion; the result is
/// brought to the loudness asked for. It runs off the main thread, so it must not touch the engine.
/// </summary>
public static class Synth
{
    /// <summary>The usual loudness of an effect: the level of its loudest tenth of a second, in dB below full scale.</summary>
    public const float EffectDecibels = -15;

    public static SoundClip Effect(
        string name, float seconds, Action<Wave> recipe, float decibels = EffectDecibels, SoundGroup? group = null) =>
        Clip(name, seconds, isLoop: false, recipe, decibels, group);

    /// <summary>A clip without a seam: whatever the recipe puts past the end comes round to the start.</summary>
    public static SoundClip Loop(
        string name, float seconds, Action<Wave> recipe, float decibels = EffectDecibels, SoundGroup? group = null) =>
        Clip(name, seconds, isLoop: true, recipe, decibels, group);

    private static SoundClip Clip(string name, float seconds, bool isLoop, Action<Wave> recipe, float decibels, SoundGroup? group)
    {
        return new SoundClip(name, Wave.Count(seconds), Wave.Rate, Make) { IsLoop = isLoop, Group = group ?? SoundGroup.Sfx };

        float[] Make()
        {
            var wave = new Wave(seconds, isLoop, SeedOf(name));
            recipe(wave);
            wave.Finish(decibels);
            return wave.Samples;
        }
    }

    /// <summary>The same in every run, unlike a string's hash code.</summary>
    internal static int SeedOf(string name) => name.Aggregate(17, (seed, letter) => unchecked(seed * 31 + letter));
}
