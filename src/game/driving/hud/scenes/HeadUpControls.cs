/*
 * Builds the controls as nodes with their place, key and movement, while the meaning of a press is
 * left to whoever binds the button. Gas and Brake are made by Pedal, and both Pedal and HandBrake
 * end in Held, which adds the ControlView that poses the control by its depth. The walking arrows
 * share Walk and have no such pose. The swipe pad is different: its touches and its keys both end
 * in the signal of the SwipeSystem that it hands out.
 */
namespace Kavrin.Game.Driving;

/// <summary>The pedals, levers and buttons of the drive screen: brakes under the left thumb, gas and horn under the right.</summary>
internal static class HeadUpControls
{
    private const float LeverRestDegrees = 14;
    private const float LeverPulledDegrees = 44;

    public static Node Gas(out Label caption) =>
        Pedal("gas", "drive/gas-pedal", Kit.Title("", 26).Holding(out caption).Sized(88, 40).Anchored(Anchor.Bottom, y: 28), Key.Up)
            .Sized(122, 204).Anchored(Anchor.BottomRight, -Kit.Margin, Kit.Margin - 4);

    public static Node Brake() =>
        Pedal("brake", "drive/brake-pedal", Kit.Title(Fa("ترمز"), 26).Sized(110, 40).Anchored(Anchor.Bottom, y: 30), Key.Down)
            .Sized(172, 146).Anchored(Anchor.BottomLeft, Kit.Margin, Kit.Margin - 4);

    public static Node HandBrake()
    {
        // The pivot lies near the left end, so the lever turns about its foot and the far end
        // swings.
        var lever = Kit.Art("drive/hand-brake-lever").Sized(93, 30)
            .Anchored(Anchor.BottomLeft, 30, 72).Pivoted(new Vector2(0.1f, 0.5f)).Turned(roll: LeverRestDegrees);
        var look = new Node(
            "look",
            Skin.Button(Tone.Main),
            lever,
            Kit.Art("drive/hand-brake-boot").Wide(96).Anchored(Anchor.Bottom, y: 48),
            Kit.Title(Fa("دستی"), 22).Anchored(Anchor.Bottom, y: 19));

        // In the police version the space bar is the trigger.
        var key = MainManager.Instance.IsPoliceGame ? Key.X : Key.Space;
        // Pressed halfway, the lever stands at 29 degrees, midway between 14 and 44.
        return Held("hand-brake", look, key, depth => lever.Turned(roll: Maths.Lerp(LeverRestDegrees, LeverPulledDegrees, depth)))
            .Sized(124, 130).Anchored(Anchor.BottomLeft, 212, Kit.Margin - 4);
    }

    public static Node Horn() =>
        Kit.IconButton("horn", MainManager.Instance.IsPoliceGame ? "siren" : "horn", null, Tone.Main, Key.H).Silent()
            .Sized(92).Anchored(Anchor.BottomRight, -38, 240);

    /// <summary>Its animator's "Dance" makes it call for attention.</summary>
    public static Node GetOut()
    {
        var button = Kit.IconButton("get-out", "walk", null, Tone.Calm, Key.E).Sized(84)
            .Anchored(Anchor.BottomLeft, 72, 226).Pivoted(Anchor.Centre);
        // The scale swings by 0.1 about 1.12, from 1.02 to 1.22, so the dancing button stays
        // larger than at rest. It does so twice in the time of one roll.
        var dance = new Clip(0.7f, loop: true)
            .Swing(button, Channel.Roll, 10)
            .Swing(button, Channel.Scale, 0.1f, centre: 1.12f, cycles: 2);
        return button.With(new Animator { Unscaled = true, ReturnsToRest = true }.Bool("Dance")
            .State("still").State("dance", dance)
            .GoIf("still", "dance", "Dance")
            .GoUnless("dance", "still", "Dance"));
    }

    /// <summary>
    /// Shares the E key with GetOut. The HUD shows this one only in DriverOut, a state that hides
    /// the other.
    /// </summary>
    public static Node GetIn() =>
        Kit.Button("get-in", Fa("سوار شو"), null, Tone.Go, Key.E, "taxi").Sized(240, 76).Anchored(Anchor.Bottom, y: Kit.Margin + 8);

    /// <summary>The arrow keys walk the driver, also when they were held down before he was out.</summary>
    public static Node WalkLeft() => Walk("walk-left", "arrow-left", Key.Left).Anchored(Anchor.BottomLeft, 40, 32);

    public static Node WalkRight() => Walk("walk-right", "arrow-right", Key.Right).Anchored(Anchor.BottomRight, -40, 32);

    /// <summary>Covers the screen, under every control. The arrow keys swipe too.</summary>
    public static Node SwipePad(out SwipeSystem swipes)
    {
        // A drag must cover more than a twentieth of the pad, which is 96 pixels on a pad 1920
        // wide; the keys below raise the signal without that test. The local variable is needed
        // because a lambda cannot capture an out parameter.
        var system = swipes = new SwipeSystem { MinimumPixel = 20 };
        return new Node(
            "swipe-pad",
            new DragArea(),
            new TouchPad(),
            system,
            new Node("lane-left", new Hotkey(() => system.OnSwipe.Raise(SwipeX.Left), Kit.KeysFor(Key.Left))),
            new Node("lane-right", new Hotkey(() => system.OnSwipe.Raise(SwipeX.Right), Kit.KeysFor(Key.Right)))).Stretched();
    }

    private static Node Walk(string name, string icon, Key key)
    {
        var arrow = Kit.IconButton(name, icon, null, Tone.Main, key).Silent().Sized(128);
        arrow.Get<Button>().TakesHeldKeys = true;
        return arrow;
    }

    private static Node Pedal(string name, string picture, Node caption, Key key)
    {
        var plate = new Node("plate", new Image(picture), caption).Stretched().Pivoted(Anchor.Bottom);
        // Fully pressed, the plate keeps 0.87 of its height, so the gas pedal's 204 units shrink
        // to about 177. With the pivot at the bottom it sinks towards its foot, and the caption
        // inside is squeezed with it.
        return Held(name, new Node("look", plate), key, depth => plate.Scaled(1, 1 - 0.13f * depth));
    }

    /// <summary>
    /// The pose must move something inside the look, not the control itself, so that the control
    /// keeps its place and size while it is held.
    /// </summary>
    private static Node Held(string name, Node look, Key key, Action<float> pose)
    {
        var control = Kit.Touchable(name, look, null, key).Silent();
        var button = control.Get<Button>();
        // As with the walking arrows, a key that was already down before the control appeared
        // counts as a press.
        button.TakesHeldKeys = true;
        return Kit.Dimmable(control).With(new ControlView(button, pose));
    }
}
