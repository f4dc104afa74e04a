namespace Kavrin.Game.Minigames;

/// <summary>
/// What the mini-games have in common on screen: the menu button at the top right, a hint at the top, a score at the top left, and
/// the window at the end of a run. Texts are in display form.
/// </summary>
public static class MinigameFrame
{
    private const float HintWidth = 560;
    private const float BoardWidth = 190;
    private const float CrashViewSeconds = 1.1f;

    /// <summary>The canvas over the game, with a "menu" button that Escape presses too.</summary>
    public static Node HeadUp(Action leave, params ReadOnlySpan<INodeContent?> contents)
    {
        var menu = Kit.IconButton("menu", "home", leave, Tone.Calm, Key.Escape).Sounding(Sounds.Back)
            .Anchored(Anchor.TopRight, -Kit.Margin, -Kit.Margin).KeyCapAt(Anchor.Bottom, y: -24);
        return new Node("head-up", new Canvas(SortOrder.HeadUp)).With(contents).With(menu);
    }

    /// <summary>
    /// How to play. It takes no clicks, and pops in each time it is shown. Holds its text's <see cref="Label"/>, which wraps at
    /// <paramref name="width"/>.
    /// </summary>
    public static Node Hint(string icon, string text, float width = HintWidth) => new Node(
        "hint",
        Skin.Plaque(),
        new Row(Kit.Gap) { Padding = new Insets(28, 16, 24, 20) },
        Kit.Icon(icon, 64),
        Kit.Body(text).Aligned(Anchor.Right).Wide(width)).Anchored(Anchor.Top, y: -Kit.Margin + 6).Popping();

    /// <summary>The figure that grows during a run.</summary>
    public static Node Board(string icon, string caption, out Label value) => Kit.Chip(
            Kit.Icon(icon, 56),
            Kit.Column(Kit.Title(caption, Kit.SmallestFontSize), Kit.Title("0", 40).Holding(out value).Sized(90, 48)).Spaced(0))
        .Wide(BoardWidth).Anchored(Anchor.TopLeft, Kit.Margin, -Kit.Margin);

    /// <summary>The hidden window "result": the items, over the buttons "replay" and "menu".</summary>
    public static Node End(string title, Action replay, Action leave, params ReadOnlySpan<INodeContent?> items)
    {
        var buttons = Kit.Row(
            Kit.Button("replay", Fa("یه دور دیگه"), replay, Tone.Go, Key.Enter, "restart"),
            Kit.Button("menu", Fa("منو"), leave, Tone.Calm, Key.Escape, "home").Wide(220));
        return Kit.Window("result", title, [.. items, Kit.Divider(), buttons]).Hidden();
    }

    /// <summary>An <see cref="End"/> with the run's score, its coins and the record. It leaves a moment to see the crash.</summary>
    public static ScorePage ScoredEnd(string title, string icon, Action replay, Action leave)
    {
        var figures = Kit.Column(
            Kit.Tally("star", Fa("امتیاز"), out var score),
            Kit.Tally("coins", Fa("سکه‌های این دور"), out var coins),
            Kit.Record(out var record, out var newRecord));
        var window = End(title, replay, leave, Kit.Row(figures, Kit.Prize(Kit.Icon(icon, 170), 240)).Spaced(36));
        var pause = new Clip(CrashViewSeconds).Pose(time => window.Active = time >= 1);
        var page = new Node("game-over", Animators.Playing(pause), window).Hidden();
        return new ScorePage(page, score, coins, record, newRecord);
    }

    public sealed record ScorePage(Node Page, Label Score, Label Coins, Label Record, Node NewRecord);
}
