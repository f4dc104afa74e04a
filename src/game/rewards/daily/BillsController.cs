namespace Kavrin.Game.Rewards;

/// <summary>Pictures an amount of coins as bank notes, the largest first.</summary>
public sealed class BillsController : Component
{
    public const int SlotCount = 4;

    /// <summary>In ascending order.</summary>
    public static IReadOnlyList<int> billValues { get; } = [500, 1000, 2000, 5000, 10000];

    public required Image[] billImages { get; init; }

    /// <summary>One for each of <see cref="billValues"/>.</summary>
    public required Picture[] billsSprites { get; init; }

    /// <summary>The notes for that amount, as indices of <see cref="billValues"/>; the slots or the values may leave a rest.</summary>
    public static List<int> Split(int coins, out int rest)
    {
        List<int> notes = [];
        rest = coins;
        for (int note = billValues.Count - 1; note >= 0; note--)
        {
            while (billValues[note] <= rest && notes.Count < SlotCount)
            {
                notes.Add(note);
                rest -= billValues[note];
            }
        }

        return notes;
    }

    public void SetBillSprites(int coins)
    {
        var notes = Split(coins, out _);
        foreach (var (index, slot) in billImages.Index())
        {
            slot.Node.Active = index < notes.Count;
            if (index < notes.Count)
                slot.Picture = billsSprites[notes[index]];
        }
    }
}
