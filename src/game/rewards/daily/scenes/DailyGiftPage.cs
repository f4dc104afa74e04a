/*
 * Builds the daily gift page and hands its movable parts to the DailyRewardSystem that runs it.
 * Build lays out the strip, the season's art and the action area, then creates the system last,
 * because it takes the finished nodes. Card is passed along as a factory, and each call makes a
 * new blank card with its own Bills. The buttons find the system through its singleton only when
 * they are pressed, so they can be built before it exists.
 */
namespace Kavrin.Game.Rewards;

/// <summary>The strip of daily gifts, over Uncle Nowruz and his New Year's table.</summary>
public static class DailyGiftPage
{
    /// <summary>
    /// The strip's 350 leaves 60 beyond the card's height, room for the frame that reaches 8 past
    /// each edge and for its pulse.
    /// </summary>
    private const float CardHeight = 290;
    private const float StripHeight = 350;
    /// <summary>
    /// Holds the strip and the tallest art under it: 350 + 210 = 560, with 10 to spare. Raise it
    /// along with either of them.
    /// </summary>
    private const float BlockHeight = 570;
    /// <summary>
    /// Insets the pane of days on the left and right, so that the arrows stand beside the cards and
    /// not over them.
    /// </summary>
    private const float ArrowRoom = 84;
    private const float LoadingDim = 0.4f;

    /// <summary>Where each bank note lies on a card, and its tilt.</summary>
    private static readonly (float X, float Y, float Roll)[] NoteSlots = [(0, 0, 6), (-4, 26, -7), (6, -28, -4), (-2, 46, 10)];

    private static DailyRewardSystem Gifts => DailyRewardSystem.Instance;

    public static Node Build()
    {
        var scroll = new ScrollView { Horizontal = true };
        // Farsi reads from right to left, so the right arrow and the right key lead to earlier
        // days.
        var strip = new Node(
            "strip",
            new Node("days", Skin.Glass(), scroll, new Node("cards")).Stretched(Insets.Symmetric(ArrowRoom, 0)),
            Kit.ArrowButton("earlier", () => Gifts.OnRightClick(), Key.Right)
                .Anchored(Anchor.Right).Holding(out Button right),
            Kit.ArrowButton("later", () => Gifts.OnLeftClick(), Key.Left)
                .Anchored(Anchor.Left).Holding(out Button left));
        var collect = Kit.BigButton("collect", Fa("عیدیمو بده"), () => Gifts.OnCollectClick(), Tone.Go, Key.Enter, "gift")
            .Pulsing(0.03f);
        // Shares the action area with the collect button; the system's Apply turns on one and
        // turns off the other.
        var timer = Kit.Column(Kit.Title(Fa("تا عیدی بعدی"), 28), FlipClock.Build(out var clock)).Spaced(6);
        var block = new Node(
            "block",
            strip.Tall(StripHeight).Anchored(Anchor.Top).StretchedX(),
            Kit.Art("season/haft-sin").Sized(400, 200).Anchored(Anchor.BottomLeft),
            Kit.Art("season/uncle-nowruz").Sized(180, 210).Anchored(Anchor.BottomRight),
            Kit.Bubble(Fa("هر روز سر بزن!\nیه روز نیای،\nاز اول شروع می‌شه."), widest: 190).Anchored(Anchor.BottomRight, -176, 66),
            new Node("action", collect, timer).Sized(380, 150).Anchored(Anchor.Bottom, y: 20));
        var page = Kit.Page("daily-page", Fa("عیدی هر روز"), () => Gifts.Close(), block.Tall(BlockHeight).StretchedX());
        // While the server's day is asked for, the page under it waits: a tap there would act on yesterday's state.
        var loading = new Node(
            "daily-loading",
            new Canvas(SortOrder.Windows),
            new Blocker(),
            Kit.Dim(LoadingDim),
            Kit.Plaque(Kit.Spinner(), Kit.Heading(Fa("یه لحظه صبر کن..."))).Wide(320)).Stretched();

        // The position of a label is its distance from today: 0 to 2 have their own words, and 3
        // or more use the last one, where 5 gives "5" in place of "{0}".
        var system = new DailyRewardSystem
        {
            DailyRewards = DailyGiftTable.Load(),
            NextDaysFarsiName = ["عیدی امروز", "فردا", "پس‌فردا", "{0} روز دیگه"],
            Page = page.Get<Sheet>(),
            LoadingObj = loading,
            CollectButtonObj = collect,
            TimerObj = timer,
            MyTimer = clock,
            CardTemplate = Card,
            MyScrollRect = scroll,
            RightArrow = right,
            LeftArrow = left,
        };
        // The system sits beside the page and not inside it, so hiding the page leaves the
        // system's own node active. The loading screen is a sibling too, since it appears before
        // the page has opened.
        return new Node("daily-holder", system, page.Hidden(), loading.Hidden());
    }

    private static DailyRewardDayGiftUI Card()
    {
        // The width comes from the system's own constant, so a change there reaches the cards too.
        var node = new Node("day").Sized(DailyRewardSystem.CardWidth, CardHeight);
        var back = Skin.Card();
        // Starts in the same tone as DeactiveTitleBackSprite below.
        var titleBack = Skin.Tag(Tone.Calm);
        var face = new Node(
            "face",
            new Node("frame", Skin.Rounded(Palette.TaxiYellow, 28)).Stretched(-8).Pulsing(0.015f).As(out var light),
            new Node("back", back).Stretched(),
            Kit.Glow(Color.White, 210).At(0, 8),
            Kit.Heading("", 24).Sized(190, 40).Anchored(Anchor.Top, y: -12).Holding(out Label day),
            Kit.Art(Picture.Empty).Sized(190, 136).At(0, 6).Holding(out Image picture),
            Bills(out var bills),
            new Node("title", titleBack, Kit.Title("", 24).Stretched(new Insets(10, 0, 10, 4)).Holding(out Label title))
                .Sized(189, 52).Anchored(Anchor.Bottom, y: 22),
            Kit.Icon("done", 76).At(58, -34).Popping().As(out var tick));

        // Texts and pictures are still empty here; the card only receives the parts it is to fill
        // and the looks it can switch between.
        var card = new DailyRewardDayGiftUI
        {
            AvatarImg = picture,
            MyBills = bills,
            TitleText = title,
            BackImg = back,
            TitleBackImg = titleBack,
            ActiveTitleBackSprite = Skin.Toned("tag", Tone.Stop),
            DeactiveTitleBackSprite = Skin.Toned("tag", Tone.Calm),
            CurrentColor = Color.Hex(0xFFE98F),
            NextColor = Palette.Cream,
            PastColor = Color.Hex(0xBFC4CF),
            UsedColor = Color.Hex(0xCDEBB4),
            TickObj = tick,
            DayStateText = day,
            DayStateObj = day.Node,
            LightObj = light,
        };
        // Attached last, because the touch area needs both the finished face and the card whose
        // Click it calls.
        node.With(card, Kit.Touchable("card", face, card.Click).Stretched());
        return card;
    }

    private static Node Bills(out BillsController bills)
    {
        // One image for each entry of NoteSlots, so adding a slot there adds a note here.
        var slots = Array.ConvertAll(
            NoteSlots, slot => Kit.Art(Picture.Empty).Sized(164, 86).At(slot.X, slot.Y).Turned(roll: slot.Roll));
        // Sprites follow the order of billValues, and each value needs a picture named after it.
        // The images keep the order of NoteSlots, although the nodes are added in reverse so that
        // slot 0 is drawn last.
        bills = new BillsController
        {
            billImages = Array.ConvertAll(slots, slot => slot.Get<Image>()),
            billsSprites = [.. BillsController.billValues.Select(value => Picture.Load($"season/note-{value}"))],
        };

        // The largest note lies on top.
        return new Node("notes", bills).With(slots.Reverse());
    }
}
