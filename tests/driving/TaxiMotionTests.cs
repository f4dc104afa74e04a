namespace Kavrin.Tests;

public sealed class TaxiMotionTests : TaxiTest
{
    [Fact]
    public void ItStartsSpeedsUpCoastsBackAndWearsOnTheWay()
    {
        Park();
        List<CarState> heard = [];
        Taxi.OnChangeCarState.Subscribe(Taxi, heard.Add);
        StartEngine();
        Taxi.AccelerationOn();
        RunUntil(() => Taxi.Speed == Taxi.MaxSpeed, 5);
        Taxi.AccelerationOff();
        RunUntil(() => Taxi.Speed == Taxi.MinSpeed, 12);

        // The return to the state before the last one is not announced.
        Assert.Equal([CarState.Starting, CarState.Idle, CarState.SpeedUp], heard);
        Assert.Equal(TaxiZ + 30, Taxi.TotalDistance, 0.1f);
        Assert.InRange(Car.OilValue, 97, 99.5f);
        Assert.InRange(Car.TireValue, 99.7f, 99.95f);
        Assert.InRange(Car.PileValue, 90, 99);
    }

    [Fact]
    public void WornPartsMakeItSlowerAndHarderToStartAndStop()
    {
        Park();
        var (topSpeed, brakeSeconds) = (Taxi.MaxSpeed, Taxi.MaxSpeed / Taxi.BrakeReduceSpeed);
        Assert.Equal(Taxi.carModelObject.Tuning.MaxSpeed * 0.968f, topSpeed, 0.001f);

        Car.OilValue = Car.TireValue = Car.BreakePadValue = Car.PileValue = 0;
        Taxi.AgainInit();

        Assert.Equal(Taxi.carModelObject.Tuning.MaxSpeed * 0.8f, Taxi.MaxSpeed, 0.001f);
        Assert.True(Taxi.MaxSpeed / Taxi.BrakeReduceSpeed > brakeSeconds);
        Assert.Equal(10.5f, Taxi.StartingCarTime);
    }

    [Theory]
    [InlineData(CarState.SpeedUp)]
    [InlineData(CarState.Crash)]
    [InlineData(CarState.Wasted)]
    public void ALateSecondCatchOfTheEngineChangesNothing(CarState state)
    {
        Park();
        while (Taxi.StartingCarTime != 0.5f)
            Taxi.AgainInit();
        StartEngine();
        Taxi.CurrentCarState = state;
        Run(0.8f);

        Assert.Equal(state, State);
    }

    [Fact]
    public void AStallUnderGasStopsItDeadAndSilencesTheGas()
    {
        Roll();
        Car.PileValue = 0;
        Taxi.AccelerationOn();
        Assert.True(Taxi.Sound.Gas);
        RunUntil(() => State == CarState.Off, 200);

        Assert.Equal(0, Taxi.Speed);
        Assert.False(Taxi.Sound.Gas);
    }

    [Fact]
    public void ABurnOutLetsItLeapAway()
    {
        Roll();
        Halt();
        Taxi.AccelerationOn();
        Run(0.5f);
        Assert.Equal(0, Taxi.Speed);
        Taxi.BrakeOff();
        Step();

        Assert.Equal(Taxi.MaxSpeed / 5, Taxi.Speed, 0.2f);
    }

    [Fact]
    public void TheHandBrakeStopsItInAThirdOfTheWayAndMarksTheRoad()
    {
        Roll();
        float StoppingMetres(Action on, Action off)
        {
            float from = TaxiZ;
            Taxi.Speed = 20;
            on();
            RunUntil(() => Taxi.Speed == 0);
            off();
            return TaxiZ - from;
        }

        float braked = StoppingMetres(Taxi.BrakeOn, Taxi.BrakeOff);
        Assert.DoesNotContain(Drive.MyTireTrail.Quads, mark => mark.Active);
        float skidded = StoppingMetres(Taxi.HandBrakeOn, Taxi.HandBrakeOff);

        Assert.InRange(braked / skidded, 2.6f, 3.2f);
        Assert.Contains(Drive.MyTireTrail.Quads, mark => mark.Active);
    }

    [Fact]
    public void ThePadsAreChargedOnceForEachStop()
    {
        Roll();
        float from = TaxiZ;
        Halt();
        Taxi.BrakeOff();
        float pads = Car.BreakePadValue;
        Taxi.CurrentCarState = CarState.Off;

        Assert.Equal(100 - 0.2f * (TaxiZ - from) * DataBase.Instance.MyRepairMans[0].Ratio, pads, 0.05f);
        Assert.Equal(pads, Car.BreakePadValue);
    }

    [Fact]
    public void WearNeverGoesBelowZero()
    {
        Park();
        var catalogue = DataBase.Instance;
        catalogue.MyRepairMans[0] = new DataBase.Repairman { Name = "", Ratio = 2, Price = 1 };
        (Car.OilValue, Car.TireValue, Car.PileValue, Car.BreakePadValue, Car.Health) = (0.15f, 1.5f, 3, 1, 1);
        var wear = Taxi.MyConsumer;
        wear.UseOil();
        wear.UseTire(1);
        wear.UsePile();
        wear.UseBreakePad(4);
        wear.DamageHealth(1.5f);

        Assert.Equal([0, 0, 0, 0, 0], [Car.OilValue, Car.TireValue, Car.PileValue, Car.BreakePadValue, Car.Health]);
    }

    [Theory]
    [InlineData(2.49f, CarControler.ToTheRight, 0, 0)]
    [InlineData(6, CarControler.ToTheLeft, 0, 0)]
    [InlineData(2.5f, CarControler.ToTheRight, 1, 0.3f)]
    [InlineData(20, CarControler.ToTheRight, 1, 0.2f)]
    public void ALaneChangeNeedsSpeedAndALane(float speed, int way, int lane, float seconds)
    {
        Roll();
        Taxi.Speed = speed;
        float began = Time.Now;
        Taxi.OnChangeLineClick(way);
        RunUntil(() => !Taxi.ChangeLineLerp);

        Assert.Equal(lane, Lane);
        Assert.Equal(Taxi.MyLineController.MyLine[lane].X, Taxi.Node.Position.X);
        Assert.Equal(seconds, Time.Now - began, 0.02f);
    }

    [Theory]
    [InlineData(-0.5f, true)]
    [InlineData(5, false)]
    public void SwervingAtTheLastMomentPaysEvenAtFullSpeed(float metresBeyondReach, bool pays)
    {
        Roll();
        Taxi.Speed = Taxi.MaxSpeed;
        Taxi.AccelerationOn();
        var ahead = PutAhead<ObstacleCar>(Street.ObstacleCarsDetail, 30);
        float gap = NecessaryInfo.Instance.MooiiDistance + metresBeyondReach;
        RunUntil(() => ahead.PositionZ - TaxiZ <= gap);
        Taxi.OnChangeLineClick(CarControler.ToTheRight);
        Run(0.5f);

        Assert.Equal(CarState.SpeedUp, State);
        Assert.Equal(pays ? NecessaryInfo.Instance.mooiiCoinValue : 0, Drive.MatchCoin);
    }

    [Fact]
    public void ARampThrowsItThroughItsCoinsAndItLandsRolling()
    {
        Roll();
        Taxi.AccelerationOn();
        var ramp = PutAhead<JumpRoad>(Street.JumpRoadDetail, 25);
        RunUntil(() => State == CarState.Jump);
        Assert.False(Taxi.Sound.Gas);
        float from = TaxiZ;
        RunUntil(() => State == CarState.Idle, 2);

        Assert.Equal(JumpArc.Length, TaxiZ - from, 1.5f);
        Assert.Equal(ramp.CoinPos.Length, Drive.MatchCoin);
        Assert.True(Taxi.MyCollider.Enabled);
    }

    [Fact]
    public void NeitherALandingNorARampRevivesAWreck()
    {
        Roll();
        Taxi.Jump();
        Run(0.3f);
        Taxi.Crash(CrashType.Forward, null);
        Run(1);
        Assert.Equal(CarState.Crash, State);

        Taxi.EnterToJumpPos(15, TaxiZ, 5);
        Taxi.Jump();
        Assert.Equal(CarState.Crash, State);
    }

    [Fact]
    public void ASecondChanceClearsTheRoadFinishesTheLaneChangeAndMakesAGhostForFourSeconds()
    {
        Roll();
        Taxi.AccelerationOn();
        var hit = PutAhead<ObstacleCar>(Street.ObstacleCarsDetail, 12);
        RunUntil(() => State == CarState.Crash);
        Assert.False(Taxi.Sound.Gas);
        Assert.Equal(98.5f, Car.Health);
        TakeSecondChance();
        Assert.False(hit.Active);
        Assert.Null(Taxi.MyObjectCrashed);

        StartEngine();
        PutAhead<ObstacleCar>(Street.ObstacleCarsDetail, 1);
        Run(3.8f);
        Assert.False(Taxi.MyCollider.Enabled);
        Run(0.6f);
        Assert.True(Taxi.MyCollider.Enabled);
        Assert.All(Taxi.carModelObject.carMeshRenderers, view => Assert.True(view.Enabled));

        Taxi.OnChangeLineClick(CarControler.ToTheRight);
        Run(0.1f);
        Taxi.Crash(CrashType.LeftSide, null);
        Run(0.5f);
        Assert.True(Taxi.ChangeLineLerp);
        TakeSecondChance();
        Run(0.3f);
        Assert.Equal(Taxi.MyLineController.MyLine[1].X, Taxi.Node.Position.X);
    }

    [Theory]
    [InlineData(CameraMode.BackView)]
    [InlineData(CameraMode.SideView)]
    public void TheCameraKeepsTheTaxiAndTheRoadAheadInSightInEveryLane(CameraMode view)
    {
        Roll();
        Drive.MyCameraSystem.ChangeView(view);
        Taxi.AccelerationOn();
        var camera = Drive.MyCameraSystem.GameMainCamera;
        for (int lane = 0; lane < 4; lane++)
        {
            Run(1.5f);
            var taxi = camera.WorldToViewport(Taxi.CarBackPosition.Position);
            var ahead = camera.WorldToViewport(Taxi.Node.ToWorld(new Vector3(0, 0, 50)));
            Assert.InRange(taxi.X, 0.3f, 0.7f);
            Assert.InRange(taxi.Y, 0.08f, 0.4f);
            Assert.InRange(ahead.X, 0.3f, 0.7f);
            Taxi.OnChangeLineClick(CarControler.ToTheRight);
        }
    }

    [Fact]
    public void TheExhaustNeverRunsOutOfPuffs()
    {
        Roll();
        Taxi.AccelerationOn();
        Run(4);

        Assert.InRange(Taxi.ExhaustManager.MySmokes.Count(smoke => smoke.Node.Active), 4, 12);
    }

    [Fact]
    public void ATimedStartNeedsNoPedalAndWearsThePlugsOnce()
    {
        Park();
        float plugs = Car.PileValue;

        Taxi.StartRoutine(Taxi.WaitForStartCar(1));
        RunUntil(() => State == CarState.Idle);

        float ratio = DataBase.Instance.MyRepairMans[DataBase.Instance.CurrentRepairMan].Ratio;
        Assert.Equal(plugs - Taxi.MyConsumer.PileReduceValue * ratio, Car.PileValue, 0.001);
    }
}
