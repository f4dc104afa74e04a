using static Kavrin.Game.Minigames.FlatTyreLayout;

namespace Kavrin.Game.Minigames;

/// <summary>Builds the things that the player handles. Each stands where it first appears.</summary>
internal static class FlatTyrePieces
{
    /// <summary>At the speed that turning gives it, the lift takes a little over three times as long.</summary>
    private const float LiftClipSeconds = 0.8f;

    private const int JackStrokes = 5;
    private const float TinReach = 0.36f;

    // Of two boxes under the pointer the nearer is served first: the wrench lies over the nuts, and they over their tyre.
    private const float WrenchDepth = 0.02f;
    private const float TyreDepth = -0.02f;

    private static readonly Vector3 CrankAxle = new(0, JackHeight / 2 - 0.03f, 0.08f);

    public static FlatTyreJackModel LooseJack()
    {
        var body = new FallingBody { RestHeight = JackPlace.Y };
        var jack = new FlatTyreJackModel { Xpos = NutX, Body = body };
        body.Landed.Subscribe(jack, _ => Sounds.Clank.Play());
        Piece("loose-jack", jack, 0.6f, 0, body, JackModel(out _, out _).Popping(), Shadow(0.24f, 0.2f))
            .At(NutX, JackPlace.Y + 0.15f, -0.62f).Hidden();
        return jack;
    }

    /// <param name="liftCar">Poses the car, from 0 on the ground to 1 in the air, and gives the height of its sill.</param>
    public static FlatTyreMiniGame Jack(Func<float, float> liftCar, out JackHint hint)
    {
        var pad = new JackTouchPad();
        hint = TurnArrows(0.56f);
        var jack = new FlatTyreMiniGame
        {
            MyAnimator = new Animator().Float("Speed").Bool("Up"),
            TouchPad = pad,
            BaseObject = JackModel(out var claw, out var crank).Hidden(),
            RotatorTransform = crank,
            PosBoxObject = Marker("jack-place", "flattyre/jack-place", 0.62f).Hidden(),
        };

        var lift = new Clip(LiftClipSeconds)
            .Pose(time => claw.At(0, liftCar(time) - JackPlace.Y))
            .AtStart(jack.JackDowned)
            .AtEnd(jack.JackUped);
        for (int stroke = 0; stroke < JackStrokes; stroke++)
            lift.Event((stroke + 0.5f) / JackStrokes, () => Sounds.Jack.Play());
        jack.MyAnimator.State("lift", lift, "Speed");

        var handle = Piece("jack-handle", pad, 0.9f, 0).Turned().At(CrankAxle).Hidden();
        hint.Node.At(CrankAxle + Vector3.UnitZ * 0.1f);
        new Node("jack", jack, jack.MyAnimator, jack.BaseObject, jack.PosBoxObject, handle, hint.Node).At(JackPlace).Facing();
        return jack;
    }

    public static FlatTyreWrench Wrench(out JackHint arrows)
    {
        const float StandingY = GroundY + FlatTyreMeshes.WrenchArm * 0.8f;
        var cross = Model("cross", FlatTyreMeshes.Wrench());
        var wrench = new FlatTyreWrench { AcharTransform = cross, XPos = WrenchX, LowestY = StandingY };
        arrows = TurnArrows(0.72f);
        Piece("wrench", wrench, 0.7f, WrenchDepth, new Node("pop", cross).Popping(), arrows.Node.At(0, 0, 0.13f))
            .With(Shadow(0.34f, 0.14f, offset: 0.09f)).At(WrenchX, StandingY, -0.72f).Hidden();
        return wrench;
    }

    /// <summary>A stud and the nut on it; both go under the hub.</summary>
    public static FlatTureNut Nut(int index)
    {
        var place = new Vector3(0, Studs[index].Y, Studs[index].X);
        var stud = new FlatTyreScrew();
        new Node($"stud-{index + 1}", stud).At(place);

        var body = Model("body", FlatTyreMeshes.Nut());
        var nut = new FlatTureNut { MyScrew = stud, Body = body, Xpos = NutX, LowestY = GroundY + 0.05f, Reach = (0.08f, TinReach) };

        // A loose nut stands out on its thread.
        var thread = new Clip(1, loop: true).Pose(_ => body
            .At(0, 0, 0.025f * (1 - Maths.Clamp01(nut.HardnessValue)))
            .Turned(roll: nut.HardnessValue * 360));
        Piece($"nut-{index + 1}", nut, nut.Reach.Loose, 0, body, Animators.Playing(thread)).At(place);
        return nut;
    }

    public static Ghoti NutBox()
    {
        const float Middle = 0.1f;
        var heap = Enumerable.Range(0, Studs.Length)
            .Select(i => Model("nut", FlatTyreMeshes.Nut())
                .At(0.096f - i * 0.064f, 0.118f, i % 2 * 0.05f).Turned(pitch: -25).Hidden())
            .ToArray();
        var tin = Model("tin", FlatTyreMeshes.Tin()).With(heap).With(Shadow(0.25f, 0.25f)).At(0, -Middle);
        var shake = new Clip(0.4f).Swing(tin, Channel.Roll, 7, cycles: 3).AtStart(() => Sounds.Clank.Play(pitch: 1.3f));
        var place = new Vector3(-0.5f, GroundY + Middle, 0.96f);
        var box = new Ghoti
        {
            Position = place,
            OutPosition = place.WithZ(3.2f),
            HeadTransform = new Node("head").At(0, 0.04f),
            Heap = heap,
            MyAnimator = new Animator().Trigger("Shake").State("still").State("shake", shake)
                .GoOnTrigger(Animator.Any, "shake", "Shake"),
        };

        // The wide shots would show it waiting in the road.
        var fade = new Clip(1, loop: true).Pose(_ => tin.Opacity = Maths.Clamp01(box.OutPosition.Z - box.Node.Position.Z));
        Piece("nut-box", box, TinReach, 0, box.MyAnimator, tin.With(Animators.Playing(fade)), box.HeadTransform).At(box.OutPosition);
        return box;
    }

    /// <summary>It goes under the hub.</summary>
    public static FlatTireObejct FlatTyre()
    {
        var underside = Model("underside", FlatTyreMeshes.FlatUnderside()).At(0, -FlatTyreMeshes.SquashedRadius);
        var tyre = new FlatTireObejct { Xpos = TyreX, ZirPanchar = underside };
        Piece("flat-wheel", tyre, 2 * WheelRadius, TyreDepth, Model("wheel", FlatTyreMeshes.FlatWheel()), underside)
            .With(TyreShadow());
        return tyre;
    }

    /// <summary>It goes under the hub, which has been raised by the time that it is shown.</summary>
    public static NewTire Spare()
    {
        var body = new FallingBody { RestHeight = TyrePlace.Y, Bounciness = 0.45f };
        var spare = new NewTire { Xpos = TyreX, Body = body };
        body.Landed.Subscribe(spare, _ => Sounds.PutDown.Play());
        Piece("spare", spare, 2 * WheelRadius, TyreDepth, body, Model("wheel", FlatTyreMeshes.Wheel()).Popping())
            .With(TyreShadow()).At(TyrePlace.WithY(0.3f)).Hidden();
        return spare;
    }

    /// <summary>A throbbing outline that says where something belongs.</summary>
    public static Node Marker(string name, string picture, float size) =>
        new(name, new Node("outline", new Sprite(Picture.Load(picture)) { Size = new Vector2(size), Billboard = true }).Pulsing());

    private static Node Piece(string name, Component rule, float side, float depth, params ReadOnlySpan<INodeContent?> looks)
    {
        var box = new Box(side, side, 0.002f) { Center = Vector3.UnitZ * depth };
        return new Node(name, box, new UiObject(), rule) { Layer = InputManager.TouchLayer }.With(looks).Facing();
    }

    private static Node Model(string name, Mesh mesh) => new(name, new MeshView(mesh));

    private static Node JackModel(out Node claw, out Node crank) => Model("pillar", FlatTyreMeshes.JackPillar()).With(
        Model("claw", FlatTyreMeshes.JackClaw()).At(0, -0.1f).As(out claw),
        Model("crank", FlatTyreMeshes.JackCrank()).At(CrankAxle).Turned(roll: 50).As(out crank));

    /// <summary>It stays on the road below its parent, and pales as that is lifted.</summary>
    private static Node Shadow(float width, float depth, float offset = 0)
    {
        const float Y = GroundY + 0.032f, PaleHeight = 1.4f;
        var patch = new MeshBuilder()
            .Disc(Vector3.UnitZ * offset, new Vector2(width, depth), Palette.Ink, Palette.Ink.WithAlpha(0), 20);
        var shadow = new Node("shadow", new MeshView(patch.Build(), Material.Veil()));
        return shadow.With(Animators.Playing(new Clip(1, loop: true).Pose(_ =>
        {
            var above = shadow.Parent!.Position;
            shadow.Position = above.WithY(Y);
            shadow.Opacity = Maths.InverseLerp(PaleHeight, 0, above.Y - Y);
        })));
    }

    private static Node TyreShadow() => Shadow(0.5f, 0.36f, offset: -0.1f);

    private static JackHint TurnArrows(float size)
    {
        const float SecondsPerTurn = 2.2f;

        // The picture points clockwise; pieces are seen from their +z, so it is turned round to be seen from its front.
        var arrows = new Node("arrows", new Sprite(Picture.Load("flattyre/turn")) { Size = new Vector2(size) });
        var mirror = new Node("mirror", arrows).Turned(yaw: 180);
        Clip Circling(float side) => new Clip(SecondsPerTurn, loop: true)
            .Hold(mirror, Channel.ScaleX, side).Tween(arrows, Channel.Roll, 0, -360, Ease.Linear);

        var hint = new JackHint
        {
            MyAnimatior = new Animator().Bool("Right", "Left").State("right", Circling(1)).State("left", Circling(-1))
                .GoIf("right", "left", "Left")
                .GoIf("left", "right", "Right"),
        };
        new Node("turn-hint", hint, hint.MyAnimatior, mirror).Hidden();
        return hint;
    }
}
