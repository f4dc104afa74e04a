namespace Kavrin.Game.City;

/// <summary>The cars that drive the taxi's way.</summary>
public static class TrafficCars
{
    private const int PaintsPerModel = 5;
    private const float EyeHeight = 0.5f;

    /// <summary>High enough to look back over a ramp, and see the taxi as it takes off.</summary>
    private const float MirrorHeight = 1.45f;

    /// <summary>A box is a little smaller than its car, so that a brush that looks like a miss is one.</summary>
    private const float Forgiveness = 0.15f;

    /// <summary>The looks of the pool's cars.</summary>
    public static IEnumerable<CarLook> Looks => Members().Select(member => member.Look);

    /// <summary>Every model in several paints.</summary>
    public static Pool CreatePool()
    {
        var tuning = TrafficTuning.Load().Cars;
        var members = Members().ToArray();
        return Pool.Of("cars", members.Length, Array.ConvertAll(members, Template));

        Func<EnvironmentObject> Template((ObstacleCarType Model, CarLook Look) member) =>
            () => Build(member.Model, member.Look, tuning);
    }

    public static Box BoxOf(CarShape shape, bool isSensor = true) =>
        new(shape.Width - Forgiveness, shape.Size.Y, shape.Size.Z - Forgiveness)
        {
            Center = shape.Middle,
            IsSensor = isSensor,
        };

    /// <summary>A point from which a car looks out along the street.</summary>
    public static Node Eye(Node car, string name, float x, float z) => car.Add(new Node(name).At(x, EyeHeight, z));

    private static IEnumerable<(ObstacleCarType Model, CarLook Look)> Members()
    {
        var models = Enum.GetValues<ObstacleCarType>();
        for (int number = 0; number < models.Length * PaintsPerModel; number++)
        {
            var model = models[number % models.Length];
            yield return (model, LookOf(model, paint: number + number / models.Length * 2));
        }
    }

    private static CarLook LookOf(ObstacleCarType model, int paint)
    {
        var look = CarLooks.Of(model.AsCarType());

        // The pickup is known by its blue.
        return model == ObstacleCarType.Nissan ? look : CarLooks.InTrafficPaint(look, paint);
    }

    private static ObstacleCar Build(ObstacleCarType model, CarLook look, TrafficTuning.CarValues tuning)
    {
        var figure = new TrafficFigure(look);
        var node = new Node("traffic-car", figure.Node, BoxOf(look.Shape)).Tagged(RoadTags.Obstacle)
            .OnLayer(RoadLayers.Obstacle);
        Node Eye(string name, float x, float z) => TrafficCars.Eye(node, name, x, z);

        return node.Add(new ObstacleCar
        {
            Tuning = tuning,
            MyType = model,
            BodyAniamtor = figure.Node.Add(CarAnimators.ForTraffic(figure)),
            CenterRaycastPoint = Eye("ahead", 0, look.Shape.Nose - Forgiveness),
            CenterBackRaycastPoint = node.Add(new Node("behind").At(0, MirrorHeight, look.Shape.Tail)),
            LeftRaycastPoint = Eye("left", -StreetLayout.LaneWidth, 0),
            RightRaycastPoint = Eye("right", StreetLayout.LaneWidth, 0),
            LayerMasss = LaneSteering.Sight,
            Field = ObstacleField.Stopple,
            Type = ObstacleType.Car,
            DeactiveFromForward = true,
            DistanceDeactiveFromForward = tuning.DistanceDeactiveFromForward,
        });
    }
}
