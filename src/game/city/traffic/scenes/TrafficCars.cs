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

    /// <summary>Every model in several paints.</summary>
    public static Pool CreatePool()
    {
        var tuning = TrafficTuning.Load().Cars;
        var models = Enum.GetValues<ObstacleCarType>();
        int count = models.Length * PaintsPerModel;
        return Pool.Of("cars", count, [.. Enumerable.Range(0, count).Select(Template)]);

        Func<EnvironmentObject> Template(int number)
        {
            var model = models[number % models.Length];
            int paint = number + number / models.Length * 2;
            return () => Build(model, LookOf(model, paint), tuning);
        }
    }

    public static Box BoxOf(CarShape shape, bool isSensor = true) =>
        new(shape.Width - Forgiveness, shape.Size.Y, shape.Size.Z - Forgiveness)
        {
            Center = shape.Middle,
            IsSensor = isSensor,
        };

    /// <summary>A point from which a car looks out along the street.</summary>
    public static Node Eye(Node car, string name, float x, float z) => car.Add(new Node(name).At(x, EyeHeight, z));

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
