namespace Kavrin.Game.Minigames;

/// <summary>Builds the taxi and the traffic of the top-down game.</summary>
internal static class TopDownCars
{
    private const int TrafficCount = 8;
    private const float LeanSeconds = 0.14f;

    /// <summary>Holds the taxi's box and its engine.</summary>
    public static Node Taxi(out Animator lean)
    {
        var car = new CarFigure(CarLooks.Of(CarType.TaxiPride));
        car.Driver.Active = true;
        lean = new Animator().Int("dir");
        foreach (var (state, dir) in (ReadOnlySpan<(string, int)>)[("straight", 0), ("left", 1), ("right", -1)])
        {
            lean.State(state, new Clip().Hold(car.Heading, Channel.Yaw, -16 * dir).Hold(car.Springs, Channel.Roll, -7 * dir))
                .Go(Animator.Any, state, a => a.GetInt("dir") == dir, LeanSeconds);
        }

        var motor = new SoundSource(MinigameTraffic.Motor) { PlayOnEnable = true };
        return new Node("taxi", MinigameTraffic.BoxOf(car.Look.Shape, isSensor: true), motor, lean, car.Node);
    }

    /// <summary>Sets off splinters and smoke at the taxi's nose when its node is shown.</summary>
    public static Node Wreck(Node taxi)
    {
        var shape = CarLooks.Of(CarType.TaxiPride).Shape;
        var burst = DriveEffects.Accident().At(0, 1, shape.Nose);
        burst.Active = true;
        var effects = taxi.Add(new Node("wreck", burst, CarParts.BonnetSmoke(shape)).Hidden());
        return new Node("crash-cue", Animators.Playing(new Clip().AtStart(() => effects.Active = true)));
    }

    /// <summary>A queue in alternate lanes, in order of z.</summary>
    public static Minigame_LayiBazi_Car[] Traffic(float firstZ, float gap) =>
    [
        .. Enumerable.Range(0, TrafficCount).Select(i =>
        {
            var car = TrafficCar(MinigameTraffic.Look(i));
            car.SetPos(new Vector3(i % 2 == 0 ? TopDownGamePlay.LaneX : -TopDownGamePlay.LaneX, 0, firstZ + i * gap));
            return car;
        }),
    ];

    private static Minigame_LayiBazi_Car TrafficCar(CarLook look)
    {
        var figure = new TrafficFigure(look);
        var indicator = figure.Body.Add(Indicator(look.Shape).Scaled(0));
        var wavering = new Clip(1.4f, loop: true)
            .Swing(figure.Chassis, Channel.Yaw, 4)
            .Track(indicator, Channel.Scale, time => Maths.Wrap(time * 3, 1) < 0.55f ? 1 : 0);
        var animator = new Animator { ReturnsToRest = true }.Bool("L")
            .State("steady").State("wavering", wavering)
            .GoIf("steady", "wavering", "L")
            .GoUnless("wavering", "steady", "L");

        var car = new Minigame_LayiBazi_Car { MyAnimatro = animator };
        var body = new Node("hull", MinigameTraffic.BoxOf(look.Shape), figure.Node.With(new NoseIntoSwerve()));
        return new Node("traffic-car", animator, body).Add(car);
    }

    /// <summary>
    /// The lamps at the front and back of one side. They stand just outside the body, so that it never hides them from above, and
    /// each has a hard core: a glow alone is lost on a pale car.
    /// </summary>
    private static Node Indicator(CarShape shape)
    {
        const float CoreMetres = 0.42f, GlowMetres = 1.6f;
        var amber = Palette.Saffron;
        float x = -(shape.Width / 2 + 0.04f), y = shape.Sill + 0.4f;
        Node Lamp(string name, float z) => new(
            name,
            new Sprite(Dots.Soft) { Size = new Vector2(GlowMetres), Color = amber.WithAlpha(0.8f), Billboard = true, Additive = true },
            new Node("core", new Sprite(Dots.Hard) { Size = new Vector2(CoreMetres), Color = amber.Lighter(0.3f), Billboard = true }))
        {
            LocalPosition = new Vector3(x, y, z),
        };

        return new Node("indicator", Lamp("rear", shape.Tail + 0.3f), Lamp("front", shape.Nose - 0.3f));
    }

    /// <summary>Turns a model the way that it slides.</summary>
    private sealed class NoseIntoSwerve : Component
    {
        private const float MostDegrees = 24;
        private const float DegreesPerSecond = 160;

        private float _lastX;

        protected override void OnLateUpdate()
        {
            float x = Node.Position.X;
            float wanted = MathF.Abs(x - _lastX) > 0.001f ? MathF.CopySign(MostDegrees, x - _lastX) : 0;
            _lastX = x;
            Node.Turned(yaw: Maths.MoveTowards(Node.LocalAngles.Y, wanted, DegreesPerSecond * Time.Delta));
        }
    }
}
