namespace Kavrin.Game.Look;

/// <summary>What a shop puts out on the pavement.</summary>
public enum Stall
{
    None,
    Crates,
    Sacks,
    Rugs,
    Pots,
    Tyres,
    Bench,
}

/// <summary>A kind of shop.</summary>
/// <param name="Emblem">Its picture, in pictures/street/shops.</param>
/// <param name="Title">The name over the window.</param>
/// <param name="Word">The short name on the sign that faces the traffic.</param>
/// <param name="Board">The colour of its signs and awning.</param>
/// <param name="Letters">The colour of the writing.</param>
/// <param name="Stall">What stands outside.</param>
/// <param name="HasAwning">Whether a striped awning shades the window.</param>
public sealed record Shop(string Emblem, string Title, string Word, Color Board, Color Letters, Stall Stall, bool HasAwning)
{
    private static readonly Color Green = Color.Hex(0x1E8A4C);
    private static readonly Color Wine = Color.Hex(0x8E1F35);
    private static readonly Color Rose = Color.Hex(0xE2578B);
    private static readonly Color Teal = Color.Hex(0x0F8F93);
    private static readonly Color Plum = Color.Hex(0x6B3FA0);

    public static Shop Bakery { get; } = new("bread", "نانوایی سنگک", "نان داغ", Palette.Saffron, Palette.Ink, Stall.Sacks, true);

    public static Shop Pharmacy { get; } = new("pill", "داروخانه‌ی شفا", "داروخانه", Teal, Color.White, Stall.None, false);

    public static Shop Kebab { get; } = new("kebab", "چلوکبابی البرز", "کباب", Palette.Pomegranate, Color.White, Stall.Pots, true);

    public static Shop Grocer { get; } = new("jar", "بقالی عمو رضا", "بقالی", Palette.Lapis, Color.White, Stall.Crates, true);

    public static Shop Fruit { get; } = new("pomegranate", "میوه‌ی بهار", "میوه", Green, Color.White, Stall.Crates, true);

    public static Shop Carpets { get; } = new("rug", "فرش کاشان", "فرش", Wine, Palette.TaxiYellow, Stall.Rugs, false);

    public static Shop TeaHouse { get; } = new("tea", "چایخانه‌ی صفا", "چای", Teal, Palette.Cream, Stall.Bench, true);

    public static Shop Tyres { get; } =
        new("tyre", "آپاراتی برادران", "آپاراتی", Palette.TaxiYellow, Palette.Ink, Stall.Tyres, false);

    public static Shop Sweets { get; } = new("cake", "قنادی شیرین", "قنادی", Rose, Color.White, Stall.None, true);

    public static Shop Books { get; } =
        new("book", "کتاب‌فروشی حافظ", "کتاب", Palette.Lapis, Palette.TaxiYellow, Stall.None, false);

    public static Shop Flowers { get; } = new("tulip", "گل‌فروشی لاله", "گل", Green, Palette.Cream, Stall.Pots, true);

    public static Shop Barber { get; } =
        new("scissors", "پیرایش جوانان", "پیرایش", Palette.Pomegranate, Color.White, Stall.None, false);

    public static Shop Nuts { get; } = new("pistachio", "آجیل و خشکبار", "آجیل", Palette.Saffron, Palette.Ink, Stall.Sacks, true);

    public static Shop Phones { get; } = new("phone", "موبایل پارس", "موبایل", Plum, Color.White, Stall.None, false);

    public static Shop IceCream { get; } = new("ice-cream", "بستنی و فالوده", "بستنی", Rose, Palette.Cream, Stall.Bench, true);

    public static Shop Jeweller { get; } = new("ring", "طلا و فیروزه", "طلا", Palette.Ink, Palette.TaxiYellow, Stall.None, false);

    /// <summary>In an order that never puts two of one colour side by side.</summary>
    public static IReadOnlyList<Shop> All { get; } =
    [
        Bakery, Pharmacy, Kebab, Grocer, Fruit, Carpets, TeaHouse, Tyres, Sweets, Books,
        Flowers, Barber, Nuts, Phones, IceCream, Jeweller,
    ];
}
