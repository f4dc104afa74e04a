namespace Kavrin.Game.VentelGames;

/// <summary>Sends a code to the service and shows the outcome: its gifts one at a time, no gift, or an error.</summary>
public sealed class GiftsWindow : Component
{
    private const string CodeField = "email";

    /// <summary>The only request whose reply is wanted; null once the window has closed.</summary>
    private HttpCall? _request;

    private string code = "";
    private GiftStruct[] gifts = [];
    private int currentGiftIndex;

    public required Node BusyIndicator { get; init; }

    public required Node ErrorPage { get; init; }

    public required Node NoGiftsPage { get; init; }

    public required Node CloseButton { get; init; }

    public required GiftSection giftSection { get; init; }

    public required Label errorText { get; init; }

    public void Activate(string dialled)
    {
        Node.Active = true;
        code = dialled;
        ShowOnly(BusyIndicator);
        GetGifts(code, ShowGifts, ShowError);
    }

    /// <summary>Asks the service. No callback comes if the window closes or sends another code meanwhile.</summary>
    public void GetGifts(string dialled, Action success, Action<string> failure) =>
        _request = Http.PostForm(FetchGifts.webserviceUrl, new() { [CodeField] = dialled }, call => OnReply(call, success, failure));

    public void RetryButton_Click() => Activate(code);

    public void CloseButton_Click() => Deactivate();

    public void Deactivate()
    {
        _request = null;
        Node.Active = false;
        FetchGifts.Instance.HandOverOwedGifts();
    }

    protected override void OnCreate() => giftSection.OnCollected.Subscribe(this, (_, _) => ShowNextGift());

    private void OnReply(HttpCall call, Action success, Action<string> failure)
    {
        var received = call.Error == null ? GiftReply.Parse(call.Text) : null;

        // Even a reply that nobody waits for has spent its code.
        OwedGifts.Add(received ?? []);
        if (IsDestroyed || call != _request)
            return;

        gifts = received ?? [];
        if (received == null)
            failure(call.Error ?? "malformed reply");
        else
            success();
    }

    private void ShowError(string error)
    {
        errorText.Text = FetchGifts.Instance.MessageFor(error);
        ShowOnly(ErrorPage);
    }

    private void ShowGifts()
    {
        currentGiftIndex = 0;
        ShowOnly(gifts.Length > 0 ? giftSection.Node : NoGiftsPage);
        if (gifts.Length > 0)
            giftSection.Activate(gifts[0]);
    }

    private void ShowNextGift()
    {
        currentGiftIndex++;
        if (currentGiftIndex < gifts.Length)
            giftSection.Activate(gifts[currentGiftIndex]);
        else
            Deactivate();
    }

    private void ShowOnly(Node shown)
    {
        foreach (var page in (Node[])[BusyIndicator, ErrorPage, NoGiftsPage, giftSection.Node])
            page.Active = page == shown;
        CloseButton.Active = shown != BusyIndicator;
    }
}
