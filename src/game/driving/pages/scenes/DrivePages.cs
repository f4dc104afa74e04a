/*
 * Assembles the node trees of the drive's own pages and returns the SystemHUD that switches them.
 * Build makes the holder, fills the SystemHUD with the finished pages, then attaches it. Where a
 * click needs a component that itself needs the page's labels and nodes, the button is made
 * without a handler and wired once the component exists.
 */
namespace Kavrin.Game.Driving;

/// <summary>Builds the pause and second-chance pages, and gathers a drive's pages under a <see cref="SystemHUD"/>.</summary>
public static class DrivePages
{
    /// <summary>The pages that other features bring come hidden, on nodes of their own.</summary>
    public static Node Build(QuestsDonePanel quests, PhoneTelegramPanel messenger, EasterEggRewardUIBase eggs, out SystemHUD pages)
    {
        // The holder comes first because the camera button needs a SystemHUD that is not built
        // yet. Its handler looks the component up at the click, by which time it is attached.
        var holder = new Node("pages");
        pages = new SystemHUD
        {
            PausePage = Pause(() => holder.Get<SystemHUD>().OnChangeCameraClick(), out var cameraNumber, out var storeButton),
            ResumePage = PauseButton(),
            CamText = cameraNumber,
            StoreButtonObj = storeButton,
            MyRepechage = SecondChance(),
            MyGameOverClass = ResultPanel.Build(),
            MyQuestsDonePanel = quests,
            MyTelegramPanel = messenger,
            MyEasterEggGiftPage = eggs,
        };
        // Only these pages become children of the holder. The pause button and the pages passed in
        // are left for the caller to place.
        return holder.With(pages, pages.PausePage, pages.MyRepechage.Node, pages.MyGameOverClass.Node);
    }

    /// <summary>
    /// P is also the resume button's key; CurrentPauseHUDState shows one of the two nodes at a
    /// time, so the key alternates between them.
    /// </summary>
    private static Node PauseButton() =>
        Kit.IconButton("pause", "pause", SystemHUD.OnPauseClick, Tone.Calm, Key.P).Anchored(Anchor.TopRight, -Kit.Margin, -20);

    private static Node Pause(Action changeCamera, out Label cameraNumber, out Node storeButton)
    {
        // The widths belong together: with gaps of 14, two halves take 2 × 262 + 14 = 538 and four
        // tiles take 4 × 124 + 3 × 14 = 538. Change one and the rows no longer line up.
        const float HalfWidth = 262, TileWidth = 124;

        // One Hotkey serves twice: the window holds it, and the key cap on the city tile refers to
        // it, since Escape asks about leaving for the city.
        var backKey = new Hotkey(SystemHUD.OnBackKey, Key.Escape);
        var camera = Kit.Button("camera", Fa("دوربین"), changeCamera, Tone.Calm, icon: "camera").Wide(HalfWidth);
        // The "1" is only a first text; WriteCameraLabel replaces it whenever the pause page
        // opens.
        camera.With(Kit.Tag("1", Tone.Main).Holding(out cameraNumber).Pinned(Anchor.Left, 38, 4));
        var nextTrack = Kit.Button("next-track", Fa("آهنگ بعدی"), SystemHUD.ChangeMusic, Tone.Calm, icon: "music").Wide(HalfWidth);
        var controls = Kit.Column(
            Kit.BigButton("resume", Fa("ادامه"), SystemHUD.OnResumeClick, Tone.Go, Key.P, "play"),
            Kit.Row(camera, nextTrack),
            Kit.Divider(),
            Kit.Row(
                Tile("restart", "از اول", "restart", SystemHUD.OnRestartClick),
                Tile("store", "فروشگاه", "store", SystemHUD.OnStoreClick).As(out storeButton),
                Tile("menu", "منو", "home", SystemHUD.OnHomeClick),
                Tile("city", "به شهر", "city", SystemHUD.OnMainMenuClick)
                    .With(Kit.KeyCap(Key.Escape, backKey).Anchored(Anchor.BottomLeft, -10, -12).Floating())));
        return Kit.Window(
            "paused",
            Fa("توقف"),
            backKey,
            Kit.Row(controls, QuestRows.Build(width: 540, lineLength: 32)).Spaced(22)).Hidden();

        static Node Tile(string name, string text, string icon, Action clicked) =>
            Kit.TileButton(name, Fa(text), icon, clicked, Tone.Main).Wide(TileWidth);
    }

    private static Repechage SecondChance()
    {
        // The same image stands in the tree and is handed to CircleTime as its slider, so the
        // countdown drives what is seen.
        var ring = new Image("drive/countdown") { FillFrom = FillFrom.Anticlockwise };
        var countdown = new CircleTime { MySlider = ring };
        var heart = Kit.Icon("heart", 100).Pulsing(0.08f, 0.8f);
        var window = Kit.Window(
            "second-chance",
            Fa("یه شانس دیگه"),
            new SheetOptions { Width = 700 },
            new Node("countdown", countdown, new Image("drive/countdown-track"), new Node("ring", ring), heart).Sized(200),
            Kit.Heading(Fa("می‌خوای از همین‌جا ادامه بدی؟"), 30),
            Kit.Line(Fa("ماشین جلویی یواش‌تره؛ زودتر لاین عوض کن یا ترمز بگیر."), 22).Named("car-ahead").As(out var advice),
            Kit.Line(Fa("چراغ قرمز بود؛ دفعه‌ی بعد پشت خط ایست وایسا تا سبز بشه."), 22).Named("crossing").As(out var crossingAdvice),
            Kit.Row(
                Kit.Button("pay", "", null, Tone.Go, Key.Enter, "coin").Holding(out ButtonView pay),
                Kit.Button("video", Fa("با دیدن ویدیو"), null, Tone.Calm, icon: "video").Holding(out Button video)),
            Kit.SmallButton("decline", Fa("نه، بسه"), null, Tone.Stop, Key.Escape).Wide(200).Holding(out Button decline));

        // The window is hidden before the Repechage joins it, because OnEnable counts a showing
        // and starts the ring. The pay button's empty label gets its price there too.
        var page = window.Hidden().Add(new Repechage
        {
            CoinText = pay.Label,
            MyCirclePage = countdown,
            WatchVideoButton = video.Node,
            CarAheadAdvice = advice,
            CrossingAdvice = crossingAdvice,
        });
        // All three handlers check that the showing is still open, so a click after it has ended
        // does nothing.
        pay.Button.Clicked = page.OnClickPayCoin;
        video.Clicked = page.OnWatchViceoClick;
        decline.Clicked = page.deactive_minigame;
        return page;
    }
}
