/*
 * Builds the window hidden, under a holder that also carries the CoinStore. The cards' clicks find
 * the store through that holder, and the store in turn shows and hides the cards. Coin amounts
 * come from NecessaryInfo, pictures from names under store/.
 */
namespace Kavrin.Game.Garage;

/// <summary>The coin store: a card for each way to earn free coins.</summary>
public static class CoinStoreWindow
{
    /// <summary>For the video's card alone, and with one or both of the visits' beside it.</summary>
    private static readonly float[] WidthByCards = [520, 620, 840];

    /// <summary>
    /// Counts the gifts that have an account: none gives 520, one 620, both 840. A further FreeCoin
    /// value would need a further width, or the index could run past the end.
    /// </summary>
    private static float Width => WidthByCards[Enum.GetValues<CoinStore.FreeCoin>().Count(CoinStore.HasAccount)];

    public static Node Build(out CoinStore store)
    {
        // Made first, because the cards need click handlers before the store, which needs the
        // cards, can exist.
        var holder = new Node("coin-store-holder");
        var tuning = NecessaryInfo.Load();
        var channel = Offer("channel", "کانال ما", "عضو کانال شو", tuning.TelegramGift, () => Store().OnClickTelegram());
        var photos = Offer("photos", "صفحه‌ی ما", "دنبالمون کن", tuning.InstagramGift, () => Store().OnClickInstagram());
        var video = Offer("video", "ویدیو", "تا آخر تماشا کن", tuning.WatchAdsGift, () => Store().OnVideoAdClick());
        Kit.Keyed(video.Card, Key.Enter);
        // Closing goes through CoinSystem and not straight to the sheet, because HideStore also
        // restores the clock that ShowStoreCoinWithPause stopped, and hides the counter if the
        // scene does not want it.
        var window = Kit.Window(
            "coin-store",
            Fa("سکه‌ی رایگان"),
            new SheetOptions { Width = Width, SortOrder = SortOrder.CoinBoard - 1, Close = () => CoinSystem.Instance.HideStore() },
            Kit.Column(Kit.Line(Fa("سکه کم آوردی؟ از اینجا مجانی بگیر!")), Kit.Row(channel.Card, photos.Card, video.Card))
                .As(out var offers),
            NothingOnOffer().As(out var nothing));

        store = new CoinStore
        {
            Panel = window.Get<Sheet>(),
            TelegramGift = Gift("channel", channel.Card, channel.Logo),
            InstagramGift = Gift("photos", photos.Card, photos.Logo),
            VideoAdButton = video.Card.Get<Button>(),
            VideoButtonObj = video.Card,
            Offers = offers,
            NothingOnOffer = nothing,
        };
        return holder.With(store, window.Hidden());

        // Looks the store up at each click, by which time it has been added to the holder.
        CoinStore Store() => holder.Get<CoinStore>();
    }

    /// <summary>
    /// The name picks the picture as well as naming the card: "photos" loads store/gift-photos.
    /// </summary>
    private static (Node Card, Image Logo) Offer(string name, string title, string task, int coins, Action clicked)
    {
        var card = Kit.CardButton(
            name,
            clicked,
            Kit.Art($"store/gift-{name}").Sized(136).Holding(out Image logo),
            Kit.Heading(Fa(title), 28),
            Kit.Line(Fa(task), 20).Tinted(Kit.FadedInk),
            Kit.Price(coins));
        return (card.Sized(226, 310), logo);
    }

    private static Node NothingOnOffer() => Kit.Column(
        Kit.Icon("hourglass", 110),
        Kit.Heading(Fa("فعلاً سکه‌ی رایگان نداریم"), 30),
        Kit.Line(Fa("چند تا مسافر برسون و بعداً دوباره سر بزن.")));

    private static SocialGiftView Gift(string name, Node card, Image logo)
    {
        // The tick hangs on the logo, so it goes wherever the logo does.
        var tick = logo.Node.Add(Kit.Icon("done", 64).Pinned(Anchor.BottomLeft, 14, 18).Popping());
        return new SocialGiftView(card, logo, Picture.Load($"store/gift-{name}"), Picture.Load($"store/gift-{name}-taken"), tick);
    }
}
