namespace Kavrin.Game.City;

/// <summary>A ramp with its run-up between two rails. Its origin is on the run-up, so the landing fits in its section.</summary>
public static class RampNodes
{
    private const float RunUpStartZ = -5;
    private const float FootZ = 2;
    private const float RailEndZ = FootZ + RoadProps.RampLength;
    private const float RailX = StreetLayout.LaneWidth / 2;

    /// <summary>From the middle of the longest taxi to its front bumper, which is what touches a trigger.</summary>
    private const float TaxiNose = 3;

    private const int CoinCount = 7;
    private const float CoinAboveWheels = 1;

    private static readonly Mesh Rails = BuildRails();

    public static Pool CreatePool() => Pool.Of("ramps", 3, Create);

    public static JumpRoad Create()
    {
        // Traffic sees the box on the obstacle layer and steers round it; only the taxi jumps.
        var node = new Node("ramp",
            new Box(1, 1.4f, 3) { Center = new Vector3(0, 0.7f, FootZ + 3) },
            RoadProps.Ramp.ToNode("model").At(0, 0, FootZ),
            new Node("rails", new MeshView(Rails)),
            RunUp())
            .OnLayer(RoadLayers.Obstacle);
        var ramp = node.Add(new JumpRoad
        {
            Type = ObstacleType.JumpRoad,
            Field = ObstacleField.NonStopple,
            CoinParent = node.Add(new Node("coins")),
            CoinPos = [.. Enumerable.Range(0, CoinCount).Select(CoinPlace)],
            EndPosition = node.Add(new Node("end").At(0, 0, RailEndZ)),

            // Its coins hang far beyond its origin, and must be behind the camera before they go.
            DistanceDeactiveFromBack = JumpArc.Length,
        });
        node.With(Rail(ramp, -RailX), Rail(ramp, RailX));
        return ramp;
    }

    private static Vector3 CoinPlace(int index)
    {
        float progress = (index + 2f) / (CoinCount + 2);
        return new Vector3(0, JumpArc.HeightAt(progress) + CoinAboveWheels, FootZ + progress * JumpArc.Length);
    }

    /// <summary>
    /// The trigger is narrow and lies just inside the rails, so a taxi that touches it while leaving the lane meets a rail. The
    /// speeding up starts behind the taxi's middle, so that even one that has crept in is drawn on.
    /// </summary>
    private static Node RunUp()
    {
        const float Length = FootZ - RunUpStartZ;
        var node = new Node("run-up",
            new Box(0.2f, 1.4f, 0.4f) { Center = new Vector3(0, 0.7f, 0.4f) },
            RoadProps.RunUp.ToNode("arrows").Scaled(1, 1, Length / RoadProps.RunUpLength)).At(0, 0, RunUpStartZ)
            .OnLayer(RoadLayers.Obstacle);
        return node.With(new JumpRoadArrows
        {
            JumpSpeed = JumpArc.Speed,
            StartPositon2 = node.Add(new Node("start").At(0, 0, -TaxiNose - 1)),
            EndPosition2 = node.Add(new Node("end").At(0, 0, Length - TaxiNose)),
        });
    }

    private static Node Rail(JumpRoad ramp, float x)
    {
        var barricade = new Baricade { MyJumpRoad = ramp, Type = ObstacleType.Barricade, Field = ObstacleField.Stopple };
        var box = new Box(0.1f, 1.2f, RailEndZ - RunUpStartZ);
        return new Node("rail", box, barricade, new BaricadeCollider { MyBaricade = barricade })
            .At(x, 0.6f, (RunUpStartZ + RailEndZ) / 2).Tagged(RoadTags.JumpRoadBaricade);
    }

    private static Mesh BuildRails()
    {
        const int Blocks = 6;
        const float Step = (FootZ - RunUpStartZ + 2) / Blocks;
        var mesh = new MeshBuilder();
        mesh.BothSides(() =>
        {
            for (int i = 0; i < Blocks; i++)
            {
                var color = i % 2 == 0 ? Palette.Pomegranate : Color.White;
                mesh.Block(new(RailX, 0, RunUpStartZ + (i + 0.5f) * Step), new(0.24f, 0.6f, Step - 0.12f), color);
            }
        });
        return mesh.Build();
    }
}
