/*
 * Loads the gifts from JSON and requires at least one row, and coin amounts that the notes can
 * make exactly. The check uses the same Split that picks the notes for a card, so an amount that
 * passes can be pictured in full.
 */
using static Kavrin.Game.Rewards.DailyRewardSystem;

namespace Kavrin.Game.Rewards;

/// <summary>Reads and checks the table of daily gifts.</summary>
public static class DailyGiftTable
{
    private const string File = "tables/daily-gifts.json";

    public static DailyReward[] Load()
    {
        var rows = Content.ReadJson<DailyReward[]>(File);
        Content.Require(rows.Length > 0, File, "$", "needs at least one row");
        // Indexing comes before the filter, so the error names the row's place in the whole table.
        foreach (var (index, row) in rows.Index().Where(entry => entry.Item.Type == DailyRewardCat.Coin))
        {
            // 12,500 becomes 10,000, 2,000 and 500 with no rest; 40,500 fills all four slots with
            // 10,000 and leaves 500, so it fails.
            BillsController.Split(row.Value, out int rest);
            // Zero needs its own test, because it leaves no rest and yet makes no notes.
            Content.Require(
                row.Value > 0 && rest == 0, File, $"$[{index}].Value", $"must make 1 to {BillsController.SlotCount} whole bank notes");
        }

        return rows;
    }
}
