/*
 * Builds a column of cards, one per quest slot, and wraps the same column in a hidden window for
 * the menu. Row makes a card's parts first and then hands them to a QuestSlotView, while Finishing
 * gives that view the animator that swaps the skip button for a tick. Of the quests themselves
 * only the number of slots is read here: the description starts empty and is left to the view.
 */
namespace Kavrin.Game.Rewards;

/// <summary>The three active quests as cards, for the pause page and for the menu's window.</summary>
public static class QuestRows
{
    private const float RowHeight = 124;
    /// <summary>
    /// Kept free at the right for the emblem: 16 of margin and 72 of disc make 88, which leaves 8.
    /// </summary>
    private const float IconRoom = 96;
    /// <summary>
    /// Kept free at the left for the skip button, which ends at 14 + 118 = 132.
    /// </summary>
    private const float SkipRoom = 138;
    private const float SkipSeconds = 0.45f;

    public static Node Build(float width, int lineLength) => Kit
        .Column([.. Enumerable.Range(0, QuestManager.SlotCount).Select(slot => Row(slot, lineLength).Sized(width, RowHeight))])
        .Spaced(2);

    /// <summary>
    /// The panel component sits on the holder and not on the window, because the window starts
    /// hidden. The close handler looks up QuestPanel.Instance only when pressed, since the panel is
    /// made after the window.
    /// </summary>
    public static Node MenuPanel()
    {
        const float Width = 580;

        var window = Kit.Window(
            "quest-panel",
            Fa("ماموریت‌ها"),
            new SheetOptions { Close = () => QuestPanel.Instance.Close() },
            TitleViews.Standing(Width, out var title, out var bar),
            Build(Width, lineLength: 36),
            Kit.Caption(Fa("جایزه‌ی هر ماموریت رو آخر دور مسافرکشی می‌گیری.")));
        var panel = new QuestPanel { Page = window.Get<Sheet>(), NicknameText = title, Bar = bar };
        return new Node("quest-panel-holder", panel, window.Hidden());
    }

    /// <summary>A quest's picture on a disc, at the right end of its card.</summary>
    public static Node Emblem(out Image icon) => new Node(
        "emblem",
        new Image("kit/circle") { Color = Palette.Turquoise.Lighter(0.72f) },
        Kit.Icon("quest", 52).Holding(out icon)).Sized(72).Anchored(Anchor.Right, -16, 4);

    public static Node Description(float fontSize, out Label text)
    {
        var description = Kit.Heading("", fontSize).Tinted(Palette.Ink).Aligned(Anchor.Right).Holding(out text);
        text.LineSpacing = 1.25f;
        return description;
    }

    /// <summary>
    /// The slot counts from 0 but the node's name from 1, so slot 0 becomes "quest-1".
    /// </summary>
    private static Node Row(int slot, int lineLength)
    {
        // 138 / 2 + 4 = 73 is also the middle of the skip button, 14 + 118 / 2, so the tick grows
        // where the button fades.
        var tick = Kit.Icon("done", 56).Pinned(Anchor.BottomLeft, SkipRoom / 2 + 4, 43);
        var skip = Kit.SmallButton("skip", Fa("رد کن"), null, Tone.Calm, icon: "skip")
            .Sized(118, 50).Anchored(Anchor.BottomLeft, 14, 17);
        var finished = Kit.Title(Fa("انجام شد!"), Kit.SmallestFontSize).Stretched(new Insets(Bottom: 2));
        var card = new Node(
            "card",
            Skin.Card(),
            Emblem(out var icon),
            Description(21, out var text).Stretched(new Insets(SkipRoom, 10, IconRoom, 52)),
            Kit.Bar("progress").Holding(out BarView bar).With(finished)
                .Anchored(Anchor.Bottom, y: 22).StretchedX(SkipRoom + 6, IconRoom),
            Reward(out var reward).Pinned(Anchor.TopLeft, SkipRoom / 2 + 4, -33),
            skip,
            tick).Stretched();

        var view = new QuestSlotView
        {
            Index = slot,
            Line = lineLength,
            MyIcon = icon,
            MyText = text,
            MyBar = bar,
            MyGoText = bar.Label,
            MyReward = reward,
            MyToggle = tick,
            MyButton = skip.Get<Button>(),
            MyAnimator = Finishing(card, skip, tick, finished),
        };
        // Set only now, because the view needs the button before the button can call the view.
        view.MyButton.Clicked = view.Skip;

        // The animator is listed first, to be running when the view sets its trigger.
        return new Node($"quest-{slot + 1}", view.MyAnimator, view, card);
    }

    /// <summary>Green and with a plus, so that it is not read as the price of the skip button below it.</summary>
    private static Node Reward(out AmountView amount)
    {
        var pill = Kit.Price().Holding(out amount).With(Kit.Heading("+", 26).Tinted(Palette.Ink)).Spaced(3);
        pill.Get<Image>().Color = Palette.Pistachio.Lighter(0.6f);
        return pill;
    }

    private static Animator Finishing(Node card, Node skip, Node tick, Node caption)
    {
        var skipping = new Clip(SkipSeconds)
            .AtStart(() => Sounds.QuestDone.Play())
            .Keys(card, Channel.Scale, (0, 1), (0.3f, 1.04f), (1, 1))
            .Keys(skip, Channel.Opacity, (0, 1), (0.3f, 0))
            .Tween(tick, Channel.Scale, 0, 1, Ease.OutBack)
            .Tween(caption, Channel.Opacity, 0, 1);
        // "Finish" plays the change, while "Finished" goes straight to its outcome; no transition
        // leads back to "open". Unscaled time keeps the clip running on the pause page even if
        // game time stands still.
        return new Animator { Unscaled = true, ReturnsToRest = true }.Trigger("Finished", "Finish")
            .State("open", new Clip().Hold(caption, Channel.Opacity, 0))
            .State("finished", new Clip().Hold(skip, Channel.Opacity, 0))
            .State("finish", skipping)
            .GoOnTrigger("open", "finished", "Finished")
            .GoOnTrigger("open", "finish", "Finish");
    }
}
