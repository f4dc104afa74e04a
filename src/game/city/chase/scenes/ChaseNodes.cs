/*
 * Puts together the nodes of the police drive and wires them to one PoliceModeSystem, which Build
 * returns. The helper methods each make one piece of the screen and hand out, through out
 * parameters, the labels and images that others must change later. Build therefore makes the
 * screen first, gives those parts to the director, and adds last the views that need the director
 * itself. Two small watchers keep nodes shown or hidden in step with something else on the screen.
 */
namespace Kavrin.Game.City;

/// <summary>Builds the police director of the drive scene, with the suspect and all that it adds to the screen.</summary>
public static class ChaseNodes
{
    /// <summary>Under the order, where the verdict, the check's gauge and the praise take turns.</summary>
    private const float NewsY = -96;

    /// <summary>
    /// Each goes through Fa before the verdict gets it, as the other Persian texts here do.
    /// </summary>
    private static readonly string[] Reasons =
    [
        "پلاکش مال یه تراکتوره!",
        "دیشب از جلوی نونوایی بردنش!",
        "صاحبش سه روزه دنبالش می‌گرده!",
        "با پیچ‌گوشتی روشن شده!",
        "ماشین عروس بوده، گل‌هاش رو کندن!",
    ];

    public static PoliceModeSystem Build(Camera camera, Button horn)
    {
        // Read once, so that the picture on the shoot button and the gun the director uses are the
        // same.
        var gun = PoliceDataBase.Instance.ChosenGun;
        var suspect = SuspectNodes.Build();
        // Starts hidden, and goes to the director as PoliceUI. The out variables filled here are
        // used further down, so this has to come before the director is made.
        var screen = new Node(
            "police-controls",
            new Canvas(SortOrder.HeadUp + 1),
            HealthBar(out var health).As(out var healthBar),
            Target(camera).Holding(out PoliceShootTarget target),
            Orders(out var order, out var score),
            CheckGauge(out var checkBar).As(out var checkGauge),
            Verdict().Holding(out PoliceAnalyseResult verdict),
            Praise(out var points).As(out var praise),
            ShootButton(gun, out var reload).Holding(out Button shoot)).Hidden();

        // The suspect and the screen hang under one node with the director, whose sounds are added
        // to it too.
        var node = new Node("police", suspect.Node, screen);
        var director = node.Add(new PoliceModeSystem
        {
            Tuning = ChaseTuning.Load(),
            Gun = gun,
            TargetSystem = target,
            MyStolledCar = suspect,
            MyCamera = camera,
            PoliceUI = screen,
            HealthBarObj = healthBar,
            HealthBar = health,
            GunReloadImage = reload,
            AnalyseBaseObj = checkGauge,
            AnalyseBarImage = checkBar.Fill,
            AnalyseText = checkBar.Label,
            PoliceAnalyseResultPage = verdict,
            HornText = horn.Node.Get<ButtonView>().Label.Node.Sized(76, 32).Get<Label>(),
            GunShot = node.Add(new SoundSource(Sounds.GunShot)),
            SirenSfx = node.Add(new SoundSource(Sounds.PoliceSiren) { Volume = 0.6f }),
            DilogueAudioSource = node.Add(new SoundSource()),
            StartClips = RadioLines(Intonation.Calling, syllables: 10),
            GuiltyClips = RadioLines(Intonation.Angry, syllables: 8),
            NoProblemClips = RadioLines(Intonation.Plain, syllables: 6),
            RanAwayClips = RadioLines(Intonation.Sad, syllables: 7),
            CrashClips = RadioLines(Intonation.Happy, syllables: 7),
        });
        (shoot.Pressed, shoot.Released) = (director.OnShootClickDown, director.OnShootClickUp);
        // These take the finished director or the shoot button, so they can't be part of the
        // screen when it is first made. The shoot button comes and goes with the horn.
        screen.With(
            new OrdersView(director) { Order = order, Score = score, Praise = praise, PraisePoints = points },
            new ShotView(director),
            new LeaderWatch(horn.Node, follower: shoot.Node));
        return director;
    }

    /// <summary>
    /// One speaker says them all; only the mood and the length tell the lines apart.
    /// </summary>
    private static SoundClip[] RadioLines(Intonation intonation, int syllables) =>
        Speech.Takes(Speaker.Dispatcher, intonation, syllables);

    /// <summary>Where a taxi has its mirror.</summary>
    private static Node Orders(out Label order, out Label score) => Kit.Chip(
        Kit.Art(Portraits.Badge(Cast.Policeman)).Sized(56),
        Kit.Title("", 26).Holding(out order).Sized(360, 44),
        Kit.Art("police/badge").Sized(44, 48),
        Kit.Column(
            Kit.Title(Fa("امتیاز"), Kit.SmallestFontSize),
            Kit.Title("0", 26).Holding(out score).Tinted(Palette.TaxiYellow).Sized(90, 36)).Spaced(-6))
        .Spaced(8).Padded(new Insets(10, 2, 6, 2)).Anchored(Anchor.Top, -16, -20);

    /// <summary>
    /// Build sets what pressing and releasing it do, since the director doesn't exist yet when the
    /// button is made.
    /// </summary>
    private static Node ShootButton(PoliceDataBase.Gun gun, out Image reload)
    {
        reload = new Image("police/ring") { Color = Palette.TaxiYellow, FillFrom = FillFrom.Clockwise };
        // The order matters: the yellow reload ring lies over a dark one of the same picture, so
        // the unfilled part still shows as a dark track.
        var look = new Node(
            "look",
            new Node("disc", new Image("kit/round-stop")).Stretched(new Insets(9, 9, 9, 7)),
            Kit.Art("police/ring").Tinted(Palette.Asphalt).Stretched(),
            new Node("reload", reload).Stretched(),
            Kit.Art(gun.Sprite).Sized(102, 68).At(0, 16),
            Kit.Title(Fa("شلیک"), 22).At(0, -32));
        return Kit.Touchable("shoot", look, null, Key.Space).Silent().Sized(156).Anchored(Anchor.BottomLeft, 196, 176);
    }

    /// <summary>The sight closes in while its ring fills, and turns red as it locks.</summary>
    private static Node Target(Camera camera)
    {
        var ring = new Image("police/ring") { Color = Palette.TaxiYellow, FillFrom = FillFrom.Clockwise };
        var sight = new Node("sight", new Image("police/sight").As(out var cross), new Node("progress", ring).Sized(64)).Sized(88);
        // Lasts exactly as long as the lock takes, so the ring is full when the target locks:
        // halfway through, it is half full. The cross is set back to white here because the locked
        // clip leaves it red.
        var aiming = new Clip(PoliceShootTarget.LockSeconds)
            .Tween(sight, Channel.Scale, 1.7f, 1, Ease.Out)
            .Tween(sight, Channel.Roll, 180, 0, Ease.Out)
            .Pose(time => (ring.FillAmount, cross.Color) = (time, Color.White));
        // Empties the ring and reddens the cross once at the start, then keeps the sight pulsing
        // about a little over its normal size.
        var locked = new Clip(0.4f, loop: true)
            .AtStart(() => (ring.FillAmount, cross.Color) = (0, Color.Hex(0xFF3B3B)))
            .Swing(sight, Channel.Scale, 0.08f, centre: 1.05f);

        var target = new PoliceShootTarget { MyCamera = camera };
        // The target component decides when it is locked; the animator only follows it.
        var animator = new Animator().State("aiming", aiming).State("locked", locked)
            .Go("aiming", "locked", _ => target.TargetIsLocked);
        return new Node("target", target, animator, sight).Sized(88).Hidden();
    }

    /// <summary>
    /// The fill stops 18 short of the end where the tyre is pinned, so the icon doesn't hide the
    /// last of the health.
    /// </summary>
    private static Node HealthBar(out Image health) => new Node(
        "health",
        Skin.Rounded(Palette.Ink, 12),
        new Node("fill", health = Skin.Rounded(Color.White, 8)).Stretched(new Insets(4, 4, 18, 4)),
        Kit.Icon("tyre", 40).Pinned(Anchor.Right)).Sized(160, 24).Hidden();

    /// <summary>
    /// The outer node is the one that is hidden and handed to the director; the plaque inside it
    /// does the popping.
    /// </summary>
    private static Node CheckGauge(out BarView bar) => new Node(
        "check",
        Kit.Plaque(Kit.Heading(Fa("استعلام پلاک از مرکز..."), 26), Kit.Bar("progress", Tone.Calm, icon: "search").Holding(out bar))
            .Spaced(8).Padded(new Insets(30, 18, 30, 28)).Anchored(Anchor.Top, y: NewsY).Popping()).Stretched().Hidden();

    private static Node Verdict()
    {
        // The result and the reason are left empty for PoliceAnalyseResult to fill in. The row
        // with the reason is kept as a node of its own, so that it can vanish without the result.
        var card = Kit.Plaque(
            Kit.Heading("", 44).Holding(out Label result).Sized(420, 60),
            Kit.Row(Kit.Line(Fa("علت:"), 22).Tinted(Kit.FadedInk), Kit.Line("", 24).Holding(out Label reason)).Spaced(8).As(out var why))
            .Spaced(0).Padded(new Insets(24, 14, 24, 24)).Anchored(Anchor.Top, y: NewsY);
        var verdict = new PoliceAnalyseResult
        {
            MyAnimator = Animators.Pop(card),
            ResultText = result,
            CuzText = reason,
            GuiltyColor = Palette.Pomegranate,
            InnocentColor = Palette.Pistachio.Darker(0.3f),
            GuiltyFarsi = Fa("ماشین دزدیه!"),
            InnocentFarsi = Fa("مشکلی نداره"),
            CuzFarsis = [.. Reasons.Select(text => Fa(text))],
        };
        // The animator was made for the card but sits on this node, beside the component that uses
        // it.
        return new Node("verdict", verdict, verdict.MyAnimator, new ReasonWatch(reason, why), card).Stretched();
    }

    /// <summary>
    /// OrdersView writes the points and then activates the node; it passes by itself after 2.2
    /// seconds, so nobody has to hide it.
    /// </summary>
    private static Node Praise(out Label points)
    {
        var praise = new Node(
            "praise",
            new Column(),
            Kit.Banner(Fa("گرفتیش!"), "police"),
            Kit.Title("", 56).Holding(out points).Tinted(Palette.TaxiYellow)).Anchored(Anchor.Top, y: NewsY);
        return praise.Passing(seconds: 2.2f);
    }

    /// <summary>An innocent driver has no reason given, and then the line that would give one goes.</summary>
    private sealed class ReasonWatch(Label reason, Node line) : Component
    {
        /// <summary>
        /// Compared exactly with the label's text, so it must stay equal to what the label holds
        /// when there is no reason.
        /// </summary>
        private const string NoReason = "-";

        /// <summary>
        /// Done late in the frame, so that a text set during the updates already counts. The
        /// watcher sits on the verdict's node, not on the line it hides.
        /// </summary>
        protected override void OnLateUpdate() => line.Active = reason.Text != NoReason;
    }

    /// <summary>Lets a control come and go with one of the drive screen's own.</summary>
    private sealed class LeaderWatch(Node leader, Node follower) : Component
    {
        /// <summary>
        /// Follows the leader every frame, so any other code that sets the follower's Active is
        /// overruled.
        /// </summary>
        protected override void OnLateUpdate() => follower.Active = leader.IsShown;
    }
}
