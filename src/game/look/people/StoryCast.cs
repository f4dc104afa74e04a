/*
 * Defines the story's characters once, when the class is first used, and hands them out by key
 * through All and Find. Four people are properties of their own; All refers to them and derives
 * costumes and other ages from three of them using "with", which copies every trait that isn't
 * named. Static initialisers run from top to bottom, so these four must stay above All, or it
 * would be built from values not yet set. The keys are what callers look up, while Name is the
 * text for display, and several entries share one Name.
 */
using static Kavrin.Game.Look.Complexion;

namespace Kavrin.Game.Look;

/// <summary>The people of the story, under the names by which content/story calls them.</summary>
public static class StoryCast
{
    /// <summary>
    /// Also the base of "nader-retro" and "nader-digger", so a change to the hair, nose, stubble or
    /// voice here reaches both costumes. The digger sets no trousers of his own: he keeps the denim
    /// from here, which matches his denim top, so a new colour here would split his overalls in
    /// two.
    /// </summary>
    public static Character Nader { get; } = new()
    {
        Name = "نادر",
        Hair = HairStyle.Curly,
        FacialHair = FacialHair.Stubble,
        Nose = NoseShape.Long,
        Top = Palette.TaxiYellow,
        Trousers = Cloth.Denim,
        VoicePitch = 1.1f,
    };

    /// <summary>
    /// "young-bibi" is copied from this entry and has to undo each sign of age by name: the age,
    /// build, hair colour, glasses and voice. Any further trait of old age added here must be reset
    /// there too, or the young woman will show it. The round face is kept in both, which helps to
    /// show that they are one person.
    /// </summary>
    public static Character Bibi { get; } = Cast.Woman("بی‌بی", Headwear.Headscarf, Cloth.White, Palette.Turquoise) with
    {
        Age = AgeGroup.Old,
        Physique = Physique.Stout,
        Face = FaceShape.Round,
        HairColor = HennaHair,
        Eyewear = Eyewear.Round,
        VoicePitch = 1.75f,
    };

    /// <summary>
    /// "yavar-loaf" changes nothing but the prop, while "old-yavar" also replaces the name, age,
    /// hair colour and voice. The handlebar moustache, square face, waistcoat and neckcloth carry
    /// over to both, so an edit to one of those here alters him at either age.
    /// </summary>
    public static Character Yavar { get; } = new()
    {
        Name = "یاور",
        Hair = HairStyle.Curly,
        FacialHair = FacialHair.Handlebar,
        Nose = NoseShape.Long,
        Face = FaceShape.Square,
        Outfit = Outfit.Waistcoat,
        Top = Cloth.Navy,
        Trim = Palette.Cream,
        HasNeckcloth = true,
        VoicePitch = 0.86f,
    };

    /// <summary>
    /// Top and trousers are both moss so that the overalls read as one garment; change them
    /// together. Old and slim give a chest of 0.25 and a scale of 0.95 in Proportions, with the
    /// head set 0.08 forward instead of an adult's 0.02, as in a stoop. The balding style shows in
    /// portraits only while he wears no headwear, since a hat swaps the hair for plain temples.
    /// </summary>
    public static Character Ekhtiar { get; } = new()
    {
        Name = "اوستا اختیار",
        Age = AgeGroup.Old,
        Physique = Physique.Slim,
        Skin = Olive,
        Hair = HairStyle.Balding,
        HairColor = WhiteHair,
        FacialHair = FacialHair.Goatee,
        Eyewear = Eyewear.Round,
        Outfit = Outfit.Overalls,
        Top = Cloth.Moss,
        Trousers = Cloth.Moss,
        VoicePitch = 1.18f,
    };

    /// <summary>Everyone by name. The hero's costumes are entries of their own.</summary>
    public static IReadOnlyDictionary<string, Character> All { get; } = new Dictionary<string, Character>
    {
        ["nader"] = Nader,
        ["nader-retro"] = Nader with
        {
            Headwear = Headwear.Fedora,
            Outfit = Outfit.Suit,
            Top = Cloth.Wine,
            Trim = Palette.TaxiYellow,
            Trousers = Cloth.Wine,
        },
        ["nader-digger"] = Nader with
        {
            Headwear = Headwear.HardHat,
            HeadwearColor = Palette.TaxiYellow,
            Outfit = Outfit.Overalls,
            Top = Cloth.Denim,
            Trim = Palette.TaxiYellow,
        },
        ["bibi"] = Bibi,
        ["young-bibi"] = Bibi with
        {
            Name = "مهری",
            Age = AgeGroup.Adult,
            Physique = Physique.Slim,
            HairColor = BlackHair,
            Eyewear = Eyewear.None,
            HeadwearColor = Cloth.Rose,
            VoicePitch = 1.95f,
        },
        ["yavar"] = Yavar,
        ["yavar-loaf"] = Yavar with { Prop = HandProp.Loaf },
        ["old-yavar"] = Yavar with
        {
            Name = "آقاجون",
            Age = AgeGroup.Old,
            HairColor = WhiteHair,
            Prop = HandProp.Loaf,
            VoicePitch = 0.8f,
        },
        ["ekhtiar"] = Ekhtiar,
        ["faramarz"] = new()
        {
            Name = "مهندس فرامرز",
            Physique = Physique.Stout,
            Skin = Fair,
            Face = FaceShape.Round,
            Hair = HairStyle.Quiff,
            HairColor = GreyHair,
            FacialHair = FacialHair.Moustache,
            Eyewear = Eyewear.Square,
            Outfit = Outfit.Suit,
            Top = Cloth.Violet,
            Trousers = Cloth.Violet,
            Prop = HandProp.Briefcase,
            VoicePitch = 0.92f,
        },
        ["little-faramarz"] = new()
        {
            Name = "فرامرز کوچولو",
            Age = AgeGroup.Child,
            Skin = Fair,
            Face = FaceShape.Round,
            Hair = HairStyle.Quiff,
            Eyewear = Eyewear.Square,
            Outfit = Outfit.TShirt,
            Top = Cloth.Violet,
            Trousers = Cloth.Khaki,
            VoicePitch = 2.4f,
        },
        ["haji"] = new()
        {
            Name = "حاج نصرت",
            Age = AgeGroup.Old,
            Physique = Physique.Stout,
            Skin = Fair,
            Face = FaceShape.Round,
            HairColor = GreyHair,
            FacialHair = FacialHair.Beard,
            Headwear = Headwear.Fedora,
            Outfit = Outfit.Suit,
            Top = Cloth.Leather,
            Prop = HandProp.Beads,
            VoicePitch = 0.76f,
        },
        ["javad"] = new()
        {
            Name = "جواد سمسار",
            Physique = Physique.Stout,
            Skin = Olive,
            HasSleepyEyes = true,
            FacialHair = FacialHair.Moustache,
            Headwear = Headwear.FlatCap,
            HeadwearColor = Cloth.Leather,
            Outfit = Outfit.Waistcoat,
            Top = Palette.Pomegranate,
            Prop = HandProp.Tea,
            VoicePitch = 0.82f,
        },
        ["farid"] = new()
        {
            Name = "فرید برقی",
            Physique = Physique.Slim,
            Nose = NoseShape.Small,
            Hair = HairStyle.Quiff,
            HairColor = BrownHair,
            Eyewear = Eyewear.Round,
            Outfit = Outfit.Overalls,
            Top = Palette.Lapis,
            Trousers = Palette.Lapis,
            Prop = HandProp.Wrench,
            VoicePitch = 1.3f,
        },
        ["baker"] = new()
        {
            Name = "شاطر عباس",
            Physique = Physique.Muscular,
            Skin = Tan,
            Face = FaceShape.Square,
            FacialHair = FacialHair.Moustache,
            Headwear = Headwear.Beanie,
            HeadwearColor = Cloth.White,
            Outfit = Outfit.TShirt,
            Top = Cloth.White,
            Trim = Palette.Cream,
            Prop = HandProp.Loaf,
            VoicePitch = 0.74f,
        },
        ["old-baker"] = new()
        {
            Name = "شاطر عباس",
            Age = AgeGroup.Old,
            Skin = Tan,
            Face = FaceShape.Square,
            HairColor = WhiteHair,
            FacialHair = FacialHair.Moustache,
            Headwear = Headwear.Beanie,
            HeadwearColor = Cloth.White,
            Outfit = Outfit.TShirt,
            Top = Cloth.White,
            Trim = Palette.Cream,
            Prop = HandProp.Tea,
            VoicePitch = 0.74f,
        },
        ["officer"] = Cast.Policeman with { Prop = HandProp.None },
        ["errand-boy"] = new()
        {
            Name = "ممد فرفره",
            Physique = Physique.Slim,
            Skin = Olive,
            Nose = NoseShape.Small,
            Headwear = Headwear.SportsCap,
            HeadwearColor = Palette.Saffron,
            Outfit = Outfit.Tracksuit,
            Top = Palette.Pistachio,
            Trousers = Cloth.Navy,
            VoicePitch = 1.4f,
        },
    };

    /// <summary>
    /// An unknown name gives the default value instead of an exception, so the caller has to check
    /// the result; a null name still throws. Keys are compared exactly, so "Nader" doesn't find
    /// "nader".
    /// </summary>
    public static Character? Find(string name) => All.GetValueOrDefault(name);
}
