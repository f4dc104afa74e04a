/*
 * Builds the node tree of the conversation player and wires its parts together. Build makes a
 * panel with a bubble for each side and hands both to the ConversationSystem, which sits beside
 * the panel and not in it, so hiding the panel does not hide the system. Each bubble pairs a
 * ConversationVision with an Animator: the vision sets the triggers, and the ends of the clips
 * call it back to start typing or to report that the bubble has left. Avatar makes a new portrait
 * for each call, which a vision then puts into its portrait place.
 */
using Kavrin.Game.Conversation;

namespace Kavrin.Game.Story;

/// <summary>The conversation player: along the bottom of the screen, a large portrait on either side with its bubble.</summary>
public static class ConversationPanel
{
    /// <summary>Under the windows, so that a question or a message can cover it.</summary>
    private const int Order = SortOrder.Pages + 50;

    private const float PortraitSize = 340;
    private const float PortraitSlide = 80;
    private const float BubbleWidth = 860;
    private const float BubbleHeight = 140;
    private const float ShowSeconds = 0.24f;
    private const float HideSeconds = 0.14f;

    /// <summary>How far from the middle of the screen the portrait stands, and the bubble on the other side.</summary>
    private const float PortraitX = 452, BubbleX = 146;

    public static Node Build(Node? pauseButton = null)
    {
        var shade = new Node("shade", new Image("story-shell/shade")).Tall(260).Anchored(Anchor.Bottom).StretchedX();
        shade.Add(Animators.Playing(new Clip(ShowSeconds).Tween(shade, Channel.Opacity, 0, 1)));
        // The same button is stretched over the bubbles as next-line, so a tap anywhere and the
        // Enter key take one path through OnClickOnScreen.
        var anywhere = new Button(null, Key.Enter) { Pressed = () => ConversationSystem.Instance.OnClickOnScreen() };
        var panel = new Node(
            "conversation",
            new Canvas(Order),
            new Blocker(),
            shade,
            Bubble(VisionAlign.Right, anywhere, out var right),
            Bubble(VisionAlign.Left, anywhere, out var left),
            new Node("next-line", anywhere).Stretched(),
            pauseButton).Hidden();
        return new Node(
            "conversations",
            new SoundSource().As(out var speaker),
            new ConversationSystem
            {
                Panel = panel,
                RightVision = right,
                LeftVision = left,
                AudioSource = speaker,
                PersianTextLineSize = new(WithAvatar: 68, WithoutAvatar: 70),
                EnglishTextLineSize = new(WithAvatar: 60, WithoutAvatar: 62),
            },
            panel);
    }

    public static ConversationAvatar Avatar(Character who)
    {
        var image = new Image(Portraits.Of(who)) { KeepAspect = true };
        var portrait = new TalkingPortrait(who, picture => image.Picture = picture);
        var avatar = new ConversationAvatar
        {
            CharacterName = who.Name,
            AvatarSkeletonGraphic = portrait,
            TextColor = Palette.Ink,
        };
        return new Node("avatar", image, portrait).Stretched().Add(avatar);
    }

    /// <summary>Its hint shows the key of <paramref name="nextLine"/>.</summary>
    private static Node Bubble(VisionAlign side, Button nextLine, out ConversationVision vision)
    {
        bool isRight = side == VisionAlign.Right;
        // Mirrors the layout. The right portrait slides in from 532 to 452 and the left one from
        // -532 to -452, while the balloon is shifted the other way, to -146 or 146.
        float outwards = isRight ? 1 : -1;
        float onStage = outwards * PortraitX, offStage = outwards * (PortraitX + PortraitSlide);
        var place = new Node("portrait").Sized(PortraitSize).Anchored(Anchor.Bottom);
        var tail = Kit.Art("story-shell/tail").Pinned(isRight ? Anchor.Right : Anchor.Left, outwards * 14, 10).Scaled(outwards, 1);
        var name = Kit.Tag("", isRight ? Tone.Main : Tone.Calm).Holding(out Label speakerName).Tall(50)
            .Padded(new Insets(26, 0, 26, 4)).Anchored(isRight ? Anchor.TopRight : Anchor.TopLeft, -outwards * 36, 28);
        speakerName.FontSize = 24;
        var text = Kit.Line("").Stretched(new Insets(40, 28, 40, 18));
        var hint = Kit.Row(Kit.KeyCap(Key.Enter, nextLine), Kit.Icon("chevron-left", 30).Tinted(Palette.Saffron).Pulsing(0.15f, 0.8f))
            .Spaced(4).Anchored(Anchor.BottomLeft, 22, 18);
        // With a speaker on the right, the balloon reaches from -576 to 284 and the portrait
        // begins at 282, so a change to either width or position opens a gap or makes them
        // overlap.
        var balloon = new Node("balloon", new Image("story-shell/balloon") { Border = 40 }, tail, text, name, hint)
            .Sized(BubbleWidth, BubbleHeight).Anchored(Anchor.Bottom, y: 16);

        var withAvatar = Entrance(-outwards * BubbleX, isSpoken: true)
            .Tween(place, Channel.X, offStage, onStage, Ease.Out)
            .Keys(place, Channel.Opacity, (0, 0), (0.5f, 1));
        var narrated = Entrance(0, isSpoken: false);
        var exit = new Clip(HideSeconds)
            .Tween(balloon, Channel.Opacity, 1, 0)
            .Tween(place, Channel.Opacity, 1, 0)
            .Tween(place, Channel.X, onStage, offStage, Ease.In);
        // The trigger names must match those that ConversationVision sets. The entrances start
        // only from waiting, which keeps balloon and portrait invisible until then; Hide works
        // from any state, so a bubble can leave in the middle of its entrance.
        var animator = new Animator().Trigger("ShowAvatar", "ShowNull", "Hide")
            .State("waiting", new Clip().Hold(balloon, Channel.Opacity, 0).Hold(place, Channel.Opacity, 0))
            .State("spoken", withAvatar).State("narrated", narrated).State("leaving", exit)
            .GoOnTrigger("waiting", "spoken", "ShowAvatar")
            .GoOnTrigger("waiting", "narrated", "ShowNull")
            .GoOnTrigger(Animator.Any, "leaving", "Hide");
        var voice = new SoundSource { Group = SoundGroup.StoryDialogue };
        vision = new ConversationVision
        {
            MyVision = side,
            AvatarPlaceRect = place,
            MyText = text.Get<Label>(),
            SpeakerName = speakerName,
            TapHint = hint,
            EachLetterTypeTime = 0.03f,
            BaseAnimator = animator,
            AudioPlayer = voice,
        };
        // Added last, because the vision needs the animator and the clips need the vision. Without
        // these calls a bubble would come in and not type, or fade out and not report its end.
        withAvatar.AtEnd(vision.EndStartAnimation);
        narrated.AtEnd(vision.EndStartAnimation);
        exit.AtEnd(vision.OnEndAniamtion);
        // Hidden at first, which makes ConversationVision.Active play an entrance; a bubble that
        // is already active types at once.
        return new Node(isRight ? "right" : "left", vision, animator, voice, place, balloon).Stretched().Hidden();

        // The tail and the name tag are switched as the clip starts, so a narrated bubble shows
        // neither.
        Clip Entrance(float x, bool isSpoken) => new Clip(ShowSeconds)
            .Hold(balloon, Channel.X, x)
            .Tween(balloon, Channel.Scale, 0.85f, 1, Ease.OutBack)
            .Keys(balloon, Channel.Opacity, (0, 0), (0.5f, 1))
            .AtStart(() => tail.Active = name.Active = isSpoken);
    }
}
