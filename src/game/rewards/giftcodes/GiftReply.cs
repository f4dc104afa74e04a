namespace Kavrin.Game.VentelGames;

/// <summary>Reads the service's reply: "done", then for each gift its category, its item, lines of reason and "---".</summary>
public static class GiftReply
{
    private const int MostGifts = 10;
    private const string Accepted = "done";
    private const string EndOfGift = "---";

    /// <summary>Empty for a code that was refused; null for a reply that breaks the format.</summary>
    public static GiftStruct[]? Parse(string reply)
    {
        using var lines = new StringReader(reply.TrimEnd());
        if (lines.ReadLine()?.Trim().StartsWith(Accepted, StringComparison.OrdinalIgnoreCase) != true)
            return [];

        List<GiftStruct> gifts = [];
        while (gifts.Count < MostGifts && lines.Peek() >= 0)
        {
            if (ReadGift(lines) is not { } gift)
                return null;
            gifts.Add(gift);
        }

        return [.. gifts];
    }

    private static GiftStruct? ReadGift(StringReader lines)
    {
        if (!int.TryParse(lines.ReadLine(), out int category) || !int.TryParse(lines.ReadLine(), out int item))
            return null;

        List<string> reason = [];
        while (lines.ReadLine() is { } line)
        {
            if (line.StartsWith(EndOfGift, StringComparison.Ordinal))
                return new GiftStruct(category, ServedReward.Limit(item), string.Join(Environment.NewLine, reason));
            reason.Add(line);
        }

        return null;
    }
}
