/*
 * Holds the usual look of each kind of passenger and derives the changes of clothes from it. Each
 * person is written once as a Character, the women and the schoolgirl starting from Woman; Looks
 * then maps a PassengerType to an array with the usual look first and recoloured copies after it.
 * Passenger and PassengerLooks only read that table. Static initializers run from top to bottom
 * within a file, so the people must stay above Looks, which copies them as it is built.
 */
using static Kavrin.Game.Look.Complexion;

namespace Kavrin.Game.Look;

public static partial class Cast
{
    /// <summary>
    /// What an entry does not name, here Outfit, Hair and Skin among others, keeps the default of
    /// Character, so a change to those defaults shows in many of these people at once.
    /// </summary>
    private static readonly Character Schoolboy = new()
    {
        Name = "امیرعلی",
        Age = AgeGroup.Child,
        Face = FaceShape.Round,
        Nose = NoseShape.Small,
        Top = Palette.Sky,
        Trousers = Cloth.Navy,
        Prop = HandProp.SchoolBag,
        VoicePitch = 2.35f,
    };

    private static readonly Character YoungMan = new()
    {
        Name = "نیما",
        Physique = Physique.Slim,
        Hair = HairStyle.Quiff,
        FacialHair = FacialHair.Stubble,
        Outfit = Outfit.Tracksuit,
        Top = Palette.Pomegranate,
        Trousers = Cloth.Denim,
        VoicePitch = 1.12f,
    };

    /// <summary>
    /// Woman takes the scarf's colour before the coat's, so the chador is Lilac and the coat Wine.
    /// The block after with then replaces the slim build and small nose that Woman sets.
    /// </summary>
    private static readonly Character Grandmother = Woman("بی‌بی گل", Headwear.Chador, Cloth.Lilac, Cloth.Wine) with
    {
        Age = AgeGroup.Old,
        Physique = Physique.Stout,
        Face = FaceShape.Round,
        Nose = NoseShape.Round,
        HairColor = WhiteHair,
        Eyewear = Eyewear.Round,
        Prop = HandProp.Loaf,
        VoicePitch = 1.8f,
    };

    private static readonly Character Grandfather = new()
    {
        Name = "مش رجب",
        Age = AgeGroup.Old,
        Nose = NoseShape.Long,
        HairColor = WhiteHair,
        FacialHair = FacialHair.Beard,
        Headwear = Headwear.FeltCap,
        HeadwearColor = Cloth.Leather,
        Outfit = Outfit.Waistcoat,
        Top = Cloth.Wine,
        Trim = Palette.Cream,
        Prop = HandProp.Cane,
        VoicePitch = 0.86f,
    };

    private static readonly Character OldSchoolTough = new()
    {
        Name = "داش فرمان",
        Physique = Physique.Stout,
        Skin = Olive,
        Face = FaceShape.Square,
        FacialHair = FacialHair.Handlebar,
        Headwear = Headwear.Fedora,
        Outfit = Outfit.Suit,
        Top = Cloth.Charcoal,
        HasNeckcloth = true,
        Prop = HandProp.Beads,
        VoicePitch = 0.76f,
    };

    private static readonly Character Student = Woman("مهسا", Headwear.Shawl, Cloth.Rose, Palette.Turquoise) with
    {
        Skin = Fair,
        HairColor = BrownHair,
        EyeColor = HazelEyes,
        Prop = HandProp.Books,
        VoicePitch = 2,
    };

    /// <summary>
    /// The build has to be named here, because Woman would otherwise leave her Slim.
    /// </summary>
    private static readonly Character Mother = Woman("سوسن خانم", Headwear.Headscarf, Palette.Saffron, Cloth.Violet) with
    {
        Physique = Physique.Average,
        HairColor = HennaHair,
        Prop = HandProp.Toddler,
        VoicePitch = 1.72f,
    };

    private static readonly Character Builder = new()
    {
        Name = "استاد نجیب",
        Skin = Olive,
        Nose = NoseShape.Small,
        FacialHair = FacialHair.Goatee,
        Headwear = Headwear.HardHat,
        HeadwearColor = Palette.TaxiYellow,
        Outfit = Outfit.Waistcoat,
        Top = Palette.Saffron,
        Trim = Palette.Sky,
        Trousers = Cloth.Khaki,
        Prop = HandProp.Shovel,
        VoicePitch = 1.02f,
    };

    /// <summary>
    /// His voice pitch of 0.7 is the lowest set for anyone in this class; Schoolgirl's 2.7 is the
    /// highest.
    /// </summary>
    private static readonly Character Bodybuilder = new()
    {
        Name = "بهداد",
        Physique = Physique.Muscular,
        Skin = Olive,
        Face = FaceShape.Square,
        FacialHair = FacialHair.Stubble,
        Outfit = Outfit.TShirt,
        Top = Palette.Turquoise,
        Trim = Cloth.White,
        Prop = HandProp.Dumbbell,
        VoicePitch = 0.7f,
    };

    /// <summary>
    /// Top and trousers match only in the usual look. InColors replaces the top alone, so his Grey
    /// and Wine looks keep the Lapis trousers.
    /// </summary>
    private static readonly Character Gentleman = new()
    {
        Name = "آقای فرهمند",
        Skin = Fair,
        Hair = HairStyle.Parted,
        HairColor = GreyHair,
        FacialHair = FacialHair.Moustache,
        Eyewear = Eyewear.Square,
        Outfit = Outfit.Suit,
        Top = Palette.Lapis,
        Trousers = Palette.Lapis,
        Prop = HandProp.Briefcase,
        VoicePitch = 0.94f,
    };

    private static readonly Character NightOwl = new()
    {
        Name = "آقا بهروز",
        Physique = Physique.Slim,
        Nose = NoseShape.Long,
        HasSleepyEyes = true,
        FacialHair = FacialHair.Stubble,
        Headwear = Headwear.Beanie,
        HeadwearColor = Cloth.Wine,
        Outfit = Outfit.Suit,
        Top = Cloth.Moss,
        Trim = Cloth.Khaki,
        Prop = HandProp.Tea,
        VoicePitch = 0.84f,
    };

    private static readonly Character Musician = new()
    {
        Name = "هوشنگ خان",
        Nose = NoseShape.Long,
        Hair = HairStyle.Curly,
        HairColor = BrownHair,
        FacialHair = FacialHair.Moustache,
        Top = Cloth.Violet,
        Trousers = Palette.Cream,
        Prop = HandProp.Lute,
        VoicePitch = 1.08f,
    };

    /// <summary>
    /// The cap stays Pomegranate under all three tops, since InColors leaves HeadwearColor as it
    /// is.
    /// </summary>
    private static readonly Character Teenager = new()
    {
        Name = "کیان",
        Physique = Physique.Slim,
        Skin = Olive,
        Nose = NoseShape.Small,
        Headwear = Headwear.SportsCap,
        HeadwearColor = Palette.Pomegranate,
        Outfit = Outfit.TShirt,
        Top = Palette.Pistachio,
        Trousers = Cloth.Denim,
        VoicePitch = 1.3f,
    };

    /// <summary>
    /// Although she is made by Woman and wears a headscarf, Looks passes her to InColors: her coat
    /// goes from Rose to Turquoise and Saffron while the scarf stays White.
    /// </summary>
    private static readonly Character Schoolgirl = Woman("باران", Headwear.Headscarf, Cloth.White, Cloth.Rose) with
    {
        Age = AgeGroup.Child,
        Face = FaceShape.Round,
        Trousers = Cloth.Violet,
        Prop = HandProp.Balloon,
        VoicePitch = 2.7f,
    };

    /// <summary>
    /// Each entry holds three looks: the usual one and one for each of the two colours. A
    /// PassengerType without an entry makes the indexer throw KeyNotFoundException, and Everyone
    /// asks for every value of the enum, so a new type needs its line here. Index 0 must stay the
    /// usual look, because Passenger returns it.
    /// </summary>
    private static readonly Dictionary<PassengerType, Character[]> Looks = new()
    {
        [PassengerType.PesarBache_m] = InColors(Schoolboy, Palette.Pistachio, Palette.TaxiYellow),
        [PassengerType.PesarJavan_m] = InColors(YoungMan, Palette.Lapis, Palette.Saffron),
        [PassengerType.Pirzan_f] = InScarves(Grandmother, Cloth.Navy, Palette.Sky),
        [PassengerType.Pirmard_m] = InColors(Grandfather, Cloth.Navy, Cloth.Moss),
        [PassengerType.Jahel_m] = InColors(OldSchoolTough, Cloth.Navy, Cloth.Leather),
        [PassengerType.DokhtarJavan_f] = InScarves(Student, Palette.TaxiYellow, Cloth.Violet),
        [PassengerType.SosanoDokhtaresh_f] = InScarves(Mother, Palette.Turquoise, Palette.Pistachio),
        [PassengerType.KargarAfghani_m] = InColors(Builder, Palette.Pistachio, Palette.Pomegranate),
        [PassengerType.MardBadansaz_m] = InColors(Bodybuilder, Palette.Pomegranate, Cloth.Charcoal),
        [PassengerType.MardMohtaram_m] = InColors(Gentleman, Cloth.Grey, Cloth.Wine),
        [PassengerType.Motad_m] = InColors(NightOwl, Cloth.Grey, Cloth.Leather),
        [PassengerType.Hoshangi_m] = InColors(Musician, Palette.Saffron, Palette.Turquoise),
        [PassengerType.New_Boy] = InColors(Teenager, Palette.Saffron, Palette.Sky),
        [PassengerType.New_Girl] = InColors(Schoolgirl, Palette.Turquoise, Palette.Saffron),
    };

    /// <summary>The usual look of a kind of passenger or pedestrian.</summary>
    public static Character Passenger(PassengerType type) => Looks[type][0];

    /// <summary>The same person in each set of clothes, the usual one first.</summary>
    public static IReadOnlyList<Character> PassengerLooks(PassengerType type) => Looks[type];

    /// <summary>
    /// Copies the person once per colour with only Top replaced, so name, face, prop and voice stay
    /// the same. InColors(Schoolboy, Pistachio, TaxiYellow) gives tops of Sky, Pistachio and
    /// TaxiYellow, in that order.
    /// </summary>
    private static Character[] InColors(Character usual, params Color[] tops) =>
        [usual, .. tops.Select(top => usual with { Top = top })];

    /// <summary>
    /// Does the same for HeadwearColor and leaves the coat alone: Student keeps her Turquoise coat
    /// while the scarf goes from Rose to TaxiYellow to Violet.
    /// </summary>
    private static Character[] InScarves(Character usual, params Color[] scarves) =>
        [usual, .. scarves.Select(scarf => usual with { HeadwearColor = scarf })];
}
