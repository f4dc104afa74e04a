namespace Kavrin.Game.City;

/// <summary>Builds the suspect's car.</summary>
internal static class SuspectNodes
{
    /// <summary>Its short look for obstacles begins this far ahead, in metres: the road that a swerve takes at full speed.</summary>
    private const float RayLead = 16;

    /// <summary>No longer than this, so that the police car can lock on from straight behind without touching it.</summary>
    private static readonly Vector3 BoxSize = new(1.6f, 1.4f, 3.8f);

    private static readonly CarType[] Models =
    [
        CarType.PersonalRenault, CarType.PersonalSamand, CarType.PersonalL90, CarType.PersonalPeugeot206,
        CarType.PersonalSportPaykan, CarType.PersonalPK,
    ];

    /// <summary>The looks of the cars that a suspect takes turns at.</summary>
    public static IEnumerable<CarLook> Looks => Models.Select(CarLooks.Of);

    public static StolledCar Build()
    {
        // Any other drive destroys the suspect at once, and need not wait for its meshes.
        CarFigure[] figures = MainManager.Instance.IsPoliceGame ? [.. Looks.Select(look => new CarFigure(look))] : [];
        var skid = new Node("skid").With(figures.Select(figure => figure.Node));
        var root = new Node("suspect", new StolledCar_Trigger(), skid).Hidden();
        var suspect = root.Add(new StolledCar
        {
            MyAnimator = root.Add(Crashing(root, skid)),
            RayPoint = root.Add(new Node("look-out").At(0, 0.5f, RayLead)),
            Layer = Physics.Mask(RoadLayers.Obstacle),
            MyCars = [.. figures.Select(Model)],
            Cols = [root.Add(new Box { Size = BoxSize, Center = Vector3.UnitY * BoxSize.Y / 2 })],
            AnalyseArrow = root.Add(Pointer("check-pointer", seconds: 1.1f)),
            ChaseArrow = root.Add(Pointer("chase-pointer", seconds: 0.45f)),
            CrashSfx = root.Add(new SoundSource(Sounds.Crash)),
        });
        root.Add(new SuspectView(suspect, figures));
        return suspect;
    }

    private static StolledCar.Cars Model(CarFigure figure)
    {
        var wheel = figure.Look.Shape.WheelPoints[..2].MinBy(point => point.X);
        figure.Driver.Active = true;
        return new(figure.Node, figure.Node.Add(new Node("left wheel").At(wheel)));
    }

    private static Node Pointer(string name, float seconds)
    {
        var pin = new Sprite(Picture.Load($"police/{name}")) { Size = new Vector2(1.5f, 1.9f), Billboard = true };
        var pointer = new Node(name, pin);
        return pointer.With(Animators.Playing(new Clip(seconds, loop: true).Swing(pointer, Channel.Y, 0.15f, centre: 2.9f))).Hidden();
    }

    /// <summary>It spins on down the road and out of the police car's way, so that the player sees it go.</summary>
    private static Animator Crashing(Node root, Node skid)
    {
        float slide = 0;
        var spin = new Clip(1.5f)
            .AtStart(() => slide = SlideAwayFromPolice(root.Position.X))
            .Tween(skid, Channel.Z, 0, 30, Ease.Out)
            .Track(skid, Channel.X, time => 2.3f * slide * Ease.Out(MathF.Min(1, 2 * time)))
            .Track(skid, Channel.Yaw, time => 385 * MathF.CopySign(1, slide) * Ease.Out(time))
            .Keys(skid, Channel.Y, (0, 0), (0.1f, 0.45f), (0.22f, 0), (0.3f, 0.12f), (0.38f, 0))
            .Keys(skid, Channel.Roll, (0, 0), (0.1f, 14), (0.3f, -5), (0.5f, 3));
        return new Animator { ReturnsToRest = true }.Bool("Crash")
            .State("whole").State("crashed", spin)
            .GoIf("whole", "crashed", "Crash")
            .GoUnless("crashed", "whole", "Crash");
    }

    /// <summary>How far it slides, from -1 to 1: well out of the police car's own lane, and only a little from any other.</summary>
    private static float SlideAwayFromPolice(float x)
    {
        float apart = x - CarControler.Instance.Node.Position.X;
        if (MathF.Abs(apart) < StreetLayout.LaneWidth / 2)
            return x < StreetLayout.CentreX ? 1 : -1;
        return 0.3f * MathF.Sign(apart);
    }
}
