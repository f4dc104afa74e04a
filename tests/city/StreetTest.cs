namespace Kavrin.Tests.City;

/// <summary>A drive in which the test slides the taxi along the street, with its engine off.</summary>
public abstract class StreetTest : DriveTest
{
    protected static ChunkMaker Chunks => Street.ChunkDetails;

    protected static EnvironmentAdmin.MakerDetails[] Makers =>
    [
        Street.ObstaclesDetail, Street.PassnegerDetail, Street.AmbulanceDetail, Street.PoliceDetail, Street.BumpersDetail,
        Street.PasserDetail, Street.ObstacleCarsDetail, Street.BeggarDetail, Street.PitDetail, Street.CoinDetail,
        Street.JumpRoadDetail, Street.EasterEgg,
    ];

    protected void Begin(int seed = 1, Action? chooseMatch = null)
    {
        // A first-meeting card would stop the clock.
        Play([.. Enum.GetNames<ShowInformationThings.EOIType>().Select(card => $"pref HLXK-EOI-{card} 1")]);
        Boot($"seed {seed}", "pref HLXK-TutorialShowed 1", "scene Map");
        RunUntil(() => CarControler.Existing != null);
        if (chooseMatch != null)
        {
            chooseMatch();
            Stage.Load("Map");
        }

        Step(3);
    }

    /// <summary>Plain road with nothing on it, until the test makes something due.</summary>
    protected void BeginEmpty()
    {
        Begin();
        Street.DeleteForwardEO(1000);
        foreach (var maker in Makers)
            maker.PlayerDuring = float.NegativeInfinity;
        Street.TrafficSections.Chance = 0;
        Chunks.AlleyChance = 0;
        Chunks.MakingTimeCrossRoad = float.NegativeInfinity;
    }

    /// <summary>On plain road, lets the street lay a crossroad and slides up to where it is made.</summary>
    protected CrossRoadChunk BeginAtACrossroad()
    {
        BeginEmpty();
        Chunks.MakingTimeCrossRoad = float.MaxValue;
        while (!Street.ActivesChunks.OfType<CrossRoadChunk>().Any())
            Slide(10);
        return Street.ActivesChunks.OfType<CrossRoadChunk>().First();
    }

    /// <summary>Moves the taxi forward without letting it touch anything.</summary>
    protected void Slide(float metres, float speed = 30, Action? eachFrame = null)
    {
        for (float goal = TaxiZ + metres; TaxiZ < goal;)
        {
            Taxi.MyCollider.Enabled = false;
            Taxi.Node.Position += Vector3.UnitZ * speed / 60;
            Step();
            eachFrame?.Invoke();

            // An ambulance goes by the taxi's own speed, which is 0 here, so it would never catch up and leave.
            if (Street.AmbulnaceActived is { } ambulance && ambulance.PositionZ < TaxiZ - 150)
                Street.DeactiveEnvirnmentObject(ambulance);
        }

        Taxi.MyCollider.Enabled = true;
    }

    /// <summary>
    /// Runs for that long, and says how close, from middle to middle, the car came to a block that stood in the same lane while
    /// it drove. Anything closer than 3 m, half of a car's length and a block's depth, means that it drove into it.
    /// </summary>
    protected float ClosestInItsLane(
        EnvironmentObject car, IReadOnlyList<EnvironmentObject> blocks, float seconds, Func<bool>? drives = null)
    {
        float closest = float.MaxValue;
        for (int frame = 0; frame < seconds * Kavrin.Playtest.Playthrough.FramesPerSecond; frame++)
        {
            Step();
            if (drives?.Invoke() == false)
                continue;

            foreach (var block in blocks.Where(block => block.Active))
            {
                var apart = car.Node.Position - block.Node.Position;
                if (MathF.Abs(apart.X) < StreetLayout.LaneWidth / 2)
                    closest = MathF.Min(closest, MathF.Abs(apart.Z));
            }
        }

        return closest;
    }

    protected static Obstacle[] Blocks(IEnumerable<int> lanes, float z) =>
        [.. lanes.Select(lane => Put<Obstacle>(Street.ObstaclesDetail, lane, z))];

    protected static void PutTaxi(int lane, float z)
    {
        Street.MyLineManager.CurrentLine = lane;
        Taxi.Node.Position = new Vector3(StreetLayout.LaneX(lane), 0, z);
        Taxi.MyCollider.MarkTeleported();
    }

    protected static EnvironmentAdmin.Section AddSection(SectionType type, float start, float end)
    {
        Street.Sections.Add(new EnvironmentAdmin.Section { Type = type, Start = start, End = end });
        return Street.Sections[^1];
    }

    /// <summary>Runs a frame in which the maker is due and its draw succeeds.</summary>
    protected void Attempt(EnvironmentAdmin.MakerDetails maker)
    {
        maker.Chance = 1;
        maker.PlayerDuring = float.MaxValue;
        Step();
    }
}
