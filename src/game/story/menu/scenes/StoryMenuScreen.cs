/*
 * Builds the menu's tree: two rooms that one animator slides, the windows over them, and the Menu
 * component that is given references to these parts. The rooms are made before that component
 * exists, so their handlers ask for Menu.Instance only when clicked. A click in the street sets
 * the animator's parameter through Menu, and Sink then places both rooms for each moment of the
 * move.
 */
namespace Kavrin.Game.Story;

/// <summary>The scene "Story_Menu": the house at dusk, and under it the cellar that the view sinks into.</summary>
public static class StoryMenuScreen
{
    private const float DescentSeconds = 0.7f;

    /// <summary>Between a corner button and the cap of its key.</summary>
    private const float CornerCapGap = 6;

    private static Orv.Menu Menu => Orv.Menu.Instance;

    public static Node Build()
    {
        Node street = Street(), cellar = Cellar(out var promotion);
        var rooms = new Node("rooms", new Canvas(SortOrder.Scene), street, cellar);
        // The second clip runs the same pose backwards, from depth 1 to 0, so the way up mirrors
        // the way down.
        var descent = Animators.ShowHide(
            new Clip(DescentSeconds).Pose(Sink), new Clip(DescentSeconds).Pose(time => Sink(1 - time)), parameter: "Go");
        var credits = OptionsPage.Credits(() => Menu.Credits.Deactivate());
        return new Node(
            "story-menu",
            rooms.With(descent),
            StoryMenuWindows.Episodes(out var episodes),
            StoryMenuWindows.Options(out var options),
            credits,
            GiftCodeNodes.Build(),
            new Orv.Menu
            {
                MyScene = Orv.SceneEnum.Menu,
                Options = options,
                Credits = credits.Get<CreditsWindow>(),
                EpisodeList = episodes,
                baseAnimator = descent,
                PromotionButton = promotion,
            });

        // Depth 0 is the street and 1 the cellar. With a canvas 700 high and an eased value of
        // 0.5, the street stands at 350 and the cellar at -350, both visible. Clicks count only at
        // exactly 0 or 1, so a moving room takes none. At 1 the cellar is put at 0 outright, so
        // its resting place does not hang on rounding in the easing.
        void Sink(float depth)
        {
            float rise = Ease.InOut(depth) * Canvas.Size.Y;
            street.At(0, rise).Active = depth < 1;
            cellar.At(0, depth < 1 ? rise - Canvas.Size.Y : 0).Active = depth > 0;
            street.Rect.TakesClicks = depth == 0;
            cellar.Rect.TakesClicks = depth == 1;
        }
    }

    private static Node Street() => Room(
        "street",
        Kit.Column(
            Kit.Logo(200),
            Kit.Title(Fa("رفته نون بگیره"), 76).Tinted(Palette.TaxiYellow).Tall(96),
            Kit.Title(Fa("قصه‌ی یک تاکسی، یک زیرزمین و پنجاه سال صف نونوایی"), 24)).Spaced(0).Anchored(Anchor.Top, y: -8),
        Bust(StoryCast.Nader, 290).Anchored(Anchor.BottomRight, -10),
        Bust(StoryCast.Yavar, 290).Anchored(Anchor.BottomLeft, 10),
        Kit.BigButton("open-story", Fa("یکی بود…"), () => Menu.OnFirstScreenClick(), Tone.Go, Key.Enter, "story")
            .Sized(340, 88).Anchored(Anchor.Bottom, y: Kit.Gap),
        Corner(Kit.IconButton("taxi-menu", "taxi", Orv.MainManager2.GoToTaxiMenu, Tone.Calm, Key.Escape), "منوی تاکسی"));

    /// <summary>
    /// The promotion's button is handed out because Menu hides it until the promotion is ready.
    /// </summary>
    private static Node Cellar(out Node promotion) => Room(
        "cellar",
        Bust(StoryCast.Ekhtiar, 270).Anchored(Anchor.BottomLeft, 0),
        SeasonNodes.UncleNowruzButton().Anchored(Anchor.TopLeft, 50, -110),
        Kit.Panel(
            Kit.BigButton("start-story", Fa("بریم تو قصه"), () => Menu.OnPlayClick(), Tone.Go, Key.Enter, "play").Wide(420),
            Kit.Button("episodes", Fa("قسمت‌ها"), () => Menu.EpisodeList.Active(), icon: "story").Sized(420, 76),
            Kit.Row(
                Tile("options", "تنظیمات", "settings", () => Menu.OnOptionClick()),
                Tile("gift-code", "کد هدیه", "phone", () => Menu.OnPhoneClick()),
                Tile("coin-store", "سکه", "coin-bag", () => Menu.OnStoreClick())).Spaced(9),
            Kit.Row(
                Kit.SmallButton("promotion", Fa("بازی‌های ما"), () => Menu.OnVentelAdClick(), icon: "gift").Wide(220).As(out promotion),
                OtherGame(1, "star"),
                OtherGame(2, "trophy"))).Anchored(Anchor.Right, -70, -34),
        Corner(Kit.IconButton("back", "back", () => Menu.OnBackToFirstScreenClick(), Tone.Main, Key.Escape), "کوچه"));

    /// <summary>
    /// The room's name also picks its background: "street" uses the picture "story-shell/street".
    /// </summary>
    private static Node Room(string name, params ReadOnlySpan<INodeContent?> contents) =>
        new Node(name, new Image($"story-shell/{name}") { Cover = true }).With(contents).Stretched();

    /// <summary>
    /// The image is caught while the art is built, so that the portrait component can put each new
    /// picture into it.
    /// </summary>
    private static Node Bust(Character who, float size)
    {
        var bust = Kit.Art(Portraits.Of(who, Mood.Smile)).Holding(out Image image).Sized(size);
        return bust.With(new TalkingPortrait(who, picture => image.Picture = picture) { Mood = Mood.Smile });
    }

    /// <summary>The caption stands right under the button, so the cap of its key goes to the button's left, clear of both.</summary>
    private static Node Corner(Node button, string caption)
    {
        // First throws when there is no key cap under the button, so a corner button has to be
        // made with a key, as both callers do.
        button.KeyCapAt(Anchor.Left, x: -CornerCapGap).FindAllBelow<KeyCapView>().First().Node.Pivoted(Anchor.Right);
        return Kit.Column(button, Kit.Title(Fa(caption), 20)).Spaced(4).Wide(120).Anchored(Anchor.TopRight, -8, -14);
    }

    /// <summary>
    /// Three tiles of 134 with two gaps of 9 make 420, the width of the buttons above them.
    /// </summary>
    private static Node Tile(string name, string text, string icon, Action clicked) =>
        Kit.TileButton(name, Fa(text), icon, clicked).Wide(134);

    /// <summary>
    /// The cellar asks for the link while it is being built, before there is a Menu, which is why
    /// that method is static. Without a link the row simply gets no button.
    /// </summary>
    private static Node? OtherGame(int number, string icon) => Orv.Menu.OtherGameLink(number) == ""
        ? null
        : Kit.IconButton($"other-game-{number}", icon, () => Menu.OnOtherGameClick(number)).Sized(60);
}
