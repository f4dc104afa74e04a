/*
 * Builds what lies over the garage floor and wires it to a SelectCarPanel, and separately builds a
 * window that starts a drive on any map. Build makes the controls first and keeps those that
 * change later in locals, then passes them to the panel as its required properties. The clicks
 * therefore look the panel up on the page only when they happen. The private methods each make one
 * piece and return its changeable parts through out parameters.
 */
namespace Kavrin.Game.Garage;

/// <summary>What lies over the garage while a car is chosen: its condition on the right, and the way on at the bottom.</summary>
public static class CarChoicePage
{
    /// <summary>
    /// Used twice: as the width of the condition card, and in the right inset of the floor view, so
    /// the two do not overlap.
    /// </summary>
    private const float ConditionWidth = 420;
    /// <summary>
    /// Shared by the part rows and the body row, so that they line up. RepairLooks derives the rest
    /// from it: buttons of 66 - 4 = 62 and icons of 66 - 12 = 54.
    /// </summary>
    private const float RowHeight = 66;

    /// <summary>The arrows flank the play button, below any car, however long it is and however narrow the screen.</summary>
    private const float ArrowY = Kit.Margin + 6;

    public static Node Build(MenuChangeCarSystem floor, Animator camera, out SelectCarPanel panel)
    {
        var page = new Node("car-choice").Stretched().Hidden();
        SelectCarPanel Panel() => page.Get<SelectCarPanel>();

        var parts = RepairLooks.Parts(button => Panel().Repair(button), RowHeight);
        var condition = Kit.Plaque(
                Mechanic(out var mechanic),
                parts.Node,
                Kit.Divider(),
                RepairLooks.BodyRow(() => Panel().Repair(CarCondition.BodyButton), RowHeight, out var health)
                    .Holding(out Button repairBody))
            .Spaced(6).Wide(ConditionWidth).Anchored(Anchor.Right, -Kit.Margin, -34);
        var back = Kit.IconButton("back", "back", () => Panel().Back(), Tone.Main, Key.Escape)
            .Anchored(Anchor.TopRight, -Kit.Margin, -16);
        // The right inset leaves out the condition card, so whatever is anchored to the centre
        // here is centred on the free part of the floor, not on the screen.
        var floorView = new Node(
            "floor",
            NamePlate(out var carName, out var carClass).Anchored(Anchor.Top, 70, -16),
            Arrow("previous", () => Panel().SelectPreviousCar(), Key.Left).Anchored(Anchor.BottomLeft, Kit.Margin, ArrowY)
                .Holding(out Button previous),
            Arrow("next", () => Panel().SelectNextCar(), Key.Right).Anchored(Anchor.BottomRight, -Kit.Margin, ArrowY)
                .Holding(out Button next),
            Kit.BigButton("play", Fa("بزن بریم"), () => Panel().OnSelectCarClick(), Tone.Go, Key.Enter, "steering-wheel")
                .Anchored(Anchor.Bottom, y: Kit.Margin).Holding(out Button play),
            Alert(() => Panel().OnCancellAdvertisedClick(), out var reason, out var clock, out var withdraw).As(out var alert),
            BodyShop(() => Panel().OnEndBodyRepairing(), out var repairTime).As(out var bodyShop),
            Engine.Dev ? AnyStreetButton() : null).Stretched(new Insets(Right: ConditionWidth + Kit.Margin));

        // Each offset points to the edge that its piece is anchored to: 300 to the right for the
        // card, 120 up for the back button. The floor view spans its area and has none.
        var animator = MenuMotion.Panel(
            page, () => Panel().ChangeCarEnable(),
                (condition, new Vector2(300, 0)), (back, new Vector2(0, 120)), (floorView, Vector2.Zero));
        // The floor's node must already hold its Animator, which is read here. The body's button
        // is appended by hand because parts covers the part rows only; last place is where
        // CarCondition.BodyButton looks for it.
        panel = new SelectCarPanel
        {
            MyChangeCarSystem = floor,
            MyAniamtor = floor.Node.Get<Animator>(),
            CamAnimator = camera,
            PageAnimator = animator,
            PartBars = parts.Bars,
            RepairsButtons = [.. parts.Buttons, repairBody],
            EggButtons = parts.Eggs,
            RapairmanAvatarImg = mechanic,
            CarNameText = carName,
            CarClassNumberText = carClass,
            HealthBodyText = health,
            PlayButtonStart = play,
            RightArrowButton = next,
            LeftArrowButton = previous,
            DontCanUseThisCarAlert = alert,
            DontCantUseText = reason,
            MyTimer = clock,
            CancellAdvertisedButton = withdraw,
            DontUseThisCarRepairing = bodyShop,
            ReparingTime = repairTime,
        };
        return page.With(animator, panel, floorView, condition, back);
    }

    public static Node AnyStreetWindow()
    {
        // Made before the window, so its buttons and Close can use it directly. Env is the same
        // list that the buttons are made from, so positions agree: street-1 calls
        // OnSelectMapClick(0).
        var panel = new SelectMapPanel { Env = MainManager.Instance.MyMapManager.Maps };
        var buttons = panel.Env
            .Select((map, i) => Kit.Button($"street-{i + 1}", Fa(map.FarsiTitle), () => panel.OnSelectMapClick(i)));
        return Kit.Window("streets", Fa("خیابان‌ها"), new SheetOptions { Close = panel.OnBackClick }, Kit.Column().With(buttons))
            .With(panel).Hidden();
    }

    /// <summary>
    /// Build adds this only when Engine.Dev is set, and passes null in its place otherwise.
    /// </summary>
    private static Node AnyStreetButton() =>
        Kit.IconButton("any-street", "road", () => MenuScene.Instance.ChangePanel(UIPanel.SelectMap))
            .Anchored(Anchor.TopLeft, Kit.Margin, -100);

    private static Node Arrow(string name, Action clicked, Key key) => Kit.ArrowButton(name, clicked, key).Sized(84);

    /// <summary>
    /// The negative spacing makes the tag overlap the banner by 14. Both texts start empty and are
    /// filled by the panel's ShowCondition.
    /// </summary>
    private static Node NamePlate(out Label name, out Label carClass) => Kit.Column(
        Kit.Banner("").Holding(out name),
        Kit.Tag("", Tone.Main).Holding(out carClass)).Spaced(-14);

    private static Node Mechanic(out Image portrait) => Kit.Row(
        RepairLooks.Portrait(88, out portrait),
        Kit.Column(Kit.Heading(Fa("وضع ماشین"), 30), Kit.Caption(Fa("قبل از حرکت یه نگاه بنداز"))).Spaced(0).Aligned(Anchor.Right),
        Kit.Spring()).StretchedX().Tall(96);

    /// <summary>
    /// Serves two states that exclude each other: an advertised car shows the withdraw button, and
    /// one awaiting delivery shows the clock. ShowAvailability switches them and sets the reason.
    /// </summary>
    private static Node Alert(Action withdrawn, out Label reason, out BankClock.Clock clock, out Node withdraw) => Notice(
        "not-usable",
        Kit.Line("", 24).Holding(out reason),
        FlipClock.Build(out clock),
        Kit.Button("withdraw", Fa("لغو آگهی"), withdrawn, Tone.Stop, icon: "newspaper").As(out withdraw));

    /// <summary>
    /// The price is written once, when the page is built, from the same setting that
    /// OnEndBodyRepairing charges.
    /// </summary>
    private static Node BodyShop(Action finish, out Label time) => Notice(
        "body-shop",
        Kit.Row(Kit.Icon("hourglass", 44), Kit.Heading(Fa("ماشین در صافکاری است"))),
        Kit.Title("", 38).Tinted(Palette.TaxiYellow).Holding(out time),
        Kit.Row(
            Kit.SmallButton("finish-repair", Fa("تحویل فوری"), finish, Tone.Go, icon: "bolt").Wide(190),
            Kit.Price(NecessaryInfo.Instance.EndRepairTimePrice)));

    /// <summary>
    /// Both notices take the same spot, which works because a car is in one state at a time. They
    /// start hidden until ShowAvailability shows one.
    /// </summary>
    private static Node Notice(string name, params ReadOnlySpan<INodeContent?> items) =>
        Kit.Plaque(items).Named(name).Spaced(8).Wide(410).Anchored(Anchor.Centre, y: 130).Popping().Hidden();
}
