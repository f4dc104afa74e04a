/*
 * Builds the hidden contract page and the animator that leads the player through it. Showing the
 * page plays the opening clip, and the end of each clip calls SignatureAnimatorContrller, which
 * lets Signature accept touches for the next box. When the signature or the print is accepted,
 * Signature fires the trigger that starts the following clip. A single pad serves both boxes: it
 * carries the lit frame and the touch surface, and slides from one to the other.
 */
namespace Kavrin.Game.Minigames;

/// <summary>The bill of sale, with a box to sign in and a box for the thumb. A lit frame lies on the one whose turn it is.</summary>
public static class ContractPage
{
    private const float BoxY = -132;
    private const float BoxHeight = 250;
    private const float OffScreenY = 950;

    /// <summary>
    /// X is the middle of the box. This one spans -130 to 410 and the thumb's -410 to -160, which
    /// leaves 30 between them on a sheet 960 wide.
    /// </summary>
    private static readonly (float X, float Width) SignatureBox = (140, 540);
    private static readonly (float X, float Width) ThumbBox = (-285, 250);
    private static readonly Color PenBlue = Color.Hex(0x1B3A9C);
    private static readonly Color PadViolet = Color.Hex(0x46309A);

    public static Node Build(out Signature signature)
    {
        var page = new Node("contract").Hidden();
        // Only the height is fixed here; PlacePad sets the width and place.
        var pad = new Node("pad", new Image("contract/lit") { Border = 24 }, new Button(), new TouchSurface()).Tall(BoxHeight);
        // Holds both the pen line and the thumb marks. Touch points arrive in the space of the
        // sheet, the pad's parent, so this node must stay unshifted on the sheet or the ink would
        // land beside the finger.
        var ink = new Node("ink", new Stroke { Color = PenBlue, Width = 6 }.As(out var line));
        var sheet = new Node(
            "sheet",
            new Image("contract/sheet"),
            Kit.Heading(Fa("قولنامه‌ی فروش خودرو"), 40).Anchored(Anchor.Top, y: -52),
            Kit.Divider().Anchored(Anchor.Top, y: -112).StretchedX(250, 250),
            Terms().Sized(820, 160).Anchored(Anchor.Top, y: -140),
            Box(SignatureBox, "امضای فروشنده"),
            Box(ThumbBox, "اثر انگشت"),
            pad,
            ink,
            SigningHint().At(SignatureBox.X, BoxY).As(out var signingHint),
            ThumbHint().As(out var thumbHint),
            Kit.Tag(Fa("دوباره! بیشتر نگه دار")).At(ThumbBox.X, BoxY + BoxHeight / 2).Popping().Hidden().As(out var retryHint),
            RubberStamp.Sold().At(-90, 4).As(out var stamp)).Sized(960, 690);
        // At one point a frame, 30 points take half a second at 60 frames a second. A print gains
        // 1.3 opacity a second, so it passes 0.9 after about 0.7 s.
        signature = new Signature
        {
            MyAnimator = Phases(page, sheet, pad, stamp),
            ui = pad.Get<TouchSurface>(),
            Line = line,
            MarkTemplate = () => ink.Add(Mark()).Get<FingerPrint>(),
            SignatureHint = signingHint,
            FingerHint = thumbHint,
            DobareBaeza = retryHint,
            MaxPoint = 30,
            TargetFinger = 0.9f,
        };
        // The relay must sit on the page itself, where the clips look for it.
        return page.With(signature, signature.MyAnimator, new SignatureAnimatorContrller { MyParent = signature }, sheet);
    }

    private static Animator Phases(Node page, Node sheet, Node pad, Node stamp)
    {
        // Shares of the closing clip's 2 seconds: the stamp lands at 0.28 s and the sheet leaves
        // at 1.6 s.
        const float stampLands = 0.14f, sheetLeaves = 0.8f;

        // Also undoes what an earlier signing left behind: the closing clip ends with the stamp
        // visible and the pad over the thumb's box.
        var open = new Clip(0.7f).Event(0.3f, () => Sounds.PageTurn.Play()).AtEnd(() => Relay().EndStartAnimation())
            .Keys(sheet, Channel.Y, (0.2f, OffScreenY), (1, 0)).Keys(sheet, Channel.Roll, (0.2f, 9), (1, 0))
            .Hold(pad, Channel.Opacity, 0).Hold(stamp, Channel.Opacity, 0).Pose(_ => PlacePad(0));
        var toSignature = new Clip(0.2f).Tween(pad, Channel.Opacity, 0, 1).AtEnd(() => Relay().EndSignatureAnimation());
        // Signature is in state none while the pad slides, so a touch on the way makes no mark.
        var toThumb = new Clip(0.45f).AtStart(() => Sounds.Notice.Play()).AtEnd(() => Relay().EndFingerAnimation())
            .Pose(time => PlacePad(Ease.InOut(time)));
        // The sheet dips by 8 just after the stamp lands and is level again at 0.44 s.
        var close = new Clip(2).AtEnd(() => Relay().EndFinishAnimation())
            .Event(stampLands, () => Sounds.PutDown.Play()).Event(0.3f, () => Sounds.CoinPour.Play())
            .Keys(pad, Channel.Opacity, (0, 1), (stampLands, 0))
            .Keys(stamp, Channel.Opacity, (0, 0), (stampLands, 0.92f)).Keys(stamp, Channel.Scale, (0, 3), (stampLands, 1.15f))
            .Keys(sheet, Channel.Y, (stampLands, 0), (0.17f, -8), (0.22f, 0), (sheetLeaves, 0), (1, OffScreenY));
        // The trigger names must match the strings that the relay and Signature send. The relay
        // fires "Signature"; Signature itself fires "Finger" and "End".
        return new Animator().Trigger("Signature", "Finger", "End")
            .State("open", open).State("signature", toSignature).State("thumb", toThumb).State("close", close)
            .GoOnTrigger("open", "signature", "Signature")
            .GoOnTrigger("signature", "thumb", "Finger")
            .GoOnTrigger("thumb", "close", "End");

        // Looked up when a clip ends, because the relay does not exist yet while the clips are
        // being built.
        SignatureAnimatorContrller Relay() => page.Get<SignatureAnimatorContrller>();

        // 0 is the signature's box and 1 the thumb's; at 0.5 the pad is 395 wide at x = -72.5.
        void PlacePad(float towardsThumb) => pad
            .Wide(Maths.Lerp(SignatureBox.Width, ThumbBox.Width, towardsThumb))
            .At(Maths.Lerp(SignatureBox.X, ThumbBox.X, towardsThumb), BoxY);
    }

    private static Node Terms()
    {
        // The label stays empty until TermsWriter fills it.
        var terms = Kit.Body("", 25).Aligned(Anchor.Right).Holding(out Label label);
        return terms.With(new TermsWriter(label));
    }

    private static Node Box((float X, float Width) box, string caption) => new Node(
        "box",
        Skin.Well(),
        Kit.Heading(Fa(caption), 20).Tinted(Kit.FadedInk).Pinned(Anchor.Bottom, y: -20)).Sized(box.Width, BoxHeight).At(box.X, BoxY);

    private static Node SigningHint()
    {
        var pen = Kit.Art("contract/pen").Sized(96);
        var scribble = new Clip(2.4f, loop: true).Swing(pen, Channel.X, 110, centre: 40).Swing(pen, Channel.Y, 16, centre: 56, cycles: 5);
        return new Node(
            "sign-hint",
            Animators.Playing(scribble),
            Kit.Art("contract/flourish").Tinted(PenBlue.WithAlpha(0.2f)).At(0, 20),
            pen,
            Kit.Heading(Fa("اینجا رو امضا کن"), 28).At(0, -76)).Hidden();
    }

    private static Node ThumbHint() => new Node(
        "thumb-hint",
        Kit.Icon("finger", 84).At(0, 48).Pulsing(0.12f),
        Kit.Heading(Fa("انگشتت رو\nاینجا نگه دار"), 23).At(0, -74)).At(ThumbBox.X, BoxY).Hidden();

    private static Node Mark()
    {
        var print = new Image("contract/fingerprint") { Color = PadViolet };
        // Stays hidden until FingerPrint.Active places it; being enabled then sets its opacity to
        // 0, so each print inks in from nothing.
        return new Node("mark", print, new FingerPrint { Sprite = print }).Sized(280, 370).Turned(roll: -10).Hidden();
    }

    private sealed class TermsWriter(Label label) : Component
    {
        /// <summary>
        /// The names, car and price are read at each showing, not in Build, so the text follows the
        /// current listing and customer.
        /// </summary>
        protected override void OnEnable()
        {
            var listing = PlayerInformation.Instance.CurrentAds;
            label.Text = Fa(
                "فروشنده: {0}          خریدار: {1}\n"
                + "یک دستگاه «{2}» با همه‌ی خط‌وخش‌ها و خاطره‌هایش، به مبلغ {3} سکه‌ی نقد فروخته شد. "
                + "خریدار ماشین را دید و پسندید، و جنس فروخته‌شده پس گرفته نمی‌شود. چرخش برایش بچرخد!",
                UserManager.Instance.MyUsers.Name,
                DataBase.Instance.CustomerNames[DataBase.Instance.ActiveCustomerNameNumber],
                listing.Car?.FarsiName,
                Num(listing.Price));
        }
    }
}
