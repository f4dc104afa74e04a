/*
 * Defines the players, the people met on the street and the groups of officers, drivers, repairmen
 * and buyers, and gathers them with the passengers in Everyone. Most properties are filled once,
 * when the class is initialised, and then return the same objects. Everyone is computed on each
 * call instead: it reads the passengers' table through Passenger, and C# fixes no order between
 * the initializers of a partial class's separate files. For the same reason no initializer here
 * should read a static field of the passengers' file; calling Woman or Mechanic is fine, as they
 * read none.
 */
using static Kavrin.Game.Look.Complexion;

namespace Kavrin.Game.Look;

/// <summary>Everyone who appears in the taxi game.</summary>
public static partial class Cast
{
    /// <summary>
    /// Also the figure that walks twice through the drawing lab's arcade, so a change of his
    /// clothes shows there too.
    /// </summary>
    public static Character MalePlayer { get; } = new()
    {
        Name = "آرش",
        Hair = HairStyle.Parted,
        FacialHair = FacialHair.Stubble,
        Outfit = Outfit.Tracksuit,
        Top = Palette.Turquoise,
        Trousers = Cloth.Navy,
        VoicePitch = 1.05f,
    };

    /// <summary>
    /// Takes everything from Woman unchanged: a Turquoise shawl, a TaxiYellow coat, a slim build
    /// and a voice pitch of 1.8. A change to Woman's defaults therefore changes the female player
    /// as well.
    /// </summary>
    public static Character FemalePlayer { get; } = Woman("سارا", Headwear.Shawl, Palette.Turquoise, Palette.TaxiYellow);

    public static Character Beggar { get; } = new()
    {
        Name = "بابا رحمان",
        Age = AgeGroup.Old,
        Physique = Physique.Slim,
        Skin = Olive,
        Nose = NoseShape.Long,
        HairColor = GreyHair,
        FacialHair = FacialHair.Beard,
        Headwear = Headwear.Beanie,
        HeadwearColor = Cloth.Moss,
        Outfit = Outfit.LongCoat,
        Top = Cloth.Khaki,
        Trim = Cloth.Leather,
        Prop = HandProp.Bowl,
        VoicePitch = 0.9f,
    };

    /// <summary>
    /// Hat, top and trousers each name Pomegranate separately, so recolouring the costume means
    /// changing all three; the TaxiYellow trim is the contrast.
    /// </summary>
    public static Character NowruzPerformer { get; } = new()
    {
        Name = "حاجی فیروز",
        Face = FaceShape.Round,
        Hair = HairStyle.Curly,
        FacialHair = FacialHair.Moustache,
        Headwear = Headwear.FestiveHat,
        HeadwearColor = Palette.Pomegranate,
        Outfit = Outfit.Festive,
        Top = Palette.Pomegranate,
        Trim = Palette.TaxiYellow,
        Trousers = Palette.Pomegranate,
        Prop = HandProp.Tambourine,
        VoicePitch = 1.25f,
    };

    /// <summary>
    /// Must stay above Officers, whose initializer reads it. He is the captain there, and the
    /// second officer is a copy of him with some properties replaced: that one sets Prop to None
    /// because he would otherwise carry the StopPaddle too. Whatever is added here passes to him
    /// unless he replaces it. Everyone reaches the captain through Officers, so naming him there as
    /// well would list him twice.
    /// </summary>
    public static Character Policeman { get; } = new()
    {
        Name = "سروان امینی",
        Face = FaceShape.Square,
        Nose = NoseShape.Long,
        FacialHair = FacialHair.Moustache,
        Headwear = Headwear.PoliceCap,
        HeadwearColor = Cloth.White,
        Outfit = Outfit.Uniform,
        Top = Cloth.White,
        Trim = Cloth.Navy,
        Trousers = Cloth.Navy,
        Prop = HandProp.StopPaddle,
        VoicePitch = 0.88f,
    };

    /// <summary>The faces of the police version: the captain first, then the officers of his patrol.</summary>
    public static IReadOnlyList<Character> Officers { get; } =
    [
        Policeman,
        Policeman with
        {
            Name = "ستوان کاظمی", Physique = Physique.Slim, Skin = Tan, Face = FaceShape.Round,
            Nose = NoseShape.Small, FacialHair = FacialHair.Stubble, Prop = HandProp.None, VoicePitch = 1.05f,
        },
        Woman("ستوان رحیمی", Headwear.Shawl, Cloth.Navy, Cloth.White) with
        {
            Skin = Olive, Outfit = Outfit.Uniform, Trim = Cloth.Navy, VoicePitch = 1.6f,
        },
    ];

    /// <summary>Their hands are empty, to carry parcels.</summary>
    public static IReadOnlyList<Character> Drivers { get; } =
    [
        new()
        {
            // No driver sets Prop, and neither does Woman, so their empty hands rest on the
            // default of Character. A prop added to Woman would land in the hands of two drivers.
            Name = "آقا رضا", Physique = Physique.Stout, Face = FaceShape.Round, FacialHair = FacialHair.Moustache,
            Top = Palette.Sky, HasNeckcloth = true, VoicePitch = 0.95f,
        },
        new()
        {
            Name = "داش اکبر", Physique = Physique.Muscular, Skin = Olive, Face = FaceShape.Square, Hair = HairStyle.Balding,
            FacialHair = FacialHair.Handlebar, Outfit = Outfit.TShirt, Top = Palette.Lapis, Trim = Palette.TaxiYellow,
            VoicePitch = 0.72f,
        },
        Woman("مهین خانم", Headwear.Headscarf, Palette.TaxiYellow, Palette.Lapis) with
        {
            Face = FaceShape.Round, HairColor = BrownHair, VoicePitch = 1.7f,
        },
        new()
        {
            Name = "سامان", Physique = Physique.Slim, Skin = Tan, Hair = HairStyle.Quiff, FacialHair = FacialHair.Stubble,
            Eyewear = Eyewear.Sunglasses, Outfit = Outfit.Suit, Top = Cloth.Leather, Trousers = Cloth.Denim, VoicePitch = 1.1f,
        },
        new()
        {
            Name = "عمو نظر", Age = AgeGroup.Old, Nose = NoseShape.Long, HairColor = WhiteHair, FacialHair = FacialHair.Moustache,
            Eyewear = Eyewear.Round, Headwear = Headwear.FlatCap, HeadwearColor = Cloth.Leather,
            Outfit = Outfit.Waistcoat, Top = Cloth.Moss, Trim = Palette.Cream, VoicePitch = 0.88f,
        },
        Woman("نگار", Headwear.Shawl, Palette.Pomegranate, Cloth.Charcoal) with
        {
            Skin = Fair, EyeColor = GreenEyes, Outfit = Outfit.Tracksuit, Trim = Palette.TaxiYellow, VoicePitch = 1.95f,
        },
    ];

    /// <summary>
    /// Each starts from Mechanic, which supplies the overalls and the wrench, and changes only the
    /// person. None of them replaces Top or Trousers, so the overalls stay in one colour. The third
    /// names no voice pitch and speaks with the default of Character, as Mechanic sets none either.
    /// </summary>
    public static IReadOnlyList<Character> Repairmen { get; } =
    [
        Mechanic("اوستا کریم", Cloth.Moss) with
        {
            Physique = Physique.Stout, Face = FaceShape.Round, HairColor = GreyHair, FacialHair = FacialHair.Moustache,
            Headwear = Headwear.Beanie, HeadwearColor = Cloth.Navy, VoicePitch = 0.82f,
        },
        Mechanic("شاگرد مغازه", Palette.Saffron) with
        {
            Physique = Physique.Slim, Nose = NoseShape.Small, Headwear = Headwear.SportsCap, HeadwearColor = Palette.Lapis,
            VoicePitch = 1.2f,
        },
        Mechanic("آقا رحیم", Cloth.Denim) with
        {
            Skin = Tan, Face = FaceShape.Square, Hair = HairStyle.Curly, FacialHair = FacialHair.Stubble, Trim = Palette.TaxiYellow,
        },
        Mechanic("مهندس بهرام", Palette.Pomegranate) with
        {
            Age = AgeGroup.Old, Skin = Fair, Nose = NoseShape.Long, Hair = HairStyle.Parted, HairColor = GreyHair,
            FacialHair = FacialHair.Goatee, Eyewear = Eyewear.Square, VoicePitch = 0.92f,
        },
    ];

    public static IReadOnlyList<Character> Buyers { get; } =
    [
        new()
        {
            // He wears a Leather-coloured suit but names no trousers, so their colour is the
            // default of Character, unlike the women in this list, who get Navy ones from Woman.
            Name = "حاج محمود", Age = AgeGroup.Old, Physique = Physique.Stout, Face = FaceShape.Round, Hair = HairStyle.Balding,
            HairColor = GreyHair, FacialHair = FacialHair.Beard, Outfit = Outfit.Suit, Top = Cloth.Leather, VoicePitch = 0.8f,
        },
        Woman("خانم دکتر راد", Headwear.Shawl, Palette.Lapis, Cloth.White) with { Eyewear = Eyewear.Square, Skin = Fair },
        new()
        {
            Name = "شهرام", Skin = Olive, Face = FaceShape.Square, Hair = HairStyle.Quiff, FacialHair = FacialHair.Goatee,
            Eyewear = Eyewear.Sunglasses, Top = Cloth.Violet,
        },
        new()
        {
            Name = "پویا", Physique = Physique.Slim, Skin = Fair, Nose = NoseShape.Long, Hair = HairStyle.Curly,
            HairColor = BrownHair, Eyewear = Eyewear.Round, Outfit = Outfit.TShirt, Top = Palette.Pistachio, VoicePitch = 1.15f,
        },
        Woman("شیرین خانم", Headwear.Headscarf, Cloth.Wine, Cloth.Khaki) with
        {
            Physique = Physique.Stout, Face = FaceShape.Round, Skin = Olive, HairColor = HennaHair, VoicePitch = 1.6f,
        },
        new()
        {
            Name = "مش قربان", Skin = Tan, Nose = NoseShape.Long, FacialHair = FacialHair.Moustache, Headwear = Headwear.FeltCap,
            HeadwearColor = Cloth.Leather, Outfit = Outfit.Waistcoat, Top = Cloth.Navy, VoicePitch = 0.9f,
        },
    ];

    /// <summary>Each person once, the passengers first.</summary>
    public static IReadOnlyList<Character> Everyone =>
    [
        .. Enum.GetValues<PassengerType>().Select(Passenger), Beggar, NowruzPerformer, .. Officers,
        .. Drivers, .. Repairmen, .. Buyers, MalePlayer, FemalePlayer,
    ];

    /// <summary>A starting point for a woman in a long coat and a scarf.</summary>
    public static Character Woman(string name, Headwear scarf, Color scarfColor, Color coat) => new()
    {
        Name = name,
        IsFemale = true,
        Physique = Physique.Slim,
        Nose = NoseShape.Small,
        Headwear = scarf,
        HeadwearColor = scarfColor,
        Outfit = Outfit.LongCoat,
        Top = coat,
        Trim = Palette.Cream,
        Trousers = Cloth.Navy,
        VoicePitch = 1.8f,
    };

    /// <summary>
    /// One colour goes to both Top and Trousers, so that the overalls look like a single piece.
    /// Replacing Top alone in a later with would split them, and passing such a person to InColors
    /// would do the same, since it changes only Top.
    /// </summary>
    private static Character Mechanic(string name, Color overalls) =>
        new() { Name = name, Outfit = Outfit.Overalls, Top = overalls, Trousers = overalls, Prop = HandProp.Wrench };
}
