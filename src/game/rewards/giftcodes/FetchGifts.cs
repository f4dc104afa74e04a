namespace Kavrin.Game.VentelGames;

/// <summary>A menu's hub for gift codes: it opens the dial pad, and tells the menu of every gift collected there.</summary>
public sealed class FetchGifts : Singleton<FetchGifts>
{
    /// <summary>The category and the item. Granting the gift is up to the listener.</summary>
    public static Signal<int, int> OnCollected { get; } = new();

    public static string webserviceUrl =>
        Settings.GetString("giftCodeAddress") is { Length: > 0 } address ? address : OnlineServices.AddressOf("/gifts");

    public required RewardCategory[] categories { get; init; }

    public required string noInternetErrorMessage { get; init; }

    public required string serverNotAvailableErrorMessage { get; init; }

    public required string generalErrorMessage { get; init; }

    public required Phone phone { get; init; }

    public void Activate() => phone.Open();

    public string MessageFor(string error)
    {
        bool Says(string words) => error.Contains(words, StringComparison.OrdinalIgnoreCase);

        if (Says("resolve"))
            return noInternetErrorMessage;
        if (Says("couldn't connect") || Says("not found") || Says("notfound"))
            return serverNotAvailableErrorMessage;
        return generalErrorMessage;
    }

    protected override void OnCreate() => phone.giftsWindow.giftSection.OnCollected.Subscribe(this, OnCollected.Raise);
}
