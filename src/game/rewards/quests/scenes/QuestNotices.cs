/*
 * Builds the nodes that tell of quests, one holder for a drive and one for the store. In both, the
 * notice component sits on the holder and switches the card below it on and off, so the component
 * stays active while the card is hidden. Showing the card starts its entrance, the component's
 * "goout" trigger starts its exit, and the end of the exit calls Deactivate, which leads on to the
 * next text in the queue. The drive's holder also carries the reminder, which works on its own.
 */
namespace Kavrin.Game.Rewards;

/// <summary>What tells of quests without stopping the player: the notices of a finished one, and the list before a drive.</summary>
public static class QuestNotices
{
    private const float StaySeconds = 3;
    private const float SlideSeconds = 0.35f;
    private const float NoticeWidth = 400;
    private const float ReminderWidth = 360;

    /// <summary>Kept free for the coin counter.</summary>
    private const float TopRoom = 88;

    public static Node ForDrive()
    {
        var holder = new Node("quest-notices", new Canvas(SortOrder.HeadUp + 5));
        var card = Card(-TopRoom, out var text);
        // The sound is reached through the holder when the slide starts, since the animator must
        // be made before the notifier that it calls.
        var notifier = new QuestDoneNotifier
        {
            Display = card,
            descText = text,
            stayTime = StaySeconds,
            myAnimator = card.Add(Sliding(card, holder, () => holder.Get<QuestDoneNotifier>().PlaySound())),
            MyAuidoSource = new SoundSource(Sounds.QuestDone),
        };
        // The card comes last, so that it lies over the reminder, which hangs from the same
        // corner.
        return holder.With(notifier, notifier.MyAuidoSource, Reminder(), card);
    }

    public static Node ForStore()
    {
        var holder = new Node("quest-notices", new Canvas(SortOrder.Toast));
        var card = Card(-Kit.HeaderHeight - Kit.Gap, out var text);
        var animator = card.Add(Sliding(card, holder, entering: null));
        var window = new QuestCompleteWindow { Display = card, descText = text, stayTime = StaySeconds, myAnimator = animator };
        return holder.With(window, card);
    }

    /// <summary>
    /// The card must start hidden: _CheckQueue does nothing while the display is active, so the
    /// first text would never be taken. The 94 at the right clears the emblem, which takes 22 from
    /// the edge plus 62 of width and leaves 10 to spare.
    /// </summary>
    private static Node Card(float y, out Label text)
    {
        var description = Kit.Body("", 20).Aligned(Anchor.TopRight).Holding(out text).Stretched(new Insets(18, 44, 94, 10));
        text.LineSpacing = 1.15f;
        return new Node(
            "quest-notice",
            Skin.Plaque(),
            Kit.Prize(Kit.Icon("done", 54), 62).Anchored(Anchor.Right, -22, 2),
            Kit.Heading(Fa("ماموریت انجام شد!"), 23).Anchored(Anchor.TopRight, -94, -11),
            description).Sized(NoticeWidth, 102).Anchored(Anchor.TopLeft, Kit.Margin, y).Hidden();
    }

    /// <summary>
    /// No transition leads back from "out". The card is switched off there, and its animator starts
    /// over at "in" when the card is shown again. The lookup by the base type QueuedNotice lets
    /// both holders share this.
    /// </summary>
    private static Animator Sliding(Node card, Node holder, Action? entering)
    {
        const float Away = -NoticeWidth - Kit.Margin;

        var entrance = new Clip(SlideSeconds).Tween(card, Channel.X, Away, Kit.Margin, Ease.OutBack).AtStart(() => entering?.Invoke());
        var exit = new Clip(SlideSeconds).Tween(card, Channel.X, Kit.Margin, Away, Ease.InBack)
            .AtEnd(() => holder.Get<QueuedNotice>().Deactivate());
        return new Animator { Unscaled = true }.Trigger("goout")
            .State("in", entrance)
            .State("out", exit)
            .GoOnTrigger("in", "out", "goout");
    }

    private static Node Reminder()
    {
        // The position in this array is the slot that QuestReminder hands to SetQuest.
        QuestSlot[] lines = [.. Enumerable.Range(0, QuestManager.SlotCount).Select(_ => ReminderLine())];
        var list = Kit.Plaque([Kit.Heading(Fa("ماموریت‌های تو"), 22), .. lines.Select(line => line.Node)])
            .Spaced(4).Padded(new Insets(18, 12, 18, 18)).Wide(ReminderWidth).Anchored(Anchor.TopLeft, Kit.Margin, -TopRoom);
        var animator = Animators.Slide(list, new Vector2(-ReminderWidth, 0), SlideSeconds, hideSeconds: Animators.GiveWaySeconds);
        return new Node("quest-reminder", animator, new QuestReminder { Lines = lines, MyAnimator = animator }, list).Stretched();
    }

    private static QuestSlot ReminderLine()
    {
        // The 100 taken off is what stands beside the words: 36 of padding in the list, 12 in the
        // row, 42 for the picture and 10 between them.
        var words = Kit.Column(
            Kit.Body("", Kit.SmallestFontSize).Aligned(Anchor.Right).Holding(out Label description).StretchedX(),
            Kit.Caption("").Holding(out Label toGo)).Spaced(-4).Aligned(Anchor.Right).Wide(ReminderWidth - 100);
        description.LineSpacing = 1.25f;
        var tick = Kit.Icon("done", 26).Pinned(Anchor.BottomLeft, 6, 8);
        var picture = Kit.Icon("quest", 42).Holding(out Image icon).With(tick);
        var line = Kit.Row(picture, words).Spaced(10).Padded(Insets.Symmetric(6, 4)).With(Skin.Well());
        return line.Add(new QuestSlot { icon = icon, descText = description, toGoText = toGo, tikImage = tick });
    }
}
