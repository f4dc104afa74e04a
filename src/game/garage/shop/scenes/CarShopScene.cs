/*
 * Builds the node tree of the new-car tab and wires it to one StoreCarShop. The panel, showroom
 * and strip come first and hand out their labels and components, which the shop then takes in its
 * initializer. Buttons are made before the shop exists, so their callbacks look it up through
 * Shop() when clicked. The newspaper page and the inspection view are filled last, because they
 * need the finished shop.
 */
namespace Kavrin.Game.Garage;

/// <summary>
/// The tab of new cars: one on the turntable, its figures and price on the right, and all of them along the bottom.
/// </summary>
public static class CarShopScene
{
    /// <summary>
    /// Must keep the order of StoreCarShop.Stats, since bars and figures are paired by index alone:
    /// speed, acceleration, brakes, body.
    /// </summary>
    private static readonly (string Title, string Icon, Tone Tone)[] Stats =
        [("سرعت", "speed", Tone.Stop), ("شتاب", "bolt", Tone.Main), ("ترمز", "brake-pad", Tone.Calm), ("بدنه", "shield", Tone.Go)];

    public static Node Build()
    {
        var root = new Node("car-shop");
        // ToArray builds the rows once. Left as a lazy query, it would run again when the bars are
        // collected below, and the shop would move bars that are not in the panel.
        var stats = Stats.Select(stat => Kit.Stat(stat.Icon, Fa(stat.Title), stat.Tone)).ToArray();
        var panel = StoreKit.SidePanel(
            StoreKit.CarTitle(out var name, out var carClass),
            Kit.Well([.. stats]).Spaced(4).Padded(Insets.Symmetric(12, 8)).StretchedX(),
            StoreKit.Price(out var price),
            Kit.Button("buy", Fa("خرید"), () => Shop().OnPurchaseClick(), Tone.Go, Key.Enter, "cart").Silent().StretchedX(),
            PreOrder(() => Shop().OnSabteNamBaTakhirClick(), out var discount, out var countdown),
            Kit.Caption("").Holding(out Label preOrderTerms));
        var showroom = StoreKit.Showroom(() => Shop().OnLeftArrowClick(), () => Shop().OnRightArrowClick(), out _, out _).With(
            Tags(out var tags),
            Kit.Button("newspaper", Fa("دست‌دوم‌ها"), () => Shop().OnRoznameClick(), Tone.Calm, icon: "newspaper")
                .Wide(236).Anchored(Anchor.BottomLeft));
        var page = StoreKit.Page(
            "shop",
            StoreKit.AboveStrip(showroom, panel),
            StoreKit.Strip(out var strip));
        var turntableNode = Workshop.Turntable(out var turntable);
        // TimerSabtenam gets the parent of the countdown label, so switching it shows or hides the
        // whole cover over the pre-order button, icon and caption included. The thumbnail template
        // runs only when the shop's OnStart fills the strip, by which time Shop() can find it.
        var shop = new StoreCarShop
        {
            Turntable = turntable,
            Strip = strip,
            ThumbnailTemplate = position => Thumbnail(Shop(), position),
            CarDetailsSliders = [.. stats.SelectMany(row => row.FindAllBelow<BarView>())],
            NameCarText = name,
            CarClassText = carClass,
            Price = price,
            TheTags = tags,
            SabteNamPriceText = discount,
            TimerSabtenam = countdown.Node.Parent!,
            TimerSabtenamText = countdown,
            PreOrderTermsText = preOrderTerms,
            MyCanvas = page,
            Rozname = page.Add(new Node("newspaper-page").Hidden()),
            VisitObject = new Node("inspection").Hidden(),
        };
        NewspaperPage.Fill(shop.Rozname, shop);
        InspectionView.Fill(shop.VisitObject, shop);
        // Attaching the shop to the root is what lets Shop() find it. The inspection view is added
        // beside the page, not inside it, so hiding the page leaves it unaffected.
        return root.With(shop, turntableNode, page, shop.VisitObject);

        StoreCarShop Shop() => root.Get<StoreCarShop>();
    }

    /// <summary>The button, with its discount stuck on; the countdown covers it while an order is under way.</summary>
    private static Node PreOrder(Action clicked, out Label discount, out Label countdown) => new Node(
        "pre-order-slot",
        Kit.Button("pre-order", Fa("پیش‌خرید"), clicked, icon: "calendar").Silent().Stretched(),
        Kit.Tag("").Holding(out discount).Anchored(Anchor.Left, 14, 4).Turned(roll: 8),
        new Node(
            "countdown",
            Skin.Rounded(Palette.Lapis, 20),
            new Blocker(),
            new Row(12),
            Kit.Icon("hourglass", 42),
            Kit.Title(Fa("تا تحویل"), 24),
            Kit.Title("", 30).Tinted(Palette.TaxiYellow).Wide(96).Holding(out countdown)).Stretched().Hidden()).Tall(68).StretchedX();

    /// <summary>
    /// Both tags start hidden and share the bottom right corner, so they would overlap if shown
    /// together. The component sits on their parent node, and MakeNewCar refreshes it for each car
    /// shown.
    /// </summary>
    private static Node Tags(out CarShop_Tags tags)
    {
        tags = new CarShop_Tags
        {
            FastestTag = Tag("fastest", "سریع‌ترین", "trophy", CarShop_Tags.OnClickFastest),
            OfflineMoneyMakerTag = Tag("offline-worker", "پول‌ساز", "coin-bag", CarShop_Tags.OnClickOfflineWorker),
        };
        return new Node("tags", tags, tags.FastestTag, tags.OfflineMoneyMakerTag);

        static Node Tag(string name, string text, string icon, Action clicked) =>
            Kit.Button(name, Fa(text), clicked, Tone.Stop, icon: icon).Wide(220).Anchored(Anchor.BottomRight).Popping().Hidden();
    }

    /// <summary>
    /// Position indexes MyCars, so the shop must have filled that list first. Node names count from
    /// 1: position 0 becomes "car-1".
    /// </summary>
    private static Node Thumbnail(StoreCarShop shop, int position)
    {
        var button = new StoreCarButton { Number = position, MyTab = shop };
        return StoreKit.Thumbnail($"car-{position + 1}", shop.MyCars[position].DefultSprite, button.OnClickMe).With(button);
    }
}
