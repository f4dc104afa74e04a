/*
 * Builds the window that shows the player's number, three gift slots, and buttons to refresh and
 * to share. Build collects the number label and the slots' GiftPartUi components while it lays out
 * the window, then gives them to the page component that it adds to the window. Clicks reach that
 * page through UserManager.Instance, and a slot's click reaches the GiftPartUi on the slot's own
 * node.
 */
namespace Kavrin.Game.Online;

/// <summary>The player's game number on a phone's screen, over the three gifts that it can earn.</summary>
public static class NumberWindow
{
    /// <summary>The gift message that opens over it is as wide, so that no edge of this one shows beside it.</summary>
    public const int Width = 770;

    private static readonly Color CollectedTint = Color.Hex(0xCDEBB4);

    public static Node Build(int sortOrder, Action share, out UserManagerPlayerDetailPage page)
    {
        var window = Kit.Window(
            "number-page",
            Fa("شماره‌ی من"),
            new SheetOptions { Width = Width, SortOrder = sortOrder, Close = () => Page().Close() },
            Explanation(),
            Screen(out var number),
            Kit.Row(Slot("gift-1", out var first), Slot("gift-2", out var second), Slot("gift-3", out var third)),
            Kit.Row(
                Kit.Button("refresh", Fa("کسی زنگ زده؟"), () => Page().OnRefreshClick(), Tone.Go, Key.Enter, "refresh").Wide(320),
                Kit.Button("share", Fa("دعوت دوستان"), share, Tone.Calm, icon: "share").Wide(320)));
        // The order of the slots matters: the page's Refresh passes each one its index in this
        // array, so "gift-1" shows gift 0 and "gift-3" shows gift 2.
        page = new UserManagerPlayerDetailPage { PhoneNumberText = number, MyPart = [first, second, third] };
        return window.With(page);

        static UserManagerPlayerDetailPage Page() => UserManager.Instance.MyDetailPage;
    }

    /// <summary>The built-in services know no other player, so the page must not promise a call.</summary>
    private static Node Explanation() => OnlineServices.AreBuiltIn
        ? Kit.Line(Fa("الان تنها بازی می‌کنی؛ دوستات فقط روی سرور مشترک می‌تونن بهت زنگ بزنن."), 20).Tinted(Palette.Pomegranate)
        : Kit.Line(Fa("این شماره رو به دوستات بده؛ هر کی توی بازی بگیردش، یه جایزه می‌بری!"), 20);

    private static Node Screen(out Label number) => new Node(
        "screen",
        Skin.Rounded(Palette.Lapis, 22),
        new Row(Kit.Gap) { Padding = Insets.Symmetric(24, 4) },
        Kit.Icon("call", 56),
        Kit.Heading("", 52).Tinted(Palette.TaxiYellow).Holding(out number).Sized(380, 72));

    /// <summary>
    /// Makes a bare node of the card's size and puts the card and its marks in it. The node exists
    /// before the card, so the click lambda can capture it and find the GiftPartUi that is added
    /// last.
    /// </summary>
    private static Node Slot(string name, out GiftPartUi part)
    {
        var slot = new Node($"{name}-slot").Sized(208, 226);
        var card = Kit.CardButton(
            name,
            () => slot.Get<GiftPartUi>().OnClick(),
            Kit.Line("", 22).Tinted(Kit.FadedInk).Holding(out Label title),
            Kit.Art(Picture.Empty).Holding(out Image picture).Sized(168, 100),
            Kit.Heading("", 28).Holding(out Label giftName)).Sized(208, 226);
        // Fetches the card's Selectable only to reach its node: the Image there is the card's own
        // face, distinct from the gift's picture in Img.
        card.Holding(out Selectable face);

        part = new GiftPartUi
        {
            Title = title,
            Name = giftName,
            Img = picture,
            MyImg = face.Node.Get<Image>(),
            Used = Kit.Icon("done", 56).Pinned(Anchor.TopLeft, 30, -30),
            Arrows = Kit.Icon("arrow-down", 60).Tinted(Palette.Saffron).Pinned(Anchor.TopRight, -32, -20).Pulsing(0.14f),
            ActiveColor = Color.White,
            DeActive = CollectedTint,
        };
        // The two marks were created inside the initializer and belong to no node until they are
        // added here.
        return slot.With(part, card, part.Used, part.Arrows);
    }
}
