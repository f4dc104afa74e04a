using static Kavrin.Game.Look.StreetLayout;

namespace Kavrin.Game.City;

/// <summary>A crossroad: its lights, its stop line, and two lanes of cross traffic that go round and round.</summary>
public static class CrossRoadNodes
{
    private const float CarLength = 4.2f;

    /// <summary>From a crossing car's middle.</summary>
    private const float LookAhead = CarLength / 2 + 1;

    /// <summary>From the middle of the road to where a crossing car is hidden in the gateway.</summary>
    private const float HiddenOffset = CrossStreetReach + 2.6f;

    /// <summary>The quests know a crossing car by its model's name.</summary>
    private static readonly (string Name, CarType Type)[] Models =
    [
        ("Pegout206", CarType.PersonalPeugeot206), ("L90", CarType.PersonalL90),
        ("PrideShakhsi", CarType.PersonalPride), ("Samand", CarType.PersonalSamand),
    ];

    /// <summary>The side that each slot comes from, and how far from the middle of the road it starts.</summary>
    private static readonly (StreetSide From, float Offset)[] Slots =
    [
        (StreetSide.Left, 11), (StreetSide.Left, 23), (StreetSide.Left, 35),
        (StreetSide.Right, 13), (StreetSide.Right, 24), (StreetSide.Right, 35),
    ];

    /// <summary>The looks of a crossroad's crossing cars.</summary>
    public static IEnumerable<CarLook> Looks => Enumerable.Range(0, Slots.Length).Select(LookOf);

    /// <summary>A plain approach, then the crossing.</summary>
    public static CrossRoadChunk Create(StreetTheme theme, int variant, WaterHooz water)
    {
        var approach = StreetChunks.Plain(theme, ApproachVariant(variant));
        var node = ChunkNodes.Frame($"crossroad{variant}", approach, out var street, out var end, CrossroadApproach + ChunkLength);
        var crossing = new Node("crossing", StreetChunks.Crossroad(theme, variant).ToNode("scenery")).At(0, 0, CrossroadApproach);
        street.With(ChunkNodes.PlainDressing(theme, water)).With(crossing);
        var performer = DecorNodes.Performer(variant % 2 == 0 ? StreetSide.Right : StreetSide.Left);
        crossing.With(performer.Node, TurnBack(StreetSide.Left), TurnBack(StreetSide.Right), DecorNodes.ShadowZones(shaded: false));
        var chunk = node.Add(new CrossRoadChunk
        {
            EndPivotPosition = end,
            TrafficLightAnimator = crossing.Add(TrafficLights.Create()).Get<Animator>(),
            SouthColider = crossing.Add(StopLine()),
            WestEastCollider = crossing.Add(new Node("barriers", Barrier(StreetSide.Left), Barrier(StreetSide.Right))),
            MyCars = [.. Slots.Select(slot => crossing.Add(Slot(slot.From, slot.Offset)))],
            Cars = [.. Enumerable.Range(0, Slots.Length).Select(number => crossing.Add(Model(number)))],
            MyHajiFirouz = performer,
        });
        chunk.SouthColider.Add(new CrossRoadMulct { MyChunk = chunk });
        foreach (var slot in chunk.MyCars)
            slot.Add(Driver(chunk, slot));
        return chunk;
    }

    /// <summary>Not the variant of the plain chunks that a crossroad most often follows.</summary>
    private static int ApproachVariant(int variant) => StreetChunks.PlainCount - 1 - variant;

    private static CrossRoadCar Driver(Chunk chunk, Node slot) => new()
    {
        MyChunk = chunk,
        GeneralGameObject = slot,
        MyCollieder = slot.Get<Box>(),
        DistanceDetect = LookAhead,
        CatchSpeed = 10,
        Layers = Physics.Mask(RoadLayers.Obstacle, RoadLayers.CrossBarrier),
    };

    private static float LaneZ(StreetSide from) => from == StreetSide.Left ? CrossNearLaneZ : CrossFarLaneZ;

    /// <summary>Reaches from below the road to above a car, so that a ray at any height meets it.</summary>
    private static Box Tall(float width, float length, bool isSensor = false) =>
        new(width, 2, length) { Center = new Vector3(0, 0.6f, 0), IsSensor = isSensor };

    /// <summary>A little beyond the paint, to forgive a bumper. Traffic waits at it.</summary>
    private static Node StopLine() =>
        new Node("stop line", Tall(LaneCount * LaneWidth, 0.2f)).At(CentreX, 0, StopLineZ + 1).OnLayer(RoadLayers.Obstacle);

    /// <summary>Close to the kerb, so that a car which has passed it is soon across.</summary>
    private static Node Barrier(StreetSide from) =>
        new Node("barrier", Tall(0.2f, LaneWidth)).At(X(from, KerbOffset), 0, LaneZ(from)).OnLayer(RoadLayers.CrossBarrier);

    private static Node Slot(StreetSide from, float offset) => new Node("crossing car", Tall(1.7f, CarLength, isSensor: true))
        .At(X(from, offset), 0, LaneZ(from)).Turned(yaw: -90 * (int)from).OnLayer(RoadLayers.Obstacle);

    private static Node Model(int number) =>
        new Node(Models[number % Models.Length].Name, new TrafficFigure(LookOf(number)).Node).Hidden();

    private static CarLook LookOf(int number) =>
        CarLooks.InTrafficPaint(CarLooks.Of(Models[number % Models.Length].Type), number);

    /// <summary>Sends a car that has driven into the far gateway back to the one that it came from.</summary>
    private static Node TurnBack(StreetSide from)
    {
        var start = new Node("start").At(X(from, HiddenOffset), 0, LaneZ(from));
        var trigger = new Node("end", Tall(1, 1), new AparatTrigger { SpawnTransform = start })
            .At(X(from, -HiddenOffset - CarLength / 2 - 0.5f), 0, LaneZ(from));
        return new Node("cross lane", start, trigger);
    }
}
