namespace Kavrin.Game.Driving;

/// <summary>Builds the taxi's lights, smoke, streaks and tyre marks.</summary>
public static class EffectNodes
{
    private static readonly Color LampRed = Color.Hex(0xFF2A1E);
    private static readonly Color Filament = Color.Hex(0xFFC9A0);
    private static readonly Material Rubber = Material.Veil();
    private static readonly Mesh RunMark = BuildMark(fadesIn: false);
    private static readonly Mesh LeadMark = BuildMark(fadesIn: true);

    /// <summary>For the drive's scene, where it stands still at the origin.</summary>
    public static TireTrail TyreMarks() => new Node("tyre marks").Add(new TireTrail
    {
        QuadPrefab = () => new Node("mark", new MeshView(RunMark, Rubber) { SortingOrder = -2 }),
        LeadIn = LeadMark,
        D = 0.25f,
        // Every frame of a skid takes the next mark of the ring, laid or not. A skid from top speed on worn pads and tyres lasts
        // some 42 frames, and with fewer marks its last ones would be lifted from the start of its own streak.
        Numbers = 48,
    });

    /// <summary>The worse the body, the sootier the smoke.</summary>
    internal static Node Exhaust(HealthState health)
    {
        var (color, metres) = health switch
        {
            HealthState.Normal => (Color.White.WithAlpha(0.6f), 0.8f),
            HealthState.HalfRuined => (Color.Hex(0xB4B0B8, 0.7f), 0.95f),
            _ => (Color.Hex(0x38343E, 0.8f), 1.15f),
        };
        return new Node("exhaust", new ExhaustScript { PuffTemplate = () => Puff(color, metres) });
    }

    /// <summary>The streaks start at the lamps, so that they fit every model.</summary>
    internal static Node BackLights(out BackLight lights, out AirTrailSystem trails)
    {
        var (right, left) = (Lamp("right light"), Lamp("left light"));
        var node = new Node("back lights", right, left);
        trails = node.Add(new AirTrailSystem { MyAirTrails = [right.Add(Streak()), left.Add(Streak())] });
        lights = node.Add(new BackLight
        {
            RightLight = right,
            LeftLight = left,
            RightAnimator = right.Get<Animator>(),
            LeftAnimator = left.Get<Animator>(),
            MyRenderer = [.. node.FindAllBelow<Sprite>()],
        });
        return node;
    }

    private static Node Lamp(string name)
    {
        var glow = new Node(
            "glow",
            new Sprite(Dots.Soft) { Size = new Vector2(1.25f, 0.9f), Color = LampRed.WithAlpha(0.85f), Billboard = true },
            new Sprite(Dots.Soft) { Size = new Vector2(0.55f, 0.34f), Color = Filament, Billboard = true, Additive = true });
        return new Node(name, glow.At(0, 0.03f, -0.14f), Animators.Fade(glow, seconds: 0.08f, parameter: "On"));
    }

    private static Trail Streak() => new() { Seconds = 0, Width = 0.13f, Color = Color.White.WithAlpha(0.55f), Spacing = 0.3f };

    private static Smoke Puff(Color color, float metres)
    {
        var cloud = new Node("cloud", new Sprite(Picture.Load("taxi/puff")) { Size = new Vector2(metres), Color = color });
        var puff = new Node("puff", cloud);
        var drifting = new Clip(0.9f)
            .Tween(cloud, Channel.Scale, 0.2f, 1, Ease.Out)
            .Tween(cloud, Channel.Z, 0, -0.8f, Ease.Out)
            .Tween(cloud, Channel.X, 0, -0.25f, Ease.Linear)
            .Tween(cloud, Channel.Y, 0.05f, 0.6f, Ease.Linear)
            .Keys(cloud, Channel.Opacity, (0.25f, 1), (1, 0))
            .AtEnd(puff.Add(new DeactiveMe()).D);
        var animator = puff.Add(new Animator().Float("Speed", 1).State("drifting", drifting, speedParameter: "Speed"));
        return puff.Add(new Smoke { MyAnimator = animator, MySmokeTransform = cloud });
    }

    /// <summary>Two strips a metre long, behind the point where the wheels are, so that a row of them runs together.</summary>
    private static Mesh BuildMark(bool fadesIn)
    {
        const float Inner = 0.58f, Outer = 0.86f;
        var (dark, clear) = (Color.Hex(0x15131A, 0.42f), Color.Hex(0x15131A, 0));
        var mesh = new MeshBuilder();
        void Strip(float fromZ, float toZ, Color from, Color to) =>
            mesh.Quad(new(Inner, 0, fromZ), new(Inner, 0, toZ), new(Outer, 0, toZ), new(Outer, 0, fromZ), from, to);

        mesh.BothSides(() =>
        {
            Strip(-1, -0.5f, fadesIn ? clear : dark, dark);
            Strip(-0.5f, 0, dark, dark);
        });
        return mesh.Build();
    }
}
