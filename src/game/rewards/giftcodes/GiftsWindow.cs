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
        _request = Http.PostForm(FetchGifts.webserviceUrl, new() { [CodeField] = code }, OnReply);
    }

    public void RetryButton_Click() => Activate(code);

    public void CloseButton_Click() => Deactivate();

    public void Deactivate()
    {
        _request = null;
        Node.Active = false;
    }

    protected override void OnCreate() => giftSection.OnCollected.Subscribe(this, (_, _) => ShowNextGift());

    private void OnReply(HttpCall call)
    {
        if (IsDestroyed || call != _request)
            return;

        if (call.Error != null)
            ShowError(FetchGifts.Instance.MessageFor(call.Error));
        else if (GiftReply.Parse(call.Text) is { } parsed)
            ShowGifts(parsed);
        else
            ShowError(FetchGifts.Instance.generalErrorMessage);
    }

    private void ShowError(string message)
    {
        errorText.Text = message;
        ShowOnly(ErrorPage);
    }

    private void ShowGifts(GiftStruct[] received)
    {
        gifts = received;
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
