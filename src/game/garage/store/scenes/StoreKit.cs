namespace Kavrin.Game.Garage;

/// <summary>
/// What the tabs are laid out from: a panel on the right, the goods to its left, and perhaps a strip along the bottom.
/// </summary>
public static class StoreKit
{
    public const float PanelWidth = 420;

    /// <summary>What the strip of cars takes from the bottom of a <see cref="Page"/>.</summary>
    public const float StripHeight = 108;

    private const float ThumbnailPitch = 132;

    private static readonly Insets RoomInsets = new(Kit.Margin, Kit.HeaderHeight + 6, Kit.Margin, 10);

    /// <summary>A tab's canvas. Its contents are anchored in the room under the header, and slide in.</summary>
    public static Node Page(string name, params ReadOnlySpan<INodeContent?> contents)
    {
        var room = new Node("room", contents).Stretched(RoomInsets);
        var entrance = new Clip(0.25f).Tween(room, Channel.Y, -36, 0, Ease.Out).Keys(room, Channel.Opacity, (0, 0.1f), (0.6f, 1));
        return new Node(name, new Canvas(SortOrder.HeadUp), Animators.Playing(entrance), room);
    }

    /// <summary>
    /// Stands what it holds on the floor of a <see cref="Page"/>'s room, as high as the room is on the design's screen: a taller
    /// screen shows more of the wall above the goods, not a bare floor below them.
    /// </summary>
    public static Node OnFloor(params ReadOnlySpan<INodeContent?> contents) => new Node("on-floor", contents)
        .Tall(Canvas.DesignSize.Y - RoomInsets.Top - RoomInsets.Bottom).Anchored(Anchor.Bottom).StretchedX();

    /// <summary>Dims the workshop, for a tab whose goods are pictures.</summary>
    public static Node Dimmer() => new("dimmer", new Canvas(SortOrder.Scene), new Image(Palette.Ink.WithAlpha(0.7f)));

    /// <summary>The panel on the right of a page.</summary>
    public static Node SidePanel(params ReadOnlySpan<INodeContent?> items) =>
        Kit.Plaque(items).Spaced(8).Wide(PanelWidth).Anchored(Anchor.Right);

    /// <summary>The first row of a car's <see cref="SidePanel"/>.</summary>
    public static Node CarTitle(out Label name, out Label carClass) => Kit.Row(
        Kit.Heading("", 30).Aligned(Anchor.Right).StretchedX().Holding(out name),
        Kit.Tag("", Tone.Calm).Holding(out carClass)).Tall(44).StretchedX();

    /// <summary>The room that a <see cref="Strip"/> leaves of a page.</summary>
    public static Node AboveStrip(Node showroom, Node panel) =>
        new Node("above-strip", showroom, panel).Stretched(new Insets(Bottom: StripHeight + 8));

    /// <summary>The room left of the panel, with an arrow at either side.</summary>
    public static Node Showroom(Action previous, Action next, out Button left, out Button right) => new Node(
        "showroom",
        Arrow("previous", previous, Key.Left).Holding(out left),
        Arrow("next", next, Key.Right).Holding(out right)).Stretched(new Insets(Right: PanelWidth + Kit.Gap));

    /// <summary>Stands at the side of its parent that its key points to.</summary>
    public static Node Arrow(string name, Action clicked, Key key) =>
        Kit.ArrowButton(name, clicked, key).Silent().Sized(80).Anchored(key == Key.Left ? Anchor.Left : Anchor.Right);

    /// <summary>Along the bottom of a page.</summary>
    public static Node Strip(out ThumbnailStrip strip)
    {
        var marker = new Node("marker", Skin.Rounded(Palette.Pistachio, 20)).Sized(ThumbnailPitch, 96).Pinned(Anchor.Left);
        var view = new ScrollView { Horizontal = true };
        strip = new ThumbnailStrip { View = view, CarsShowActiveGreen = marker.Rect, Pitch = ThumbnailPitch };
        var thumbnails = new Node("thumbnails", view, new Node("items", marker)).Stretched(Insets.Symmetric(8, 0));
        return new Node("strip", Skin.Glass(), strip, thumbnails).Tall(StripHeight).Anchored(Anchor.Bottom).StretchedX();
    }

    /// <summary>A button for the <see cref="Strip"/>.</summary>
    public static Node Thumbnail(string name, Picture picture, Action clicked) => Kit.Touchable(
        name,
        new Node("face", Skin.Rounded(Palette.Cream, 15), Kit.Art(picture).Stretched(new Insets(-2, 0, -2, 0))),
        clicked).Sized(ThumbnailPitch - 12, 84);

    /// <summary>A coin and a price, which the rule writes, on a yellow chip.</summary>
    public static Node PriceChip(out Label price) => new Node(
        "price",
        Skin.Rounded(Palette.TaxiYellow.Lighter(0.55f), 22),
        new Row(6) { Padding = new Insets(18, 0, 2, 0) },
        Kit.Icon("coin", 42),
        Kit.Heading("", 26).Tinted(Palette.Ink).Holding(out price)).Tall(44);

    /// <summary>
    /// A <see cref="PriceChip"/> that an offer strikes out, to stick the lower price beside it; in its place a tag says that the
    /// item is free, or the player's own, so that the slot is never left bare.
    /// </summary>
    public static Node Price(out PriceTag tag)
    {
        var strike = new Node("strike", Skin.Rounded(Palette.Pomegranate, 2)).Tall(4).StretchedX(12, 44).Floating().Turned(roll: 5);
        var chip = PriceChip(out var priceText).With(strike.Hidden());
        var offer = Kit.Tag("").Holding(out Label offerText).Tall(46).Pulsing().With(new ShownWith(strike)).Hidden();
        offerText.FontSize = 22;
        var free = Kit.Tag(Fa("رایگان"), Tone.Go).Hidden();
        var owned = Kit.Tag(Fa("مال خودته"), Tone.Calm).Hidden();
        tag = new PriceTag(Kit.Row(chip, offer).Spaced(10), free, owned, priceText, offerText, offer);
        return new Node("price-slot", tag.PricedObj, tag.FreeObj, tag.OwnedObj).Tall(46);
    }
}
