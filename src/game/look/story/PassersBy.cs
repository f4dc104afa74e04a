/*
 * Holds two fixed casts of strangers, one for the present and one for the past, and hands out one
 * of them by a flag. The men and children are copies of a shared template with a few traits
 * replaced; the women come from a helper in Cast.
 */
namespace Kavrin.Game.Look;

/// <summary>The strangers who walk through the story's street.</summary>
public static class PassersBy
{
    /// <summary>
    /// Must stay above the two arrays: static fields are set in the order they are written, and
    /// both arrays copy from this one.
    /// </summary>
    private static readonly Character Man = new() { Name = "رهگذر" };

    private static readonly Character[] Today =
    [
        Cast.Woman("رهگذر", Headwear.Shawl, Palette.Saffron, Cloth.Navy) with { Prop = HandProp.Handbag },
        Man with { Age = AgeGroup.Child, Outfit = Outfit.TShirt, Top = Palette.Pomegranate, Prop = HandProp.Balloon },
        Man with { Hair = HairStyle.Parted, FacialHair = FacialHair.Beard, Top = Cloth.Moss, Prop = HandProp.Loaf },
        Cast.Woman("رهگذر", Headwear.Headscarf, Cloth.Rose, Cloth.Violet) with { Prop = HandProp.Books },
        Man with { Physique = Physique.Muscular, Outfit = Outfit.Tracksuit, Top = Cloth.Denim, Eyewear = Eyewear.Sunglasses },
        Man with { Age = AgeGroup.Old, HairColor = Complexion.WhiteHair, Headwear = Headwear.FlatCap, Prop = HandProp.Cane },
    ];

    private static readonly Character[] LongAgo =
    [
        Cast.Woman("رهگذر", Headwear.Chador, Cloth.Khaki, Cloth.Khaki),
        Man with { Headwear = Headwear.Fedora, FacialHair = FacialHair.Handlebar, Outfit = Outfit.Suit, Top = Cloth.Charcoal },
        Man with { Age = AgeGroup.Child, Outfit = Outfit.Waistcoat, Top = Cloth.Leather, Prop = HandProp.Loaf },
        Man with { Headwear = Headwear.FeltCap, HeadwearColor = Cloth.Leather, FacialHair = FacialHair.Moustache, Top = Cloth.Khaki },
    ];

    /// <summary>
    /// Gives the shared array itself, not a copy. The casts differ in size, six today and four long
    /// ago, so callers should go by Count.
    /// </summary>
    public static IReadOnlyList<Character> Of(bool isLongAgo) => isLongAgo ? LongAgo : Today;
}
