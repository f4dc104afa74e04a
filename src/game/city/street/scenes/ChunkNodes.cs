using static Kavrin.Game.Look.StreetLayout;

namespace Kavrin.Game.City;

/// <summary>The chunks of one theme. Each has a node "street" on which everything stands in street coordinates.</summary>
public static class ChunkNodes
{
    /// <summary>How far short of the alley the taxi is when the parked car may start.</summary>
    private const float AlleyWarningDistance = 48;

    private const float KerbPostSpacing = ChunkLength / 2;

    private static readonly CarType[] AlleyCars = [CarType.Nissan, CarType.PersonalPride, CarType.PersonalPeugeot206];

    /// <summary>The looks of the cars parked in the alleys.</summary>
    public static IEnumerable<CarLook> AlleyLooks => AlleyCars.Select(CarLooks.Of);

    public static ChunkMaker Pools(StreetTheme theme, StreetTuning tuning)
    {
        var water = DecorNodes.Water();
        Chunk[] plain = [.. Enumerable.Range(0, StreetChunks.PlainCount).Select(i => Plain(theme, i, water))];
        Chunk[] alleys = [.. Enumerable.Range(0, StreetChunks.AlleyCount).Select(i => Alley(theme, i))];
        Chunk[] crossroads = [.. Enumerable.Range(0, StreetChunks.CrossroadCount).Select(i => CrossRoadNodes.Create(theme, i, water))];
        var node = new Node("chunks", water).With(plain.Concat(alleys).Concat(crossroads).Select(chunk => chunk.Node));
        return node.Add(new ChunkMaker
        {
            MinTimeCross = tuning.MinTimeCross,
            MaxTimeCross = tuning.MaxTimeCross,
            AlleyChance = tuning.AlleyChance,
            NormalChunk = plain,
            AlleyChunk = alleys,
            CrossRoadChunk = crossroads,
            LastChunk = plain[0],
        });
    }

    /// <summary>A hidden chunk node. A chunk is laid turned half round, so its street is turned back.</summary>
    internal static Node Frame(string name, Scenery scenery, out Node street, out Node end, float length = ChunkLength)
    {
        end = new Node("end").At(0, 0, -length);
        street = new Node("street", scenery.ToNode("scenery")).With(KerbPosts(length)).Turned(yaw: -180);
        return new Node(name, street, end).Hidden();
    }

    /// <summary>The dressing of a plain stretch that starts at the street's z = 0.</summary>
    internal static Node[] PlainDressing(StreetTheme theme, WaterHooz water)
    {
        var shadows = DecorNodes.ShadowZones(shaded: !theme.IsNight);
        return theme.IsSnowy ? [shadows] : [shadows, DecorNodes.Ripples(water)];
    }

    /// <summary>Unseen posts, one of which a car's side look always meets: blocked in an outer lane, it waits.</summary>
    private static IEnumerable<Node> KerbPosts(float length)
    {
        for (float z = 0; z < length; z += KerbPostSpacing)
        {
            foreach (int lane in (int[])[-1, LaneCount])
                yield return new Node("kerb post", new Box(1, 2, 0.2f)).At(LaneX(lane), 0.5f, z).OnLayer(RoadLayers.Kerb);
        }
    }

    private static PlainChunk Plain(StreetTheme theme, int variant, WaterHooz water)
    {
        var node = Frame($"plain{variant}", StreetChunks.Plain(theme, variant), out var street, out var end);
        street.With(PlainDressing(theme, water));
        return node.Add(new PlainChunk
        {
            EndPivotPosition = end,
            NoHornSigns = street.Add(RuleSigns(RoadSign.NoHorn)),
            NoStopSigns = street.Add(RuleSigns(RoadSign.NoStop)),
        });
    }

    private static Node RuleSigns(RoadSign sign) => new("rule signs",
        RoadProps.Sign(sign).ToNode("left").At(LeftKerbX - 0.15f, 0, 0.5f),
        RoadProps.Sign(sign).ToNode("right").At(RightKerbX + 0.15f, 0, 0.5f));

    private static AlleyChunk Alley(StreetTheme theme, int variant)
    {
        var node = Frame($"alley{variant}", StreetChunks.Alley(theme, variant), out var street, out var end);
        var car = ParkedCar(variant);
        street.With(car.Node, DecorNodes.ShadowZones(shaded: !theme.IsNight));
        return node.Add(new AlleyChunk
        {
            EndPivotPosition = end,
            CheckPoint = street.Add(new Node("check point").At(0, 0, AlleyZ - AlleyWarningDistance)),
            MyParkingCar = car,
            ParkingCarAnimator = car.Node.Get<Animator>(),
            ParkingCarCollider = car.Node.Get<Box>(),
        });
    }

    /// <summary>It noses out across the outer lane and no farther, so the other three stay free.</summary>
    private static ParkingCar ParkedCar(int variant)
    {
        const float HalfLength = 2.1f;
        var figure = new TrafficFigure(CarLooks.Of(AlleyCars[variant % AlleyCars.Length]));
        var node = new Node("parked car", new Box(1.7f, 1.5f, 2 * HalfLength) { Center = new Vector3(0, 0.75f, 0) }, figure.Node)
            .At(StreetChunks.AlleyCarPosition(variant)).Turned(yaw: StreetChunks.AlleyCarYaw(variant)).Tagged(RoadTags.Obstacle)
            .OnLayer(RoadLayers.Obstacle);

        float outX = X(StreetChunks.AlleySide(variant), LaneWidth + 0.5f + HalfLength);
        var pullOut = new Clip(1.3f)
            .Tween(node, Channel.X, node.LocalPosition.X, outX)
            .Keys(figure.Body, Channel.Pitch, (0, 0), (0.2f, -2.5f), (0.85f, 3), (1, 0));
        var animator = node.Add(new Animator { ReturnsToRest = true }.Trigger(AlleyChunk.GoTrigger)
            .State("parked").State("out", pullOut)
            .GoOnTrigger("parked", "out", AlleyChunk.GoTrigger));
        return node.Add(new ParkingCar { Type = ObstacleType.Car, Field = ObstacleField.Stopple, MyAnimator = animator });
    }
}
