/*
 * Builds the first page as a tree of nodes: a top row, a column of buttons down each side, the
 * dock along the bottom, an advert and the mission notice. The buttons are made first and call the
 * page's MenuFirstPageScript, which is created afterwards because it needs some of those buttons.
 * Last come the motion that slides the parts and the extra click handler on the buttons. The
 * caller receives the rate button and the notice through out parameters, to wire them up
 * elsewhere.
 */
namespace Kavrin.Game.Foundation;

/// <summary>The menu's first page: what there is to do along the bottom, gifts down the sides, and the street left in view.</summary>
public static class FirstPage
{
    private const float SideButtonSize = 84;
    /// <summary>
    /// Clears the top row: that hangs 12 below the edge and its badge is 84 high, which ends at 96,
    /// so columns starting at 112 leave 16 between them.
    /// </summary>
    private const float SideTop = -112;

    /// <param name="driver">The figure by the taxi, who answers every click.</param>
    public static Node Build(
        Animator driver, UI_Window_SelectMinigame minigames, MenuOptionScript options, out Node rate, out ButtonView missionNotice)
    {
        var page = new Node("first-page").Stretched().Hidden();
        // Looked up on each click and not now, since the script joins the page only after the
        // buttons that call it have been built.
        MenuFirstPageScript Script() => page.Get<MenuFirstPageScript>();

        var top = Kit.Row(
            Badge(),
            Kit.IconButton("options", "settings", () => Script().ShowOption()).Sized(64),
            Kit.IconButton("exit", "power", () => Script().OnCloseClick(), Tone.Stop, Key.Escape).Sized(64))
            .Anchored(Anchor.TopRight, -Kit.Margin, -12);
        // As hands out the buttons that something else must reach later: three go to the script
        // below, and the rate button goes to the caller.
        var right = Side(
            Anchor.TopRight,
            SideButton("offer", "sale", "نصف قیمت", () => Script().OnOfferClick(), Tone.Main).As(out var offer),
            SideButton("gift-code", "phone", "کد هدیه", () => Script().OnGiftCodeClick()),
            SideButton("my-number", "friends", "دوستان", () => Script().ShowPhoneGifts()).As(out var myNumber),
            SideButton("rate", "star", "امتیاز", () => Script().OnRatClick()).Pulsing(0.07f).As(out rate));
        var left = Side(
            Anchor.TopLeft,
            SideButton("free-coins", "coin-bag", "سکه‌ی رایگان", () => Script().OnFreeCoinClick(), Tone.Go).As(out var freeCoins),
            SideButton("gifts", "gift", "جایزه‌ها", () => Script().OnExtraGiftClick()),
            SideButton("daily-gift", "calendar", "عیدی روز", () => Script().OnEidiClick(), Tone.Main).As(out var dailyGift),
            SideButton("holiday-gift", "sabzeh", "هدیه‌ی نوروز", () => Script().OnHolidayGiftClick(), Tone.Main)
                .As(out var holidayGift));
        var dock = Kit.Row(
            Kit.BigButton("start", Fa("مسافرکشی"), () => Script().OnStartClick(), Tone.Go, Key.Enter, "taxi").Sized(400, 116),
            Kit.Spring(),
            Kit.TileButton("store", Fa("فروشگاه"), "store", () => Script().OnStoreClick(), Tone.Main),
            Kit.TileButton("quests", Fa("ماموریت‌ها"), "quest", () => Script().OnQuestsClick()),
            Kit.TileButton("mini-games", Fa("بازیچه‌ها"), "mini-games", () => Script().OnMiniGamesClick()),
            Kit.TileButton("versions", Fa("پلیس و قصه"), "siren", () => Script().OnChangeVersionClick()))
            .Aligned(Anchor.Bottom).Anchored(Anchor.Bottom, y: 18).StretchedX(Kit.Margin, Kit.Margin);
        // Goes to MenuScene directly and not through the page's script. Its text is empty until
        // the holder of missionNotice sets it.
        var notice = Kit.SmallButton("mission-notice", "", () => MenuScene.Instance.OnAvialbleMissionClick(), Tone.Stop, icon: "bell")
            .Wide(380).Anchored(Anchor.Top, -40, -112).Holding(out missionNotice);
        var advert = AdvertNodes.NativeButton().Anchored(Anchor.TopLeft, 286, -12);

        var script = new MenuFirstPageScript
        {
            FreeCoinButton = freeCoins,
            OfferButton = offer,
            GiftPhoneObj = myNumber,
            SeasonButtons = [dailyGift, holidayGift],
            ButtonAnimator = driver,
            MinigamesPage = minigames,
            MyOptionPage = options,
        };
        // Each offset points towards the edge where its part is anchored: the top row 120 up, the
        // dock 180 down, the side columns 140 outwards. The notice is not in the list, so it gets
        // no slide of its own.
        var motion = MenuMotion.Panel(
            page, null, (top, new(0, 120)), (right, new(140, 0)), (left, new(-140, 0)), (dock, new(0, -180)),
            (advert, new(0, 130)));
        page.With(script, motion, top, right, left, dock, advert, notice);
        // Must follow the With above, as the search finds only buttons already in the page. Click
        // is added to each button's own action and does not replace it.
        foreach (var button in page.FindAllBelow<Button>())
            button.Clicked += script.Click;
        return page;
    }

    /// <summary>
    /// The sign of the offset follows the corner, so that both columns stand 34 inside their edge.
    /// A corner other than the top left is treated as the right side.
    /// </summary>
    private static Node Side(Vector2 corner, params ReadOnlySpan<INodeContent?> buttons) =>
        Kit.Column(buttons).Spaced(30).Anchored(corner, corner == Anchor.TopLeft ? 34 : -34, SideTop);

    /// <summary>
    /// Takes the caption raw and passes it through Fa here, unlike the dock's buttons, whose
    /// captions are passed through Fa where they are listed.
    /// </summary>
    private static Node SideButton(string name, string icon, string caption, Action clicked, Tone tone = Tone.Calm) =>
        Kit.IconButton(name, icon, clicked, tone, caption: Fa(caption)).Sized(SideButtonSize);

    /// <summary>
    /// Name and picture start out empty; PlayerBadge fills them in when it is enabled.
    /// </summary>
    private static Node Badge()
    {
        var plate = Kit.Chip(Kit.Title("", 26).Sized(150, 42).Holding(out Label name)).Padded(new Insets(12, 6, 40, 6));
        var portrait = Kit.Art(Picture.Empty).Sized(84).Holding(out Image picture);
        return new Node(
            "player",
            new PlayerBadge { Portrait = picture, NameText = name },
            plate.Anchored(Anchor.Left),
            portrait.Anchored(Anchor.Right)).Sized(250, 84);
    }
}
