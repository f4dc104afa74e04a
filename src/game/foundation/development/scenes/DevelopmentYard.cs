/*
 * Sets up the cars, cameras and props that some test components need, each page on the same long
 * strip of asphalt with fog and a dashed line. A page first builds its nodes and animators, then
 * gives them to the test component, and last puts everything into one yard. The components reach
 * their animators by the names of triggers and parameters, so the strings here must match the ones
 * they set.
 */
namespace Kavrin.Game.Foundation;

/// <summary>The pages of the development scene that play on a paved yard.</summary>
internal static class DevelopmentYard
{
    /// <summary>
    /// At 20 metres a second, the speed that the test car settles at under gas, the dashes last
    /// about 100 seconds.
    /// </summary>
    private const float YardLength = 2000;
    private const float DashSpacing = 8;

    public static Node TestCar()
    {
        var car = new CarFigure(CarLooks.Of(CarType.TaxiPaykan));
        // The seat rides on the car while the camera stays outside it and follows through
        // CameraLerp. The car stands at the origin, so the seat's local position is also where the
        // camera can start.
        var seat = car.Node.Add(new Node("camera-seat").At(4, 3, -7));
        var test = new ControlCarTest
        {
            BodyAnimator = Leaning(car.Springs),
            MyWheel = [.. car.RearWheels, .. car.FrontWheels],
            MinSpeed = 1,
            MaxSpeed = 20,
        };
        return Yard(
            Eye().At(seat.LocalPosition).Turned(pitch: 12, yaw: -26).With(new CameraLerp { CameraPos = seat }),
            car.Node.With(test.BodyAnimator, test),
            DevelopmentScene.Legend(("استارت و گاز", [Key.Space]), ("ترمز", [Key.Alt])));
    }

    public static Node Teaser()
    {
        Key[] keys = [Key.Q, Key.W, Key.E, Key.R, Key.T, Key.Y, Key.U, Key.I, Key.O];
        // Keeps the first car type of each shape, and no more cars than there are keys to choose
        // them.
        var looks = Enum.GetValues<CarType>().Select(CarLooks.Of).DistinctBy(look => look.Shape).Take(keys.Length);
        Node[] cars = [.. looks.Select(look => new CarFigure(look).Node.Spun().Hidden())];
        // All the cars are built hidden, and TeaserScript shows one only when a key is pressed.
        cars[0].Active = true;

        var lens = Eye().At(0, 2.4f, -7).Turned(pitch: 13).With(new AddImageEffectToCamera { Saturation = 1.2f, Vignette = 0.4f });
        // The lens hangs 7 behind the crane's origin, so turning the crane carries it round the
        // car that stands there.
        var crane = new Node("crane", lens);
        // Only the cars' animators are slowed: at a speed of 0.3 their turn of 3 seconds takes 10,
        // while the camera's round keeps its 3.
        var teaser = new TeaserScript
        {
            Showcases = cars,
            MyAnimators = Array.ConvertAll(cars, car => car.Get<Animator>()),
            ShowcaseCam = new Animator().Trigger("S").State("still")
                .State("round", new Clip(3).Tween(crane, Channel.Yaw, 0, 360)).GoOnTrigger(Animator.Any, "round", "S"),
            p = new SoundSource(Tunes.Menu) { PlayOnEnable = true },
        };
        var legend = DevelopmentScene.Legend(("ماشین", keys), ("دوربین", [Key.A]), ("قطع آهنگ", [Key.Space]));
        return Yard(crane.With(teaser.ShowcaseCam), teaser.p, teaser, legend).With(cars);
    }

    /// <summary>A car to kick, a pool to draw from, and rays that follow a swaying point.</summary>
    public static Node Props()
    {
        var car = new CarFigure(CarLooks.Of(CarType.TaxiPride)).Node.At(3.5f, 0, 2);
        var (pool, lanes) = (RoadworkNodes.PitPool(), StreetScene.Lanes());
        // The kick looks for the FallingBody on its own node, so both belong on the car; each
        // press adds 300 * 0.02 = 6 metres a second.
        return Yard(
            Eye().At(0, 5, -10).Turned(pitch: 18),
            car.With(new FallingBody { RestHeight = 0 }, new rigidbodytest { speed = 300 }, new rotationScript { m = car, speed = 0.5f }),
            pool.Node,
            lanes.Node,
            new TestScript { M = pool, l = lanes },
            Rays(),
            DevelopmentScene.Legend(("پرتاب", [Key.Space]), ("چاله", [Key.A])));
    }

    private static Node Rays()
    {
        // The order is the one TestScript231 indexes by. With the tip at x = -8 the way is 3.8
        // long and stays whole; at x = -4 it is about 5.5 and is cut to 5.
        Node[] points = [new Node("tip").At(0, 4, 6), new Node("foot").At(-8, 0.2f, 6), new Node("copy").At(-7, 0.2f, 2)];
        var lines = Array.ConvertAll([0xFF0000, 0x00FF00, 0xFF00FF], color => new Polyline { Color = Color.Hex(color) });
        var test = new TestScript231 { Poses = points, WholeRay = lines[0], LimitedRay = lines[1], LimitedLine = lines[2] };
        var swaying = Animators.Playing(new Clip(5, loop: true).Swing(points[0], Channel.X, 5, centre: -4));
        return new Node("rays", test, swaying).With(points).With(lines.Select(line => new Node("ray", line)));
    }

    /// <summary>
    /// From 120 to 480 degrees is one full turn, so the loop starts again without a jump.
    /// </summary>
    private static Node Spun(this Node node) =>
        node.With(Animators.Playing(new Clip(3, loop: true).Tween(node, Channel.Yaw, 120, 480, Ease.Linear)));

    private static Node Eye() => new("camera", new Camera { ClearColor = Palette.Haze, FieldOfView = 45 });

    private static Node Yard(params ReadOnlySpan<INodeContent?> contents)
    {
        // Lies slightly below the dashes, which are at height 0, so that the two surfaces do not
        // flicker through each other.
        var ground = new MeshBuilder().Floor(new Vector3(0, -0.02f, 0), new Vector2(300, 2 * YardLength), Palette.Asphalt);
        for (float z = -DashSpacing; z < YardLength; z += DashSpacing)
            ground.Floor(new Vector3(-4, 0, z), new Vector2(0.2f, 3), Palette.Cream);
        return new Node("yard", new Lighting { FogColor = Palette.Haze, FogStart = 20, FogEnd = 90 }, new MeshView(ground.Build()))
            .With(contents);
    }

    private static Animator Leaning(Node springs)
    {
        // No state here depends on "Speed"; it is declared because ControlCarTest keeps its speed
        // in it.
        var animator = new Animator().Float("Speed").Bool("Start", "SpeedUp", "Brake")
            .State("level", new Clip().Hold(springs, Channel.Pitch, 0).Hold(springs, Channel.Roll, 0))
            .State("Start", new Clip(0.15f, loop: true).Swing(springs, Channel.Roll, 1.2f))
            .State("SpeedUp", new Clip().Hold(springs, Channel.Pitch, -3))
            .State("Brake", new Clip().Hold(springs, Channel.Pitch, 4));
        // Each pose has the same name as its bool, so one string serves as both. Poses are linked
        // only through "level", which sets pitch and roll back to 0.
        foreach (string pose in (string[])["Start", "Brake", "SpeedUp"])
            animator.GoIf("level", pose, pose, 0.2f).GoUnless(pose, "level", pose, 0.2f);
        return animator;
    }
}
