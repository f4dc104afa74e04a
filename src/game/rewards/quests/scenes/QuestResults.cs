/*
 * Builds the results window and wires its animators to QuestsDonePanel, which runs the sequence.
 * The panel sets a flag for each finished quest; the hand then comes and stamps those lines, and
 * each strike reaches the panel's LineDone through the listener on the desk. Once the hand has
 * gone and the experience bar is full, the panel puts new quests into the lower lines and triggers
 * the fall of the copies that cover them. The next button then triggers the exit, whose end closes
 * the window. The clips look up the listener and the panel only when they fire, because both are
 * added after the animators.
 */
namespace Kavrin.Game.Rewards;

/// <summary>The results window: the three quests as slips of paper, and the hand that stamps them.</summary>
public static class QuestResults
{
    private const float LineWidth = 760;
    private const float LineHeight = 98;
    private const float LinePitch = 100;
    private const float FooterHeight = 68;
    private const int LineLength = 32;
    private const float StampX = -82;
    private const float StampTilt = 7;

    private const float HandTravelSeconds = 0.3f;
    private const float StampSeconds = 0.6f;
    /// <summary>
    /// Shorter than the second that the panel waits after its trigger, so the slips are gone before
    /// the next button appears.
    /// </summary>
    private const float FallSeconds = 0.9f;

    /// <summary>How far through its clip the stamp strikes the paper.</summary>
    private const float Strike = 0.55f;

    /// <summary>
    /// Colours both the stamp's picture and the words on it, so that they look like one print.
    /// </summary>
    private static readonly Color StampInk = Color.Hex(0x2F8F35);
    private static readonly Vector2 HandAway = new(-520, 260);

    public static Node Build(out QuestsDonePanel panel)
    {
        var slots = Lines("line");
        var copies = Lines("copy");
        var hand = Kit.Art("quests/hand").Sized(234, 216).Pivoted(new Vector2(0.685f, 0.09f));

        // The footer lies on the desk, under the lines, so that the slips fall over it; the window keeps room for it. Its caption
        // lies over them, on a patch of the window's paper, since it tells of the slips that come.
        var footer = Footer(
            "footer",
            Kit.Button("hurry", Fa("تندتر"), null, Tone.Calm, Key.Enter, "skip").Holding(out Button skip).Anchored(Anchor.Left),
            Kit.Button("next", Fa("ادامه"), null, Tone.Go, Key.Enter, "play").Holding(out Button next).Anchored(Anchor.Left));
        var caption = Footer(
            "caption",
            Kit.Row(Kit.Heading(Fa("وقت حساب و کتابه!")).Holding(out Label captionText))
                .With(Skin.Rounded(Palette.Cream, 18)).Padded(Insets.Symmetric(10, 0)).Anchored(Anchor.Right, 2, 4));
        // Later nodes lie over earlier ones, so each copy hides its line and the hand passes over
        // everything. The lines can therefore change their quests unseen before the copies fall.
        var desk = new Node("lines", [footer, .. slots.Concat(copies).Select(line => line.Node), caption, hand])
            .Sized(LineWidth, slots.Length * LinePitch);
        var standing = TitleViews.Standing(LineWidth, out var title, out var bar);
        var window = Kit.Window("quest-results", Fa("دست مریزاد!"), standing, desk, new Node("footer-room").Sized(LineWidth, FooterHeight));

        panel = window.Hidden().Add(new QuestsDonePanel
        {
            slots = slots,
            replacementQuests = copies,
            myAnimator = desk.Add(Stamping(desk, hand, copies)),
            replacementAnimator = desk.Add(Falling(copies)),
            exitAnimator = window.Add(Leaving(window)),
            xpSlider = bar,
            nicknameText = title,
            newNicknamewindow = TitleViews.NewTitleWindow(),
            animationSpeeds = [new(clicks: 1, speed: 2), new(clicks: 3, speed: 4)],
            skipButton = skip,
            nextButton = next.Node,
            newQuestsText = captionText,
            newQuestsString = Fa("ماموریت تازه رسید!"),
        });
        desk.Add(new QuestsDonePanelEventListener { panel = panel });
        // Both buttons share a place, a key and a handler. The panel has only one of them active
        // at a time, and its _isEnded decides whether a click hurries the animations or closes the
        // window.
        skip.Clicked = next.Clicked = panel.SkipNextButton_Click;
        return new Node("quest-windows", window, panel.newNicknamewindow.Node);
    }

    /// <summary>
    /// The offset puts the strip one gap below the desk's lower edge, in the space that the empty
    /// "footer-room" node takes up in the window. It floats, so it adds no height of its own to the
    /// desk.
    /// </summary>
    private static Node Footer(string name, params ReadOnlySpan<INodeContent?> items) => new Node(name, items)
        .Sized(LineWidth, FooterHeight).Anchored(Anchor.Bottom, 0, -(Kit.Gap + FooterHeight)).Floating();

    private static float HeightOf(int line) => (1 - line) * LinePitch;

    private static QuestDoneSlot[] Lines(string name) =>
        [.. Enumerable.Range(0, QuestManager.SlotCount).Select(slot => Line($"{name}-{slot + 1}", HeightOf(slot)))];

    private static QuestDoneSlot Line(string name, float y)
    {
        var stamp = Kit.Art("quests/stamp").Tinted(StampInk).Sized(150, 64).At(StampX, 4).Turned(roll: StampTilt)
            .With(Kit.Heading(Fa("انجام شد"), 27).Tinted(StampInk));
        // Lies exactly where the stamp does, so a line should show one or the other: the panel
        // hides the stamp before it asks for this tag.
        var fresh = Kit.Tag(Fa("جدید!")).At(StampX, 4).Turned(roll: StampTilt).Scaled(1.25f);
        // The left inset of the description comes to 380 - 82 + 80 = 378. The stamp's centre is
        // 298 from the left edge and its half width is 75, so the text begins 5 beyond it.
        var card = new Node(
            name,
            Skin.Card(),
            QuestRows.Emblem(out var icon),
            QuestRows.Description(21, out var text).Stretched(new Insets(LineWidth / 2 + StampX + 80, 8, 98, 16)),
            Kit.Row(Points(out var xp), Kit.Price().Holding(out AmountView coins)).Spaced(8).Anchored(Anchor.Left, 16, 4),
            stamp,
            fresh).Sized(LineWidth, LineHeight).At(0, y);
        return card.Add(new QuestDoneSlot
        {
            myIcon = icon,
            myText = text,
            lineLength = LineLength,
            myCoins = coins,
            myXp = xp,
            myImage = stamp,
            newStamp = fresh,
        });
    }

    private static Node Points(out Label figure) => Kit
        .Row(Kit.Icon("star", 38), Kit.Heading("", 24).Tinted(Palette.Ink).Holding(out figure))
        .With(Skin.Rounded(Palette.Turquoise.Lighter(0.72f), 20)).Spaced(4).Padded(new Insets(14, 0, 4, 0)).Tall(40);

    /// <summary>The hand comes, visits each line whose flag is set, from the top down, and goes.</summary>
    private static Animator Stamping(Node desk, Node hand, QuestDoneSlot[] lines)
    {
        string[] flags = QuestsDonePanel.LineFlags;
        var hovering = new Vector3(StampX, HeightOf(0) + 70, 0);
        var away = new Vector3(HandAway, 0);
        // The hand leaves "waiting" only when at least one flag is set. "come" and "go" both
        // report to the listener, which passes on the second report alone, so the panel hears of
        // the hand once, when it has gone. "go" merely holds the far position: the blend into it,
        // as long as the clip, carries the hand there from whichever line was last.
        var animator = new Animator().Bool(flags)
            .State("waiting", new Clip().Hold(hand, Channel.Opacity, 0))
            .State("come", new Clip(HandTravelSeconds).Move(hand, away, hovering, Ease.Out)
                .Keys(hand, Channel.Opacity, (0, 0), (0.4f, 1)).AtEnd(() => Listener().HandIsDone()))
            .State("go", new Clip(HandTravelSeconds).Hold(hand, Channel.X, away.X).Hold(hand, Channel.Y, away.Y)
                .Tween(hand, Channel.Opacity, 1, 0).AtEnd(() => Listener().HandIsDone()))
            .Go("waiting", "come", now => flags.Any(now.GetBool));
        foreach (var (line, flag) in flags.Index())
            animator.State(flag, Stamp(hand, lines[line], HeightOf(line), () => Listener().AnimDone(line)));

        // Each state may go on only to later lines, and the unconditional way to "go" is added
        // last, as the fallback. With Q1 and Q3 set the path is come, Q1, Q3, go: at the end of Q1
        // the flag of Q2 fails and that of Q3 holds. After Q3 the slice is empty, so only "go"
        // remains.
        foreach (var (position, state) in flags.Prepend("come").Index())
        {
            foreach (string later in flags[position..])
                animator.GoAtEnd(state, later, now => now.GetBool(later), StampSeconds * 0.3f);
            animator.GoAtEnd(state, "go", blendSeconds: HandTravelSeconds);
        }

        return animator;

        QuestsDonePanelEventListener Listener() => desk.Get<QuestsDonePanelEventListener>();
    }

    /// <summary>
    /// The hand rises until 0.4 of the clip, hits the paper at Strike and rests there until 0.7.
    /// The hand's keys, the dip of the slip and both events use the same Strike, 0.33 seconds in,
    /// so that payment, sound and picture agree; move them together. The slip is the copy, since
    /// that is the one in view.
    /// </summary>
    private static Clip Stamp(Node hand, QuestDoneSlot line, float y, Action struck) => new Clip(StampSeconds)
        .Hold(hand, Channel.X, StampX)
        .Keys(hand, Channel.Y, (0, y + 60), (0.4f, y + 84), (Strike, y - 14), (0.7f, y - 14), (1, y + 60))
        .Keys(hand, Channel.Roll, (0, 0), (0.4f, 14), (Strike, StampTilt), (1, 0))
        .Keys(line.Node, Channel.Scale, (Strike, 1), (0.65f, 0.975f), (0.85f, 1))
        .Event(Strike, struck)
        .Event(Strike, () =>
        {
            Sounds.PutDown.Play();
            Kit.FlyCoins(line.myCoins.Node, CoinSystem.Instance.MyCoinBoard.CoinText.Node, count: 7);
        });

    private static Animator Falling(QuestDoneSlot[] copies)
    {
        var fall = new Clip(FallSeconds).AtStart(() => Sounds.PageTurn.Play());
        foreach (var (line, copy) in copies.Index())
        {
            // The lowest goes first, so that none falls behind another that is still in place.
            float start = 0.12f * (copies.Length - 1 - line);
            // Neighbouring slips turn opposite ways, by up to 14 either side.
            float side = line % 2 == 0 ? 1 : -1;
            fall.Track(copy.Node, Channel.Y, time => HeightOf(line) - 460 * Ease.In(Fallen(time)))
                .Track(copy.Node, Channel.Roll, time => side * 14 * Fallen(time))
                .Track(copy.Node, Channel.Opacity, time => copy.IsDone ? Maths.Clamp01(3 * (1 - Fallen(time))) : 0);

            float Fallen(float time) => Maths.InverseLerp(start, start + 0.75f, time);
        }

        return new Animator().Trigger("fall").State("lying").State("falling", fall).GoOnTrigger("lying", "falling", "fall");
    }

    /// <summary>
    /// Only the sheet's body is animated, and it is looked up here at once, so the window must
    /// already have its Sheet.
    /// </summary>
    private static Animator Leaving(Node window) => new Animator { Unscaled = true }.Trigger("Out")
        .State("shown")
        .State("out", Animators.PopOut(window.Get<Sheet>().Body).AtEnd(() => window.Get<QuestsDonePanel>().CloseButton_Click()))
        .GoOnTrigger("shown", "out", "Out");
}
