namespace Kavrin.Tests.City;

public sealed class AmbulanceTests : StreetTest
{
    private static AlarmRoad Warning => CoreManager.Instance.MyAlarmSystem.AlarmObj;

    private static Ambulance Send(int lane, float behind) => Put<Ambulance>(Street.AmbulanceDetail, lane, TaxiZ - behind);

    [Fact]
    public void ItFollowsTheTaxisLaneUntilItIsCloseAndThenOvertakesAndIsRetired()
    {
        BeginEmpty();
        Taxi.CurrentCarState = CarState.Idle;
        PutTaxi(3, TaxiZ);
        var ambulance = Send(0, 80);
        Step();
        Assert.Equal((true, 0.1f), (Warning.Active, Warning.ArrowAnimator.Speed));

        RunUntil(() => Warning.Blinked);
        Assert.Equal(ambulance.DontChangeLinePosz, TaxiZ - ambulance.PositionZ, 0.5f);
        PutTaxi(2, TaxiZ);
        Run(1);
        Assert.Equal(StreetLayout.LaneX(3), Warning.Node.Position.X, 0.05f);

        RunUntil(() => ambulance.PositionZ > TaxiZ + 1);
        Assert.Equal((false, CarState.Idle), (Warning.Active, Taxi.CurrentCarState));
        RunUntil(() => !Street.AmblanceActive);
        Assert.False(ambulance.Active);
    }

    [Theory]
    [InlineData(CarState.Idle, 1, 1)]
    [InlineData(CarState.Off, 1, 2)]
    [InlineData(CarState.Off, 3, 2)]
    public void ItHitsATaxiThatCouldHaveMadeWayAndSidestepsOneThatCouldNot(CarState state, int lane, int endLane)
    {
        BeginEmpty();
        Taxi.CurrentCarState = state;
        PutTaxi(lane, TaxiZ);
        var ambulance = Send(lane, 10);
        Run(1.2f);

        bool isHit = endLane == lane;
        Assert.Equal(isHit ? CarState.Crash : state, Taxi.CurrentCarState);
        Assert.Equal((endLane, !isHit, false), (ambulance.CurrentLineNumber, Street.AmblanceActive, Warning.Active));
    }

    [Theory]
    [InlineData(1, 2)]
    [InlineData(2, 0)]
    public void HurriedItSteersRoundABlockageButNotIntoTheNearTaxisLane(int taxiLane, int expected)
    {
        BeginEmpty();
        PutTaxi(taxiLane, TaxiZ);
        var ambulance = Send(1, 30);
        Put<ObstacleCar>(Street.ObstacleCarsDetail, 1, TaxiZ - 10).Interact();
        Step();
        ambulance.HurryUp(fromCore: false);
        Run(0.6f);
        Assert.Equal((expected, StreetLayout.LaneX(expected)), (ambulance.CurrentLineNumber, ambulance.Node.Position.X));
        Assert.Equal(ObstacleCarState.Normal, ambulance.CurrentState);
    }

    /// <summary>Close behind the taxi it keeps its lane, as the warning says; once ahead, it steers round if it can.</summary>
    [Theory]
    [InlineData(30, new[] { 1 }, 1)]
    [InlineData(30, new[] { 0, 1, 2 }, 1)]
    [InlineData(-10, new[] { 1 }, 2)]
    [InlineData(-10, new[] { 1, 2 }, 0)]
    [InlineData(-10, new[] { 0, 1, 2 }, 1)]
    public void ItDrivesThroughNothingInItsLane(float behind, int[] blockedLanes, int endLane)
    {
        BeginEmpty();
        Taxi.CurrentCarState = CarState.Idle;
        PutTaxi(3, TaxiZ);
        var ambulance = Send(1, behind);
        float blockZ = ambulance.PositionZ + 22;
        float closest = ClosestInItsLane(ambulance, Blocks(blockedLanes, blockZ), seconds: 4);
        Assert.True(closest > 3, $"It came within {closest:0.0} m of a block in its lane.");
        Assert.Equal(endLane, ambulance.CurrentLineNumber);
        Assert.Equal(endLane == 1, ambulance.PositionZ < blockZ);
    }

    /// <summary>
    /// Its lane is crossed by a car that creeps. Whether it may steer round or not, it waits in its lane for the car to go on,
    /// lets no crossing car drive into it, and gets across while the cross traffic goes on. A crossing car that a crash has
    /// frozen it steers round as it would a wreck.
    /// </summary>
    [Theory]
    [InlineData(TrafficLightState.Red, 15, false, 1)]
    [InlineData(TrafficLightState.Red, -60, false, 1)]
    [InlineData(TrafficLightState.Green, -60, false, 1)]
    [InlineData(TrafficLightState.Green, -30, true, 2)]
    public void AtACrossroadItNeitherDrivesThroughACrossingCarNorWaitsForGood(
        TrafficLightState light, float taxiBeyond, bool isFrozen, int endLane)
    {
        const float CreepingSpeed = 1;
        var crossroad = BeginAtACrossroad();
        float nearLane = crossroad.StartZ + StreetLayout.CrossroadApproach + StreetLayout.CrossNearLaneZ;
        Slide(nearLane - 60 - TaxiZ);
        crossroad.BeginPhase(light);
        Step();
        crossroad.TrafficOk = false;

        // The cars of its cross lane that would be ahead of it are taken away, so that it keeps its pace; beside a frozen one
        // the other cross lane is emptied too, so that there is a lane to steer into.
        var creeper = crossroad.MyCars[0];
        foreach (var other in crossroad.MyCars[1..(isFrozen ? ^0 : 3)])
            other.Active = false;
        creeper.Position = creeper.Position.WithX(StreetLayout.LaneX(1) - 1);
        creeper.Get<CrossRoadCar>().CatchSpeed = CreepingSpeed;
        PutTaxi(3, nearLane + taxiBeyond);
        if (isFrozen)
        {
            crossroad.Living = false;
            RunUntil(() => !creeper.Get<CrossRoadCar>().Live, longestSeconds: 1);
        }

        var ambulance = Put<Ambulance>(Street.AmbulanceDetail, 1, nearLane - 20);
        var body = ambulance.Node.Get<Box>();
        for (float seconds = 0; ambulance.PositionZ < nearLane + 10; seconds += 1 / 60f)
        {
            Assert.True(seconds < 15, $"It still waits {nearLane - ambulance.PositionZ:0.0} m short of the crossing.");
            Step();
            var through = crossroad.MyCars.FirstOrDefault(
                slot => slot.Active && slot.Get<Box>().Solid.Extent.Meets(body.Solid.Extent));
            Assert.True(through == null, $"It drove through the crossing car at x {through?.Position.X:0.0}.");
        }

        Assert.Equal((endLane, StreetLayout.LaneX(endLane)), (ambulance.CurrentLineNumber, ambulance.Node.Position.X));
    }

    [Fact]
    public void TrafficMakesOffAheadOfIt()
    {
        BeginEmpty();
        var car = Put<ObstacleCar>(Street.ObstacleCarsDetail, 2, TaxiZ + 5);
        Send(2, 15);
        Run(0.7f);
        Assert.True(car.Speed > 2 * car.Tuning.MaxSpeed);
    }
}
