namespace Kavrin.Game.VentelGames;

/// <summary>One gift of the service's reply. The item is an amount or an item's number, as the category has it.</summary>
public readonly record struct GiftStruct(int CategoryID, int ItemID, string Reason);
