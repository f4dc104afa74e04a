namespace Kavrin.Game.Foundation;

// Each kind of decoration is a ladder that the player climbs, from entry 0. The levels are plain keys, shared by all players.
public sealed partial class DataBase
{
    private static readonly (string Level, string Gifts)[] DecorationKeys =
    [
        ("CurrentDChairCover", "NumberOfEasterEggGiftDChairCover"),
        ("DRadio", "NumberOfEasterEggGiftDRadio"),
        ("DBogir", "NumberOfEasterEggGiftDBogir"),
        ("DMirror", "NumberOfEasterEggGiftDMirror"),
        ("DFarmon", "NumberOfEasterEggGiftDFarmon"),
    ];

    public enum DecorationsType
    {
        ChairCover,
        Radio,

        /// <summary>Air freshener.</summary>
        Bogir,

        Mirror,

        /// <summary>Steering wheel.</summary>
        Farmon,
    }

    public required Decoration[] DChairCover { get; init; }

    public required Decoration[] DRadio { get; init; }

    public required Decoration[] DBogir { get; init; }

    public required Decoration[] DMirror { get; init; }

    public required Decoration[] DFarmon { get; init; }

    public IEnumerable<Decoration> AllDecorations => [.. DChairCover, .. DRadio, .. DBogir, .. DMirror, .. DFarmon];

    public Decoration[]? GetDecorationClass(DecorationsType type) => type switch
    {
        DecorationsType.ChairCover => DChairCover,
        DecorationsType.Radio => DRadio,
        DecorationsType.Bogir => DBogir,
        DecorationsType.Mirror => DMirror,
        DecorationsType.Farmon => DFarmon,
        _ => null,
    };

    /// <summary>The selected level of that kind, or -1 for an unknown kind.</summary>
    public int GetDecorationCurrentNumber(DecorationsType type) => GetDecorationClass(type) is { } ladder
        ? MathHelper.IndexOrFirst(Prefs.GetInt(DecorationKeys[(int)type].Level), ladder.Length)
        : -1;

    public void SetDecorationCurrentNumber(DecorationsType type, int level) => Prefs.SetInt(DecorationKeys[(int)type].Level, level);

    /// <summary>
    /// How many levels of that kind are still to be had, or -1 for an unknown kind. A count of gifts below 0 is a damaged save's:
    /// it would promise levels beyond the last.
    /// </summary>
    public int GetDistanceDecorationCurrentNumber(DecorationsType type) => GetDecorationClass(type) is { } ladder
        ? ladder.Length - GetDecorationCurrentNumber(type) - 1 - Math.Max(0, Prefs.GetInt(DecorationKeys[(int)type].Gifts))
        : -1;

    /// <summary>The factor that the owned decorations put on every fare.</summary>
    public float GetDecorationsRatio() =>
        AllDecorations.Where(decoration => decoration.Purchased).Aggregate(1f, (ratio, decoration) => ratio + decoration.Ratio);

    public sealed class Decoration : StoreItem
    {
        /// <summary>Added to the fare factor once owned.</summary>
        public float Ratio { get; init; }

        public required DecorationsType Type { get; init; }
    }
}
