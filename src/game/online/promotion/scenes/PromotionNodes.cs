namespace Kavrin.Game.Online;

/// <summary>The promotion and the list of other games, with the banner's window and the store's page.</summary>
public static class PromotionNodes
{
    /// <summary>Over the menus' own windows, but under the coin counter, which shows the claim being paid.</summary>
    private const int Order = SortOrder.Windows + 60;

    private const float GameWidth = 396;
    private const float GameHeight = 130;

    /// <summary>A wide window stands its cards up, so that one row fills the room under the banner.</summary>
    private const float StandingGameHeight = 276;

    /// <summary>Under the banner of a wide window.</summary>
    private const float ListTop = 290;

    /// <summary>A tall window has room for bigger cards, two to a row.</summary>
    private const float PortraitCardScale = 1.45f;

    /// <summary>Under the banner of a tall window.</summary>
    private const float PortraitListTop = 640;

    private static readonly Vector2 LandscapePicture = new(560, 300);
    private static readonly Vector2 PortraitPicture = new(560, 700);

    public static Node Build()
    {
        string bundleId = Settings.GetString("bundleId");
        return new Node(
            "promotions",
            new VentelGames.VentelGamesProduct
            {
                bundleID = bundleId,
                isDebugEnabled = Engine.Dev,
                ScreenTemplate = OtherGamesScreen.Build,
            },
            Views("portrait", PortraitPicture, isPortrait: true).Holding(out TovanPT.PromoteBridge portrait),
            Views("landscape", LandscapePicture, isPortrait: false).Holding(out TovanPT.PromoteBridge landscape),
            new TovanPT.PromoteSystem { bundleID = bundleId, PortraitViews = portrait, LandscapeViews = landscape });
    }

    /// <summary>A downloaded picture in an ink frame; tilework shows where it is missing.</summary>
    internal static Node Framed(Vector2 size, out Image picture)
    {
        const float FrameWidth = 4;
        picture = new Image { Cover = true };
        var inside = new Node("inside", Kit.Backdrop(), new Node("picture", picture).Stretched()).Stretched(FrameWidth);
        return new Node("frame", Skin.Rounded(Palette.Ink, FrameWidth + 2), inside).Sized(size + new Vector2(2 * FrameWidth));
    }

    private static Node Views(string name, Vector2 pictureSize, bool isPortrait) => new(
        name,
        BannerWindow(pictureSize, out var banner),
        StorePage(isPortrait, out var store),
        new TovanPT.PromoteBridge { Banner = banner, Store = store });

    private static Node BannerWindow(Vector2 pictureSize, out TovanPT.PromoteBanner banner)
    {
        TovanPT.PromoteBanner? view = null;
        var window = Kit.Window(
            "promotion-banner",
            Fa("خبر خوش"),
            new SheetOptions { Close = () => view?.OnClose(), SortOrder = Order },
            Framed(pictureSize, out var picture),
            Kit.Body("").Sized(pictureSize.X, 64).Holding(out Label description),
            Kit.Button("accept", "", () => view?.OnClick(), Tone.Go, Key.Enter, "gift").Wide(340).Holding(out ButtonView button));
        banner = view = new() { Picture = picture, Description = description, Button = button, Window = window.Get<Sheet>() };
        return window.With(view).Hidden();
    }

    /// <summary>
    /// A wide window lists the games under the banner, three standing cards to a row; a tall one two lying cards to a row, bigger.
    /// </summary>
    private static Node StorePage(bool isPortrait, out TovanPT.PromoteStore store)
    {
        TovanPT.PromoteStore? view = null;
        float scale = isPortrait ? PortraitCardScale : 1;
        int columns = isPortrait ? 2 : 3;
        var cell = isPortrait ? new Vector2(GameWidth, GameHeight) * scale : new Vector2(GameWidth, StandingGameHeight);
        var grid = new Grid(cell.X, cell.Y, columns: columns) { Align = Anchor.Top };
        var games = new Node("games", grid).StretchedX();
        float listTop = isPortrait ? PortraitListTop : ListTop;
        var noGames = Kit.Panel(
            Kit.Row(
                Kit.Icon("mini-games", 100),
                Kit.Column(Kit.Heading(Fa("بازی‌های تازه‌ی ما توی راهن!"), 32), Kit.Body(Fa("به‌زودی همین‌جا پیداشون می‌کنی.")))).Spaced(24));
        var list = Kit.List("list", games).Stretched(new Insets(Top: listTop));
        var page = Kit.Page(
            "promotion-store",
            Fa("بازی‌های دیگر ما"),
            new SheetOptions { Close = () => view?.OnClose(), SortOrder = Order },
            FromTop(isPortrait ? TallTopBanner(out var top) : TopBanner(out top), 0),
            list,
            FromTop(noGames, listTop + 6));
        if (!isPortrait)
        {
            // A wide window that is taller than the screen's design, such as one of 4:3, keeps the banner and a row of cards in
            // its middle, however it is resized.
            list.Rect.AnchorMax = list.Rect.AnchorMax with { Y = Anchor.Centre.Y };
            list.Rect.Margin = list.Rect.Margin with { Top = listTop - Kit.PageRoomHeight / 2 };
        }
        store = view = new()
        {
            Page = page.Get<Sheet>(),
            TopBanner = top,
            LineCount = columns,
            buttonSizeY = cell.Y,
            ButtonTemplate = game => GameCard(game, standing: !isPortrait).Scaled(scale),
            ButtonArea = games,
            NoGames = noGames,
        };
        return page.With(view).Hidden();

        // Under the top of a tall page's room, or of the room that a page has on the design's screen, in the middle of a wide one.
        Node FromTop(Node node, float depth) => isPortrait
            ? node.Anchored(Anchor.Top, y: -depth)
            : node.Anchored(Anchor.Centre, y: Kit.PageRoomHeight / 2 - depth).Pivoted(Anchor.Top);
    }

    private static Node TopBanner(out TovanPT.PromoteBanner banner)
    {
        var plaque = new Node("top-banner", Skin.Plaque(), new Row(24) { Padding = new Insets(24, 20, 24, 24) });
        return plaque.With(
            Framed(new Vector2(720, 220), out var picture),
            Kit.Column(Kit.Body("").Sized(380, 120).Holding(out Label description), BannerButton(plaque, isBig: false, out var button)),
            banner = new() { Picture = picture, Description = description, Button = button });
    }

    /// <summary>The banner's picture across the page, and its text and button under it, at the size of the cards below.</summary>
    private static Node TallTopBanner(out TovanPT.PromoteBanner banner)
    {
        var plaque = new Node("top-banner", Skin.Plaque(), new Column(12) { Padding = new Insets(24, 20, 24, 24) });
        return plaque.With(
            Framed(new Vector2(1140, 348), out var picture),
            Kit.Body("", 24 * PortraitCardScale).Sized(1100, 84).Holding(out Label description),
            BannerButton(plaque, isBig: true, out var button),
            banner = new() { Picture = picture, Description = description, Button = button });
    }

    private static Node BannerButton(Node plaque, bool isBig, out ButtonView button)
    {
        Action click = () => plaque.Get<TovanPT.PromoteBanner>().OnClick();
        var face = isBig ? Kit.BigButton("accept", "", click, icon: "gift").Wide(480) : Kit.Button("accept", "", click, Tone.Go, icon: "gift").Wide(320);
        return face.Holding(out button);
    }

    /// <summary>The game's icon beside its name and button, or, standing, over them.</summary>
    private static Node GameCard(TovanPT.GameInfo game, bool standing)
    {
        var cell = new Node(game.id).Sized(GameWidth, standing ? StandingGameHeight : GameHeight);
        var download = Kit.SmallButton(
            "download", Fa(game.isAvailable ? "دریافت" : "به‌زودی"), () => cell.Get<TovanPT.PromoteStoreButton>().OnClick(), Tone.Go,
            icon: game.isAvailable ? "download" : "hourglass");
        var icon = Framed(new Vector2(standing ? 120 : 84), out var picture);
        var title = standing ? Kit.Heading("", 28).Sized(320, 42) : Kit.Heading("", 24).Sized(230, 36);
        var badge = Kit.Tag(Fa("جدید"));
        var card = standing
            ? new Node(
                "card",
                Skin.Card(),
                new Column(4) { Padding = new Insets(18, 16, 18, 22) },
                icon,
                title,
                download.Sized(220, 56),
                badge.Pinned(Anchor.TopLeft, 64, -24))
            : Kit.ListRow(
                "card", icon, Kit.Column(title, download.Sized(200, 52)).Spaced(2).StretchedX(), badge.Pinned(Anchor.TopLeft, 44, -26));
        return cell.With(
            card.Stretched(Insets.Symmetric(5, 2)),
            new TovanPT.PromoteStoreButton(game)
            {
                Icon = picture,
                Title = title.Get<Label>(),
                Button = download.Get<ButtonView>(),
                NewBadge = badge,
            });
    }
}
