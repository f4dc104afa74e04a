/*
 * Builds the messenger screen and hands back its PhoneTelegramPanel, the component that is given
 * the phone, the replies, the number picker, the agreement box and the contract's signature. The
 * replies, the picker and the agreement box share one place at RepliesX, and the page, the replies
 * and the agreement box start hidden. Panel and nodes need each other, so the parts are made
 * first, then the panel, and the agreement box is filled last.
 */
namespace Kavrin.Game.Garage;

/// <summary>The sale over the darkened street: the phone in the middle, the buyer on its right, the player's replies on its left.</summary>
public static class MessengerPage
{
    private const float RepliesX = -400;
    private const float ReplyWidth = 340;
    private const float ReplyHeight = 80;

    public static Node Build(out PhoneTelegramPanel panel)
    {
        var dim = Kit.Dim(0.74f);
        // Made empty here because the panel requires the node, while the content needs the panel
        // as its MyParent. FillOk adds that content once the panel exists.
        var ok = new Node("agreed").At(RepliesX, 0).Hidden();
        var page = new Node(
            "messenger",
            new Canvas(SortOrder.Windows),
            new Blocker(),
            Animators.Playing(new Clip(0.3f).Tween(dim, Channel.Opacity, 0, 1)),
            dim,
            PhoneNodes.Build(out var phone, out var shake),
            Replies(out var replies).At(RepliesX, 0),
            NumberPicker.Build(Fa("چند می‌فروشی؟"), Fa("بفرست"), out var picker).At(RepliesX, 0),
            ok,
            ContractPage.Build(out var signature)).Stretched().Hidden();
        panel = new PhoneTelegramPanel
        {
            MyPhoneObject = phone,
            MyQuestionButtons = replies,
            OkButtons = ok,
            MyShakePhone = shake,
            MyChoone = picker,
            MySignature = signature,
            Phrases = ChatPhrases.Load(),
        };
        FillOk(ok, new PhoneOkButtons { MyParent = panel, Signature = true });
        return page.With(panel);
    }

    private static void FillOk(Node node, PhoneOkButtons ok) => node.With(
        ok,
        Kit.Column(
            Kit.Prize(Kit.Icon("key", 110)),
            Kit.Title(Fa("معامله جوش خورد!"), 34),
            Kit.Button("sign", Fa("بریم قولنامه"), ok.OnClikcMe, Tone.Go, Key.Enter, "edit").Sized(ReplyWidth, ReplyHeight)).Popping());

    /// <summary>
    /// The component and its column depend on each other: the animations need the column, and the
    /// buttons need the component's handlers. So the column is made empty, then the component, and
    /// the buttons are added last.
    /// </summary>
    private static Node Replies(out TelegramButtons replies)
    {
        var node = new Node("replies").Hidden();
        var column = Kit.Column();
        // The hide clip finds the component through the node when it ends, since a lambda cannot
        // capture an out parameter.
        replies = new TelegramButtons
        {
            MyAnimator = new Animator().Trigger("Hide")
                .State("show", Animators.PopIn(column))
                .State("hide", Animators.PopOut(column).AtEnd(() => node.Get<TelegramButtons>().OnEndAnimation()))
                .GoOnTrigger("show", "hide", "Hide"),
        };
        column.With(
            Kit.Title(Fa("چی جواب می‌دی؟"), 32),
            Reply("accept", "قبوله", replies.OnAcceptClick, Tone.Go, "check", Key.Digit1),
            Reply("haggle", "چونه می‌زنم", replies.OnChoneClick, Tone.Main, "coins", Key.Digit2),
            Reply("refuse", "نمی‌فروشم", replies.OnNoClick, Tone.Stop, "close", Key.Digit3));
        return node.With(replies, replies.MyAnimator, column);
    }

    /// <summary>Numbered from the top, as the choices of a conversation are.</summary>
    private static Node Reply(string name, string text, Action clicked, Tone tone, string icon, Key key) =>
        Kit.Button(name, Fa(text), clicked, tone, key, icon).Sized(ReplyWidth, ReplyHeight);
}
