/*
 * Builds the gift page and wires its nodes into GiftBase, which switches the tabs, and
 * ExtraRewards, which fills the cards. Names, pictures and tasks are fixed at build time, while
 * amounts, bars and card states stay blank until ExtraRewards.Refresh calls Init on each card.
 * Both cards come from Goal and differ in their contents and in the video button, which only the
 * second one has.
 */
namespace Kavrin.Game.Rewards;

/// <summary>The gift page of the menu: two tabs over the cards of the two milestones.</summary>
public static class GiftPanel
{
    private const float BarWidth = 350;
    private const int VideoWaitSeconds = 60;
    private const int MetresPerKilometre = 1000;

    public static Node Build()
    {
        var car = CarPictures.Of(ExtraRewards.RewardCar);
        var driver = ExtraRewards.RewardDriver;
        // The task is told in kilometres, 500,000 / 1000 = 500, but the missing amount below it
        // stays in metres, as its unit says.
        var goals = Kit.Row(
            Goal(
                "distance-goal",
                Kit.Art(car).Sized(315, 210),
                DataBase.Instance.GetCar(ExtraRewards.RewardCar)!.FarsiName,
                Fa("{0} کیلومتر رانندگی کن", ExtraRewards.TargetMetres / MetresPerKilometre),
                unit: Fa("متر مونده"),
                icon: "road",
                video: null,
                out var distance),
            Goal(
                "video-goal",
                Kit.Art(Portraits.Badge(driver.Character, Mood.Smile)).Sized(180),
                driver.FarsiName,
                Fa("{0} تا ویدیو ببین", ExtraRewards.TargetVideos),
                unit: Fa("ویدیو مونده"),
                icon: "video",
                VideoButton(),
                out var videos)).Spaced(36).At(0, -36).Popping();
        // The argument means the friends' tab: false opens the milestones, true the friends' page.
        var tabs = Kit.Row(
            Kit.Tab("tab-milestones", Fa("جایزه‌های ویژه"), () => GiftBase.Instance.Active(false), "trophy")
                .Wide(260).As(out var extraTab),
            Kit.Tab("tab-friends", Fa("جایزه‌ی دوستان"), () => GiftBase.Instance.Active(true), "friends")
                .Wide(260).As(out var phoneTab));
        // The cards start hidden because ExtraRewards.ShowPage turns them on and fills them in the
        // same call.
        var page = Kit.Page("gift-page", Fa("جایزه‌ها"), () => GiftBase.Instance.Close(), tabs.Anchored(Anchor.Top), goals.Hidden());

        // The friends' tab is passed twice: its Button is disabled while the account has no usable
        // number, and its Selectable marks the open tab.
        var panel = new GiftBase
        {
            Panel = page.Get<Sheet>(),
            PhoneGiftButton = phoneTab.Get<Button>(),
            PhoneGiftImg = phoneTab.Get<Selectable>(),
            ExtraGiftImg = extraTab.Get<Selectable>(),
        };
        var milestones = new ExtraRewards
        {
            DistanceExtraWindow = distance,
            NazarDriverExtraWindow = videos,
            Panel = goals,
            BenzAvatar = car,
        };
        // Both components sit on the holder and not on the hidden page, so they stay outside the
        // node that opens and closes.
        return new Node("gift-holder", panel, milestones, page.Hidden());
    }

    private static Node Goal(
        string name, Node picture, string reward, string task, string unit, string icon, Node? video, out ExtraRewardWindow goal)
    {
        // Made empty and filled below, because the collect handler captures the card and finds its
        // ExtraRewardWindow only when clicked.
        var card = Kit.Plaque().Named(name).Sized(450, 476).Spaced(10).Padded(new Insets(24, 44, 24, 16));
        // The video button belongs to this row, so it disappears with the missing amount once the
        // target is reached.
        var missing = Kit.Row(Kit.Heading("", 30).Tinted(Palette.Pomegranate).Holding(out Label amount), Kit.Line(unit), video);
        var collect = Kit.Button("collect", Fa("دریافت"), () => card.Get<ExtraRewardWindow>().OnClickCorrect(), Tone.Go, icon: "gift");
        var done = Kit.Row(Kit.Icon("done", 56), Kit.Heading(Fa("مال خودته!"), 28));
        // The three states share one space in the "state" node; ExtraRewardWindow shows one of
        // them at a time.
        card.With(
            Kit.Prize(picture, 184),
            Kit.Heading(reward, 34),
            Kit.Line(task),
            Kit.Bar("bar", Tone.Go, icon: icon).Wide(BarWidth).Holding(out BarView bar),
            new Node("state", missing, collect.Pulsing(), done).Sized(BarWidth, 76));

        // Without a video button there is no TimeWaiter, and ExtraRewardWindow.OnClick then
        // returns at once.
        goal = new ExtraRewardWindow
        {
            CurrentValueText = amount,
            NonFullObj = missing,
            FullObj = collect,
            TickObj = done,
            GreenBar = bar,
            MyTimeWaiter = video?.Get<TimeWaiter>(),
        };
        return card.With(goal);
    }

    private static Node VideoButton()
    {
        // Starts unfilled and is handed to the TimeWaiter as its PercentImage, while the "wait"
        // node stretches it over the button.
        var shade = new Image("kit/circle") { Color = Palette.Ink.WithAlpha(0.55f), FillAmount = 0 };
        var button = new Node("video-holder", new TimeWaiter { MinimumTimeForWatchAd = VideoWaitSeconds, PercentImage = shade });
        // This node is built before the card that will hold it, so the handler searches upwards
        // for the card's window at the click.
        return button.Sized(60).With(
            Kit.IconButton("watch", "play", () => button.FindAbove<ExtraRewardWindow>()?.OnClick(), Tone.Main).Sized(60),
            new Node("wait", shade).Stretched());
    }
}
