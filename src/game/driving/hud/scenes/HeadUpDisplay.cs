/*
 * Assembles the drive screen under one canvas and hands its parts to a GamePlayHUD, which shows,
 * hides and reads them. Build creates the controls in place, catches their buttons, animators and
 * labels on the way with Holding and As, and then fills the HUD's properties with them. Most
 * controls sit in a slot of their own, so that the tutorial can switch the slot while the HUD
 * switches the control inside it. The no-brake game gets the same tree, but its distance and lane
 * keys hang directly on the screen and a passing hint is added.
 */
namespace Kavrin.Game.Driving;

/// <summary>Builds the drive screen. Everything keeps to the edges, so that the road stays free.</summary>
public static class HeadUpDisplay
{
    /// <summary>What the pause button takes from the right of the top edge.</summary>
    private const float PauseRoom = 108;

    private const float NoBrakeHintSeconds = 5;

    /// <summary>Narrower than the mini-games' own hints, so that it stays clear of the distance beside the pause button.</summary>
    private const float NoBrakeHintWidth = 470;

    /// <summary>The mirror and the repair page come on nodes that place themselves.</summary>
    public static Node Build(
        Mirror mirror, GamePlayRepairPage repairs, Node pauseButton, out GamePlayHUD hud, out SwipeSystem swipes, out Label speed)
    {
        bool isNoBrake = MainManager.Instance.MiniGameNoneBrake;
        // Built in both kinds of game, because the HUD writes to its label in every frame. The
        // no-brake game leaves the distance slot empty and puts the chip on the screen itself,
        // where hiding the slot does not touch it.
        var distanceChip = DistanceChip(out var distanceText);
        // The order is from back to front: the swipe pad comes first so that the controls lie over
        // it, and the dimming covers the pad but not the controls after it.
        var screen = new Node(
            "head-up",
            new Canvas(SortOrder.HeadUp),
            new Hotkey(SystemHUD.OnBackKey, Key.Escape),
            HeadUpControls.SwipePad(out swipes),
            Kit.Dim(0.45f).Hidden().As(out var dimming),
            Slot("mirror-slot", mirror.Node).As(out var mirrorSlot),
            Slot("readouts", SpeedDial.Build(out speed).Anchored(Anchor.BottomRight, -158, 16)).As(out var speedBoard),
            Slot("distance", isNoBrake ? null : distanceChip).As(out var distance),
            RadioIcon().Holding(out Animator radio),
            Badge(out var avatar),
            Slot("repair-slot", repairs.Node).As(out var repairSlot),
            Slot("brake-slot", HeadUpControls.Brake().Holding(out Button brake)).As(out var brakeSlot),
            Slot("hand-brake-slot", HeadUpControls.HandBrake().Holding(out Button handBrake)).As(out var handBrakeSlot),
            Slot("gas-slot", HeadUpControls.Gas(out var gasText).Holding(out Button gas)).As(out var gasSlot),
            Slot("horn-slot", HeadUpControls.Horn().Holding(out Button horn)).As(out var hornSlot),
            Slot("get-out-slot", HeadUpControls.GetOut().Holding(out Button getOut).Holding(out Animator dance)).As(out var getOutSlot),
            Slot("get-in-slot", HeadUpControls.GetIn().Holding(out Button getIn)).As(out var getInSlot),
            Slot("walking", HeadUpControls.WalkLeft().Holding(out Button left), HeadUpControls.WalkRight().Holding(out Button right))
                .As(out var arrows),
            Slot("pause-slot", pauseButton).As(out var pauseSlot),
            StartHint().As(out var startHint),
            ParcelCloud().As(out var parcelCloud),
            StallCloud(out var stallCloud),
            ExitTutorialButton().As(out var exitTutorial));

        // The no-brake game hides the board, and the lanes are all that there is to it. Its distance is its score, so it stays in view.
        if (isNoBrake)
            screen.With(LaneKeys(), distanceChip, NoBrakeHint());
        else
            speedBoard.Add(LaneKeys());

        // A control is passed on twice: its button for the HUD's state, and the slot around it for
        // the tutorial. Both must be active for the control to show, so neither side can overrule
        // the other's hiding.
        hud = new GamePlayHUD
        {
            BrakeButton = brake,
            StartAccButton = gas,
            HornButton = horn,
            HandBrakeButton = handBrake,
            GetOutDriverButton = getOut,
            GetInDriverButton = getIn,
            LeftArrowButton = left,
            RightArrowButton = right,
            Arrows = arrows,
            SpeedBoard = speedBoard,
            TotalDistanceObj = distance,
            TotalDistanceText = distanceText,
            GasAccText = gasText,
            Tutorial = startHint,
            CloudObj = parcelCloud,
            MyCloudMessage = stallCloud,
            MyAvatar = avatar,
            MyFanni = repairs,
            MyMirror = mirror,
            MirrorObject = mirrorSlot,
            GetoOutButtonAnimator = dance,
            MyRadioImageAnimator = radio,
            TutorialBlackPage = dimming,
            ExitTutorial = exitTutorial,
            BrakeTutorial = brakeSlot,
            StartAccTutorial = gasSlot,
            HandBrakeTutorial = handBrakeSlot,
            GetOutDriverTutorial = getOutSlot,
            GetInDriverTutorial = getInSlot,
            RepairTutorial = repairSlot,
            HornTutorial = hornSlot,
            PauseButtonTutorial = pauseSlot,
        };
        // The HUD goes in last, when its references are filled and their nodes are in the tree,
        // since it binds the buttons as soon as it is created.
        return screen.With(hud);
    }

    /// <summary>
    /// Stretched over its parent, so that anchors inside it still count from the edges of the
    /// screen. A null content is accepted and leaves the slot empty.
    /// </summary>
    private static Node Slot(string name, params ReadOnlySpan<INodeContent?> contents) => new Node(name, contents).Stretched();

    /// <summary>The metres driven so far, by the result panel's road; a pin would read as the way still to go.</summary>
    private static Node DistanceChip(out Label text) =>
        Kit.Chip(Kit.Icon("road", 38), Kit.Title("", 26).Holding(out text).Wide(132))
            .Anchored(Anchor.TopRight, -PauseRoom, -Kit.Margin - 6);

    /// <summary>
    /// In the usual drive these caps hang under the speed board and come and go with it.
    /// </summary>
    private static Node LaneKeys() =>
        Kit.Row(Kit.KeyCap(Key.Right), Kit.Title(Fa("لاین"), 20), Kit.KeyCap(Key.Left)).Spaced(8).Anchored(Anchor.Bottom, y: 10);

    /// <summary>Shown while a programme is on, and named like the distance beside the pause button.</summary>
    private static Node RadioIcon()
    {
        var icon = Kit.Chip(Kit.Icon("radio", 38).Pulsing(0.06f, 0.6f), Kit.Title(Fa("رادیو"), 26))
            .Named("radio").Anchored(Anchor.TopLeft, Kit.Margin, -92);
        // The animator sits on the slot beside the chip that it moves. Build catches it there, and
        // the HUD drives it through "Show".
        return new Node("radio-slot", Animators.Pop(icon), icon).Stretched();
    }

    private static Node Badge(out Avatar avatar)
    {
        var look = new Node(
            "look",
            Skin.Plaque(),
            new Row(10) { Padding = new Insets(20, 8, 16, 12) },
            new Node("portrait", Skin.Rounded(Palette.Sky, 14), Kit.Art(Picture.Empty).Holding(out Image portrait).Stretched()).Sized(72),
            Kit.Column(
                Kit.Heading("", 24).Holding(out Label name).Aligned(Anchor.Right).Sized(150, 36),
                Kit.Caption("").Holding(out Label title).Aligned(Anchor.Right).Sized(150, 28)).Spaced(0),
            Kit.Icon("edit", 32));
        // The avatar is looked up at the click, since it is made only further down and an out
        // parameter cannot be captured by a lambda.
        var badge = Kit.Touchable("badge", look, () => Avatar.Instance.ChangeUserName())
            .Sized(310, 100).Anchored(Anchor.TopRight, -PauseRoom, -14);
        // The renaming page is built along with the badge and stands in the same slot; Avatar
        // hides it at the start and shows it at a click on the badge.
        var renaming = LoginPage.Build(out var page, mayCancel: true);
        // The badge reaches 114 units down from the top edge, 14 of gap and 100 of height, so a
        // slide of 120 takes it right out of view.
        avatar = new Avatar
        {
            MyAnimator = Animators.Slide(badge, new Vector2(0, 120), 0.3f, hideSeconds: Animators.GiveWaySeconds),
            AvatarImg = portrait,
            NameText = name,
            NickNameText = title,
            MyChangeUsername = page,
        };
        // The avatar and its animator belong to the slot and not to the badge, so they stay where
        // they are while the badge slides.
        return Slot("badge-slot", avatar, avatar.MyAnimator, badge, renaming);
    }

    /// <summary>
    /// The bubble and the tutorial button share one slot, so the HUD's single Tutorial switch shows
    /// or hides both.
    /// </summary>
    private static Node StartHint() => Slot(
        "start-hint",
        Kit.Bubble(Fa("استارت رو نگه دار\nتا ماشین روشن بشه!"), tailAt: 0.8f)
            .Anchored(Anchor.BottomRight, -Kit.Margin, 250).Pulsing(0.02f),
        Kit.SmallButton("tutorial", Fa("آموزش"), GamePlayHUD.OnTutorialClick, Tone.Calm, icon: "question")
            .Anchored(Anchor.BottomRight, -166, Kit.Margin));

    /// <summary>The no-brake game drives off by itself, so once the loading page has gone it says how it is played.</summary>
    private static Node NoBrakeHint()
    {
        string text = Fa("ترمز بریده و تاکسی خودش گاز می‌ده! با فلش‌ها یا کشیدن ماوس لاین عوض کن و به هیچی نزن.");
        var hint = MinigameFrame.Hint("speed", text, NoBrakeHintWidth).Passing(seconds: NoBrakeHintSeconds);
        // The watch sits on the slot and not on the hint, so that it goes on running while the
        // hint is inactive and can switch it on.
        return Slot("no-brake-hint", hint, new UncoveredWatch(hint));
    }

    /// <summary>
    /// The HUD shows it in WaitForGetOutOrGo, the same state that makes the get-out button dance.
    /// </summary>
    private static Node ParcelCloud() =>
        Kit.Bubble(Fa("مسافر بار داره! پیاده شو و بارش رو بیار، یا گاز بده و برو."), tailAt: 0.16f, widest: 270)
            .Anchored(Anchor.BottomLeft, Kit.Margin, 308).Popping().Hidden();

    private static Node StallCloud(out CloudMessage message)
    {
        var cloud = Kit.Bubble(Fa("ای بابا، خاموش کرد!\nدوباره استارت بزن."), tailAt: 0.8f).Anchored(Anchor.BottomRight, -Kit.Margin, 250);
        // Made before the animation, because the end of the clip calls its Deactive.
        message = new CloudMessage();
        return cloud.With(message, Animators.Playing(Animators.PopUpAndFade(cloud, seconds: 3).AtEnd(message.Deactive))).Hidden();
    }

    /// <summary>
    /// Escape is also the back key of the whole screen, so a change to either use has to reckon
    /// with the other.
    /// </summary>
    private static Node ExitTutorialButton() =>
        Kit.SmallButton("exit-tutorial", Fa("خروج از آموزش"), AskToExitTutorial, Tone.Stop, Key.Escape, "exit")
            .Wide(230).Anchored(Anchor.TopLeft, Kit.Margin, -Kit.Margin).Hidden();

    private static void AskToExitTutorial() => CoreManager.Instance.MyTutorialClass.OnExitClick();

    /// <summary>Shows a hint once, when the loading page has gone, and takes it away at a crash.</summary>
    private sealed class UncoveredWatch(Node hint) : Component
    {
        /// <summary>
        /// Stays true after the hint has passed. Without it the first branch below would bring the
        /// hint back in the next frame, again and again.
        /// </summary>
        private bool _shown;

        protected override void OnUpdate()
        {
            // The crash is tested only in frames that do not show the hint, so from the frame
            // after its appearance onwards.
            if (!_shown && !SceneLoader.Instance.IsPageActive)
                hint.Active = _shown = true;
            else if (CoreManager.Instance.MyCarController.CurrentCarState == CarState.Crash)
                hint.Active = false;
        }
    }
}
