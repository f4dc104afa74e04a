/*
 * Lays crossroads and alleys on an empty street and checks their lights, barriers, cross traffic,
 * parked cars, roadside figures and shade. A crossroad comes from LayCrossroad, which makes the
 * street lay one, while an alley is taken from the pool and laid and removed by the test itself.
 * Chunks are used again, so some tests lay the same one repeatedly and check that its last use has
 * left no trace. Where chance decides, a test plays many rounds and accepts a range.
 */
namespace Kavrin.Tests.City;

public sealed class ChunkTests : StreetTest
{
    [Fact]
    public void TheLightCyclesAndSwitchesTheStopLineAndTheBarrier()
    {
        var crossroad = LayCrossroad();
        var times = NecessaryInfo.Instance.MyTrafficLightTimes;
        // Starting the phase anew puts the light at the beginning of red, so the times below count
        // from here.
        crossroad.BeginPhase(TrafficLightState.Red);
        (TrafficLightState Phase, float Seconds, string Lamp)[] cycle =
        [
            (TrafficLightState.Red, times.RedTime, "red"), (TrafficLightState.Green, times.GreenTime, "green"),
            (TrafficLightState.Yellow, times.YellowTime, "yellow"), (TrafficLightState.Red, times.RedTime, "red"),
        ];
        foreach (var (phase, seconds, lamp) in cycle)
        {
            // The checks fall in the middle of each phase, where small rounding to whole frames
            // cannot reach the neighbouring phase. The second half then leads to the middle's
            // counterpart in the next round.
            Run(seconds / 2);
            Assert.Equal((phase, lamp), (crossroad.MyCurrentTrafficLightState, crossroad.TrafficLightAnimator.CurrentState));
            // Exactly one of the two colliders is on in each phase, and yellow goes with green.
            Assert.Equal(phase == TrafficLightState.Red, crossroad.SouthColider.Active);
            Assert.Equal(phase != TrafficLightState.Red, crossroad.WestEastCollider.Active);
            Run(seconds / 2);
        }
    }

    [Fact]
    public void CrossTrafficGoesRoundOnRedAndClearsTheRoadOnGreen()
    {
        var crossroad = LayCrossroad();
        // Counts a car as on the road up to one metre beyond either kerb.
        static bool IsOnTheRoad(Node car) => MathF.Abs(car.Position.X - StreetLayout.CentreX) < StreetLayout.KerbOffset + 1;

        for (int cycle = 0; cycle < 8; cycle++)
        {
            RunUntil(() => crossroad.MyCurrentTrafficLightState == TrafficLightState.Red);
            // A car must be seen on the road during red first; without that, an empty road on
            // green could simply mean that the cars never moved.
            RunUntil(() => crossroad.MyCars.Any(IsOnTheRoad), longestSeconds: 4);
            RunUntil(() => crossroad.MyCurrentTrafficLightState == TrafficLightState.Green);
            // Cars that were crossing when the light changed have three seconds to get off the
            // road.
            Run(3);
            Assert.DoesNotContain(crossroad.MyCars, IsOnTheRoad);
        }
    }

    [Fact]
    public void TrafficWaitsAtARedLightWithoutSwerving()
    {
        var crossroad = LayCrossroad();
        PutTaxi(0, crossroad.StartZ - 70);
        crossroad.BeginPhase(TrafficLightState.Red);
        // The car starts 20 m short of the end of the approach. The taxi is far back in lane 0, so
        // the lanes beside the car are free and only its own choice keeps it in lane 2.
        var car = Put<ObstacleCar>(Street.ObstacleCarsDetail, 2, crossroad.StartZ + StreetLayout.CrossroadApproach - 20);
        RunUntil(() => car.Waiting, longestSeconds: 4);
        Assert.Equal(2, car.CurrentLineNumber);
    }

    [Fact]
    public void TheTaxiIsInShadeOnlyBesideTheLeftHouses()
    {
        BeginEmpty();
        // Going back to lane 0 checks that the shade returns, and not only that it ends.
        foreach (int lane in new[] { 0, 1, 0 })
        {
            PutTaxi(lane, TaxiZ);
            Step(2);
            var expected = lane == 0 ? DynamicShadowSystem.ShadowState.Shadow : DynamicShadowSystem.ShadowState.Light;
            Assert.Equal(expected, DynamicShadowSystem.Instance.CurrentShadowState);
        }
    }

    [Fact]
    public void AReusedCrossroadHasItsCarsBackWithTheModelsMovedOn()
    {
        var crossroad = LayCrossroad();
        // The list is made at once, because a lazy query would read the positions after the cars
        // have moved.
        var homes = crossroad.MyCars.Select(slot => slot.LocalPosition.X).ToList();
        var secondModel = crossroad.MyCars[1].Get<CrossRoadCar>().MyGameObject;
        crossroad.BeginPhase(TrafficLightState.Red);
        Run(3);
        crossroad.DeactiveCars();
        // Set by hand so that the next Activate has something to reset.
        crossroad.JarimeShodam = true;
        crossroad.Deactive();

        crossroad.Activate(new Vector3(0, 0, 300));
        Assert.Equal(homes, crossroad.MyCars.Select(slot => slot.LocalPosition.X), (a, b) => MathF.Abs(a - b) < 0.01f);
        Assert.All(crossroad.MyCars, slot => Assert.Single(slot.Children, model => model.IsShown));
        // The models move on by one slot: the first slot now shows what the second one showed.
        Assert.Same(secondModel, crossroad.MyCars[0].Get<CrossRoadCar>().MyGameObject);
        Assert.False(crossroad.JarimeShodam);
        Assert.Equal(new NecessaryInfo.ZDetail(300, 300 + StreetLayout.CrossroadApproach + StreetLayout.ChunkLength), crossroad.MyZDetail());
    }

    /// <summary>
    /// The stop counts 6 m and 36 m into the chunk, but neither 1 m before its start nor 48 m into
    /// it.
    /// </summary>
    [Theory]
    [InlineData(-1, false)]
    [InlineData(6, true)]
    [InlineData(36, true)]
    [InlineData(48, false)]
    public void TheDriverRemarksOnAStopBeforeTheRedLight(float intoTheChunk, bool counts)
    {
        var crossroad = LayCrossroad();
        // With the cross traffic gone, nothing can run into the taxi as it stands there.
        crossroad.DeactiveCars();
        crossroad.BeginPhase(TrafficLightState.Red);
        PutTaxi(1, crossroad.StartZ + intoTheChunk);
        Step(3);
        var remark = DriverVoices.Instance.MyVoices[(int)DriverVoices.DriverDiloges.RedLightStoping];
        // Three frames have passed, so counting also shows that the remark is queued once and not
        // in every frame.
        Assert.Equal(counts ? 1 : 0, AudioManager.Instance.PlayList.Count(part => part == remark));
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void ThePerformerAppearsInSeasonAndCallsOnceToHisOwnSide(int lane, bool calls)
    {
        var performer = LayCrossroad().MyHajiFirouz;
        Assert.False(performer.Node.IsShown);

        performer.Active();
        // The taxi is put 9 m short of him, and only its lane differs between the rows: lane 2 is
        // on his side and lane 1 is not.
        PutTaxi(lane, performer.Node.Position.Z - 9);
        Step(5);
        Assert.Equal(calls ? 1 : 0, AudioManager.Instance.PlayList.Count(part => part.Clip == performer.Voices));
    }

    [Theory]
    [InlineData(Scenes.Map, false, 10, true)]
    [InlineData(Scenes.Menu, false, 10, false)]
    [InlineData(Scenes.Map, true, 10, true)]
    [InlineData(Scenes.Map, true, 40, false)]
    public void ARoadsideFigureTurnsOnlyInADriveAndTowardsItsPointOnlyAsTheCameraNears(
        Scenes scene, bool withPoint, float ahead, bool turns)
    {
        BeginEmpty();
        // Set after the drive has begun, so the rows differ in the scene's value alone while the
        // same street stands around.
        SceneLoader.Instance.AvailbeScene = scene;
        var eye = Camera.Main!.Node.Position;
        var figure = new Node("figure");
        var point = new Node("point").At(eye.X - 20, 0, eye.Z + ahead);
        var script = new LoockAtScript { Lookater = figure, Point = withPoint ? point : null };
        Stage.Root.Add(new Node("watcher", figure, point, script).At(eye.X + 5, 0, eye.Z + ahead));
        // Ninety frames leave time for a gradual turn.
        Step(90);

        var target = withPoint ? point.Position : Camera.Main.Node.Position;
        // The dot product of two unit vectors is the cosine of the angle between them, so more
        // than 0.9 means facing the target to within about 26 degrees. A figure that must not turn
        // has to keep its rotation exactly.
        float along = Vector3.Dot(figure.Forward, Vector3.Normalize(target - figure.Position));
        if (turns)
            Assert.True(along > 0.9f, $"facing {along}");
        else
            Assert.Equal(Quaternion.Identity, figure.Rotation);
    }

    [Fact]
    public void TheAlleyCarPullsOutAboutEveryOtherTimeAndIsBackWhenLaidAgain()
    {
        BeginEmpty();
        var alley = (AlleyChunk)Chunks.AlleyChunk[0];
        var car = alley.MyParkingCar;
        int pulledOut = 0;
        for (int i = 0; i < 40; i++)
        {
            alley.Activate(new Vector3(0, 0, TaxiZ + 10));
            // Each round but the first finds the car where the last one left it, so this shows
            // that laying the alley brings it back.
            Assert.Equal(StreetChunks.AlleyCarPosition(0).X, car.Node.Position.X, 0.01f);
            Run(1.5f);
            if (car.Node.Position.X < StreetLayout.RightKerbX)
                pulledOut++;
            car.Interact();
            alley.Deactive();
        }

        // An even chance gives 20 of 40 on average; the range allows 8 either way.
        Assert.InRange(pulledOut, 12, 28);
    }

    /// <summary>
    /// A car that pulls out of an alley waits for a traffic car that is passing the alley's mouth, and then still comes out as
    /// often as before, while the taxi is as far off.
    /// </summary>
    [Fact]
    public void TheAlleyCarPullsOutBehindATrafficCarPassingTheMouthNotIntoIt()
    {
        BeginEmpty();
        var alley = (AlleyChunk)Chunks.AlleyChunk[0];
        var car = alley.MyParkingCar;
        int pulledOut = 0;
        for (int i = 0; i < 40; i++)
        {
            // The remainder is taken first, so the distance runs from -3 to 23 in steps of 2 and
            // then starts again: round 0 gives -3, which is past the mouth, round 13 gives 23 and
            // round 14 gives -3.
            float shortOfTheMouth = i % 14 * 2 - 3;
            var passing = LayAlleyWithCarAtItsMouth(alley, shortOfTheMouth, out _);
            PutTaxi(1, alley.CheckPoint.Position.Z + 1);
            // Twice as long as in the test above, since the car may have to wait before it comes
            // out.
            Run(3);
            Assert.True(passing.Live, $"The car pulled out into a car passing {shortOfTheMouth} m short of its mouth.");
            // Measured as a distance from the parking place, so it holds whichever side of the
            // street the car comes from.
            if (MathF.Abs(car.Node.Position.X - StreetChunks.AlleyCarPosition(0).X) > 1)
                pulledOut++;
            passing.Deactive();
            car.Interact();
            alley.Deactive();
        }

        Assert.InRange(pulledOut, 12, 28);
    }

    /// <summary>
    /// One that has waited for the way to clear until the taxi came near stays in, rather than pull out under its nose. Its look
    /// at the mouth, taken every frame while it waits, allocates nothing.
    /// </summary>
    [Fact]
    public void TheAlleyCarThatWaitedStaysInOnceTheTaxiIsNear()
    {
        BeginEmpty();
        var alley = (AlleyChunk)Chunks.AlleyChunk[0];
        var car = alley.MyParkingCar;
        // The car pulls out only about every other time, so a single round could pass by luck.
        // Twelve rounds with an even chance would do so about once in 4096.
        for (int i = 0; i < 12; i++)
        {
            var wreck = LayAlleyWithCarAtItsMouth(alley, 2, out float mouth);
            // A wreck stays where it is, so the mouth is busy for as long as the test wants.
            wreck.Interact();
            PutTaxi(1, alley.CheckPoint.Position.Z + 1);
            Run(1);
            // The counter covers this thread alone. Nothing that allocates may be put between the
            // two readings, or the check fails for the wrong reason.
            long before = GC.GetAllocatedBytesForCurrentThread();
            Assert.True(alley.IsMouthBusy());
            Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
            // The taxi is moved near before the wreck goes, so the way is never clear while the
            // taxi is still far off.
            PutTaxi(1, mouth - 20);
            wreck.Deactive();
            Run(2);
            Assert.Equal(StreetChunks.AlleyCarPosition(0).X, car.Node.Position.X, 0.01f);
            alley.Deactive();
        }
    }

    /// <summary>
    /// Lays the alley well ahead of the taxi and puts a traffic car <paramref name="shortOfTheMouth"/> metres short of its mouth,
    /// in the lane that its parked car noses into.
    /// </summary>
    private ObstacleCar LayAlleyWithCarAtItsMouth(AlleyChunk alley, float shortOfTheMouth, out float mouth)
    {
        alley.Activate(new Vector3(0, 0, TaxiZ + 60));
        var parked = alley.MyParkingCar.Node.Position;
        mouth = parked.Z;
        // The side of the street on which the car is parked decides the lane: the last one right
        // of the centre, otherwise lane 0.
        int lane = parked.X > StreetLayout.CentreX ? StreetLayout.LaneCount - 1 : 0;
        return Put<ObstacleCar>(Street.ObstacleCarsDetail, lane, mouth - shortOfTheMouth);
    }

    /// <summary>
    /// Makes the street itself lay a crossroad and returns it, failing if the last chunk is of
    /// another type.
    /// </summary>
    private CrossRoadChunk LayCrossroad()
    {
        BeginEmpty();
        // With its timer at the limit a crossroad is due, and the slide makes the street lay its
        // next chunk.
        Chunks.MakingTimeCrossRoad = Chunks.MaxTimeCross;
        Slide(31);
        // No time added to negative infinity reaches the limit, so no second crossroad follows
        // during the test.
        Chunks.MakingTimeCrossRoad = float.NegativeInfinity;
        return Assert.IsType<CrossRoadChunk>(Chunks.LastChunk);
    }
}
