namespace Kavrin.Game.VentelGames;

/// <summary>One of the other games, as its list gives it.</summary>
/// <param name="id">Its package name.</param>
/// <param name="url">What the download button opens.</param>
/// <param name="isAvailable">Whether it has a download button.</param>
public sealed record GameInfo(string gameTitle, string id, string imageUrl, string url, string buttonText, bool isAvailable)
{
    private const int LeadingLines = 4;

    /// <summary>The poster, once it has loaded.</summary>
    public Picture? image { get; set; }

    public static IEnumerable<GameInfo> ReadAll(ProductList list)
    {
        while (list.LinesLeft >= LeadingLines)
        {
            var (title, id, poster, link) = (list.ReadLine(), list.ReadLine(), list.ReadLine(), list.ReadLine());
            string? button = list.ReadRecordEnd();
            yield return new GameInfo(title, id, poster, link, button ?? "", isAvailable: button != null);
        }
    }
}
