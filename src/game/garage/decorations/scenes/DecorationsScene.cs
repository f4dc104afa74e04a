/*
 * Builds the tab's carousel and the panels that fill it. Build lays out empty slots, page marks,
 * arrows and the drag area, and hands them to a StoreTabDecorations. That tab calls Part once for
 * each slot when it is created, and puts the panel it gets there. Each DecorationsPart then fills
 * in its own names, pictures and prices, so the panels are built here with blank texts and images.
 */
namespace Kavrin.Game.Garage;

/// <summary>
/// The tab of decorations: a panel for each kind, with what the taxi has on the right and the next level on the left.
/// </summary>
public static class DecorationsScene
{
    /// <summary>
    /// Wider than a panel's 800, which leaves 500 units between neighbours.
    /// </summary>
    private const float SlotPitch = 1300;
    private const float ArrowSpan = 1060;
    private const float CardX = 200;

    private static readonly Vector2 PanelSize = new(800, 510);

    /// <summary>
    /// Needs an entry for each kind that StoreTabDecorations lists, since Part looks its kind up
    /// here and a missing one would throw. Name goes to the panel's node, Title to its ribbon.
    /// </summary>
    private static readonly Dictionary<DataBase.DecorationsType, (string Name, string Title)> Kinds = new()
    {
        [DataBase.DecorationsType.Bogir] = ("freshener", "بوگیر"),
        [DataBase.DecorationsType.ChairCover] = ("seat", "روکش صندلی"),
        [DataBase.DecorationsType.Farmon] = ("wheel", "فرمان"),
        [DataBase.DecorationsType.Mirror] = ("mirror", "آینه"),
        [DataBase.DecorationsType.Radio] = ("radio", "ضبط و پخش"),
    };

    public static Node Build()
    {
        // Made before the tab, so that the handlers below have something to look the tab up on.
        var root = new Node("decorations-tab", StoreKit.Dimmer());
        // Slot 0 stands at 0 and slot 4 at 5200; the tab moves their parent the opposite way to
        // bring one into view.
        var slots = Enumerable.Range(0, StoreTabDecorations.SlotCount)
            .Select(slot => new Node("slot").At(slot * SlotPitch, 0)).ToArray();
        var marks = slots.Select(_ => PageMark()).ToArray();
        // The tab reckons in canvas units, so screen positions are converted first. Starting from
        // the press position makes the first move count the whole way from there.
        var drag = new DragArea
        {
            Began = pointer => Tab().PointerDown(Canvas.FromScreen(pointer.PressPosition).X),
            Moved = pointer => Tab().PointerDrag(Canvas.FromScreen(pointer.Position).X),
            Ended = _ => Tab().PointerUp(),
        };
        // The marks are reversed for the row alone. Toggles below keeps the slots' order, because
        // the tab lights marks by slot index.
        var page = StoreKit.Page(
            "decorations",
            StoreKit.OnFloor(
                new Node("carousel", drag, new Node("slots", [.. slots]).As(out var content)).Stretched(),
                new Node(
                    "arrows",
                    StoreKit.Arrow("previous", () => Tab().Left(), Key.Left).Holding(out Button left),
                    StoreKit.Arrow("next", () => Tab().Right(), Key.Right).Holding(out Button right)).Wide(ArrowSpan),
                Kit.Row([.. Enumerable.Reverse(marks).Select(mark => mark.Node)]).At(0, -PanelSize.Y / 2 - 20)));
        var tab = new StoreTabDecorations
        {
            Prefab = Part,
            Poses = [.. slots.Select(slot => slot.Rect)],
            ContentRect = content.Rect,
            Toggles = marks,
            RightArrowButton = right,
            LeftArrowButton = left,
        };
        return root.With(tab, page);

        // Resolved at each event, after the tab has been added to the root.
        StoreTabDecorations Tab() => root.Get<StoreTabDecorations>();
    }

    private static Toggle PageMark()
    {
        var lit = Kit.Art("kit/circle").Tinted(Palette.TaxiYellow).Stretched();
        var dot = Kit.Art("kit/circle").Tinted(Palette.Cream.WithAlpha(0.6f)).Sized(16).With(lit);
        // The marks only report the slot in view; the tab sets every one of them anew in each
        // update.
        dot.Rect.TakesClicks = false;
        return dot.Add(new Toggle { Mark = lit });
    }

    private static DecorationsPart Part(DataBase.DecorationsType kind)
    {
        var (name, title) = Kinds[kind];
        // Only the panel in view is in reach, so its button is the one that the key presses.
        var buy = Kit.Button("buy", Fa("خرید"), null, Tone.Go, Key.Enter, "cart").Silent().Sized(176, 62);
        // Given no place here: DecorationsPart.Refresh, which runs when the part is enabled, moves
        // it to NotFullPos or FullPos.
        var current = Kit.Well(
            Kit.Tag(Fa("روی ماشینت"), Tone.Calm),
            Kit.Art(Picture.Empty).Sized(190).Holding(out Image currentImage),
            Kit.Heading("").Holding(out Label currentName)).Sized(260, 340);
        // Stands at x -168, on the other side of the arrow from the present level. Its price label
        // and ratio tag are filled by Refresh.
        var next = Kit.Card(
            "next-level",
            Kit.Prize(Kit.Art(Picture.Empty).Sized(200).Holding(out Image nextImage), 190),
            Kit.Heading("", 28).Holding(out Label nextName),
            Kit.Tag("", Tone.Go).Holding(out Label ratio),
            Kit.Row(Kit.Price().Holding(out AmountView price), buy).Spaced(10)).Sized(364, 394).At(-CardX + 32, -8);
        var arrow = Kit.Icon("chevron-left", 56).At(42, -8).Pulsing(0.1f);
        // Takes the place of the next level's card: Refresh shows one or the other, depending on
        // whether the last level is reached.
        var complete = new Node(
            "complete",
            Kit.Column(Kit.Prize(Kit.Icon("trophy", 130), 180), Kit.Heading(Fa("بهترینش رو داری!"), 30)).At(-CardX + 50, -8));
        // With CardX at 200, the present level stands at x 210 while there is more to buy, and
        // moves in to 170 once the next card and the arrow are gone.
        var part = new DecorationsPart
        {
            MyType = kind,
            CurrentRect = current.Rect,
            FullPos = new Vector2(CardX - 30, -8),
            NotFullPos = new Vector2(CardX + 10, -8),
            CurrentNameText = currentName,
            CurrentImage = currentImage,
            NextName = nextName,
            NextImage = nextImage,
            PriceText = price.Label,
            RatioText = ratio,
            FullDeacitveObjects = [next, arrow],
            FullObject = complete,
            Button = buy,
        };
        // Wired last, because the part needs the button to be built and the button needs the part
        // to call.
        buy.Get<Button>().Clicked = part.Purchase;
        var ribbon = Kit.Ribbon(Fa(title)).Pinned(Anchor.Top, y: -16);
        // Add hands back the part and not the panel; the tab reaches the panel through the part's
        // Node.
        return new Node(name, Skin.Panel(), current, arrow, next, complete, ribbon).Sized(PanelSize).Add(part);
    }
}
