/*
 * Lays out the nodes that TutorialClass switches on and off, and sets the distances and times that
 * suit them. Build makes the component with its hints, then puts it and them under one hidden
 * node, which the component shows when the tutorial is activated. GasHint, BrakeHint and SwipeHint
 * each join a Card to a moving finger through Hint; the mirror has a card with an arrow, as there
 * is nothing to press. Movement comes from looping clips whose keys pair a time with a value.
 */
namespace Kavrin.Game.Driving;

/// <summary>
/// Builds the tutorial: an old hand explains each lesson on a card beside the road, and a finger shows where to press or drag.
/// All of it moves on unscaled time, since the game stands still meanwhile.
/// </summary>
public static class TutorialScreen
{
    private const float CardWidth = 370;
    private const float CardY = 270;
    /// <summary>
    /// Also sets how far the portrait is raised above its card.
    /// </summary>
    private const float CoachSize = 150;
    /// <summary>
    /// How far the finger is dragged; the chevrons are spread over the same length.
    /// </summary>
    private const float SwipeLength = 230;

    // The treads of the pedals, from their corners of the screen.
    private static readonly Vector2 GasPoint = new(-85, 156);
    private static readonly Vector2 BrakePoint = new(110, 128);

    /// <summary>
    /// One character for all the cards, so Cast.Repairmen must not be empty.
    /// </summary>
    private static Character Coach => Cast.Repairmen[0];

    public static Node Build(GamePlayHUD hud, CameraSystem camera, out TutorialClass tutorial)
    {
        tutorial = new TutorialClass
        {
            MyAudioSource = new SoundSource(Tunes.Tutorial),
            CameraAnimator = camera.CameraParentAnimator,
            StartingHint = GasHint("hint-start", "ماشین رو روشن کن", "استارت رو نگه دار و ول نکن\nتا موتور روشن بشه."),
            AccHint = GasHint("hint-gas", "حالا گاز بده!", "پدال گاز رو چند ثانیه نگه دار\nتا سرعت بگیری."),
            ChangeLineHint = SwipeHint("hint-right", SwipeX.Right, "برو لاین راست", "تو لاین بغلی یه مسافر منتظرته.\nماشین جلویی یواشه؟ ردش کن."),
            BrakeHint = BrakeHint("hint-pick-up", "مسافر! ترمز کن", "ترمز رو نگه دار تا وایسی\nو مسافر سوار بشه."),
            BrakeHold = BrakeHint("hint-hold", "ولش نکن!", "ترمز رو اون‌قدر نگه دار\nتا ماشین کامل وایسه."),
            MirrorHint = MirrorHint(),
            ChangeLineHint2 = SwipeHint("hint-left", SwipeX.Left, "برو لاین چپ", "مسافر می‌خواد پیاده بشه.\nبرو روی نوار سبز."),
            BrakeHint2 = BrakeHint("hint-drop-off", "همین‌جا ترمز کن", "روی نوار سبز وایسا.\nدیر وایسی، کرایه کم می‌شه!"),
            Tick = Tick(out var tickText),
            TickText = tickText,

            // The chip and not its slot, which the head-up display shows anew in every frame.
            KilometerBoardObj = hud.TotalDistanceText.Node.Parent!,
            CarStartingTime = 2,
            HintMirrorTime = 5,

            // Every car has coasted down from the gas lesson some ten metres short of where the brake lesson begins; a
            // passenger further off, or a longer ride, would leave the player crawling along with nothing to do.
            CreatePassengerPosZ = 105,
            TripLength = 30,
        };
        // The component sits on this node and shows it through its own Node, so it starts hidden.
        // The hints are its children and cannot be seen while it is off.
        return new Node(
            "lessons",
            new Canvas(SortOrder.HeadUp + 2),
            tutorial.MyAudioSource,
            tutorial,
            tutorial.StartingHint,
            tutorial.AccHint,
            tutorial.ChangeLineHint,
            tutorial.BrakeHint,
            tutorial.BrakeHold,
            tutorial.MirrorHint,
            tutorial.ChangeLineHint2,
            tutorial.BrakeHint2,
            tutorial.Tick).Hidden();
    }

    /// <summary>
    /// The card keeps to the same side as the pedal it explains; offsets from the right edge are
    /// negative.
    /// </summary>
    private static Node GasHint(string name, string title, string advice) => Hint(
        name,
        Card(title, advice, Key.Up, "یا خود پدال با ماوس").Anchored(Anchor.BottomRight, -Kit.Margin, CardY),
        PressingFinger().Pinned(Anchor.BottomRight, GasPoint.X, GasPoint.Y));

    /// <summary>
    /// The gas hint mirrored to the left corner: the finger is flipped by the scale of -1, and the
    /// card sits 60 lower, at 210.
    /// </summary>
    private static Node BrakeHint(string name, string title, string advice) => Hint(
        name,
        Card(title, advice, Key.Down, "یا خود پدال با ماوس").Anchored(Anchor.BottomLeft, Kit.Margin, CardY - 60),
        PressingFinger().Pinned(Anchor.BottomLeft, BrakePoint.X, BrakePoint.Y).Scaled(-1, 1));

    private static Node SwipeHint(string name, SwipeX way, string title, string advice)
    {
        // The finger starts off-centre and travels SwipeLength from there: from -30 to 200 for a
        // right swipe, from -110 to -340 for a left one. The card stays on the right for both.
        var (card, finger) = way == SwipeX.Right
            ? (Card(title, advice, Key.Right, "یا کشیدن ماوس به راست"), DraggingFinger(1).Pinned(Anchor.Bottom, -30, 170))
            : (Card(title, advice, Key.Left, "یا کشیدن ماوس به چپ"), DraggingFinger(-1).Pinned(Anchor.Bottom, -110, 170));
        return Hint(name, card.Anchored(Anchor.BottomRight, -Kit.Margin, CardY), finger);
    }

    private static Node MirrorHint()
    {
        var arrow = Kit.Icon("arrow-up", 56).Pinned(Anchor.Top, y: 24).Pulsing(0.12f, 0.7f);
        var card = Kit.Plaque(
            Kit.Heading(Fa("مسافرهات رو تو آینه می‌بینی"), 28),
            Kit.Line(Fa("وقت پیاده شدن، خودشون صدات می‌کنن."), 22),
            arrow);
        return Hint("hint-mirror", card.Spaced(2).Anchored(Anchor.Top, y: -200).Popping());
    }

    /// <summary>
    /// Stretched over its parent, so that the anchors of its parts count from the edges of the
    /// screen and not from a small box. Hidden until its lesson shows it.
    /// </summary>
    private static Node Hint(string name, params ReadOnlySpan<INodeContent?> parts) => new Node(name, parts).Stretched().Hidden();

    private static Node Card(string title, string advice, Key key, string byMouse)
    {
        // The picture is empty at first because TalkingPortrait supplies each one through the
        // callback below. The offset is 146 for a height of 150, so the portrait stands on the
        // card's edge with a slight overlap.
        var face = Kit.Art(Picture.Empty).Holding(out Image portrait).Sized(CoachSize)
            .Anchored(Anchor.TopRight, -24, CoachSize - 4).Floating();
        var how = Kit.Row(Kit.Line(Fa("کلید"), 20), Kit.KeyCap(key).Pulsing(0.15f, 0.8f), Kit.Line(Fa(byMouse), 20)).Spaced(10);
        return Kit.Plaque(
                face.With(new TalkingPortrait(Coach, picture => portrait.Picture = picture) { Mood = Mood.Smile }),
                Kit.Heading(Fa(title), 32),
                Kit.Body(Fa(advice)),
                Kit.Well(how).Padded(Insets.Symmetric(14, 8)))
            .Spaced(6).Wide(CardWidth).Popping();
    }

    /// <summary>Its tip is at its node's middle.</summary>
    private static Node Finger() => new Node("finger", Kit.Icon("finger", 96).At(8, -42)).Sized(1);

    private static Node PressingFinger()
    {
        var ripple = Kit.Art("kit/ring").Tinted(Palette.TaxiYellow).Sized(76);
        var finger = Finger().Turned(roll: -115);
        // The ring appears around 0.25, just as the finger reaches -4, and grows while the finger
        // rests there. The finger ends at -44, where it began, and the ring is clear by 0.9, so
        // neither is seen to jump when the loop starts over.
        var pressing = new Clip(1.2f, loop: true)
            .Keys(finger, Channel.X, (0, -44), (0.25f, -4), (0.85f, -4), (1, -44))
            .Keys(ripple, Channel.Scale, (0.25f, 0.4f), (0.9f, 1.25f))
            .Keys(ripple, Channel.Opacity, (0.2f, 0), (0.3f, 1), (0.6f, 1), (0.9f, 0));
        return new Node("press", Animators.Playing(pressing), ripple, finger).Sized(1);
    }

    /// <param name="side">1 to the right, -1 to the left.</param>
    private static Node DraggingFinger(int side)
    {
        const int chevrons = 4;

        var finger = Finger();
        // The finger fades in before it moves at 0.15 and fades out after it has arrived at 0.7,
        // so its return to the start is not seen.
        var dragging = new Clip(1.4f, loop: true)
            .Keys(finger, Channel.X, (0.15f, 0), (0.7f, side * SwipeLength))
            .Keys(finger, Channel.Opacity, (0, 0), (0.1f, 1), (0.85f, 1), (1, 0));
        var drag = new Node("drag", Animators.Playing(dragging)).Sized(1);
        for (int i = 1; i <= chevrons; i++)
        {
            // The cast keeps this from being a whole-number division, which would give 0 for all
            // but the last. The four steps are 0.25, 0.5, 0.75 and 1, which puts the chevrons at
            // 57.5, 115, 172.5 and 230 to the given side.
            float along = (float)i / chevrons;
            var chevron = Kit.Icon(side > 0 ? "chevron-right" : "chevron-left", 72).Tinted(Palette.TaxiYellow);
            drag.Add(chevron.At(side * along * SwipeLength, 24));
            // Added to the finger's own clip, so that both keep one rhythm. The chevrons light up
            // one after another in the direction of the drag, the first from 0.125 to 0.275 and
            // the last from 0.5 to 0.65, then dim together from 0.85.
            dragging.Keys(chevron, Channel.Opacity, (0.5f * along, 0.45f), (0.5f * along + 0.15f, 1), (0.85f, 1), (1, 0.45f));
        }

        return drag.With(finger);
    }

    private static Node Tick(out Label text)
    {
        // The heading is left empty and its label handed out, so that ShowTick can name the lesson
        // just learned.
        var tick = Kit.Plaque(Kit.Row(
                Kit.Prize(Kit.Icon("done", 72), 84),
                Kit.Column(Kit.Line(Fa("آفرین! یاد گرفتی:"), 20), Kit.Heading("", 32).Holding(out text)).Spaced(0)))
            .Padded(new Insets(36, 8, 20, 12)).Anchored(Anchor.Bottom, y: 52);
        // The sound plays whenever the node is enabled, which is why ShowTick switches it off and
        // on again even if it is still showing.
        return tick.Named("learned").Passing(seconds: 2.2f).With(new SoundSource(Sounds.Success) { PlayOnEnable = true });
    }
}
