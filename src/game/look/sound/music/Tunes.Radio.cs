/*
 * Composes the six radio songs, each from a verse, a refrain and a peak of eight bars. Each
 * Compose method parses its phrases, picks mode, tonic, tempo and groove, and leaves the order of
 * play to Arrange, whose nine sections go to Score.Song. The clips are made once, when Tunes is
 * initialized, while Radio builds a new list of the same clips at each call. A phrase with uneven
 * bars or the wrong number of roots throws during that initialization, which makes the whole class
 * unusable, looping tunes included.
 */
using static Kavrin.Game.Look.Instrument;

namespace Kavrin.Game.Look;

// The tracks of the car radio. They end rather than loop.
public static partial class Tunes
{
    /// <summary>A street dance in Shur.</summary>
    public static SoundClip Alley { get; } = ComposeAlley();

    /// <summary>A fast dance of the southern ports.</summary>
    public static SoundClip Harbour { get; } = ComposeHarbour();

    /// <summary>A ballad in Homayoun.</summary>
    public static SoundClip NightRoad { get; } = ComposeNightRoad();

    /// <summary>A tea-house swagger in Segah.</summary>
    public static SoundClip TeaHouse { get; } = ComposeTeaHouse();

    /// <summary>A wedding dance in Chahargah.</summary>
    public static SoundClip Wedding { get; } = ComposeWedding();

    /// <summary>A driving tune in Nava.</summary>
    public static SoundClip Highway { get; } = ComposeHighway();

    /// <summary>In the order of the catalogue.</summary>
    public static IReadOnlyList<SoundClip> Radio => [Highway, Alley, NightRoad, TeaHouse, Harbour, Wedding];

    /// <summary>
    /// Six pulses of 0.18 s make a bar of 1.08 s and a phrase of 8.64 s. Nine phrases and the 2.5 s
    /// ending give about 80 s.
    /// </summary>
    private static SoundClip ComposeAlley()
    {
        // "7," is step 6 lowered by 7, so the tune starts at -1, just below the tonic. The two
        // notes of "43" last half a pulse each.
        var verse = new Phrase("17411471",
            "7, 1 2 3 - 3 | 43 2 3 4 - - | 4 5 4 3 2 3 | 21 2 7, 1 - - | " +
            "7, 1 2 3 - 5 | 4 - 54 3 - 4 | 32 3 21 2 - 7, | 1 - - 1 . .");
        var refrain = new Phrase("34314771",
            "5 - 5 5 4 5 | 6 - 5 4 - - | 5 7 6 5 4 3 | 4 - 5 5 - - | " +
            "6 65 4 4 - 6 | 5 54 3 4 - 2 | 43 4 32 3 21 2 | 1 - - . . .");
        var peak = new Phrase("17647371",
            "1' - 1' 1' 7 1' | 2' 1' 7 7 - - | 1' 7 6 6 - 5 | 65 4 5 4 - - | " +
            "7 - 6 5 - 4 | 5 - 4 3 - 2 | 34 54 32 3 2 7, | 1 - - 1 . .");
        return Arrange(new Score("alley", Mode.Shur, E, 0.18f, Groove.Reng), verse, refrain, peak, Tar, Kamancheh);
    }

    /// <summary>
    /// The longest melody note is three pulses, 0.435 s, just under the band's limit for trembling.
    /// A slower pulse would make the long notes of the tar and santur tremble.
    /// </summary>
    private static SoundClip ComposeHarbour()
    {
        var verse = new Phrase("11711171",
            "1 3 3 3 2 3 | 4 - 3 2 1 . | 7, 2 2 2 1 2 | 3 - 2 1 - . | " +
            "1 3 3 3 2 3 | 5 - 4 3 4 . | 43 2 3 21 7, 2 | 1 - 1 1 . .");
        var refrain = new Phrase("14141771",
            "5 . 5 5 . 5 | 65 4 5 4 - . | 5 . 5 5 . 7 | 65 4 5 4 - . | " +
            "3 4 5 3 4 5 | 4 - 2 4 - 2 | 32 1 2 32 1 7, | 1 - - . . .");
        var peak = new Phrase("17174371",
            "1' - - 1' 7 1' | 7 - - 5 6 7 | 1' 7 1' 1' 7 5 | 7 - - 4 - . | " +
            "6 5 4 6 5 4 | 5 4 3 5 4 3 | 4 3 2 3 2 7, | 1 - 1 1 . .");
        return Arrange(new Score("harbour", Mode.Shur, G, 0.145f, Groove.Bandari), verse, refrain, peak, Sorna, Tar);
    }

    /// <summary>
    /// With the ney first and the santur second, Arrange gives the ney both peaks, and doubles each
    /// soloist with itself an octave up in one refrain.
    /// </summary>
    private static SoundClip ComposeNightRoad()
    {
        // Four words to a bar, to suit a groove in 2/4. The lines of Ballad have eight signs, so
        // each sign takes half a pulse.
        var verse = new Phrase("11714771",
            "6, 7, 1 2 | 2 - 12 1 | 7, 1 2 4 | 32 1 - . | " +
            "4 - 5 4 | 43 2 - 4 | 32 12 7, 2 | 1 - - .");
        var refrain = new Phrase("44174171",
            "4 5 6 - | 65 4 - 5 | 5 - 43 4 | 2 - - . | " +
            "4 5 6 1' | 76 5 - 4 | 54 32 3 2 | 1 - - .");
        var peak = new Phrase("47414771",
            "1' - - 76 | 7 - - 65 | 6 - 54 6 | 5 - - . | " +
            "6 5 4 3 | 4 - 2 - | 23 43 2 7, | 1 - - .");
        return Arrange(new Score("night-road", Mode.Homayoun, G, 0.29f, Groove.Ballad), verse, refrain, peak, Ney, Santur);
    }

    /// <summary>
    /// In Segah the fifth degree is 650 cents above the tonic, not 700. Each phrase ends on root 1,
    /// so in that bar FifthAbove gives the accompaniment the octave instead.
    /// </summary>
    private static SoundClip ComposeTeaHouse()
    {
        var verse = new Phrase("66336361",
            "6, - 1 1 - 1 | 21 7, 1 1 - . | 1 2 3 3 - 3 | 43 2 3 3 - . | " +
            "3 4 3 2 1 2 | 3 - 2 1 - 7, | 6, 7, 1 2 32 2 | 1 - - 1 . .");
        var refrain = new Phrase("33263261",
            "3 . 3 3 4 5 | 43 4 3 3 - . | 2 . 2 2 3 4 | 32 3 2 1 - . | " +
            "5 - 4 3 - 4 | 43 2 3 2 - 1 | 21 7, 6, 7, 1 2 | 1 - - . . .");
        var peak = new Phrase("66263261",
            "6 - 6 6 5 6 | 76 5 6 6 - . | 6 5 4 4 5 6 | 54 3 4 3 - . | " +
            "3 4 5 43 2 3 | 2 3 4 32 1 2 | 1 2 3 32 1 7, | 1 - - 1 . .");
        // The tonic is given in hertz and lies between the constants D and E.
        return Arrange(new Score("tea-house", Mode.Segah, 320, 0.215f, Groove.Reng), verse, refrain, peak, Kamancheh, Tar);
    }

    /// <summary>
    /// Root 5 has no pure fifth in Chahargah: from -500 to 150 cents is 650. The bass, lute and
    /// strings take its octave there.
    /// </summary>
    private static SoundClip ComposeWedding()
    {
        var verse = new Phrase("11411451",
            "5, 6, 1 1 - 1 | 3 2 1 3 - . | 4 4 54 3 - 4 | 32 3 2 1 - . | " +
            "5, 6, 1 1 - 3 | 4 5 6 5 - 4 | 34 5 43 2 3 2 | 1 - 1 1 . .");
        var refrain = new Phrase("14141451",
            "5 5 5 5 - 3 | 4 5 6 4 - . | 5 5 5 1' - 7 | 65 6 5 4 - . | " +
            "3 4 5 5 4 3 | 4 5 6 6 5 4 | 5 43 4 3 21 2 | 1 - - . . .");
        // Octave marks take no time: "2'1'" counts as two signs, so steps 8 and 7 get half a pulse
        // each.
        var peak = new Phrase("11414151",
            "6 - 1' 1' - 1' | 2'1' 7 1' 1' - . | 1' 7 6 1' 7 6 | 5 - 65 5 - . | " +
            "6 65 4 6 65 4 | 5 54 3 5 54 3 | 23 45 43 2 3 2 | 1 - 1 1 . .");
        return Arrange(new Score("wedding", Mode.Chahargah, F, 0.155f, Groove.Bandari), verse, refrain, peak, Santur, Sorna);
    }

    /// <summary>
    /// Much of the tune is off the beat. In ".1" the note enters half a pulse late; in "5 -4" the
    /// hold stretches the 5 to one and a half pulses before the 4.
    /// </summary>
    private static SoundClip ComposeHighway()
    {
        var verse = new Phrase("11771371",
            "1 .1 3 1 | 5 -4 3 2 | 7, .7, 2 7, | 4 -3 2 . | " +
            "1 .1 3 5 | 7 -6 5 3 | 43 23 2 7, | 1 - . .");
        var refrain = new Phrase("37143751",
            "5 - 7 - | 4 - -5 43 | 5 - 1' - | 1'7 65 4 . | " +
            "5 - 7 5 | 4 -3 2 4 | 54 32 3 2 | 1 - - .");
        var peak = new Phrase("17341751",
            "1'1' .1' 7 1' | 2' -1' 7 . | 77 .7 5 7 | 1' -6 4 . | " +
            "34 57 1' 5 | 23 45 7 4 | 5 43 2 32 | 1 - 1 .");
        return Arrange(new Score("highway", Mode.Nava, C, 0.225f, Groove.Chase), verse, refrain, peak, Tar, Kamancheh);
    }

    /// <summary>Two soloists trade the verse and the refrain, rise to the peak, and finish together.</summary>
    private static SoundClip Arrange(Score score, Phrase verse, Phrase refrain, Phrase peak, Instrument first, Instrument second) =>
        score.Song(
        [
            new(verse, first), new(verse, second, Full: true), new(refrain, first, Full: true),
            new(refrain, second, Santur, Full: true),
            new(peak, Ney), new(peak, first, Full: true), new(verse, Oud, Santur), new(refrain, second, Full: true),
            new(refrain, first, Ney, Full: true),
        ]);
}
