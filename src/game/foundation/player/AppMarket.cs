namespace Kavrin.Game.Foundation;

public enum Market
{
    CafeBazaar,
    Myket,
}

/// <summary>The app market that this installation came from, and the game's pages there. A link that is not set is empty.</summary>
public static class AppMarket
{
    public static Market Current => (Market)Settings.GetInt("market");

    public static string GameLink => LinkFor(Settings.GetString("cafeBazaarGameLink"), Settings.GetString("myketGameLink"));

    public static string RatePageUrl => LinkFor(Settings.GetString("cafeBazaarRatePageUrl"), Settings.GetString("myketRatePageUrl"));

    /// <summary>Of two links to the same thing, the one for <see cref="Current"/>.</summary>
    public static string LinkFor(string cafeBazaar, string myket) => Current switch
    {
        Market.CafeBazaar => cafeBazaar,
        Market.Myket => myket,
        _ => "",
    };

    public static void Open(string link)
    {
        if (link != "")
            Device.OpenLink(link);
    }
}
