namespace Kavrin.Game.Driving;

// The painted eggs of the Nowruz season, and what is found in them.
public sealed partial class CoreManager
{
    // A draw below one of these, and not below the one before, gives that gift; what is left gives a decoration.
    private const float CoinGiftBelow = 0.5f;
    private const float NoGiftBelow = 0.7f;
    private const float RepairGiftBelow = 0.9f;

    private const int CoinGiftStep = 100;
    private const int FewestCoinGiftSteps = 5;
    private const int MostCoinGiftSteps = 19;

    private static readonly Consumables[] GiftParts = [Consumables.BreakePad, Consumables.Oil, Consumables.Pile, Consumables.Tire];

    /// <summary>How many of the eggs come from a drive that was cut short.</summary>
    private int _inheritedEggs;

    public enum GiftBase
    {
        Coin,
        RepairConsmer,
        Decoration,
        Nothing,
    }

    /// <summary>The painting of each egg picked up in this drive.</summary>
    public List<int> EasterEggNumber { get; } = [];

    /// <summary>Stored, so that the eggs of a game that is killed are opened at the end of the next drive.</summary>
    public static int UnopenedEggs
    {
        get => Math.Clamp(PlayerData.GetInt("UnopenedEggs"), 0, EggPage.MostEggs);
        set => PlayerData.SetInt("UnopenedEggs", value);
    }

    public void AddEasterNumber(int n)
    {
        EasterEggNumber.Add(n);
        if (!IsMinigame)
            UnopenedEggs = EasterEggNumber.Count;
    }

    /// <summary>Walking out on a drive gives up the eggs found in it.</summary>
    public void ForfeitEggs()
    {
        if (!IsMinigame)
            UnopenedEggs = Math.Min(UnopenedEggs, _inheritedEggs);
    }

    /// <summary>Only draws the gift; the page that opens the egg grants it.</summary>
    public EasterGift GetEasterGift()
    {
        var decorations = Array.FindAll(
            Enum.GetValues<DataBase.DecorationsType>(), kind => DataBase.Instance.GetDistanceDecorationCurrentNumber(kind) >= 1);
        float draw = Rng.Range(0, decorations.Length > 0 ? 1 : RepairGiftBelow);
        if (draw < CoinGiftBelow)
            return new EasterGift(GiftBase.Coin) { Value = CoinGiftStep * Rng.Range(FewestCoinGiftSteps, MostCoinGiftSteps + 1) };
        if (draw < NoGiftBelow)
            return new EasterGift(GiftBase.Nothing);
        if (draw < RepairGiftBelow || decorations.Length == 0)
            return new EasterGift(GiftBase.RepairConsmer) { RepairConsumables = Rng.Pick(GiftParts) };
        return new EasterGift(GiftBase.Decoration) { DecorationGifted = Rng.Pick(decorations) };
    }

    private void InheritEggs()
    {
        _inheritedEggs = IsMinigame ? 0 : UnopenedEggs;
        for (int egg = 0; egg < _inheritedEggs; egg++)
            EasterEggNumber.Add(egg % Pickups.EggCount);
    }

    public sealed record EasterGift(GiftBase Type)
    {
        /// <summary>In coins.</summary>
        public int Value { get; init; }

        public DataBase.DecorationsType DecorationGifted { get; init; }

        public Consumables RepairConsumables { get; init; }
    }
}
