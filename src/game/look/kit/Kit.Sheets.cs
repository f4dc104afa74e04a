namespace Kavrin.Game.Look;

public static partial class Kit
{
    /// <summary>What a page's header takes from the top of the screen.</summary>
    public const float HeaderHeight = 112;

    /// <summary>How tall the room under a page's header is on the design's screen.</summary>
    public static float PageRoomHeight => Canvas.DesignSize.Y - HeaderHeight - Gap - Margin;

    private const float NarrowestWindow = 460;
    private const float ParagraphWindowWidth = 640;
    private const float PageSlide = 220;

    /// <summary>Between a window's close button and the cap of its key.</summary>
    private const float CloseCapGap = 6;

    /// <inheritdoc cref="Window(string, string, SheetOptions, ReadOnlySpan{INodeContent})"/>
    public static Node Window(string name, string title, params ReadOnlySpan<INodeContent?> items) =>
        Window(name, title, new SheetOptions(), items);

    /// <summary>A modal window on a canvas of its own, with its items in a column. Holds a <see cref="Sheet"/>.</summary>
    public static Node Window(string name, string title, SheetOptions options, params ReadOnlySpan<INodeContent?> items)
    {
        var dim = Dim(options.Backdrop ? 0.66f : 0);
        var panel = Panel(items).Padded(new Insets(58, 78, 58, 64));
        panel.Wide(options.Width ?? WindowWidth(panel));
        if (options.Height is { } height)
            panel.Tall(height);

        var ribbon = Ribbon(title).Holding(out Label label).Pinned(Anchor.Top, y: -20);
        panel.With(ribbon);
        if (options.Close != null)
            panel.With(Closing(options.Close).Pinned(Anchor.TopLeft, 20, -20));

        var sheet = new Sheet(Pop) { Title = label, Body = panel, Ribbon = ribbon, Sound = Sounds.Pop };
        return new Node(name, new Canvas(options.SortOrder ?? SortOrder.Windows), new Blocker(), sheet, dim, panel).Stretched();

        void Pop(float openness)
        {
            dim.Opacity = openness;
            panel.Opacity = Maths.Clamp01(openness * 2.5f);
            panel.Scaled(float.Lerp(0.7f, 1, Ease.OutBack(openness)));
        }
    }

    /// <inheritdoc cref="Page(string, string, SheetOptions, ReadOnlySpan{INodeContent})"/>
    public static Node Page(string name, string title, Action back, params ReadOnlySpan<INodeContent?> contents) =>
        Page(name, title, new SheetOptions { Close = back }, contents);

    /// <summary>
    /// A whole screen on a canvas of its own. The contents are anchored in the room under the header, whose left end is kept free
    /// for the coin counter. Holds a <see cref="Sheet"/>.
    /// </summary>
    public static Node Page(string name, string title, SheetOptions options, params ReadOnlySpan<INodeContent?> contents)
    {
        var backdrop = options.Backdrop ? Backdrop() : null;
        var content = new Node("content", contents).Stretched(new Insets(Margin, HeaderHeight + Gap, Margin, Margin));
        var header = new Node(
            "header",
            new Image("kit/header") { Tiled = true },
            Title(title, 40).Holding(out Label label).Sized(640, 76).Anchored(Anchor.Top, y: -2),
            options.Close == null ? null : Leaving("back", "back", options.Close, Tone.Main).Anchored(Anchor.TopRight, -Margin, -6));
        var body = new Node("body", content, header.Tall(HeaderHeight).Anchored(Anchor.Top).StretchedX()).Stretched();
        var sheet = new Sheet(Slide) { Title = label, Body = content, Sound = Sounds.Whoosh };
        return new Node(name, new Canvas(options.SortOrder ?? SortOrder.Pages), new Blocker(), sheet, backdrop, body).Stretched();

        void Slide(float openness)
        {
            float away = 1 - Ease.Out(openness);
            backdrop?.Opacity = 1 - away;
            body.Opacity = Maths.Clamp01(openness * 2);
            content.At(-PageSlide * away, 0);
            header.At(0, HeaderHeight * away);
        }
    }

    /// <summary>
    /// Blue tilework over the whole of its parent. It is large, and comes back with every drive's tip, so its texture is kept.
    /// </summary>
    public static Node Backdrop() =>
        new Node("backdrop", new Image(SvgPicture.Lasting("kit/backdrop")) { Cover = true }).Stretched();

    /// <summary>Darkens the whole of its parent.</summary>
    public static Node Dim(float opacity) => new Node("dim", new Image(Palette.Ink.WithAlpha(opacity))).Stretched();

    /// <summary>A title on a red ribbon, as wide as its text.</summary>
    public static Node Ribbon(string text) => new Node(
        "ribbon",
        Skin.Sliced("ribbon", Insets.Symmetric(70, 0)),
        new Row { Padding = new Insets(78, 0, 78, 18) },
        Title(text, 32)).Tall(84);

    /// <summary>A paragraph has no width of its own, so it would be squeezed to that of the buttons.</summary>
    private static float WindowWidth(Node panel)
    {
        var widths = panel.Children.Select(item => item.Rect.WantedWidth ?? 0).DefaultIfEmpty();
        bool hasParagraph = panel.Children.Any(item => item.Rect.WantedWidth == null);
        return MathF.Max(widths.Max() + panel.Get<Layout>().Padding.Total.X, hasParagraph ? ParagraphWindowWidth : NarrowestWindow);
    }

    /// <summary>The button is round and its cross fills it, so the cap of its key goes to its left, outside the window.</summary>
    private static Node Closing(Action close)
    {
        var button = Leaving("close", "close", close, Tone.Stop).Sized(64).KeyCapAt(Anchor.Left, x: -CloseCapGap);
        button.FindAllBelow<KeyCapView>().First().Node.Pivoted(Anchor.Right);
        return button;
    }

    private static Node Leaving(string name, string icon, Action leave, Tone tone) =>
        IconButton(name, icon, leave, tone, Key.Escape).Sounding(Sounds.Back).KeyCapAt(Anchor.BottomLeft, -26, -4);
}
