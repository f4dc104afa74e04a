namespace Kavrin.Game.Look;

public static partial class Kit
{
    private const float ThumbThickness = 8;

    /// <summary>A column on cream, in a frame of tiles.</summary>
    public static Node Panel(params ReadOnlySpan<INodeContent?> items) =>
        Framed("panel", Skin.Panel(), new Insets(52, 48, 52, 60), items);

    /// <summary>A column on cream in a thin frame, where a panel would be too heavy.</summary>
    public static Node Plaque(params ReadOnlySpan<INodeContent?> items) =>
        Framed("plaque", Skin.Plaque(), new Insets(24, 18, 24, 22), items);

    /// <summary>A column in a hollow, to group things on a panel.</summary>
    public static Node Well(params ReadOnlySpan<INodeContent?> items) => Framed("well", Skin.Well(), Gap, items);

    /// <summary>A row on dark glass, for figures over the street.</summary>
    public static Node Chip(params ReadOnlySpan<INodeContent?> items) =>
        new Node("chip", Skin.Glass(), new Row(8) { Padding = Insets.Symmetric(16, 6) }).With(items);

    /// <summary>A column on a white card. Holds a <see cref="Selectable"/>.</summary>
    public static Node Card(string name, params ReadOnlySpan<INodeContent?> items)
    {
        var card = Framed(name, Skin.Card(), new Insets(18, 14, 18, 22), items).Spaced(6);
        return card.With(new Selectable(card.Get<Image>(), Picture.Load("kit/card-selected")));
    }

    /// <summary>A card that is pressed as a whole; 220 x 260 unless it is sized.</summary>
    public static Node CardButton(string name, Action? clicked, params ReadOnlySpan<INodeContent?> items) =>
        Dimmable(Touchable(name, Card("card", items), clicked)).Sized(220, 260);

    /// <summary>A row on a card as wide as its list.</summary>
    public static Node ListRow(string name, params ReadOnlySpan<INodeContent?> items) =>
        new Node(name, Skin.Card(), new Row(Gap) { Padding = new Insets(16, 10, 18, 18) }).With(items).StretchedX();

    /// <summary>Scrolls a column in the room it is given. Rows go in the content of its <see cref="ScrollView"/>.</summary>
    public static Node List(string name, params ReadOnlySpan<INodeContent?> items) =>
        Scrolling(name, new Column(6) { Padding = new Insets(Left: 2 * ThumbThickness) }, items);

    /// <summary>Like a <see cref="List"/>, in as many columns of equal cells as fit.</summary>
    public static Node GridList(string name, float cellWidth, float cellHeight, params ReadOnlySpan<INodeContent?> items)
    {
        var grid = new Grid(cellWidth, cellHeight, 10) { Padding = Insets.Symmetric(2 * ThumbThickness, 8) };
        return Scrolling(name, grid, items);
    }

    /// <summary>A speech bubble that grows with its text. The tail hangs at a share of the width, counted from the left.</summary>
    public static Node Bubble(string text, float tailAt = 0.75f, float widest = 380)
    {
        var words = Body(text, 22).Holding(out Label label);
        label.MaxWidth = widest;
        var tail = Art("kit/bubble-tail").Pinned(new Vector2(tailAt, 0), y: -5).Scaled(tailAt > 0.5f ? -1 : 1, 1);
        return Framed("bubble", Skin.Bubble(), new Insets(26, 14, 26, 18), [words, tail]);
    }

    /// <summary>An announcement on a lapis cartouche, as wide as its text. The cartouche grows with the text's size.</summary>
    public static Node Banner(string text, string? icon = null, float size = 28) => new Node(
        "banner",
        Skin.Sliced("banner", Insets.Symmetric(40, 0)),
        new Row(10) { Padding = new Insets(48, 0, 44, 2) },
        icon == null ? null : Icon(icon),
        Title(text, size)).Tall(size * 20 / 7);

    /// <summary>A rule with a rosette, across a column.</summary>
    public static Node Divider() =>
        new Node("divider", new Node("rule", Skin.Rounded(Palette.Brick.WithAlpha(0.6f), 2)).Tall(4), Art("kit/rosette").Sized(24))
            .Tall(24).StretchedX();

    private static Node Framed(string name, Image skin, Insets padding, ReadOnlySpan<INodeContent?> items) =>
        new Node(name, skin, new Column(Gap) { Padding = padding }).With(items);

    private static Node Scrolling(string name, Layout layout, ReadOnlySpan<INodeContent?> items)
    {
        var view = new ScrollView();
        var thumb = new Node("thumb", Skin.Rounded(Palette.Turquoise, ThumbThickness / 2), new ScrollThumb(view))
            .Sized(ThumbThickness).Anchored(Anchor.TopLeft);
        return new Node(name, view, new Node("items", layout).With(items), thumb);
    }
}
