/*
 * Build lays the notices out on two canvases and hands back the parts that the drive screen
 * controls: the section preview, the one-line notice and the siren. The builders below it pair
 * each panel with the component and animator that show it. The border and the bump notice are not
 * handed out, as their components are singletons. Both notice strips take their height from one
 * function, which looks at whether the siren is active.
 */
namespace Kavrin.Game.Driving;

/// <summary>Builds what the drive screen shows for a moment: signs, lights, notices and the siren's glow.</summary>
public static class DriveNotices
{
    private const float BorderThickness = 46;
    private const float BorderOpacity = 0.6f;
    private const float SirenThickness = 170;

    /// <summary>Behind the taxi, where a notice hides nothing of the road ahead.</summary>
    private const float NoticeY = 44;

    /// <summary>Where a notice stands while the chase's strip takes its place.</summary>
    private const float NoticeOverChaseY = 104;

    /// <summary>The glow along the screen's edges lies under the controls, and the notices over them.</summary>
    public static Node Build(out HUDSectionPreview preview, out NotficationGamePlay notice, out Node siren)
    {
        var glows = new Node("glows", new Canvas(SortOrder.HeadUp - 1), Border(), Siren().As(out siren));
        // A local function cannot capture an out parameter, so Y reads this copy of the reference.
        var chase = siren;
        float Y() => chase.Active ? NoticeOverChaseY : NoticeY;
        return new(
            "notices",
            glows,
            new Node("signs", new Canvas(SortOrder.HeadUp + 1), SectionPreview(out preview), Notice(Y, out notice), BumpNotice(Y)));
    }

    /// <summary>
    /// The picture is drawn for the left edge. On the right, side is 1 and the x scale -1, which
    /// mirrors it about its pivot on the screen's edge, so that it still reaches inwards.
    /// </summary>
    private static Node SideGlow(int side, float thickness) =>
        new Node("edge", new Image("drive/edge-left")).Wide(thickness)
            .Anchored(side < 0 ? Anchor.Left : Anchor.Right).Pivoted(Anchor.Left).StretchedY().Scaled(-side, 1);

    /// <summary>
    /// The same for the top picture: at the bottom, side is -1 and flips it upwards about its
    /// pivot.
    /// </summary>
    private static Node EndGlow(int side) =>
        new Node("edge", new Image("drive/edge-top")).Tall(BorderThickness)
            .Anchored(side < 0 ? Anchor.Bottom : Anchor.Top).Pivoted(Anchor.Top).StretchedX().Scaled(1, side);

    private static Node Border()
    {
        var edges = new Node("edges", SideGlow(-1, BorderThickness), SideGlow(1, BorderThickness), EndGlow(-1), EndGlow(1)).Stretched();
        var border = new BorderColorSystem { BorderImage = [.. edges.FindAllBelow<Image>()], MyAnimator = Animators.Fade(edges, 0.3f) };
        // The opacity is set on the parent, apart from the edges that the fade works on.
        return new Node("border", border, border.MyAnimator, edges) { Opacity = BorderOpacity }.Stretched();
    }

    private static Node Siren()
    {
        var red = SideGlow(-1, SirenThickness).Tinted(Color.Hex(0xFF1F2E));
        var blue = SideGlow(1, SirenThickness).Tinted(Color.Hex(0x1F5BFF));
        // Both glows swing around an opacity of 0.4, and the phase keeps them from peaking
        // together.
        var flashing = new Clip(0.8f, loop: true)
            .Swing(red, Channel.Opacity, 0.35f, centre: 0.4f)
            .Swing(blue, Channel.Opacity, 0.35f, centre: 0.4f, phase: 0.5f);

        // In the police version the siren is the player's own.
        var warning = MainManager.Instance.IsPoliceGame ? null : PursuitView.Create();
        // It starts hidden, so notices stand at NoticeY until the siren is made active. The
        // flashing follows game time and stops when that is paused.
        return new Node("siren", Animators.Playing(flashing, unscaled: false), red, blue, warning).Stretched().Hidden();
    }

    private static Node SectionPreview(out HUDSectionPreview preview)
    {
        // CrossRoad has no board here, because HUDSectionPreview shows the traffic light for it
        // instead.
        HUDSectionPreview.TreafficBoard[] boards =
        [
            new(TrafficBoardType.NoHorn, Sign(RoadSign.NoHorn, "بوق ممنوع"), Palette.Saffron),
            new(TrafficBoardType.OverSpeed, Sign(RoadSign.SpeedLimit, "تند نرو"), Palette.Pomegranate),
            new(TrafficBoardType.NoPark, Sign(RoadSign.NoStop, "توقف ممنوع"), Color.Hex(0x2F6BFF)),
        ];
        var signs = new Node("sign-panel").With(boards.Select(board => board.Object)).Sized(148, 172);
        var light = TrafficLight(out var lamps);
        preview = new HUDSectionPreview
        {
            MyTrafficBoards = boards,
            BoardAnimator = SlideIn(signs),
            MileAnimator = SlideIn(light),
            LightAniamator = lamps,
        };
        return new Node("section-preview", preview, preview.BoardAnimator, preview.MileAnimator, signs, light).Stretched();

        // Both panels slide to the same corner. They can share it because ShowTrafficBoard shows
        // one and hides the other.
        static Animator SlideIn(Node panel) =>
            Animators.Slide(panel.Anchored(Anchor.TopRight, -Kit.Margin, -124), new Vector2(180, 0), 0.25f);
    }

    /// <summary>
    /// The signs are stretched over one panel and start hidden; ShowSign then activates the one
    /// that matches.
    /// </summary>
    private static Node Sign(RoadSign sign, string meaning) =>
        Kit.Plaque(Kit.Art(RoadSigns.Picture(sign)).Sized(108), Kit.Heading(Fa(meaning), 20).Tinted(Palette.Ink))
            .Spaced(2).Padded(new Insets(12, 16, 12, 14)).Stretched().Named("road-sign").Hidden();

    private static Node TrafficLight(out Animator lamps)
    {
        const float lampSpacing = 54;

        // The order must match "State", which is 1 for green, 2 for yellow and 3 for red. Green is
        // lowest, at -54.
        Node[] lit = [Lamp(0x3CF06A, -lampSpacing), Lamp(0xFFD62E, 0), Lamp(0xFF3B3B, lampSpacing)];
        lamps = new Animator { Unscaled = true }.Int("State").State("dark");
        // Each pass of a foreach has its own state variable, which the condition below captures.
        // The counter of a for loop would be shared, and the conditions would all see its final
        // value.
        foreach (int state in Enumerable.Range(1, lit.Length))
        {
            var clip = new Clip();
            // Each clip sets all the lamps, not just the lit one, so the lamp lit before goes out.
            // State 2 holds them at 0, 1 and 0.
            for (int i = 0; i < lit.Length; i++)
                clip.Hold(lit[i], Channel.Opacity, i + 1 == state ? 1 : 0);
            lamps.State($"lit{state}", clip).Go(Animator.Any, $"lit{state}", animator => animator.GetInt("State") == state);
        }

        return new Node("light-panel", new Image("drive/traffic-light"), lamps).With(lit).Sized(84, 190);

        static Node Lamp(int color, float y) => new Node(
            "lamp",
            Kit.Glow(Color.Hex(color), 120),
            Kit.Art("kit/circle").Tinted(Color.Hex(color)).Sized(43),
            Kit.Glow(Color.White, 34).At(-4, 5)).At(0, y);
    }

    private static Node Strip(string icon, string text) =>
        new("strip", Skin.Plaque(), new Row(8) { Padding = new Insets(24, 10, 16, 14) }, Kit.Icon(icon, 40), Kit.Heading(text, 24));

    /// <summary>Keeps a notice at the height that <paramref name="y"/> gives, in every frame.</summary>
    private static Node Raised(Node banner, Func<float> y) =>
        banner.Anchored(Anchor.Bottom, y: y()).With(Animators.Playing(new Clip(1, loop: true).Track(banner, Channel.Y, _ => y())));

    /// <summary>
    /// NotficationGamePlay reads and sets "Showed" by name, so the name given to the pop must stay
    /// the same as there.
    /// </summary>
    private static Node Notice(Func<float> y, out NotficationGamePlay notice)
    {
        var banner = Raised(Strip("info", "").Holding(out Label text), y);
        notice = new NotficationGamePlay { MyAnimator = Animators.Pop(banner, "Showed"), MyText = text };
        return new Node("notice", notice, notice.MyAnimator, banner).Stretched();
    }

    /// <summary>
    /// The sound and the component sit beside the strip, not in it, so they do not go when the
    /// strip is hidden.
    /// </summary>
    private static Node BumpNotice(Func<float> y)
    {
        var praise = Raised(Strip("star", Fa("ایول! دست‌انداز رو جا گذاشتی")), y).Passing(seconds: 1.4f);
        var sound = new SoundSource(Sounds.BumpNotice);
        return new Node("bump-notice", sound, new BumpNotfication { MyAudioSource = sound, D = praise }, praise).Stretched();
    }
}
