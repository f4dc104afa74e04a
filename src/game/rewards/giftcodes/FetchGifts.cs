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

    public RewardCategory? CategoryOf(int index) => Array.Find(categories, row => row.categoryIndex == index);

    /// <summary>
    /// Hands over whatever was left uncollected: by closing the window, by quitting, or in the other menu. A message says what
    /// came, since nobody pressed Collect for it.
    /// </summary>
    public void HandOverOwedGifts()
    {
        List<string> granted = [];
        foreach (var (category, item) in OwedGifts.Read())
        {
            if (HandOver(category, item) && CategoryOf(category) is { } row)
                granted.Add(string.Format(row.textFormat, Num(item)));
        }

        if (granted.Count > 0)
        {
            string news = granted.Count == 1 ? "هدیه‌ی کدت به حسابت اومد!" : "هدیه‌های کدت به حسابت اومد!";
            MessageBox.Instance.ShowMessage(Fa(news), Fa(string.Join("، ", granted)));
        }
    }

    public string MessageFor(string error)
    {
        bool Says(string words) => error.Contains(words, StringComparison.OrdinalIgnoreCase);

        if (Says("resolve"))
            return noInternetErrorMessage;
        if (Says("couldn't connect") || Says("not found") || Says("notfound"))
            return serverNotAvailableErrorMessage;
        return generalErrorMessage;
    }

    protected override void OnCreate() =>
        phone.giftsWindow.giftSection.OnCollected.Subscribe(this, (category, item) => HandOver(category, item));

    /// <summary>The menu begins to listen as it starts, which may be after the hub.</summary>
    protected override void OnStart() => Delay(0, HandOverOwedGifts);

    /// <summary>Says whether it was granted: a gift of the other menu waits for that, and one already granted is not owed.</summary>
    private bool HandOver(int category, int item)
    {
        if (CategoryOf(category) is { IsGrantedHere: false } || !OwedGifts.Take(category, item))
            return false;

        Phone.FireEvent(category, item);
        OnCollected.Raise(category, item);
        return true;
    }
}
