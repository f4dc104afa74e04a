/*
 * Composes portraits as SVG text: Bust, Turned and InDisc pick named drawings from PortraitSheets
 * by trait and mood, and Painted then replaces the colour placeholders. SVG paints later elements
 * over earlier ones, so the order in which parts are joined is the order of the layers. Finished
 * pictures stay in three dictionaries that are never emptied, so each combination asked for is
 * kept until the program ends.
 */
using System.Collections.Concurrent;
using System.Text;

namespace Kavrin.Game.Look;

/// <summary>Square, ink-outlined busts, stacked from the drawings of the <see cref="PortraitSheets"/>.</summary>
public static class Portraits
{
    private const string Frame = """<svg xmlns="http://www.w3.org/2000/svg" width="256" height="256" viewBox="0 0 256 256">""";
    private const string Pen = """<g stroke="var(--ink)" stroke-width="4" stroke-linejoin="round" stroke-linecap="round">""";

    /// <summary>
    /// GetOrAdd may paint twice when two threads ask for the same key at once, but both receive the
    /// one stored picture. Heads has the same key type and needs its own dictionary, because there
    /// the same key means a different drawing.
    /// </summary>
    private static readonly ConcurrentDictionary<(Character, Mood, bool, bool), SvgPicture> Busts = [];
    private static readonly ConcurrentDictionary<(Character, Mood, Color), SvgPicture> Badges = [];
    private static readonly ConcurrentDictionary<(Character, Mood, bool, bool), SvgPicture> Heads = [];

    /// <summary>Head and shoulders on a clear ground, cut off level at the bottom edge.</summary>
    public static SvgPicture Of(Character who, Mood mood = Mood.Normal, bool mouthOpen = false, bool blinking = false) =>
        Busts.GetOrAdd((who, mood, mouthOpen, blinking), _ => Paint(who, Bust(who, mood, mouthOpen, blinking), Color.White));

    /// <summary>A close-up in a ringed disc, for small places such as the mirror or a chat's header.</summary>
    public static SvgPicture Badge(Character who, Mood mood = Mood.Normal, Color? backdrop = null)
    {
        var ground = backdrop ?? Palette.Sky.Lighter(0.55f);
        // The key holds the character as passed and the resolved ground, so a null backdrop and
        // the same colour given outright share an entry. The copy without a prop serves the
        // drawing alone and leaves out the layers behind, worn and in front.
        return Badges.GetOrAdd((who, mood, ground), _ => Paint(who, InDisc(Bust(who with { Prop = HandProp.None }, mood)), ground));
    }

    /// <summary>The head alone, turned a little to the right, for a <see cref="StoryFigure"/>.</summary>
    internal static SvgPicture TurnedHead(Character who, Mood mood, bool mouthOpen, bool blinking) =>
        Heads.GetOrAdd((who, mood, mouthOpen, blinking), _ => Paint(who, Turned(who, mood, mouthOpen, blinking), Color.White));

    /// <summary>Fills a character's colours into a whole SVG document.</summary>
    internal static SvgPicture Painted(Character who, string svg, Color backdrop = default)
    {
        (string Name, Color Color)[] paints =
        [
            ("ink", Palette.Ink), ("backdrop", backdrop),
            ("skin", who.Skin), ("skin-shade", Complexion.Shade(who.Skin)), ("eye", who.EyeColor),
            ("lips", who.IsFemale && who.Age == AgeGroup.Adult ? Complexion.Lips.Darker(0.15f) : Palette.Ink),
            ("hair", who.HairColor), ("hair-light", who.HairColor.Lighter(0.22f)), ("brow", Complexion.Brows(who.HairColor)),
            ("hat", who.HeadwearColor), ("hat-shade", who.HeadwearColor.Darker(0.22f)),
            ("hat-light", who.HeadwearColor.Lighter(0.3f)),
            ("top", who.Top), ("top-shade", who.Top.Darker(0.2f)), ("top-light", who.Top.Lighter(0.25f)), ("trim", who.Trim),
            ("trousers", who.Trousers),
        ];
        var painted = new StringBuilder(svg).Replace("var(--brow-width)", BrowWidth(who));
        // Each search text includes the closing bracket, so "hair" can't damage var(--hair-light)
        // and the order of the paints doesn't matter. A placeholder with no entry in the list
        // stays in the SVG as written.
        foreach (var (name, color) in paints)
            painted.Replace($"var(--{name})", Hex(color));
        return new SvgPicture($"portrait of {who.Name}", painted.ToString());
    }

    /// <summary>
    /// The lowest byte of Packed comes first and the highest is dropped: 0x00112233 becomes
    /// #332211. Shifts bind tighter than &amp;, so each byte is moved down before it is masked.
    /// </summary>
    internal static string Hex(Color color) => $"#{color.Packed & 255:X2}{color.Packed >> 8 & 255:X2}{color.Packed >> 16 & 255:X2}";

    /// <summary>The further a feature stands out from the head, the further it is shifted.</summary>
    private static string Turned(Character who, Mood mood, bool mouthOpen, bool blinking) => string.Concat(
        Part("head", who.Face),
        Shifted(6, Part("cheeks") + (who.Age == AgeGroup.Adult ? "" : Part("age", who.Age))),
        Shifted(who.FacialHair == FacialHair.Goatee ? 11 : 3, PartIfAny("beard", who.FacialHair)),
        Shifted(13, blinking ? Part("eyes-shut") : Eyes(who, mood)),
        Shifted(who.FacialHair == FacialHair.Beard ? 6 : 12, Mouth(who, mood, mouthOpen)),
        Shifted(14, PartIfAny("moustache", who.FacialHair)),
        Shifted(18, Part("nose", who.Nose)),
        who.WearsScarf ? Part("hair-fringe") : Hair(who) + Part("near-ear"),
        Part("headwear", who.Headwear == Headwear.Chador ? Headwear.Headscarf : who.Headwear),
        Shifted(13, Part("brows", mood)),
        Shifted(12, Part("eyewear", who.Eyewear)));

    private static string Shifted(int right, string drawing) => $"""<g transform="translate({right} 0)">{drawing}</g>""";

    /// <summary>
    /// The transforms apply from right to left: the point (128, 120) goes to the origin, is
    /// enlarged and lands on (128, 132). The bust's bottom edge moves from 256 to 136 * 1.12 + 132
    /// = 284, off the page, so its level cut doesn't show. The clip sits on the outer group, so the
    /// disc itself isn't enlarged, and the ring comes last to cover the bust's edge.
    /// </summary>
    private static string InDisc(string bust) =>
        Part("badge-ground")
        + $"""<g clip-path="url(#disc)"><g transform="translate(128 132) scale(1.12) translate(-128 -120)">{bust}</g></g>"""
        + Part("badge-ring");

    /// <summary>
    /// Brows follow hair and headwear, so a fringe or brim can't hide the mood. A scarf's back
    /// layer goes before the head, in place of the ears.
    /// </summary>
    private static string Bust(Character who, Mood mood, bool mouthOpen = false, bool blinking = false) => string.Concat(
        PartIfAny("behind", who.Prop),
        Body(who),
        who.WearsScarf ? Part("behind", who.Headwear) : Part("ears"),
        Part("head", who.Face),
        Face(who, mood, mouthOpen, blinking),
        who.WearsScarf ? Part("hair-fringe") : Hair(who),
        Part("headwear", who.Headwear),
        Part("brows", mood),
        Part("eyewear", who.Eyewear),
        mood == Mood.Fear ? Part("sweat") : "",
        PartIfAny("prop", who.Prop));

    private static string Body(Character who)
    {
        // The first match wins, so a child gets 0.76 whatever the physique. Scaling is about x =
        // 128, the middle of the page: for a slim adult, x = 28 moves to 128 - 100 * 0.88 = 40.
        // Being strings, the factors can't pick up a culture's decimal comma, which would break
        // the transform.
        string width = (who.Age, who.Physique) switch
        {
            (AgeGroup.Child, _) => "0.76",
            (_, Physique.Slim) => "0.88",
            (_, Physique.Stout) => "1.12",
            (_, Physique.Muscular) => "1.26",
            _ => "1",
        };
        string clothes = Part("shoulders") + Part("outfit", who.Outfit) + PartIfAny("worn", who.Prop);
        string neckcloth = who.HasNeckcloth ? Part("neckcloth") : "";
        return $"""<g transform="translate(128 0) scale({width} 1) translate(-128 0)">{clothes}{neckcloth}</g>""";
    }

    private static string Face(Character who, Mood mood, bool mouthOpen, bool blinking) => string.Concat(
        Part("cheeks"),
        who.Age == AgeGroup.Adult ? "" : Part("age", who.Age),
        mood == Mood.Angry ? Part("flush") : "",
        PartIfAny("beard", who.FacialHair),
        blinking ? Part(mood == Mood.Smile ? "eyes-laughing" : "eyes-shut") : Eyes(who, mood),
        Mouth(who, mood, mouthOpen),
        PartIfAny("moustache", who.FacialHair),
        Part("nose", who.Nose));

    private static string Eyes(Character who, Mood mood)
    {
        // Sleepy lids replace the mood's own only when normal or smiling; in other moods the
        // expression wins.
        bool drowses = who.HasSleepyEyes && mood is (Mood.Normal or Mood.Smile);
        string lids = drowses ? Part("lids-sleepy") : PartIfAny("lids", mood);
        return (who.IsFemale ? Part("lashes") : "") + Part(mood == Mood.Fear ? "eyes-wide" : "eyes-open") + lids;
    }

    private static string Mouth(Character who, Mood mood, bool isOpen)
    {
        string mouth = Part(isOpen ? "talk" : "mouth", mood);
        bool isUnderMoustache = who.FacialHair is not (FacialHair.None or FacialHair.Stubble);
        return isUnderMoustache ? $"""<g transform="translate(0 4)">{mouth}</g>""" : mouth;
    }

    /// <summary>
    /// Under headwear the hair style is ignored and only the temples are drawn.
    /// </summary>
    private static string Hair(Character who) => who.Headwear == Headwear.None ? Part("hair", who.Hair) : Part("hair-temples");

    private static string Part(string name) => PortraitSheets.Drawing(name);

    /// <summary>
    /// A trait of None draws nothing and isn't looked up; for other values a missing drawing throws
    /// a ContentException.
    /// </summary>
    private static string Part(string kind, Enum trait) => trait.ToString() == "None" ? "" : Part(NameOf(kind, trait));

    /// <summary>
    /// For traits that need no drawing: a name absent from the sheets gives an empty string instead
    /// of an exception.
    /// </summary>
    private static string PartIfAny(string kind, Enum trait) => PortraitSheets.Has(NameOf(kind, trait)) ? Part(kind, trait) : "";

    /// <summary>
    /// Curly hair gives "hair-curly" and SportsCap gives "headwear-sportscap", with no hyphen
    /// inside the trait. The lookup is case-sensitive, so names in the sheets must be lower case.
    /// </summary>
    private static string NameOf(string kind, Enum trait) => $"{kind}-{trait}".ToLowerInvariant();

    private static SvgPicture Paint(Character who, string drawing, Color backdrop) =>
        Painted(who, $"{Frame}{Pen}{drawing}</g></svg>", backdrop);

    private static string BrowWidth(Character who) => who.IsFemale || who.Age == AgeGroup.Child ? "4.5" : "8";
}
