/*
 * Composes the four looping pieces. Each Compose method parses its phrases and hands Score.Loop
 * its own list of sections, since these pieces do not share the radio's arrangement. A loop gets
 * no closing chord, so its last section must lead back into its first. The clips are made once,
 * when the class is initialized, and a malformed phrase throws there.
 */
using static Kavrin.Game.Look.Instrument;

namespace Kavrin.Game.Look;

/// <summary>The game's music. See <see cref="Phrase"/> for the notation.</summary>
public static partial class Tunes
{
    /// <summary>
    /// Pitches in hertz for the tonic, which is step 0 of a melody; the bass plays two octaves
    /// lower. Being constants, they are ready before the static properties of either half of the
    /// class are set.
    /// </summary>
    private const float C = 261.63f, D = 293.66f, E = 329.63f, F = 349.23f, G = 392;

    /// <summary>A bright dance in Mahur.</summary>
    public static SoundClip Menu { get; } = ComposeMenu();

    /// <summary>A march in Chahargah.</summary>
    public static SoundClip Police { get; } = ComposePolice();

    /// <summary>An easy stroll in Mahur.</summary>
    public static SoundClip Tutorial { get; } = ComposeTutorial();

    /// <summary>A wistful air in Esfahan.</summary>
    public static SoundClip Story { get; } = ComposeStory();

    private static SoundClip ComposeMenu()
    {
        var call = new Phrase("11451451",
            "1 - 3 5 - 5 | 65 4 3 5 - - | 4 - 6 1' 7 6 | 5 - 43 2 - - | " +
            "1 - 3 5 - 5 | 65 6 7 1' - 6 | 5 4 3 2 32 7, | 1 - - 1 . .");
        // The closing "5, 7," is an upbeat to the play phrase, which follows the answer both
        // times.
        var answer = new Phrase("41514151",
            "1' - 1' 1' 7 6 | 5 - 5 5 6 7 | 2' - 1' 7 6 7 | 1' - - 5 - - | " +
            "6 76 5 4 - 6 | 5 65 4 3 - 5 | 4 54 3 2 3 2 | 1 - - . 5, 7,");
        // Ends on degree 2 over root 5, so it needs another phrase after it.
        var play = new Phrase("62514255",
            "3 3 . 6 6 . | 65 43 2 4 - - | 2 2 . 5 5 . | 54 32 1 3 - - | " +
            "4 5 6 6 5 4 | 2 3 4 6 - 4 | 5 65 45 7 6 7 | 5 - 4 3 - 2");
        return new Score("menu", Mode.Mahur, F, 0.175f, Groove.Reng).Loop(
        [
            new(call, Santur), new(call, Tar, Ney, Full: true), new(answer, Ney, Full: true),
            new(play, Santur), new(answer, Kamancheh, Santur, Full: true), new(play, Tar, Ney),
            new(call, Kamancheh, Santur, Full: true),
        ]);
    }

    private static SoundClip ComposePolice()
    {
        var alarm = new Phrase("11111451",
            "6, 1 1 .1 | 6, 1 1 . | 12 34 3 2 | 32 1 - . | " +
            "6, 1 1 .3 | 4 54 3 4 | 54 32 3 2 | 1 - 1 .");
        var pursuit = new Phrase("11441451",
            "5 55 5 65 | 5 55 5 . | 4 44 4 54 | 4 44 4 . | " +
            "34 56 7 1' | 1'7 65 6 4 | 54 32 34 32 | 1 - 5, .");
        // Stays on root 5 for two bars and so leads back to the alarm, both in mid-piece and where
        // the loop starts again.
        var cornered = new Phrase("11444155",
            "1' - - 71' | 2' 1' 7 6 | 1' - - 76 | 5 6 4 - | " +
            "6 - 54 5 | 5 - 43 4 | 3 4 5 6 | 5 55 5 .");
        return new Score("police", Mode.Chahargah, D, 0.21f, Groove.Chase).Loop(
        [
            new(alarm, Tar), new(alarm, Sorna, Full: true), new(pursuit, Santur, Full: true), new(cornered, Kamancheh, Full: true),
            new(alarm, Tar, Santur), new(pursuit, Sorna, Santur, Full: true), new(cornered, Kamancheh, Ney, Full: true),
        ]);
    }

    private static SoundClip ComposeTutorial()
    {
        // The rests do not silence the santur, which rings for 1.1 s after a note's written end,
        // almost four pulses here.
        var step = new Phrase("11251451",
            "3 . 5 . | 3 23 1 . | 2 . 4 . | 2 12 7, . | " +
            "3 . 5 1' | 6 56 4 . | 5 4 3 2 | 1 - . .");
        var skip = new Phrase("41514255",
            "6 6 1' 6 | 5 - 3 . | 4 43 2 4 | 3 - 5 . | " +
            "6 6 1' 6 | 4 - 2 . | 5 65 4 3 | 2 - . .");
        return new Score("tutorial", Mode.Mahur, G, 0.28f, Groove.Stroll).Loop(
            [new(step, Santur), new(skip, Santur), new(step, Ney), new(skip, Ney, Full: true), new(step, Oud, Santur, Full: true)]);
    }

    private static SoundClip ComposeStory()
    {
        // In "7,1" the comma lowers only the 7, the sign before it.
        var memory = new Phrase("11451451",
            "5, - 1 3 - 2 | 1 - 7,1 2 1 - | 4 - 3 2 3 4 | 2 - - 5, - - | " +
            "5, - 1 3 - 5 | 4 - 54 3 - 2 | 32 1 7, 6, - 7, | 1 - - - - .");
        var longing = new Phrase("14514155",
            "5 - - 5 6 7 | 1' - 76 5 - 4 | 5 - 65 4 3 2 | 3 - - 1 - - | " +
            "4 - 5 6 - 5 | 5 4 3 3 2 1 | 2 - 32 1 - 7, | 2 - - - - .");
        // The two phrases alternate, so the loop's seam is the same step from longing to memory as
        // the one inside it. The group is named because Loop would otherwise choose Music.
        return new Score("story", Mode.Esfahan, G, 0.29f, Groove.Lullaby).Loop(
            [new(memory, Santur), new(longing, Ney, Full: true), new(memory, Kamancheh, Full: true), new(longing, Santur)],
            SoundGroup.StoryMusic);
    }
}
