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
