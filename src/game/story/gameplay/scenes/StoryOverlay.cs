using Kavrin.Game.Orv;

namespace Kavrin.Game.Story;

/// <summary>What lies over the sets while the hero is free: markers, walk buttons, the task board and the other buttons.</summary>
public sealed class StoryOverlay
{
    private const float WalkButtonSize = 108;
    private const float SideButtonSize = 84;
    private const float FadeSeconds = 0.2f;

    public StoryOverlay(int markerCount, IReadOnlyList<Conversation.ConversationData> brokenButtonTalks)
    {
        Controls = new Node("controls").Stretched();
        Input = Controls.Add(new Story_Input
        {
            ControlsAnimator = Controls.Add(Fading(Controls)),
            _buttonSfx = Controls.Add(new SoundSource(Sounds.Fizzle)),
            TimeTravelBrokeCons = brokenButtonTalks,
        });

        var market = SideButton("market", "taxi", "مسافرکشی", () => Story_GamePlay.Instance.OnUiClickMarket2(), Tone.Main, Key.M);
        Market = new Node("market-holder", market).Sized(SideButtonSize).Add(new MarketButton());
        BrokenTimeButton = SideButton("time-broken", "hourglass", "سفر زمان", Input.OnTimeTravelBrokeClick, Tone.Stop, Key.T);
        Buttons = Kit.Row(Market.Node).Spaced(30).Anchored(Anchor.Bottom, y: Kit.Margin + 6);

        var left = WalkButton(Key.Left, Input.OnClickLeft_Down, Input.OnClickLeft_Up);
        var right = WalkButton(Key.Right, Input.OnClickRight_Down, Input.OnClickRight_Up);
        Input.WalkButtons = [left.Get<Button>(), right.Get<Button>()];
        Controls.With(
            PointMarkers.Build(markerCount),
            left.Anchored(Anchor.BottomLeft, Kit.Margin, Kit.Margin),
            right.Anchored(Anchor.BottomRight, -Kit.Margin, Kit.Margin),
            Buttons,
            PauseButton(),
            TaskBoard().Anchored(Anchor.TopRight, -Kit.Margin - 90, -16));
        Node = new Node("overlay", new Canvas(SortOrder.HeadUp), Controls);
    }

    public Node Node { get; }

    /// <summary>Fills the screen, and fades whenever the hero is held.</summary>
    public Node Controls { get; }

    /// <summary>The row of round buttons between the two walk buttons.</summary>
    public Node Buttons { get; }

    public Story_Input Input { get; }

    public MarketButton Market { get; }

    /// <summary>Not yet in <see cref="Buttons"/>.</summary>
    public Node BrokenTimeButton { get; }

    /// <summary>A button for <see cref="Buttons"/>; the caption is in reading order.</summary>
    public static Node SideButton(string name, string icon, string caption, Action clicked, Tone tone, Key key) =>
        Kit.IconButton(name, icon, clicked, tone, key, Fa(caption)).Sized(SideButtonSize).KeyCapAt(Anchor.TopLeft, -5, 5);

    /// <summary>A line of the story's own over the sets: an icon and a text on a plaque.</summary>
    public static Node Strip(string name, string icon, Node text) =>
        new(name, Skin.Plaque(), new Row(10) { Padding = new Insets(28, 12, 18, 16) }, Kit.Icon(icon, 44), text);

    /// <summary>Two buttons in one place, of which the time mask shows the one that leads to the other time.</summary>
    public static Node TimeButtons(Action clicked, out Node toPast, out Node toFuture)
    {
        toPast = SideButton("time", "hourglass", "برو ۱۳۵۵", clicked, Tone.Go, Key.T);
        toFuture = SideButton("time", "clock", "برو ۱۴۰۵", clicked, Tone.Go, Key.T);
        return new Node("time-buttons", toPast, toFuture).Sized(SideButtonSize).Pulsing();
    }

    /// <summary>In its corner. A conversation has one too, or whoever comes here from a drive would have to hear it out.</summary>
    public static Node PauseButton()
    {
        var node = Kit.IconButton("pause", "pause", () => Story_GamePlay.Instance.Pause(), Tone.Calm, Key.P);
        node.Get<Button>().Keys = [Key.P, Key.Escape];
        return node.Anchored(Anchor.TopRight, -Kit.Margin, -16);
    }

    private static Animator Fading(Node controls) => new Animator { Unscaled = true }.Bool("Hide")
        .State("shown", new Clip(FadeSeconds).Hold(controls, Channel.Opacity, 1))
        .State("hidden", new Clip(FadeSeconds).Hold(controls, Channel.Opacity, 0))
        .GoIf("shown", "hidden", "Hide", FadeSeconds)
        .GoUnless("hidden", "shown", "Hide", FadeSeconds);

    private static Node WalkButton(Key key, Action pressed, Action released)
    {
        string side = key == Key.Left ? "left" : "right";
        var node = Kit.IconButton($"walk-{side}", $"chevron-{side}", null, Tone.Calm, key).Sized(WalkButtonSize).Silent();
        var button = node.Get<Button>();
        (button.Pressed, button.Released) = (pressed, released);
        button.TakesHeldKeys = true;
        return node;
    }

    private static Node TaskBoard()
    {
        var text = Kit.Body("", 24).Aligned(Anchor.Right).Holding(out Label label);
        label.Weight = FontWeight.Bold;
        label.MaxWidth = 620;
        var backing = Strip("backing", "quest", text).Anchored(Anchor.TopRight).Hidden();
        var node = new Node("task", backing).Sized(740, 76);
        var board = node.Add(new Story_TaskBoard
        {
            _gradiantObj = backing,
            _baseAnimator = node.Add(new Animator()),
            _taskText = label,
        });
        var dance = new Clip(1.1f)
            .Keys(backing, Channel.Y, (0, 0), (0.2f, 140), (0.35f, 140), (0.6f, -10), (0.75f, 0))
            .Keys(backing, Channel.Roll, (0.55f, 0), (0.68f, 2), (0.8f, -1.5f), (0.9f, 0.7f), (1, 0))
            .Event(0.25f, board.ChangeText);
        board._baseAnimator.Trigger("Dance").State("still").State("dance", dance).GoOnTrigger(Animator.Any, "dance", "Dance");
        return node;
    }
}
