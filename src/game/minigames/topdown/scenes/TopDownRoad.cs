using static Kavrin.Game.Look.StreetLayout;

namespace Kavrin.Game.Minigames;

/// <summary>Builds the road of the top-down game and what stands on it.</summary>
internal static class TopDownRoad
{
    private const int ChunkCount = 5;
    private const int BinCount = 14;
    private const float FirstBinZ = 230;

    /// <summary>From one rolling bin to the next, in metres.</summary>
    public const float BinSpacing = 170;

    /// <summary>Roadworks close the outer lanes, which the traffic leaves free.</summary>
    private const float RoadworksX = 4.7f;

    private static readonly Lazy<Scenery[]> Blocks = new(() => [.. Enumerable.Range(0, ChunkCount).Select(BuildBlock)]);

    public static StreetTheme Theme => StreetTheme.Centre;

    public static TopDownGamePlay.TopDownChunk[] Chunks() =>
    [
        .. Blocks.Value.Select((block, i) =>
        {
            var chunk = block.ToNode("chunk").At(0, 0, i * ChunkLength);
            var end = chunk.Add(new Node("end").At(0, 0, ChunkLength));
            return new TopDownGamePlay.TopDownChunk(chunk, end, GoNumber: (i + ChunkCount - 1) % ChunkCount);
        }),
    ];

    /// <summary>Each looks the same from both ends, since it is turned round when it changes sides.</summary>
    public static Node[] Roadworks() =>
    [
        Site(RoadProps.Barricade, RoadProps.Pit), Site(RoadProps.ConcreteBlock, RoadProps.Cone),
        Site(RoadProps.Barricade, RoadProps.Cone), Site(RoadProps.ConcreteBlock, RoadProps.Pit),
    ];

    public static TopDownObstacle[] RollingBins() =>
    [
        .. Enumerable.Range(0, BinCount).Select(i =>
        {
            float endX = i % 3 == 1 ? TopDownObstacle.Reach : -TopDownObstacle.Reach;
            var bin = new Node("bin", new Box(1, 1.4f, 1.6f) { Center = Vector3.UnitY }, RoadProps.Bin.ToNode("model").Turned(yaw: 90));
            var obstacle = bin.At(-endX, 0, FirstBinZ + i * BinSpacing).Add(new TopDownObstacle { Distance = 12 - i % 3, GoPosition = endX });
            return obstacle.Node.With(RollArrow(obstacle)).Get<TopDownObstacle>();
        }),
    ];

    /// <summary>Warns which way a bin will roll, or that it stands still; a dark bin on asphalt is easily missed.</summary>
    private static Node RollArrow(TopDownObstacle bin)
    {
        var arrow = new Sprite(RollWarning.Rolls) { Size = new Vector2(1.9f), Billboard = true };
        var pointer = new Node("pointer", arrow).Pulsing(amount: 0.12f, seconds: 0.5f);
        return new Node("roll-arrow", pointer, new RollWarning { Bin = bin, Arrow = arrow }).At(0, 2.4f);
    }

    /// <summary>Points the arrow the way that its bin will roll, which may change each time that the bin is sent ahead.</summary>
    private sealed class RollWarning : Component
    {
        private const float Lead = 0.6f;

        public static readonly Picture Rolls = Picture.Load("icons/arrow-right");
        private static readonly Picture Stands = Picture.Load("icons/warning");

        public required TopDownObstacle Bin { get; init; }

        public required Sprite Arrow { get; init; }

        protected override void OnLateUpdate()
        {
            float side = Bin.CanMove ? MathF.Sign(Bin.GoPosition) : 0;
            (Arrow.Picture, Arrow.Color) = Bin.CanMove ? (Rolls, Palette.TaxiYellow) : (Stands, Color.White);
            Arrow.FlipX = side < 0;
            Node.LocalPosition = Node.LocalPosition.WithX(side * Lead);
        }
    }

    private static Node Site(Scenery fence, Scenery inside) => new Node(
        "roadworks",
        new Box(2.3f, 1.4f, 3.4f) { Center = Vector3.UnitY },
        fence.ToNode("fence").At(0, 0, -1.6f),
        inside.ToNode("inside"),
        fence.ToNode("fence").At(0, 0, 1.6f).Turned(yaw: 180)).At(RoadworksX, 0);

    /// <summary>Low houses and slim trees: the avenue's own would hide the outer lanes from above.</summary>
    private static Scenery BuildBlock(int number)
    {
        var set = new SceneryBuilder(Theme, seed: 40 + number);
        Roadway.Asphalt(set, 0, ChunkLength);
        Roadway.LaneMarks(set, 0, ChunkLength);
        Roadway.Wear(set);
        AddSide(set, StreetSide.Left, number * 3 + 8, hasGarden: number == 1);
        AddSide(set, StreetSide.Right, number * 3, hasGarden: number == 3);
        return set.Build();
    }

    private static void AddSide(SceneryBuilder set, StreetSide side, int firstShop, bool hasGarden)
    {
        const float GardenWidth = 14;
        Roadway.Verge(set, side, 0, ChunkLength);
        var row = new StreetRow(set, side, firstShop);
        if (hasGarden)
            row.House(8, floors: 2).Lot(GardenWidth, 0, () => Landmarks.Garden(set, GardenWidth)).House(8, floors: 2);
        else
            row.House(10, floors: 2).House(9, floors: 3).House(11, floors: 2);

        row.Furniture(set.Between(9, 13), StreetFurniture.Bench).Furniture(set.Between(24, 27), StreetFurniture.Planter);
        row.Furniture(set.Between(14, 16), firstShop % 2 == 0 ? StreetFurniture.CharityBox : StreetFurniture.PostBox);
        foreach (float z in (ReadOnlySpan<float>)[set.Between(3, 6), set.Between(18, 21)])
        {
            using (row.At(PavementOffset + 0.5f, z))
                Trees.Cypress(set, height: set.Between(4, 5));
        }
    }
}
