/*
 * Offers the gifts and pays for the visits. Visit checks the connection, notes the gift and the
 * time in _request and opens the link; when the game regains focus, OnFocusChanged judges the time
 * away and pays through Give. Videos run through the ad manager and come back to OnVideoEnd, which
 * leaves the counting to RewardVideo. While the window is open, each update checks again whether a
 * video is ready.
 */
namespace Kavrin.Game.Garage;

/// <summary>Free coins: once each for a visit to the game's channel and its photo page, and for every video watched.</summary>
public sealed class CoinStore : Component
{
    /// <summary>A player who is back sooner than this has not really made the visit.</summary>
    private const double ShortestVisitSeconds = 3.5;

    /// <summary>
    /// The visit under way, or null. A second click before the player returns replaces the first,
    /// so one gift at most is judged for each return.
    /// </summary>
    private (FreeCoin Gift, DateTime Time)? _request;

    public enum FreeCoin { Telegram, Instagram }

    public required Sheet Panel { get; init; }

    public required SocialGiftView TelegramGift { get; init; }

    public required SocialGiftView InstagramGift { get; init; }

    public required Button VideoAdButton { get; init; }

    public required Node VideoButtonObj { get; init; }

    /// <summary>Takes the place of the cards while there is none to show.</summary>
    public required Node NothingOnOffer { get; init; }

    /// <summary>The cards and the line that invites to them.</summary>
    public required Node Offers { get; init; }

    public bool IsOpen => Panel.IsOpen;

    public static bool IsAvailbleFreeCoin => CanBeEarned(FreeCoin.Telegram) || CanBeEarned(FreeCoin.Instagram) || IsVideoReady;

    private static bool IsVideoReady => InterestialAdManager.Instance.IsAdAvailable;

    /// <summary>A gift is offered only once the settings name its account.</summary>
    public static bool HasAccount(FreeCoin gift) => AccountOf(gift) != "";

    public void OnClickTelegram() => Visit(FreeCoin.Telegram, "tg://resolve?domain=");

    public void OnClickInstagram() => Visit(FreeCoin.Instagram, "instagram://user?username=");

    public void OnVideoAdClick()
    {
        // Asked again at the click, since the video may have gone since the button was last
        // refreshed.
        if (IsVideoReady)
            InterestialAdManager.Instance.ShowAd(OnVideoEnd, isForce: false);
    }

    /// <summary>The coins of a video are paid when its dialog is closed.</summary>
    public static void OnVideoEnd(AdShowResult result, string system)
    {
        // Settle returns true for Showed and Installed. For a failed, cancelled or over-limit
        // video it has already told the player why, so nothing more is said here.
        if (RewardVideo.Settle(result))
        {
            Say(result == AdShowResult.Installed
                ? SubDialogTypes.SuccesfullInstallingAdsForCoin
                : SubDialogTypes.SuccesfullWatchingAdsForCoin);
        }

        ExtraRewards.Existing?.Refresh();
    }

    internal void Open()
    {
        Panel.Open();
        // The gifts come before the video, because RefreshVideo reads whether their cards are
        // active.
        RefreshGifts();
        RefreshVideo();
    }

    internal void Close() => Panel.Close();

    protected override void OnCreate() => Device.FocusChanged.Subscribe(this, OnFocusChanged);

    protected override void OnUpdate()
    {
        // A video may be used up, or finish loading, while the window is open.
        if (IsOpen)
            RefreshVideo();
    }

    /// <summary>
    /// Trimming makes a setting of blanks count as no account, and keeps stray spaces out of the
    /// link.
    /// </summary>
    private static string AccountOf(FreeCoin gift) =>
        Settings.GetString(gift == FreeCoin.Telegram ? "telegramChannel" : "instagramAccount").Trim();

    private static bool CanBeEarned(FreeCoin gift) => HasAccount(gift) && !IsTaken(gift);

    private static bool IsTaken(FreeCoin gift) =>
        gift == FreeCoin.Telegram ? PlayerInformation.Instance.TelegramGiftTaked : PlayerInformation.Instance.InstagramGiftTaked;

    /// <summary>
    /// Pays on every call, so the caller must check IsTaken first.
    /// </summary>
    private static void Give(FreeCoin gift)
    {
        if (gift == FreeCoin.Telegram)
        {
            PlayerInformation.Instance.TelegramGiftTaked = true;
            MainManager.Instance.Coin += NecessaryInfo.Instance.TelegramGift;
        }
        else
        {
            PlayerInformation.Instance.InstagramGiftTaked = true;
            MainManager.Instance.Coin += NecessaryInfo.Instance.InstagramGift;
        }
    }

    private static void Say(SubDialogTypes dialog) => SubDialogSystem.Instance.ShowSubDialog(dialog);

    private void Visit(FreeCoin gift, string linkStart) => MainManager.Instance.HasConnection(isConnected =>
    {
        if (!isConnected)
        {
            Say(SubDialogTypes.NoInternetConnection);
            return;
        }

        // Noted once the connection check has answered, so the wait for it does not count towards
        // the visit, and before the link opens, so the request is in place when focus changes.
        _request = (gift, Clock.UtcNow);
        // Escaping keeps a name with characters such as & or # inside its one query value.
        Device.OpenLink(linkStart + Uri.EscapeDataString(AccountOf(gift)));
    });

    private void OnFocusChanged(bool hasFocus)
    {
        if (!hasFocus || _request is not var (gift, time))
            return;

        // Cleared before judging, so one visit is judged once; after a short one the player has to
        // click again.
        _request = null;
        // The limit itself is too short: 3.5 seconds away earns nothing, 4 seconds does.
        bool hasVisited = (Clock.UtcNow - time).TotalSeconds > ShortestVisitSeconds;
        // A short visit for a gift already taken matches no case, and so passes without a dialog.
        switch (hasVisited, IsTaken(gift))
        {
            case (true, true):
                Say(SubDialogTypes.FreeCoinGiftTaked);
                break;
            case (true, false):
                Say(SubDialogTypes.FreeCoinGiftTaking);
                Give(gift);
                break;
            case (false, false):
                Say(SubDialogTypes.FreeCoinGiftTaghalob);
                break;
        }

        RefreshGifts();
    }

    private void RefreshGifts()
    {
        TelegramGift.Show(HasAccount(FreeCoin.Telegram), IsTaken(FreeCoin.Telegram));
        InstagramGift.Show(HasAccount(FreeCoin.Instagram), IsTaken(FreeCoin.Instagram));
    }

    private void RefreshVideo()
    {
        // The card and its button follow the same answer, and the offers stay up while any of the
        // three cards does.
        VideoButtonObj.Active = VideoAdButton.Interactable = IsVideoReady;
        Offers.Active = VideoButtonObj.Active || TelegramGift.Card.Active || InstagramGift.Card.Active;
        NothingOnOffer.Active = !Offers.Active;
    }
}
