/*
 * Builds one hidden holder with the settings window, the credits window and a veil for the time in
 * which a choice is applied. The controls are made first, with callbacks that look the script up
 * on the holder when they are used; the script is made last, since it takes the finished controls,
 * and is then added to the holder. Opening the credits goes through the script, and closing them
 * shows the options again. Credits can also be built alone, with another action on closing.
 */
namespace Kavrin.Game.Foundation;

/// <summary>The options and the credits behind them.</summary>
public static class OptionsPage
{
    /// <summary>Too quiet to hear; a lower end would crowd the useful levels into a corner of the slider.</summary>
    private const float QuietestDecibels = -60;
    private const float ColumnWidth = 470;
    /// <summary>
    /// Both the height of the visible opening and part of the reckoning of where the roll starts,
    /// so the two stay in step.
    /// </summary>
    private const float CreditsViewHeight = 400;

    /// <summary>
    /// A level's position is the number given to SetGraphic and its place in GraphicButtons, so the
    /// order carries meaning.
    /// </summary>
    private static readonly (string Name, string Word)[] GraphicLevels = [("low", "سبک"), ("medium", "معمولی"), ("high", "عالی")];

    private static readonly (string Role, string Who)[] CreditLines =
    [
        ("طراحی و برنامه‌نویسی", "گروه کاورین"),
        ("شهر، ماشین‌ها و آدم‌ها", "کارگاه نقاشی کاورین"),
        ("موسیقی و صدا", "نوازنده‌های کاورین"),
        ("قلم", "وزیرمتن، کار صابر راستی‌کردار"),
        ("با سپاس از", "همه راننده‌های باصفای شهر"),
        ("و تو", "که سوار شدی"),
    ];

    public static Node Build(out MenuOptionScript script)
    {
        var holder = new Node("options-page").Hidden();
        // Finds the script at the time of the click, since it does not exist yet while the
        // controls are built, and a lambda could not capture the out parameter. Calling it before
        // the holder has received the script would find none.
        MenuOptionScript Script() => holder.Get<MenuOptionScript>();

        var levels = Kit.Row().Spaced(6).With(
            GraphicLevels.Select((level, n) => Kit.Tab(level.Name, Fa(level.Word), () => Script().SetGraphic(n)).Wide(140)));
        var sound = Group(
            Heading("sound", "صدا"),
            Volume("effects", "horn", "جلوه‌ها", () => Script().OnChangeSfxValue()).Holding(out Slider effects),
            Volume("music", "music", "موسیقی", () => Script().OnChangeMusicValue()).Holding(out Slider music),
            Volume("voices", "chat", "گفت‌وگو", () => Script().OnChangeDialogValue()).Holding(out Slider voices));
        // The numbers 0 and 1 go with the marks handed over below: 0 is the back view with
        // ClassicCamAcitve, 1 the side view with KavrinCamActive.
        var camera = Group(
            Heading("camera", "دوربین").With(Kit.Tag("", Tone.Calm).Holding(out Label cameraName)),
            Kit.Row(
                View("back-view", Postcards.BackView, () => Script().OnCameraModeButtonClick(0), out var backMark),
                View("side-view", Postcards.SideView, () => Script().OnCameraModeButtonClick(1), out var sideMark)).Spaced(6));
        var about = Group(
            Kit.Row(Kit.Logo(136), Kit.Line("").Holding(out Label version)).Spaced(30),
            Kit.SmallButton("credits", Fa("سازندگان"), () => Script().OnCreditsClick(), Tone.Calm, icon: "info").Wide(220)).Spaced(2);
        var window = Kit.Window(
            "settings",
            Fa("تنظیمات"),
            new SheetOptions { Close = () => Script().Hide() },
            Kit.Row(sound.Tall(246), camera.Tall(246)),
            Kit.Row(Group(Heading("screen", "کیفیت تصویر"), levels).Tall(154), about.Tall(154)));
        // Its canvas sorts one above the windows and its blocker catches clicks, so the settings
        // cannot be changed while it is shown.
        var loading = new Node(
            "applying", new Canvas(SortOrder.Windows + 1), new Blocker(), new Image(Palette.Ink.WithAlpha(0.5f)), Kit.Spinner(96));

        var credits = Credits(() => Script().Show());
        script = new MenuOptionScript
        {
            OptionObject = window,
            CreditsOption = credits.Get<CreditsWindow>(),
            MyAnimator = window.Get<Sheet>().Follow(),
            GraphicButtons = [.. levels.FindAllBelow<Selectable>()],
            VersionText = version,
            SfxVolume = effects,
            MusicVolume = music,
            DialogVolume = voices,
            CameraModeButtonText = cameraName,
            ClassicCamAcitve = backMark,
            KavrinCamActive = sideMark,
            LoadingPage = loading.Hidden(),
        };
        return holder.With(script, window, credits, loading);
    }

    private static Node Group(params ReadOnlySpan<INodeContent?> items) => Kit.Well(items).Spaced(10).Wide(ColumnWidth);

    private static Node Heading(string icon, string text) => Kit.Row(Kit.Icon(icon, 44), Kit.Heading(Fa(text), 28));

    /// <summary>
    /// The slider's new value is dropped here: the callback says that something changed, and the
    /// script holds the slider to read it from. The range ends at 0 decibels, which is full level
    /// without a boost.
    /// </summary>
    private static Node Volume(string name, string icon, string word, Action changed) => Kit.Row(
        Kit.Icon(icon, 38),
        Kit.Line(Fa(word), 22).Aligned(Anchor.Right).Wide(90),
        Kit.Slider(name, _ => changed(), min: QuietestDecibels, max: 0).Wide(286)).Spaced(8);

    /// <summary>
    /// Hands out the tick on the card's corner, so that the script can show which view is chosen.
    /// </summary>
    private static Node View(string name, Picture view, Action clicked, out Node mark) =>
        Kit.CardButton(name, clicked, Kit.Art(view).Sized(180, 135),
            Kit.Icon("done", 52).Pinned(Anchor.TopRight, -18, -16).As(out mark))
            .Sized(216, 174);

    /// <summary>Hidden. Holds a <see cref="CreditsWindow"/>.</summary>
    public static Node Credits(Action close)
    {
        // These heights are used for the layout and for the reckoning of the roll's path, so an
        // entry that outgrew EntryHeight would upset both.
        const float EntryHeight = 96, LogoHeight = 190, FadeHeight = 56;
        var roll = Kit.Column(Kit.Logo(320).Tall(LogoHeight)).Spaced(0).Anchored(Anchor.Top).With(CreditLines.Select(
            line => Kit.Column(Kit.Line(Fa(line.Role), 20).Tinted(Kit.FadedInk), Kit.Heading(Fa(line.Who), 30))
                .Spaced(0).Tall(EntryHeight)));
        // Y grows upwards and the roll hangs from the top. It starts at 190 - 400 = -210, where
        // the logo just fills the bottom of the opening, and ends at 190 + 6 * 96 = 766, its own
        // full height, when the last line has left at the top. This holds because the column has
        // no spacing.
        var credits = new CreditsWindow
        {
            contentTransform = roll,
            startY = LogoHeight - CreditsViewHeight,
            endY = LogoHeight + CreditLines.Length * EntryHeight,
            speed = 55,
        };
        // Pointer movement is divided by the canvas scale to turn it into the roll's units;
        // without that the lines would run ahead of the finger or lag behind it.
        var drag = new DragArea
        {
            Began = _ => credits.DragStarted(),
            Moved = pointer => credits.Drag(pointer.Delta.Y / Canvas.Scale),
            Ended = _ => credits.DragEnded(),
        };
        // The mask cuts the roll to the opening, and the fades come after the roll so as to lie
        // over it. The upper one is the same picture flipped about its centre, which is why it is
        // pivoted there and moved down by half its height, 28, to meet the edge.
        var view = new Node(
            "roll",
            new Mask(),
            drag,
            roll,
            Fade().Anchored(Anchor.Top, y: -FadeHeight / 2).Pivoted(Anchor.Centre).StretchedX().Scaled(1, -1),
            Fade().Anchored(Anchor.Bottom).StretchedX()).Sized(520, CreditsViewHeight);
        // The component goes on the window's own node, where Build looks for it with Get.
        return Kit.Window("credits-window", Fa("سازندگان"), new SheetOptions { Close = close }, view).With(credits).Hidden();

        // The lines come and go softly, not cut off by the edges of the window.
        static Node Fade() => new Node("fade", new Image("kit/shade") { Color = Palette.Cream }).Tall(FadeHeight);
    }
}
