/*
 * Builds the newspaper's nodes and their animations, and wires them to a Rozname. Fill makes the
 * paper with an empty ad grid and passes Ad to Rozname as a template; Rozname calls it for each
 * listing whenever it prints, then fills in the blank ad. Closing takes two steps: Hide clears
 * "Show", which starts the hide clip, and the end of that clip calls Deactive.
 */
namespace Kavrin.Game.Garage;

/// <summary>The small-ads page of a daily paper, printed in black and one spot colour.</summary>
public static class NewspaperPage
{
    private const float AdWidth = 372;
    /// <summary>
    /// Two rows take 2 * 226 + 10 = 462. Starting 122 below the top of a paper 634 tall, they leave
    /// 50 for the notice at the bottom, so a taller ad or a third row would run into it.
    /// </summary>
    private const float AdHeight = 226;
    private const float AdGap = 10;
    private const int AdColumns = 3;

    /// <summary>Low enough to clear the coin counter.</summary>
    private const float PaperY = -38;

    /// <summary>
    /// These colours must stay above Headlines: static fields are initialised in textual order, and
    /// Headlines would otherwise copy unset colours.
    /// </summary>
    private static readonly Color Print = Color.Hex(0x2B2724);
    private static readonly Color Newsprint = Color.Hex(0xEFE7D2);
    private static readonly Color SpotRed = Color.Hex(0xB52A2E);

    /// <summary>The band and the letters of a headline; the ads take turns.</summary>
    private static readonly (Color Band, Color Letters)[] Headlines =
        [(Print, Newsprint), (Print.WithAlpha(0.13f), Print), (SpotRed, Newsprint), (Print.WithAlpha(0.13f), SpotRed)];

    public static void Fill(Node page, StoreCarShop shop)
    {
        var dim = Kit.Dim(0.72f);
        var ads = new Node("ads", new Grid(AdWidth, AdHeight, AdGap, AdColumns)).Anchored(Anchor.Top, y: -122);
        var paper = new Node(
            "paper",
            new Image("newspaper/paper"),
            Masthead(out var date),
            ads,
            Text("عکس‌ها تزئینی است. روزنامه مسئول ادعای آگهی‌دهندگان نیست؛ پیش از خرید، ماشین را ببینید.", 18)
                .Anchored(Anchor.Bottom, y: 20),
            Kit.IconButton("close", "close", () => page.Get<Rozname>().Hide(), Tone.Stop, Key.Escape)
                .Sized(64).Pinned(Anchor.TopRight, -14, -6)).Sized(1210, 634).At(0, PaperY);
        // Rozname needs the animator when it is created, so the animator cannot be given Rozname
        // directly; the lambda finds it on the page once the hide clip ends.
        var animator = Entrances(dim, paper, () => page.Get<Rozname>().Deactive());
        var rozname = new Rozname { MyParent = shop, MyTransfrom = ads, MyAnimator = animator, DateText = date, AgahiTemplate = Ad };
        page.With(new Canvas(SortOrder.Pages), new Blocker(), animator, rozname, dim, paper).Stretched();
    }

    /// <summary>
    /// As wide as the ad grid: 3 * (372 + 10) - 10 = 1136, there being one gap fewer than columns.
    /// The date label starts empty; Rozname writes the device's date into it at once and replaces
    /// it when the server's arrives.
    /// </summary>
    private static Node Masthead(out Label date) => new Node(
        "masthead",
        Kit.Row(
            Kit.Art("newspaper/emblem").Sized(96, 64),
            Text("نیازمندی‌های", 46, bold: true),
            Text("کاورین", 46, bold: true).Tinted(SpotRed)).Spaced(12).At(0, 6),
        Kit.Column(Text("روزنامه‌ی صبح راننده‌ها", 18), Text("", 24, bold: true).Holding(out date))
            .Spaced(0).Aligned(Anchor.Right).Anchored(Anchor.Right, -26, 6),
        Kit.Column(Text("صفحه‌ی ۱۲", 18), Text("خودروی دست‌دوم", 24, bold: true))
            .Spaced(0).Aligned(Anchor.Left).Anchored(Anchor.Left, 6, 6),
        Rule(4).Anchored(Anchor.Bottom, y: 5).StretchedX(),
        Rule(1).Anchored(Anchor.Bottom).StretchedX()).Sized(AdColumns * (AdWidth + AdGap) - AdGap, 96).Anchored(Anchor.Top, y: -18);

    private static AgahiButton Ad(int id)
    {
        // The styles repeat after four ads, so id 4 looks like id 0. With three columns the ad
        // below has id + 3, hence a different style from the one above it, and so have neighbours
        // in a row.
        var (band, letters) = Headlines[id % Headlines.Length];
        var headline = Text("", 24, bold: true).Tinted(letters).Holding(out Label title).Stretched(Insets.Symmetric(8, 0));
        var photo = new Node(
            "photo",
            new Image(Print.WithAlpha(0.12f)),
            Kit.Art(Picture.Empty).Tinted(Color.Hex(0xD9D2C2)).Holding(out Image car).Stretched(-4),
            new Node("screen", new Image("newspaper/halftone") { Tiled = true }).Stretched(),
            new Node("circle", Kit.Art("newspaper/circle").Sized(206, 164).As(out var stroke)).As(out var circle));
        var face = new Node(
            "face",
            new Image("newspaper/frame") { Border = 8 },
            new Node("headline", new Image(band), headline).Tall(44).Anchored(Anchor.Top, y: -6).StretchedX(6, 6),
            Kit.Body("", 20).Tinted(Print).Aligned(Anchor.Right).Holding(out Label description).Stretched(new Insets(166, 52, 12, 46)),
            Rule(1).Anchored(Anchor.Bottom, y: 44).StretchedX(10, 10),
            Text("", 23, bold: true).Holding(out Label price).Anchored(Anchor.BottomRight, -12, 7),
            Text("بازدید", 18).Tinted(SpotRed).Anchored(Anchor.BottomLeft, 40, 11),
            Kit.Icon("search", 24).Anchored(Anchor.BottomLeft, 12, 11),
            photo.Sized(148, 116).Anchored(Anchor.TopLeft, 10, -58),
            new Node("sold", new Image(Newsprint.WithAlpha(0.6f)), RubberStamp.Sold()).Stretched().As(out var sold));
        // The click handler is null for now because it belongs to the AgahiButton, which itself
        // needs this node's Button; it is attached below, once both exist. Names count from 1, so
        // id 0 becomes "ad-1".
        var node = Kit.Touchable($"ad-{id + 1}", face, null);
        var ad = new AgahiButton
        {
            TitleText = title,
            DescriptionText = description,
            PriceText = price,
            Photo = car,
            MyButton = node.Get<Button>(),
            MyLock = sold,
            MyDayere = circle,
            ZirDayere = stroke,
        };
        ad.MyButton.Clicked = ad.OnClick;
        return node.Add(ad);
    }

    /// <summary>By "Random", the paper comes spinning like a front page in a film, or is tossed up from below.</summary>
    private static Animator Entrances(Node dim, Node paper, Action hidden)
    {
        // Shared by the waiting state, the toss and the hide clip, so that the paper rises from
        // the place where it waits and drops back to it.
        const float belowY = -900;

        // Starts at 540 degrees, one and a half turns, and unwinds to upright while the paper
        // grows from a twentieth of its size. Unlike the toss, it does not move the paper along Y.
        var spin = Entrance(0.6f).Tween(paper, Channel.Scale, 0.05f, 1, Ease.Out).Tween(paper, Channel.Roll, 540, 0, Ease.Out);
        var toss = Entrance(0.45f).Tween(paper, Channel.Y, belowY, PaperY, Ease.Out).Tween(paper, Channel.Roll, -24, 0, Ease.OutBack);
        var hide = new Clip(0.25f).AtStart(() => Sounds.PageTurn.Play()).AtEnd(hidden)
            .Tween(dim, Channel.Opacity, 1, 0).Tween(paper, Channel.Y, PaperY, belowY, Ease.In).Tween(paper, Channel.Roll, 0, 10);
        // With "Show" set, a "Random" of 0 leads to the spin and any other value to the toss. The
        // toss's condition also holds for 0, so the spin's transition has to stay ahead of it.
        // Clearing "Show" during or after either entrance leads to hide.
        return new Animator { Unscaled = true, ReturnsToRest = true }.Bool("Show").Int("Random")
            .State("waiting", new Clip().Hold(dim, Channel.Opacity, 0).Hold(paper, Channel.Y, belowY))
            .State("spin", spin).State("toss", toss).State("hide", hide)
            .Go("waiting", "spin", animator => animator.GetBool("Show") && animator.GetInt("Random") == 0)
            .GoIf("waiting", "toss", "Show")
            .GoUnless("spin", "hide", "Show")
            .GoUnless("toss", "hide", "Show");

        // What both entrances share: the page-turn sound and the darkening of the background,
        // which lasts as long as the paper's own movement.
        Clip Entrance(float seconds) => new Clip(seconds).AtStart(() => Sounds.PageTurn.Play()).Tween(dim, Channel.Opacity, 0, 1);
    }

    /// <summary>
    /// Converts with Fa itself, so callers pass plain text. The ink is only a default, which a
    /// later Tinted replaces, as for the red words.
    /// </summary>
    private static Node Text(string text, float size, bool bold = false) =>
        (bold ? Kit.Heading(Fa(text), size) : Kit.Line(Fa(text), size)).Tinted(Print);

    private static Node Rule(float thickness) => new Node("rule", new Image(Print)).Tall(thickness);
}
