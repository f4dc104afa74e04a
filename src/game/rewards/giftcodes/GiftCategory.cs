namespace Kavrin.Game.VentelGames;

/// <summary>What a gift of the gift-code service gives, by the service's number for it. The item is an amount or a count.</summary>
public enum GiftCategory
{
    NoAdverts = -2,

    /// <summary>Coins of the game in which the code is dialled.</summary>
    Coins = -1,
    Driver = 11,
    Car,
    GetOutDriver,
    HandBrake,
    PlusPassenger,
    AllSpecialItems,
    StoryCoins = 1302,
}
