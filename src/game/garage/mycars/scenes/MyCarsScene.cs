/*
 * Builds the garage tab's nodes and wires them into one StoreTabMyCars, which fills and switches
 * them from then on. The side panel holds four states in the same place, all hidden at first, and
 * ShowStatePanel picks the one that fits the shown car. The buttons are made before the tab they
 * act on, so their handlers call Tab(), which looks the component up on the root at the time of
 * the click. Texts that depend on the car are left blank here and are written when MakeNewCar
 * runs.
 */
namespace Kavrin.Game.Garage;

/// <summary>The garage tab: one owned car on the turntable, its state on the right, and all of them along the bottom.</summary>
public static class MyCarsScene
{
    /// <summary>
    /// The height of a row of parts. The body's icon is derived from it: 62 - 12 = 50.
    /// </summary>
    private const float RowHeight = 62;

    /// <summary>The same for every state of a car, so that the panel keeps its size from one car to the next.</summary>
    private const float StateHeight = 360;

    public static Node Build()
    {
        var root = new Node("my-cars");
        var parts = RepairLooks.Parts(button => Tab().OnRepairClick(button), RowHeight);
        // Mind the names: bodyShop is the button that sends a car to be repaired, while inBodyShop
        // is the panel for a car that is there already.
        var states = new Node(
            "states",
            State("usable", parts.Node, Kit.Divider(), Body(() => Tab().OnRepairBodyClick(), out var health, out var bodyShop))
                .As(out var usable),
            Advertised().As(out var advertised),
            OnOrder(out var deliveryClock).As(out var onOrder),
            InBodyShop(() => Tab().OnEndBodyRepairing(), out var repairClock).As(out var inBodyShop));
        var panel = StoreKit.SidePanel(
            new Blocker(),
            StoreKit.CarTitle(out var name, out var carClass),
            states.Tall(StateHeight).StretchedX());
        var showroom = StoreKit.Showroom(() => Tab().OnLeftArrowClick(), () => Tab().OnRightArrowClick(), out var left, out var right)
            .With(AdvertButton(() => Tab().OnAdvertiseClick(), out var tick).Holding(out ButtonView advert));
        var page = StoreKit.Page(
            "garage",
            StoreKit.AboveStrip(showroom, panel),
            Strip(out var strip));
        // Made before the tab, because TouchPad takes the turntable's speed at this point as the
        // idle speed to which a drag slows down.
        var turntableNode = Workshop.Turntable(out var turntable);
        var repairs = RepairWindow.Build(view => new StoreMyCarRepairPage { View = view });
        // The thumbnail template calls Tab() too, so it must not run before the tab has been added
        // to the root. FillStrip is called in OnStart, which is late enough.
        var tab = new StoreTabMyCars
        {
            Turntable = turntable,
            TouchPad = TouchPad(turntable),
            Strip = strip,
            ThumbnailTemplate = number => Thumbnail(Tab(), number),
            LeftArrowButton = left,
            RightArrowButton = right,
            CarNameText = name,
            CarClassNumberText = carClass,
            PanelRepair = usable,
            IsAdirtisedPage = advertised,
            PanelNotAvailbe = onOrder,
            BodyRepairingPage = inBodyShop,
            TimerAvailbeCar = deliveryClock,
            TimerBodyRepairing = repairClock,
            RepairPage = repairs.Get<StoreMyCarRepairPage>(),
            ConsumableSliders = parts.Bars,
            RepairsButton = parts.Buttons,
            EggButtons = parts.Eggs,
            HealthBodyText = health,
            RepairBodyObj = bodyShop.Node,
            RepairBodyButtonText = bodyShop.Label,
            AgagiButton = advert,
            AdvertiseTickObj = tick,
            ActiveAdvertiseTone = Tone.Go,
            DeactiveAdvertiseTone = Tone.Calm,
        };
        // From here on Tab() finds its component.
        return root.With(tab, turntableNode, tab.TouchPad, page, repairs);

        StoreTabMyCars Tab() => root.Get<StoreTabMyCars>();
    }

    /// <summary>A pane just before the lens. There a drag covers little of the world, so the car about keeps up with the hand.</summary>
    private static Node TouchPad(Turntable turntable) => new Node(
        "spin",
        new Box(6, 3, 0.05f),
        new UiObject(),
        new StoreMyCarTouchRotator { Turntable = turntable, DefultSpeed = turntable.Speed })
    {
        Layer = InputManager.TouchLayer,
    }.At(0, 2.45f, -10);

    /// <summary>No longer than its cars need.</summary>
    private static Node Strip(out ThumbnailStrip strip)
    {
        // Up to this many cars the strip is cut to their number and set at the right; with more it
        // stays as StoreKit made it. At a pitch of 100, four cars would take 4 * 100 + 16 = 416.
        // The cars are counted once, while the scene is built.
        const int fewCars = 6;
        var node = StoreKit.Strip(out strip);
        int cars = PlayerInformation.Instance.PlayerCar.Count;
        return cars <= fewCars ? node.Anchored(Anchor.BottomRight).Wide(cars * strip.Pitch + 16) : node;
    }

    /// <summary>
    /// Stretched, so that the states lie over one another in the panel, and hidden until
    /// ShowStatePanel turns one on.
    /// </summary>
    private static Node State(string name, params ReadOnlySpan<INodeContent?> items) =>
        new Node(name, new Column(6)).With(items).Stretched().Hidden();

    /// <summary>
    /// The heading and the button's label are blank until ShowBody writes the body's condition and
    /// the price. ShowBody also hides the button when the body is in order or the car is not
    /// usable.
    /// </summary>
    private static Node Body(Action repair, out Label health, out ButtonView button) => Kit.Row(
        Kit.Icon("car", RowHeight - 12),
        Kit.Heading("", 22).Aligned(Anchor.Right).StretchedX().Holding(out health),
        Kit.SmallButton("repair-body", "", repair, Tone.Go, icon: "coin").Wide(160).Holding(out button)
            .With(Kit.Caption(Fa("صافکاری")).Pinned(Anchor.Top, y: 12))).Spaced(7).Tall(74).StretchedX();

    private static Node Advertised() => State(
        "advertised",
        Kit.Prize(Kit.Icon("newspaper", 120)),
        Kit.Heading(Fa("آگهیش تو روزنامه‌ست"), 28),
        Kit.Body(Fa("با یه ماشین دیگه مسافرکشی کن؛ خریدار که پیدا بشه، آخر کار بهت پیام می‌ده."), 22));

    /// <summary>
    /// The clock becomes TimerAvailbeCar, which OnUpdate sets while this panel is active. When it
    /// runs out, CountDown checks for the delivery and redraws the tab once the car is usable.
    /// </summary>
    private static Node OnOrder(out BankClock.Clock clock) => State(
        "on-order",
        Kit.Prize(Kit.Icon("key", 110)),
        Kit.Heading(Fa("ماشینت تو راهه"), 28),
        Kit.Line(Fa("زمان باقی‌مانده تا تحویل"), 22),
        FlipClock.Build(out clock));

    /// <summary>
    /// The price shown is the EndRepairTimePrice that OnEndBodyRepairing charges, read here once.
    /// The clock becomes TimerBodyRepairing and is set in the same way as that of a delivery.
    /// </summary>
    private static Node InBodyShop(Action finish, out BankClock.Clock clock) => State(
        "body-shop",
        Kit.Prize(Kit.Icon("paint", 92), 124),
        Kit.Heading(Fa("ماشین تو صافکاریه"), 28),
        FlipClock.Build(out clock),
        Kit.Row(
            Kit.Button("finish-repair", Fa("تحویل فوری"), finish, Tone.Go, icon: "bolt").Wide(226),
            Kit.Price(NecessaryInfo.Instance.EndRepairTimePrice)).Spaced(10).Tall(88));

    /// <summary>
    /// Label, tone and tick are placeholders until ShowAdvertButton sets them for the shown car.
    /// </summary>
    private static Node AdvertButton(Action clicked, out Node tick) =>
        Kit.Button("advertise", "", clicked, Tone.Calm, icon: "newspaper").Wide(236).Anchored(Anchor.BottomLeft)
            .With(Kit.Icon("done", 42).Pinned(Anchor.TopLeft, 10, -4).Popping().Hidden().As(out tick));

    /// <summary>
    /// The number is an index into the owned cars and must be in range, or the lookup throws. The
    /// node's name counts from one, so car 0 is "my-car-1".
    /// </summary>
    private static Node Thumbnail(StoreTabMyCars tab, int number)
    {
        var button = new StoreMyCarButtons { Number = number, MyTab = tab };
        var picture = PlayerInformation.Instance.PlayerCar[number].DefultSprite;
        return StoreKit.Thumbnail($"my-car-{number + 1}", picture, button.OnClickMe).With(button);
    }
}
