namespace Kavrin.Game.Garage;

/// <summary>The coin store: a card for each way to earn free coins.</summary>
public static class CoinStoreWindow
{
    public static Node Build(out CoinStore store)
    {
        var holder = new Node("coin-store-holder");
        var tuning = NecessaryInfo.Load();
        var channel = Offer("channel", "کانال ما", "عضو کانال شو", tuning.TelegramGift, () => Store().OnClickTelegram());
        var photos = Offer("photos", "صفحهٔ ما", "دنبالمون کن", tuning.InstagramGift, () => Store().OnClickInstagram());
        var video = Offer("video", "ویدیو", "تا آخر تماشا کن", tuning.WatchAdsGift, () => Store().OnVideoAdClick());
        var window = Kit.Window(
            "coin-store",
            Fa("سکهٔ رایگان"),
            new SheetOptions { Width = 840, SortOrder = SortOrder.CoinBoard - 1, Close = () => CoinSystem.Instance.HideStore() },
            Kit.Line(Fa("سکه کم آوردی؟ از اینجا مجانی بگیر!")),
            Kit.Row(channel.Card, photos.Card, video.Card));

        store = new CoinStore
        {
            Panel = window.Get<Sheet>(),
            TelegramGift = Gift("channel", channel.Logo),
            InstagramGift = Gift("photos", photos.Logo),
            VideoAdButton = video.Card.Get<Button>(),
            VideoButtonObj = video.Card,
        };
        return holder.With(store, window.Hidden());

        CoinStore Store() => holder.Get<CoinStore>();
    }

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

    private static SocialGiftView Gift(string name, Image logo)
    {
        var tick = logo.Node.Add(Kit.Icon("done", 64).Pinned(Anchor.BottomLeft, 14, 18).Popping());
        return new SocialGiftView(logo, Picture.Load($"store/gift-{name}"), Picture.Load($"store/gift-{name}-taken"), tick);
    }
}
