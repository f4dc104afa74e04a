/*
 * Builds the interface laid over the tyre change and hands its changing parts to a FlatTyreCoach.
 * Build makes a hidden card for each advice and a hidden tick for each step, then puts those same
 * nodes into the tree, so the coach holds the very ones on screen. StepList sets the ticks beside
 * their steps, while Leave and EndWindow load scenes.
 */
using static Kavrin.Game.Minigames.FlatTyreCoach;

namespace Kavrin.Game.Minigames;

/// <summary>What lies over the tyre change: the advice, the list of steps and the last window.</summary>
internal static class FlatTyreHeadUp
{
    private const float ListWidth = 330;

    /// <summary>
    /// Build keys the cards by the first column, so an advice may have only one row; a repeated one
    /// would make ToDictionary throw.
    /// </summary>
    private static readonly (Advice Advice, string Icon, string Text)[] Advices =
    [
        (Advice.Look, "warning", "ای داد، پنچر شدیم! آستین‌ها رو بزن بالا."),
        (Advice.PlaceJack, "finger", "جک رو بگیر و بکش سر جاش، زیر ماشین."),
        (Advice.Raise, "arrow-up", "دسته‌ی جک رو بگیر و ساعتگرد بچرخون تا ماشین بره بالا."),
        (Advice.SeatWrench, "wrench", "آچار رو بکش روی یکی از مهره‌ها."),
        (Advice.Loosen, "wrench", "سرِ آچار رو بگیر و هم‌جهتِ فلش بچرخون تا مهره باز بشه."),
        (Advice.RemoveTyre, "tyre", "چرخ پنچر رو بکش کنار، توی دایره."),
        (Advice.FitSpare, "tyre", "زاپاس رو بردار و وسطش رو ببر روی نقطه‌ی سبز."),
        (Advice.FitNuts, "finger", "مهره‌ها رو یکی‌یکی از توی قوطی بکش روی پیچ‌ها."),
        (Advice.SeatAgain, "wrench", "آچار رو بکش روی یه مهره‌ی شل."),
        (Advice.Tighten, "wrench", "سرِ آچار رو بگیر و هم‌جهتِ فلش بچرخون تا سفت بشه."),
        (Advice.LetGo, "done", "سفت شد! آچار رو ول کن."),
        (Advice.Lower, "arrow-down", "دسته‌ی جک رو برعکس بچرخون تا ماشین بیاد پایین."),
        (Advice.Done, "done", "دستت درد نکنه، اوستا!"),
    ];

    /// <summary>
    /// The order counts: a step's index gives its printed number and picks its tick, so index 0
    /// reads 1 and owns ticks[0].
    /// </summary>
    private static readonly string[] Steps =
        ["گذاشتن جک", "بالا بردن ماشین", "باز کردن مهره‌ها", "درآوردن چرخ پنچر", "انداختن زاپاس", "بستن مهره‌ها", "پایین آوردن ماشین"];

    public static Node Build(TutFinger finger, JackHint wrenchArrows, Node hubMarker, Node tyreDust, Animator driver)
    {
        var coach = new FlatTyreCoach
        {
            Cards = Advices.ToDictionary(row => row.Advice, row => MinigameFrame.Hint(row.Icon, Fa(row.Text)).Hidden()),
            Ticks = Array.ConvertAll(Steps, _ => Kit.Icon("done", 36).Popping().Hidden()),
            WrenchArrows = wrenchArrows,
            HubMarker = hubMarker,
            TyreDust = tyreDust,
            Onlooker = driver,
            EndWindow = EndWindow(),
        };
        var cards = new Node("advice").With(coach.Cards.Values).Stretched();
        // The window is taken from the coach, since a second call to EndWindow() would make
        // another that the coach does not hold.
        return new Node("interface", coach, MinigameFrame.HeadUp(Leave, finger.Node, cards, StepList(coach.Ticks)), coach.EndWindow);
    }

    private static void Leave() => SceneLoader.Instance.Load(Scenes.Menu);

    private static Node EndWindow() => MinigameFrame.End(
        Fa("چرخ عوض شد!"),
        () => SceneLoader.Instance.Load(Scenes.Minigame_FlatTire),
        Leave,
        Kit.Prize(Kit.Icon("tyre", 150), 210),
        Kit.Line(Fa("تاکسی دوباره آماده‌ی مسافره.")));

    private static Node StepList(Node[] ticks)
    {
        var rows = Steps.Select((step, i) => Kit.Row(
            new Node("mark", Kit.Heading(Num(i + 1)), ticks[i]).Sized(36),
            Kit.Line(Fa(step), 22),
            Kit.Spring()).StretchedX());
        var list = Kit.Plaque([.. rows]).Spaced(6).Wide(ListWidth).Anchored(Anchor.TopLeft, Kit.Margin, -140);
        // The slide's offset is the list's own width, 330 to the left, so both change with
        // ListWidth.
        var box = new FlatTyreBox { MyAnimator = Animators.Slide(list, new Vector2(-ListWidth, 0), 0.3f) };
        var button = Kit.IconButton("steps", "quest", box.OpenBox).Anchored(Anchor.TopLeft, Kit.Margin, -Kit.Margin);
        return new Node("step-list", box, box.MyAnimator, list, button).Stretched();
    }
}
