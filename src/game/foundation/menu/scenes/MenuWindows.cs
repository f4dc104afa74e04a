/*
 * Puts together three windows from Kit's parts and wires their buttons to the code that answers
 * them. The choice of minigames and the rating each carry their own component, made first so that
 * the buttons can call it, and added to the window at the end. The waiting window has none: its
 * button looks up MenuScene.Instance when it is clicked, so it can be built before that scene
 * exists.
 */
namespace Kavrin.Game.Foundation;

/// <summary>The menu's small windows. Each is built hidden.</summary>
public static class MenuWindows
{
    private const int Stars = 5;

    /// <summary>In the order of the numbers that <see cref="UI_Window_SelectMinigame"/> knows them by.</summary>
    private static readonly (string Name, string Title, string Hint, string Icon, Color Color)[] Games =
    [
        ("no-brake", "ترمز بریده", "بی‌ترمز تا کجا می‌ری؟", "speed", Palette.Pomegranate),
        ("parking", "پارک دوبل", "به‌موقع پارک کن", "parking", Palette.Sky),
        ("weaving", "لایی‌بازی", "از لای ماشین‌ها رد شو", "road", Palette.Pistachio),
        ("flat-tyre", "پنچرگیری", "چرخ پنچر رو عوض کن", "tyre", Palette.Saffron),
        ("lane-swipe", "خط به خط", "خط رو عوض کن", "cone", Palette.Turquoise),
    ];

    public static Node Minigames(out UI_Window_SelectMinigame window)
    {
        // The local copy is needed because a lambda may not capture an out parameter.
        var choice = window = new UI_Window_SelectMinigame();
        // Numbered from the right, as they are read, like every numbered choice.
        var cards = Games.Select((game, number) => Kit.Keyed(
            Kit.CardButton(
                game.Name,
                () => choice.SelctMinigame(number),
                new Node("tile", Skin.Rounded(game.Color), Kit.Glow(Color.White, 150), Kit.Icon(game.Icon, 112)).Sized(166, 156),
                Kit.Heading(Fa(game.Title), 28),
                Kit.Body(Fa(game.Hint), 19).Tall(58)).Sized(204, 306),
            Key.Digit1 + number));
        return Kit.Window("minigames", Fa("بازیچه‌ها"), new SheetOptions { Close = choice.Close }, Kit.Row().Spaced(6).With(cards))
            .With(choice).Hidden();
    }

    /// <summary>
    /// The stars are a picture and take no clicks; the two buttons give the answer. The last
    /// argument of Pulsing grows from 1 to 1.4 across the row, so the stars do not beat alike.
    /// </summary>
    public static Node Rate()
    {
        var dialog = new RatePageDialog();
        return Kit.Window(
            "rating",
            Fa("نظرت چیه؟"),
            new SheetOptions { Width = 720 },
            Kit.Row().With(Enumerable.Range(0, Stars).Select(i => Kit.Icon("star", 84).Pulsing(0.07f, 1 + 0.1f * i))),
            Kit.Body(Fa("اگه از کاورین خوشت اومده، با یه امتیاز خستگی رو از تنمون در کن."), 28),
            Kit.Row(
                Kit.Button("yes", Fa("امتیاز می‌دم"), dialog.OnClickOk, Tone.Go, Key.Enter, "heart"),
                Kit.Button("later", Fa("بعداً"), dialog.OnClickCancel, Tone.Calm, Key.Escape, "clock"))).With(dialog).Hidden();
    }

    /// <summary>Lies over the phone that it was dialled on.</summary>
    public static Node PleaseWait() => Kit.Window(
        "please-wait",
        Fa("در حال تماس"),
        new SheetOptions { SortOrder = SortOrder.Dialogs - 1 },
        Kit.Spinner(84),
        Kit.Line(Fa("یه لحظه صبر کن..."), 28),
        Kit.Button("cancel", Fa("بی‌خیال"), () => MenuScene.Instance.OnPleaseWaitCancellClick(), Tone.Stop, Key.Escape, "close"))
            .Hidden();
}
