/*
 * Assembles the phone from a handset with header, chat and message line, and a portrait of the
 * buyer beside it, and hands back the two components that drive it. Out parameters carry the inner
 * labels and images up to Build, which gives them to TelegramPhoneObject. That component fills in
 * the photos and the name when it is enabled, and has the chat rebuilt. Message is not called
 * while the phone is built: it is the template from which TelegramTimeLine makes its bubbles
 * later.
 */
namespace Kavrin.Game.Garage;

/// <summary>A smartphone with the chat open, and the buyer's picture beside it.</summary>
public static class PhoneNodes
{
    private const float HandsetX = 70;
    private const float BuyerX = 462;
    /// <summary>
    /// Where the handset begins its rise and ends its fall, 900 below its resting height of 0.
    /// </summary>
    private const float BelowY = -900;
    private const float WidestText = 330;
    private const float TextSize = 22;
    /// <summary>
    /// From one line to the next. TelegramMessage gets the gap, 30 - 22 = 8, and the label gets the
    /// ratio, 30 / 22 or about 1.36. Change the pitch here, so that the two stay in step.
    /// </summary>
    private const float LinePitch = 30;

    private static readonly Color PlayerGreen = Color.Hex(0xD8F5B4);
    /// <summary>
    /// A message's StickerNumber is an index into this array, so the order matters: 0 is the wink
    /// and 1 the tea. The first one is also the DefultSticker.
    /// </summary>
    private static readonly string[] Stickers = ["messenger/sticker-wink", "messenger/sticker-tea"];

    public static Node Build(out TelegramPhoneObject phone, out ShakePhone shake)
    {
        var node = new Node("phone").Hidden();
        var body = new Node(
            "body",
            new Image("messenger/handset"),
            Header(out var photo, out var name),
            Chat(out var chat),
            Kit.Line(Fa("پیام..."), 20).Tinted(Color.Hex(0x8D93A0)).Anchored(Anchor.BottomRight, -84, 47)).Sized(456, 700);
        // The shake rolls the body, while Movements rolls and lifts the handset around it, so the
        // two animations do not write to the same channel of one node.
        shake = Buzzer(body);
        var handset = new Node("handset", body.With(shake, shake.MyAnimator, shake.MyAudioSource)).At(HandsetX, 0);
        var buyer = Buyer(out var bigPhoto).At(BuyerX, 0);
        phone = new TelegramPhoneObject
        {
            MyAnimator = Movements(node, handset, buyer),
            MyTineLine = chat,
            ProfileImg = photo,
            BigProfileImg = bigPhoto,
            NameText = name,
        };
        return node.With(phone, phone.MyAnimator, buyer, handset);
    }

    /// <summary>
    /// The clips look up the component through the phone's node when they end, because it requires
    /// this animator and so does not exist yet. The end of the show clip raises OnShowedPhone. The
    /// end of the hide clip switches the node off and raises OnEndAnimationEvent.
    /// </summary>
    private static Animator Movements(Node phone, Node handset, Node buyer)
    {
        // The key times are shares of the clip: the buyer stays at scale 0 for 0.4 of 0.55
        // seconds, which is 0.22, then swells to 1.08 and settles at 1.
        var show = new Clip(0.55f).AtStart(() => Sounds.Whoosh.Play()).AtEnd(() => phone.Get<TelegramPhoneObject>().OnShoedPhone())
            .Tween(handset, Channel.Y, BelowY, 0, Ease.Out)
            .Tween(handset, Channel.Roll, -16, 0, Ease.OutBack)
            .Keys(buyer, Channel.Scale, (0.4f, 0), (0.85f, 1.08f), (1, 1));
        var hide = new Clip(0.35f).AtEnd(() => phone.Get<TelegramPhoneObject>().OnEndAnimation())
            .Tween(handset, Channel.Y, 0, BelowY, Ease.InBack)
            .Tween(buyer, Channel.Scale, 1, 0, Ease.In);
        return new Animator().Trigger("Hide").State("show", show).State("hide", hide).GoOnTrigger("show", "hide", "Hide");
    }

    /// <summary>
    /// The shake state has no transition back to still, so the trigger has to work from Any: a
    /// second shake would otherwise find no way to start.
    /// </summary>
    private static ShakePhone Buzzer(Node body) => new()
    {
        MyAudioSource = new SoundSource(Sounds.Message),
        MyAnimator = new Animator().Trigger("Shake")
            .State("still")
            .State("shake", new Clip(0.45f).Swing(body, Channel.Roll, 1.4f, cycles: 5))
            .GoOnTrigger(Animator.Any, "shake", "Shake"),
    };

    private static Node Header(out Image photo, out Label name)
    {
        var time = Kit.Line("", 18).Tinted(Color.White).Holding(out Label clock).Anchored(Anchor.TopLeft, 52, -19);
        var contact = Kit.Row(
            Kit.Art(Picture.Empty).Sized(58).Holding(out photo),
            Kit.Column(
                Kit.Heading("", 24).Tinted(Color.White).Holding(out name),
                Kit.Line(Fa("آنلاین"), 18).Tinted(Palette.Sky.Lighter(0.5f))).Spaced(-6).Aligned(Anchor.Right));
        return new Node("header", time.With(new StatusClock(clock)), contact.Spaced(10).Anchored(Anchor.TopRight, -66, -50)).Stretched();
    }

    private static Node Chat(out TelegramTimeLine chat)
    {
        chat = new TelegramTimeLine
        {
            View = new ScrollView(),
            MessageTemplate = Message,
            TelegramSticker = Array.ConvertAll(Stickers, Picture.Load),
        };
        return new Node("chat", chat.View, chat, new Node("messages")).Stretched(new Insets(20, 118, 20, 92));
    }

    /// <summary>
    /// Makes new nodes at each call, with the white bubble, the green one and the sticker all
    /// present, and Init is then told the message's type. The node hangs from the bottom of the
    /// content, in keeping with a chat that is stacked upwards.
    /// </summary>
    private static TelegramMessage Message()
    {
        var sticker = Kit.Touchable("sticker", Kit.Art(Picture.Empty).Holding(out Image picture), TelegramMessage.OnStickerClick);
        var message = new TelegramMessage
        {
            WhiteObject = Bubble(Color.White, side: -1, out var buyerText),
            GreenObject = Bubble(PlayerGreen, side: 1, out var playerText),
            StickerObject = sticker.Wide(140).Anchored(Anchor.Left, 14).StretchedY(),
            MyWhiteTextMessage = buyerText,
            MyGreenTextMessage = playerText,
            MyStickerImg = picture,
            DefultSticker = Picture.Load(Stickers[0]),
            LineHeight = TextSize,
            LineSpace = LinePitch - TextSize,
            StickerHeight = 140,
        };
        return new Node("message", message.WhiteObject, message.GreenObject, sticker).Anchored(Anchor.Bottom).StretchedX().Add(message);
    }

    /// <summary>As wide as its text, with its tail at the left (-1) or the right (1) of the chat.</summary>
    private static Node Bubble(Color color, int side, out Label text)
    {
        var words = Kit.Line("", TextSize).Aligned(Anchor.Right).Holding(out text);
        // Longer text wraps. With 20 of padding on both sides and 18 to the edge, the widest
        // bubble takes 388 of the chat's width of 456 - 40 = 416.
        text.MaxWidth = WidestText;
        text.LineSpacing = LinePitch / TextSize;
        // The side serves as a sign: at -1 the tail is mirrored and moved 3 to the right, at 1 it
        // is moved 3 to the left. The bubble's own inset of 18 is worked out in the same way.
        var tail = Kit.Art("messenger/tail").Tinted(color).Pinned(side < 0 ? Anchor.BottomLeft : Anchor.BottomRight, -3 * side, 12);
        return new Node(
            "bubble",
            Skin.Rounded(color, 18),
            new Row { Padding = new Insets(20, 0, 20, 4) },
            tail.Scaled(side, 1),
            words,
            side < 0 ? null : Kit.Art("messenger/ticks").Pinned(Anchor.BottomLeft, 22, 13))
            .Anchored(side < 0 ? Anchor.Left : Anchor.Right, -18 * side).StretchedY();
    }

    private static Node Buyer(out Image photo) => new(
        "buyer",
        Kit.Glow(Palette.Turquoise.WithAlpha(0.7f), 400).At(0, 30),
        Kit.Art(Picture.Empty).Sized(260).At(0, 40).Holding(out photo),
        Kit.Ribbon(Fa("خریدار")).At(0, -112));

    private sealed class StatusClock(Label label) : Component
    {
        /// <summary>
        /// Written on enabling and not again until the next time, so the clock stands still while
        /// the phone is open. Minutes are padded and hours are not, as in 9:05.
        /// </summary>
        protected override void OnEnable() => label.Text = $"{Clock.Now.Hour}:{Clock.Now.Minute:00}";
    }
}
