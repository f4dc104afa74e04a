namespace Kavrin.Game.VentelGames;

/// <summary>The gifts received but not yet granted. A code is spent once the service answers, so they are stored until then.</summary>
public static class OwedGifts
{
    /// <summary>Holds "category:item," for each gift.</summary>
    private const string Key = "OwedGifts";

    public static void Add(IEnumerable<GiftStruct> gifts) =>
        Store([.. Read(), .. gifts.Select(gift => (gift.CategoryID, gift.ItemID))]);

    /// <summary>Strikes one such gift off, and says whether there was one.</summary>
    public static bool Take(int category, int item)
    {
        var owed = Read();
        bool wasOwed = owed.Remove((category, item));
        Store(owed);
        return wasOwed;
    }

    public static List<(int Category, int Item)> Read()
    {
        List<(int, int)> owed = [];
        foreach (string entry in PlayerData.GetString(Key).Split(','))
        {
            if (entry.Split(':') is [var first, var second]
                && int.TryParse(first, out int category)
                && int.TryParse(second, out int item)
                && item == ServedReward.Limit(item))
            {
                owed.Add((category, item));
            }
        }

        return owed;
    }

    private static void Store(List<(int Category, int Item)> owed) =>
        PlayerData.SetString(Key, string.Concat(owed.Select(gift => $"{gift.Category}:{gift.Item},")));
}
