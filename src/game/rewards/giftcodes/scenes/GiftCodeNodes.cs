/*
 * Assembles the reply window, the phone and the FetchGifts hub that joins them. The order matters:
 * the pad needs the GiftsWindow made by ReplyWindow, and the hub needs the phone made by the pad.
 * Button handlers go the other way, from FetchGifts.Instance to the phone and its window, and only
 * when clicked. One flag decides both whether the phone calls friends and which categories this
 * menu grants.
 */
using Kavrin.Game.VentelGames;

namespace Kavrin.Game.Rewards;

/// <summary>A menu's gift-code hub, with its phone and the window that shows what a code has brought.</summary>
public static class GiftCodeNodes
{
    private const float PageHeight = 390;

    /// <param name="inTaxiMenu">That menu's phone also calls friends, and it grants other gifts than the story's.</param>
    public static Node Build(bool inTaxiMenu = false)
    {
        var window = ReplyWindow(out var gifts);
        var pad = DialPad.Build(gifts, callsFriends: inTaxiMenu, out var phone);
        var hub = new FetchGifts
        {
            phone = phone,
            categories = Categories(inTaxiMenu),
            noInternetErrorMessage = Fa("آنتن نداری! اینترنت رو وصل کن و دوباره بگیر."),
            serverNotAvailableErrorMessage = Fa("مشترک مورد نظر در دسترس نیست. کمی بعد دوباره بگیر."),
            generalErrorMessage = Fa("خط رو خط افتاد! یه بار دیگه بگیر."),
        };
        // The pad and the window start hidden, while the node that carries the hub does not.
        return new Node("gift-codes", hub, pad.Hidden(), window.Hidden());
    }

    /// <summary>
    /// In the taxi menu each category but StoryCoins is granted; elsewhere only Coins and
    /// StoryCoins are. A car dialled in the story is still shown with its picture, but waits for
    /// the taxi menu.
    /// </summary>
    private static RewardCategory[] Categories(bool inTaxiMenu)
    {
        // Picture and text are fixed for the whole category, whatever the item number. That number
        // shows only where the text holds "{0}": an item of 500 puts 500 into the coin row.
        var driver = DataBase.Instance.Drivers[MenuScene.GiftDriver];
        return
        [
            Row(GiftCategory.NoAdverts, Picture.Load("icons/shield"), "بازی بدون تبلیغ", inTaxiMenu),
            Row(GiftCategory.Coins, Picture.Load("icons/coins"), "{0} سکه"),
            Row(GiftCategory.Driver, Portraits.Badge(driver.Character), "راننده‌ی تازه", inTaxiMenu),
            Row(GiftCategory.Car, CarPictures.Of(CarType.PersonalChevroletCamaro), "یه رخش صفر کیلومتر", inTaxiMenu),
            Row(GiftCategory.GetOutDriver, Picture.Load("icons/walk"), "پیاده شدن از ماشین", inTaxiMenu),
            Row(GiftCategory.HandBrake, Picture.Load("icons/brake-pad"), "ترمز دستی", inTaxiMenu),
            Row(GiftCategory.PlusPassenger, Picture.Load("icons/passenger"), "جای یه مسافر بیشتر", inTaxiMenu),
            Row(GiftCategory.AllSpecialItems, Picture.Load("icons/chest"), "هر سه امکان ویژه", inTaxiMenu),
            Row(GiftCategory.StoryCoins, Picture.Load("icons/coin-bag"), "{0} سکه برای قصه", !inTaxiMenu),
        ];
    }

    /// <summary>
    /// The text is stored without Fa, because GiftSection applies it later, together with the item
    /// number.
    /// </summary>
    private static RewardCategory Row(GiftCategory category, Picture icon, string text, bool isGrantedHere = true) =>
        new((int)category, icon, text, isGrantedHere);

    private static Node ReplyWindow(out GiftsWindow gifts)
    {
        // Looked up at each click, since neither the hub nor the phone exists while this window is
        // being built.
        static GiftsWindow Window() => FetchGifts.Instance.phone.giftsWindow;

        var busy = Page(
            "busy",
            Kit.Icon("call", 130).Pulsing(0.1f, 0.6f),
            Kit.Heading(Fa("داریم شماره رو می‌گیریم..."), 28),
            Kit.Spinner());
        var error = Page(
            "error",
            Kit.Icon("warning", 140),
            Kit.Body("", 28).Holding(out Label errorText),
            Kit.Button("retry", Fa("دوباره بگیر"), () => Window().RetryButton_Click(), Tone.Go, Key.Enter, "refresh"));
        // Serves a refused code as well as an accepted one that brings nothing, because
        // GiftReply.Parse gives an empty array for both.
        var none = Page(
            "no-gifts",
            Kit.Art("season/empty-box").Sized(240, 200),
            Kit.Heading(Fa("این کد هدیه‌ای نداشت"), 32),
            Kit.Body(Fa("یا اشتباه گرفتی، یا قبلاً خرج شده.")),
            Kit.Button("ok", Fa("باشه"), () => Window().CloseButton_Click(), Tone.Go, Key.Enter, "check"));
        // One step above the phone's canvas, which uses SortOrder.Windows, so the reply covers the
        // phone.
        var window = Kit.Window(
            "gift-reply",
            Fa("کد هدیه"),
            new SheetOptions { Width = 620, SortOrder = SortOrder.Windows + 1, Close = () => Window().CloseButton_Click() },
            busy,
            error,
            none,
            GiftPage(out var section));
        // The close button is found by its node name, "close", and First throws if no such node is
        // there. GiftsWindow hides it while a request is running.
        gifts = new GiftsWindow
        {
            BusyIndicator = busy,
            ErrorPage = error,
            NoGiftsPage = none,
            CloseButton = window.SelfAndDescendants().First(node => node.Name == "close"),
            giftSection = section,
            errorText = errorText,
        };
        return window.With(gifts);
    }

    private static Node GiftPage(out GiftSection section)
    {
        // The page is made before its contents because the collect handler captures it and asks it
        // for the GiftSection, which is attached last.
        var page = Page("gift").Spaced(8).Popping();
        // The reveal sound is tied to enabling, which works for each gift because the section
        // hides itself on collection before the next one is shown.
        page.With(
            new SoundSource(Sounds.Reveal) { PlayOnEnable = true },
            Kit.Prize(Kit.Art("icons/gift").Sized(230, 150).Holding(out Image picture)),
            Kit.Heading(Fa("یه هدیه"), 34).Holding(out Label name),
            Kit.Body("", 22).Tall(68).Holding(out Label reason),
            Kit.Button("collect", Fa("دریافت"), () => page.Get<GiftSection>().CollectButton_Click(), Tone.Go, Key.Enter, "gift"));
        section = new GiftSection { itemImage = picture, itemNameText = name, reasonText = reason };
        return page.With(section);
    }

    /// <summary>
    /// All four pages start hidden at the same height, since GiftsWindow.ShowOnly turns on one at a
    /// time.
    /// </summary>
    private static Node Page(string name, params ReadOnlySpan<INodeContent?> items) =>
        new Node(name, new Column(22) { Align = Anchor.Centre }).With(items).Tall(PageHeight).StretchedX().Hidden();
}
