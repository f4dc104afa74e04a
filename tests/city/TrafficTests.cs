/*
 * Checks how traffic cars change lanes, wait, hurry and are reused, and how the taxi fares with
 * other cars, red lights and ramps. A typical test empties the road, places cars and wrecks at
 * distances measured from the taxi, runs the clock and compares lanes, positions and states. The
 * crossroad tests instead slide up to a crossroad and set its light phase by hand. Lane numbers
 * run from 0 to 3 and grow to the right.
 */
namespace Kavrin.Tests.City;

public sealed class TrafficTests : StreetTest
{
    /// <summary>Beyond the distance within which a car keeps out of the taxi's lane.</summary>
    private const float FarAhead = 65;

    /// <summary>
    /// The distance counts from where the taxi is at the time of the call, so a negative one puts
    /// the car behind it.
    /// </summary>
    private static ObstacleCar Car(int lane, float ahead) => Put<ObstacleCar>(Street.ObstacleCarsDetail, lane, TaxiZ + ahead);

    /// <summary>
    /// Interact makes an ordinary car stand as a wreck, so it can serve as a block in its lane.
    /// </summary>
    private static ObstacleCar Wreck(int lane, float ahead)
    {
        var wreck = Car(lane, ahead);
        wreck.Interact();
        return wreck;
    }

    /// <summary>A police car parks by the kerb, and is put into the lane as it would be in a chase.</summary>
    private static Police Chased(Police police, int lane)
    {
        police.SetPosition(lane, police.PositionZ);
        return police;
    }

    /// <summary>What stands beside it may be a wreck, an emergency car or a police car: it cuts into none of them.</summary>
    [Theory]
    [InlineData(1, -1, 2, "")]
    [InlineData(1, 2, 0, "wreck")]
    [InlineData(1, 2, 0, "ambulance")]
    [InlineData(1, 2, 0, "police")]
    [InlineData(3, -1, 2, "")]
    public void ABlockedCarGlidesIntoAFreeLaneAndPrefersTheRight(int lane, int takenLane, int expected, string taker)
    {
        BeginEmpty();
        var car = Car(lane, FarAhead);
        Wreck(lane, FarAhead + 11);
        // The switch runs only for what it puts on the road, and its value is dropped. The typed
        // null gives the arms a common type; with no taker, the lane beside stays free and the -1
        // is not used.
        _ = taker switch
        {
            "wreck" => Wreck(takenLane, FarAhead),
            "ambulance" => Put<Ambulance>(Street.AmbulanceDetail, takenLane, TaxiZ + FarAhead),
            "police" => Chased(Put<Police>(Street.PoliceDetail, takenLane, TaxiZ + FarAhead), takenLane),
            _ => (EnvironmentObject?)null,
        };

        Run(1);
        Assert.True(car.Live);
        // The position is compared exactly, so the glide must have ended on the middle of the lane
        // and not just near it.
        Assert.Equal((expected, StreetLayout.LaneX(expected)), (car.CurrentLineNumber, car.Node.Position.X));
        Assert.Equal(ObstacleCarState.Normal, car.CurrentState);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 2)]
    public void NearTheTaxiACarWaitsRatherThanCutIntoTheTaxisLane(bool isLeftTaken, int expected)
    {
        // The taxi holds lane 2, to the right of the car, and the wreck is 11 m in front of the
        // car. With lane 0 free the car goes there; with a wreck in it the car waits, and takes
        // lane 2 only after the taxi has moved to lane 3.
        BeginEmpty();
        PutTaxi(2, TaxiZ);
        var car = Car(1, 20);
        Wreck(1, 31);
        if (isLeftTaken)
            Wreck(0, 29);

        Run(1.5f);
        Assert.Equal((true, isLeftTaken), (car.Live, car.Waiting));
        PutTaxi(3, TaxiZ);
        Run(1.5f);
        Assert.Equal((true, false), (car.Live, car.Waiting));
        Assert.Equal((expected, StreetLayout.LaneX(expected)), (car.CurrentLineNumber, car.Node.Position.X));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ABoxedInCarStandsUntilALaneClearsOrItIsHurried(bool isHurried)
    {
        BeginEmpty();
        var car = Car(1, FarAhead);
        // The wrecks close lanes 0 to 2, which are the car's own lane and both lanes beside it.
        // Lane 3 is open but two lanes away, so it is no way out.
        ObstacleCar[] wall = [.. Enumerable.Range(0, 3).Select(lane => Wreck(lane, FarAhead + 9))];
        RunUntil(() => car.Waiting, longestSeconds: 1);
        float z = car.PositionZ;
        Run(2);
        // Exact equality shows that a waiting car stands still and does not creep forward.
        Assert.Equal(z, car.PositionZ);

        wall[0].Deactive();
        if (isHurried)
            car.HurryUp(fromCore: false);
        // A hurried car must have finished its change within 0.6 s, where the other is given 1.5
        // s. The run after that makes sure it stays in its new lane.
        Run(isHurried ? 0.6f : 1.5f);
        Assert.Equal((false, 0, StreetLayout.LaneX(0)), (car.Waiting, car.CurrentLineNumber, car.Node.Position.X));
        Run(1.5f);
        Assert.Equal((0, StreetLayout.LaneX(0)), (car.CurrentLineNumber, car.Node.Position.X));
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(3, 2)]
    public void BetweenABlockedLaneAndTheKerbACarWaits(int lane, int laneBeside)
    {
        // Lanes 0 and 3 are the outermost, so a car there has only one lane to turn to, and the
        // second wreck closes it.
        BeginEmpty();
        var car = Car(lane, FarAhead);
        Wreck(lane, FarAhead + 11);
        Wreck(laneBeside, FarAhead + 9);
        Run(3);
        Assert.True(car is { Live: true, Waiting: true });
    }

    /// <summary>
    /// A crash can freeze a car between two lanes, where it stands in both; a car in either looks out along its whole width,
    /// ahead and beside it.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(2, 3)]
    public void ACarSteersRoundAWreckThatStraddlesItsLane(int lane, int expected)
    {
        BeginEmpty();
        var car = Car(lane, FarAhead);
        var wreck = Wreck(1, FarAhead + 14);
        // Midway between lanes 1 and 2 the wreck blocks both. A car in lane 1 would otherwise
        // prefer lane 2 on its right, but must go left to 0; one in lane 2 must go right to 3.
        wreck.Node.Position = wreck.Node.Position.WithX((StreetLayout.LaneX(1) + StreetLayout.LaneX(2)) / 2);
        // The position was set by hand, so the box is told of the jump, as PutTaxi does for the
        // taxi.
        wreck.Node.Get<Box>().MarkTeleported();

        Run(3);
        Assert.True(car.Live);
        Assert.Equal((expected, StreetLayout.LaneX(expected)), (car.CurrentLineNumber, car.Node.Position.X));
    }

    [Fact]
    public void AHurryReachesSixTimesTheSpeedAndEndsAtTheLowest()
    {
        BeginEmpty();
        var car = Car(1, 10);
        float start = car.Speed;
        car.HurryUp(fromCore: false);
        Run(0.6f);
        Assert.Equal(6 * start, car.Speed);

        // The hurry ends at the tuning's lowest speed, not at the speed the car had before it.
        Run(car.Tuning.AccelerationTime + 1.1f);
        Assert.Equal((car.Tuning.MinSpeed, ObstacleCarState.Normal), (car.Speed, car.CurrentState));
    }

    [Fact]
    public void HonkingAtABlockedWreckLeavesItInItsLane()
    {
        BeginEmpty();
        var wreck = Wreck(2, 15);
        Wreck(2, 22);
        // No frame runs between the honks or before the check, so a change of lane made by any of
        // the calls themselves would show.
        for (int honk = 0; honk < 20; honk++)
            wreck.HurryUp(fromCore: true);
        Assert.Equal(2, wreck.CurrentLineNumber);
    }

    [Fact]
    public void AReusedCarForgetsItsGlideItsHurryAndItsWait()
    {
        BeginEmpty();
        // One car is caught in the middle of a hurry and a glide, the other waiting behind three
        // wrecks 9 m ahead of it. Both are then reused in lane 3, which is clear.
        var gliding = Car(1, FarAhead);
        gliding.HurryUp(fromCore: false);
        gliding.ChangeLine(left: false);
        var waiting = Car(1, 20);
        for (int lane = 0; lane < 3; lane++)
            Wreck(lane, 29);
        Run(0.2f);
        Assert.True(waiting.Waiting);

        foreach (var (car, z) in new[] { (gliding, TaxiZ + 80), (waiting, TaxiZ + 50) })
        {
            car.Deactive();
            car.Activate(3, z, Street.MyLineManager);
            Run(0.4f);
            // A leftover glide would pull the car off the middle of lane 3, a leftover hurry would
            // put its speed out of range, and a leftover wait would keep it from moving.
            Assert.Equal(StreetLayout.LaneX(3), car.Node.Position.X);
            Assert.InRange(car.Speed, car.Tuning.MinSpeed, car.Tuning.MaxSpeed);
            Assert.True(car.PositionZ > z);
        }
    }

    [Fact]
    public void ACarThatCannotPassDoesNotRamTheTaxi()
    {
        BeginEmpty();
        // The taxi is not placed here, so the test relies on the lane in which the drive starts.
        // The wreck in lane 1 closes the way round.
        var car = Car(0, -12);
        Wreck(1, -4);
        Run(4);
        Assert.True(car.Live);
        // The gap starts at 12 m, so the car may close up, but to no less than 5 m, and it may not
        // end up ahead.
        Assert.InRange(TaxiZ - car.PositionZ, 5, 12);
    }

    [Fact]
    public void ACarBeyondARampMakesOffFromUnderTheJump()
    {
        BeginEmpty();
        Taxi.CurrentCarState = CarState.Idle;
        Put<JumpRoad>(Street.JumpRoadDetail, 0, TaxiZ + 15);
        RunUntil(() => Taxi.CurrentCarState == CarState.Jump);
        // The car is added only once the taxi is in the air, so the 14 m count from the take-off.
        var car = Car(0, 14);
        RunUntil(() => Taxi.CurrentCarState != CarState.Jump);
        Assert.True(car.Live);
        Assert.Equal(CarState.Idle, Taxi.CurrentCarState);
    }

    [Fact]
    public void RunningARedLightIsFinedOnceAndACrashFreezesTheCrossTraffic()
    {
        var crossroad = BeginAtACrossroad();
        float line = crossroad.SouthColider.Position.Z;
        // Slide turns the taxi's collider off while it moves, and the 5 m left over keep the
        // crossing of the line for the steps below.
        Slide(line - 5 - TaxiZ);
        // The second pass crosses the same line on a fresh red, and must not add a second fine.
        for (int pass = 0; pass < 2; pass++)
        {
            crossroad.BeginPhase(TrafficLightState.Red);
            PutTaxi(1, line - 5);
            Step(2);
            PutTaxi(1, line);
            Step(2);
        }

        Assert.Equal([Abuse.CrossRoad], MulctManager.Instance.PlayerAbuses.Select(fine => fine.Type));

        // Puts the taxi in the near lane of the cross traffic, so that a crossing car runs into
        // it.
        PutTaxi(1, crossroad.StartZ + StreetLayout.CrossroadApproach + StreetLayout.CrossNearLaneZ);
        RunUntil(() => Taxi.CurrentCarState == CarState.Crash, longestSeconds: 5);
        Step(2);
        Assert.False(crossroad.Living);
        Assert.All(crossroad.MyCars, slot => Assert.Equal(0, slot.Get<CrossRoadCar>().Speed));
    }

    /// <summary>Only running into a car ahead brings the line on keeping clear of slower cars; a crash into anything else does not.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheSecondChanceSaysHowToKeepClearOnlyAfterRunningIntoACar(bool isCarAhead)
    {
        BeginEmpty();
        PutTaxi(1, TaxiZ);
        if (isCarAhead)
        {
            Wreck(1, 15);
            Taxi.CurrentCarState = CarState.Idle;
            Taxi.AccelerationOn();
            Taxi.Speed = Taxi.MaxSpeed;
        }
        else
        {
            // Crashes the taxi with no car in front, for the case that must not show the advice.
            Taxi.Crash(CrashType.Forward, null);
        }

        RunUntil(() => Drive.CurrentGameState == GameState.Repechage, longestSeconds: 5);
        Step(2);
        var page = Drive.MySystemHUD.MyRepechage;
        Assert.Equal(
            (isCarAhead ? CrashCause.CarAhead : CrashCause.Other, isCarAhead),
            (Taxi.LastCrashCause, page.CarAheadAdvice!.IsShown));
        Assert.False(page.CrossingAdvice!.IsShown);
    }

    /// <summary>
    /// A taxi that a crossing car ran into after it had crossed the stop line on the red is told to wait behind the line. One that
    /// crossed it on the yellow and was still in the crossroad as the light turned red, or that went on the green and met a car
    /// that was already across the kerb when the light turned, did nothing wrong: it is told neither that nor to keep clear of a
    /// car ahead.
    /// </summary>
    [Theory]
    [InlineData(null, TrafficLightState.Red, TrafficLightState.Red)]
    [InlineData(null, TrafficLightState.Yellow, TrafficLightState.Red)]
    [InlineData(TrafficLightState.Red, TrafficLightState.Green, TrafficLightState.Green)]
    public void TheSecondChanceAfterACrossingCarSaysToWaitForTheGreenOnlyAfterRunningTheRed(
        TrafficLightState? before,
        TrafficLightState atTheLine,
        TrafficLightState atTheCrash)
    {
        var crossroad = BeginAtACrossroad();
        float line = crossroad.SouthColider.Position.Z;
        Slide(line - 5 - TaxiZ);
        if (before is { } phase)
        {
            crossroad.BeginPhase(phase);
            // Gives the cross traffic 0.6 s of red on the taxi's side to get under way, so that a
            // car is already crossing when the green comes.
            Run(0.6f);
        }

        crossroad.BeginPhase(atTheLine);
        Step();
        PutTaxi(1, line - 5);
        Step(2);
        PutTaxi(1, line);
        Step(2);
        PutTaxi(1, crossroad.StartZ + StreetLayout.CrossroadApproach + StreetLayout.CrossNearLaneZ);
        // The phase changes only after the taxi is past the line and in the path of the crossing
        // cars. In the yellow case, the red therefore begins with the taxi already inside.
        crossroad.BeginPhase(atTheCrash);
        RunUntil(() => Drive.CurrentGameState == GameState.Repechage, longestSeconds: 8);
        Step(2);

        var page = Drive.MySystemHUD.MyRepechage;
        bool ranTheRed = atTheLine == TrafficLightState.Red;
        // Makes sure that the light did not move on by itself before the second chance, which
        // would turn the case into another one.
        Assert.Equal(atTheCrash, crossroad.MyCurrentTrafficLightState);
        Assert.Equal(ranTheRed, crossroad.JarimeShodam);
        Assert.False(crossroad.Living);
        Assert.Equal(ranTheRed ? CrashCause.CrossingCar : CrashCause.Other, Taxi.LastCrashCause);
        Assert.Equal((ranTheRed, false), (page.CrossingAdvice!.IsShown, page.CarAheadAdvice!.IsShown));
    }

    [Fact]
    public void ATaxiAtFullSpeedThatBrakesSoonAfterTheLightShowsStopsShortOfTheLine()
    {
        const float ReactionSeconds = 0.6f;
        var crossroad = BeginAtACrossroad();
        Slide(crossroad.StartZ - 30 - TaxiZ);
        PutTaxi(1, crossroad.StartZ - 2);
        Taxi.CurrentCarState = CarState.Idle;
        Taxi.AccelerationOn();
        Taxi.Speed = Taxi.MaxSpeed;
        crossroad.BeginPhase(TrafficLightState.Red);

        // The reaction time counts from the moment the drive enters the crossroad's section, and
        // the taxi keeps its full speed until it is over.
        RunUntil(() => Drive.CurrentSectionType == SectionType.CrossRoad, longestSeconds: 1);
        Run(ReactionSeconds);
        Taxi.AccelerationOff();
        Taxi.BrakeOn();
        RunUntil(() => Taxi.Speed == 0, longestSeconds: 3);
        Step(30);

        // The light must still be red; otherwise the lack of a fine would prove nothing about
        // stopping short.
        Assert.Equal(TrafficLightState.Red, crossroad.MyCurrentTrafficLightState);
        Assert.Empty(MulctManager.Instance.PlayerAbuses);
        Assert.NotEqual(CarState.Crash, Taxi.CurrentCarState);
    }

    [Fact]
    public void NoRampLeadsIntoACrossroadThatLiesWhollyWithinItsJump()
    {
        BeginEmpty();
        float z = TaxiZ + 90;
        // The crossroad covers 104 to 120 m ahead of the taxi, so both of its ends lie beyond the
        // spot at 90 m.
        AddSection(SectionType.CrossRoad, z + 14, z + 30);
        // Attempt makes the ramp due with a chance of 1, so a missing ramp cannot be put down to
        // the draw.
        Attempt(Street.JumpRoadDetail);
        Assert.DoesNotContain(Street.ActiveEnvironments, thing => thing is JumpRoad);
    }
}
