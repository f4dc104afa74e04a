namespace Kavrin.Game.Foundation;

/// <summary>The map of the town with a pin for each district. It is built hidden.</summary>
public static class MapChooser
{
    private const float NoticeWidth = 340;

    private static readonly Vector2 BoardSize = new(1232, 570);

    /// <summary>Each district's spot on the picture, and the x of its notice, which must cover no pin.</summary>
    private static readonly (Vector2 Pin, float NoticeX)[] Places =
        [(new(20, -110), 270), (new(520, -50), 270), (new(20, 130), -230), (new(-490, -60), -230)];

    /// <summary>The picture of the town is large, and drawn once a run, before the chooser is first shown.</summary>
    public static Node Build(out MapSelectPage chooser)
    {
        var maps = MainManager.Instance.MyMapManager.Maps;
        Content.Require(
            maps.Length <= Places.Length, "tables/maps.json", "Maps", $"has room for {Places.Length} maps on the chooser");

        var dim = new Node("dim", Skin.Rounded(Palette.Ink.WithAlpha(0.35f), 22)).Stretched(8).Hidden();
        var notice = Notice(dim);
        var pins = maps.Select((map, index) => Pin(map, index));
        var town = SvgPicture.Lasting("menu/town");
        town.RasterizeAhead(BoardSize * Canvas.Scale);
        var board = new Node("town", new Image(town), dim).With(pins).With(notice).Sized(BoardSize);
        chooser = new MapSelectPage { PlaceButtons = [.. board.FindAllBelow<MapButton>()], MyNotifPage = notice.Get<NotifPage>() };
        var page = Kit.Page("maps", Fa("کجا کار کنیم؟"), chooser.Close, board).With(chooser).Hidden();

        // Escape closes a district's notice before it leaves the map, as it would a window; a click on the arrow leaves at once.
        // While the notice is up, the key and its cap are the notice's own.
        var back = page.SelfAndDescendants().First(node => node.Name == "back");
        var rule = chooser;
        var backKey = new Hotkey(
            () =>
            {
                Sounds.Back.Play();
                rule.Back();
            },
            Key.Escape);
        back.Get<Button>().Keys = [];
        back.Add(backKey);
        back.FindAllBelow<KeyCapView>().Single().For = backKey;
        notice.Add(new KeyStandsAside { Key = backKey });
        return page;
    }

    private static Node Pin(MapManager.Map map, int index)
    {
        var holder = new Node($"place-{index + 1}").Sized(150, 150).At(Places[index].Pin.X, Places[index].Pin.Y);
        var marker = Kit.Art("menu/pin-green").Sized(84, 108).Anchored(Anchor.Top).Holding(out Image picture)
            .With(Kit.Heading("", 34).Tinted(Palette.Ink).At(0, 13).Holding(out Label number));
        var look = new Node("look", marker, Kit.Chip(Kit.Title(Fa(map.FarsiTitle), 22)).Anchored(Anchor.Bottom));
        var button = Kit.Touchable($"map-{index + 1}", look, () => holder.Get<MapButton>().OnClick()).Stretched();

        // Every car may drive on the first map, so Enter leads there, as it has led all the way from the logo.
        var pressed = button.Get<Button>();
        pressed.Keys = index == 0 ? [Key.Digit1, Key.Enter] : [Key.Digit1 + index];
        if (index == 0)
            look.Add(Kit.KeyCap(Key.Enter, pressed).Anchored(Anchor.Bottom, y: -28));

        var drop = new Clip(0.4f).Keys(marker, Channel.Y, (0, 90), (0.5f, 0), (0.75f, 16), (1, 0))
            .Keys(marker, Channel.Opacity, (0, 0), (0.3f, 1));
        var animator = new Animator { Unscaled = true }.Trigger("Start")
            .State("waiting", new Clip().Hold(marker, Channel.Opacity, 0))
            .State("drop", drop)
            .State("bob", new Clip(1.6f, loop: true).Keys(marker, Channel.Y, (0, 0), (0.5f, 8), (1, 0)))
            .GoOnTrigger("waiting", "drop", "Start")
            .GoAtEnd("drop", "bob");
        return holder.With(animator, button, new MapButton
        {
            Text = number,
            Pin = picture,
            GreenPlaceSprite = Picture.Load("menu/pin-green"),
            RedPlaceSprite = Picture.Load("menu/pin-red"),
            MyAnimator = animator,
            NotifPos = new Vector2(Places[index].NoticeX, 0),
        });
    }

    private static Node Notice(Node dim)
    {
        var notice = new Node("notice", new Blocker()).Sized(NoticeWidth, 450).Hidden();
        NotifPage Page() => notice.Get<NotifPage>();

        var card = Kit.Plaque(
            Kit.Art(Picture.Empty).Sized(292, 180).Holding(out Image view),
            Kit.Heading("", 32).Holding(out Label title),
            Kit.Body("", 21).Tall(66).Holding(out Label description),
            Kit.Heading("", 22).Tinted(Palette.Pomegranate).Holding(out Label error),
            Kit.Button("enter", Fa("ورود"), () => Page().OnMapSelectClick(), Tone.Go, Key.Enter, "play").As(out var enter),
            Kit.IconButton("close", "close", () => Page().OnCloseClick(), Tone.Stop, Key.Escape)
                .Sounding(Sounds.Back).KeyCapAt(Anchor.BottomLeft, -20, -4).Sized(52).Pinned(Anchor.TopLeft, 14, -14));
        var animator = Animators.Pop(card.Spaced(8).Stretched(), hidden: () => Page().OnEndFadeAnimation());
        return notice.With(animator, card, new NotifPage
        {
            BackObj = dim,
            View = view,
            TitleText = title,
            DescText = description,
            ErrorText = error,
            EnterButton = enter,
            MyAnimator = animator,
        });
    }

    /// <summary>Leaves its node's keys to it while it is shown.</summary>
    private sealed class KeyStandsAside : Component
    {
        public required Hotkey Key { get; init; }

        protected override void OnEnable() => Key.Interactable = false;

        protected override void OnDisable() => Key.Interactable = true;
    }
}
