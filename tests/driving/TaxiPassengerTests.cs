/*
 * Checks how passengers board, ride, get out and pay, and how the driver fetches their parcels on
 * foot. Most tests get the taxi rolling, stop it with a passenger placed beside it through
 * StopBeside or a helper built on that, and wait for the taxi's state to change. They then compare
 * the passenger lists, the door flags, the coins earned and the camera in use. Parcel tests must
 * boot with EveryoneHasAParcel, because their helper waits for a state that only a passenger with
 * a parcel brings about.
 */
namespace Kavrin.Tests;

public sealed class TaxiPassengerTests : TaxiTest
{
    private const string EveryoneHasAParcel = "setting parcelChance 1";

    private static DriverController Driver => DriverController.Instance;

    [Theory]
    [InlineData(false, "DoorLeft")]
    [InlineData(true, "DoorRight")]
    public void APassengerBehindTheTaxiComesOnlyAtTheHornThroughTheKerbDoor(bool rightOfTheMiddle, string door)
    {
        Roll();
        // Changes one lane at a time and waits for each change to finish. Lanes 0 and 1 use the
        // left door, lanes 2 and 3 the right one.
        while (rightOfTheMiddle && Lane < 2)
        {
            Taxi.OnChangeLineClick(CarControler.ToTheRight);
            RunUntil(() => !Taxi.ChangeLineLerp);
        }

        Assert.Equal(rightOfTheMiddle, Lane > 1);
        // Puts the passenger 0.3 m behind the rear of the taxi: near enough to be detected, but
        // not to board unasked.
        var passenger = StopBeside(metresAhead: Taxi.CarBackPosition.LocalPosition.Z - 0.3f);
        Run(1);
        Assert.Same(passenger, Taxi.DetectPassenger);
        Assert.Empty(Taxi.MyPassengers);

        Taxi.OnHornClick_Down();
        RunUntil(() => State == CarState.PassengerEntering, 0.1f);
        bool opened = false;
        // The door is open for only part of the boarding, so it is sampled on every frame. The
        // sample stands before the state check, so it is taken even when that check fails.
        RunUntil(() => (opened |= Taxi.BodyAnimator.GetBool(door)) && State == CarState.Idle);
        Assert.Equal([passenger], Taxi.MyPassengers);
        Assert.False(Taxi.Braking);
        Step();
        Assert.False(Taxi.BodyAnimator.GetBool(door));
    }

    [Fact]
    public void EachHornPressCallsForItsOwnThreeSeconds()
    {
        Roll();
        Taxi.OnHornClick_Down();
        Taxi.OnHornClick_Up();
        Run(2.5f);
        // Pressed 2.5 s after the first press. One second later the first press's three seconds
        // are over, so the horn can count as sounding only if this press started its own three.
        Taxi.OnHornClick_Down();
        Run(1);
        Assert.True(Taxi.Horning);

        Run(2.5f);
        Assert.False(Taxi.Horning);
    }

    [Fact]
    public void AFullTaxiTakesNobodyElse()
    {
        Roll();
        // Runs once more than there are seats, so the last passenger finds the taxi full.
        for (int i = 0; i <= Taxi.PassengerCapacityMax; i++)
        {
            StopBeside();
            Run(2);
        }

        Assert.Equal(Taxi.PassengerCapacityMax, Taxi.MyPassengers.Count);
        Assert.NotNull(Taxi.DetectPassenger);
        Assert.Equal(Fa("ظرفیت ماشین تكمیل شده."), Drive.MyNotfication.MyText.Text);
    }

    [Theory]
    [InlineData(CarState.Crash, false)]
    [InlineData(CarState.Wasted, false)]
    [InlineData(CarState.Crash, true)]
    [InlineData(CarState.Wasted, true)]
    public void ABoardingNeverRevivesATaxiOutOfAction(CarState state, bool withParcel)
    {
        Roll(withParcel ? EveryoneHasAParcel : "");
        var boarding = StopBeside();
        RunUntil(() => State == CarState.PassengerEntering);
        Taxi.CurrentCarState = state;
        // A second passenger stands ready to tempt the wreck into another boarding. Only the one
        // already getting in may end up in a seat.
        PutAhead<Passenger>(Street.PassnegerDetail, 1);
        Run(3);

        Assert.Equal(state, State);
        Assert.Equal([boarding], Taxi.MyPassengers);
    }

    [Fact]
    public void APassengerGetsOutOnlyInTheMarkedLaneAndOnTheKerbSide()
    {
        var passenger = CarryUntilAsked();
        int exitLane = Drive.CurrentExitPlanRight ? 3 : 0;
        // Lanes run from 0 to 3, so 3 minus the exit lane is the one at the opposite kerb: 0 for 3
        // and 3 for 0.
        Taxi.MyLineController.CurrentLine = 3 - exitLane;
        Halt();
        Run(1);
        Assert.Equal([passenger], Taxi.WantExitPassengers);

        Taxi.MyLineController.CurrentLine = exitLane;
        Step(2);
        Taxi.BrakeOff();
        // The brake is off, but the taxi must hold still while the passenger is on the way out. It
        // may move again only after that.
        Run(0.3f);
        Assert.Equal(0, Taxi.Speed);
        Assert.Equal(Drive.CurrentExitPlanRight, passenger.Node.Position.X > Taxi.Node.Position.X);
        Assert.True(Taxi.BodyAnimator.GetBool(Drive.CurrentExitPlanRight ? "DoorRight" : "DoorLeft"));

        Run(1);
        Assert.Empty(Taxi.MyPassengers);
        Assert.True(Taxi.Speed > 0);
        Assert.True(Drive.MatchCoin > 0);
    }

    [Fact]
    public void OneCarriedTooFarGetsOutAnywhereAndPaysNothing()
    {
        var passenger = CarryUntilAsked();
        Taxi.OnChangeLineClick(CarControler.ToTheRight);
        RunUntil(() => passenger.CurrentMode() == ExitingMode.OutOfLentgh, 60);
        Halt();
        Run(1);

        Assert.Empty(Taxi.MyPassengers);
        Assert.Equal(0, Drive.MatchCoin);
    }

    [Theory]
    [InlineData(0, "Right", "Left")]
    [InlineData(3, "Left", "Right")]
    public void TheDriverFetchesParcelsFromTheFarKerb(int lane, string there, string back)
    {
        Roll(EveryoneHasAParcel);
        // No frame passes inside this loop, so it relies on Lane changing at the click itself. The
        // second of running time afterwards lets the taxi slide across.
        while (Lane < lane)
            Taxi.OnChangeLineClick(CarControler.ToTheRight);
        Run(1);

        // Twice, since the second outing must start with empty hands.
        for (int trip = 1; trip <= 2; trip++)
        {
            var passenger = WaitWithParcel();
            Play("key E", "until parcel-pointer 1", $"keydown {there}");
            Assert.False(Driver.CurrentDriverInstance!.MyAnimator.GetBool("PickedUp"));
            RunUntil(() => Driver.CurrentShipment == DriverController.ShipmentState.OnPlayerHand, 8);
            Play($"keyup {there}", $"keydown {back}");
            RunUntil(() => State == CarState.Idle, 8);
            Play($"keyup {back}");

            Assert.True(passenger.ShipmentOk);
            // The reward adds up over the trips, so the second one must show twice the coin value.
            Assert.Equal(trip * NecessaryInfo.Instance.ShipmentPassengerDriverCoin, Drive.MatchCoin);
            Assert.Same(Drive.MyCameraSystem.GameMainCamera, Camera.Main);
        }
    }

    [Theory]
    [InlineData("drives on")]
    [InlineData("gets back in")]
    [InlineData("is crashed into")]
    public void APassengerWhoseParcelIsNotFetchedIsLeftBehind(string driver)
    {
        Roll(EveryoneHasAParcel);
        var passenger = WaitWithParcel();
        // Driving on leaves the passenger without the driver ever getting out. In the other two
        // cases the driver is out for half a second before being called back.
        Play(driver == "drives on" ? "key Up" : "key E", "wait 0.5");
        if (driver == "gets back in")
            Play("key E");
        else if (driver == "is crashed into")
            Taxi.Crash(CrashType.Backward, null);
        Step(2);

        Assert.Empty(Taxi.MyPassengers);
        Assert.Equal(StatePassenger.ReadyForEntering, passenger.CurrentPassenger);
        Assert.DoesNotContain(Driver.MyShipmentObjecs, parcel => parcel.Node.Active);
        Assert.Same(Drive.MyCameraSystem.GameMainCamera, Camera.Main);
    }

    [Fact]
    public void ASecondChanceFreesTheSeatOfOneWhoWaitedWithAParcel()
    {
        Roll(EveryoneHasAParcel);
        WaitWithParcel();
        Taxi.Crash(CrashType.Backward, null);

        TakeSecondChance();

        Assert.Empty(Taxi.MyPassengers);
    }

    [Fact]
    public void NobodyBoardsWhileTheDriverIsOutAndAnArrestCallsHimBack()
    {
        Roll();
        Halt();
        Taxi.GetOutDriver();
        PutAhead<Passenger>(Street.PassnegerDetail, 1);
        Run(2);
        Assert.Equal((CarState.DriverOut, 0), (State, Taxi.MyPassengers.Count));

        Taxi.PoliceDetectMe();
        Assert.Same(Drive.MyCameraSystem.GameMainCamera, Camera.Main);
    }

    /// <summary>
    /// Halts first, so the distance is measured from where the taxi stands. The brake is left on.
    /// </summary>
    private Passenger StopBeside(float metresAhead = 1)
    {
        Halt();
        return PutAhead<Passenger>(Street.PassnegerDetail, metresAhead);
    }

    private Passenger WaitWithParcel()
    {
        var passenger = StopBeside();
        RunUntil(() => State == CarState.PassengerWithShipmentWaiting);
        Step(2);
        return passenger;
    }

    private Passenger CarryUntilAsked()
    {
        Roll();
        var passenger = StopBeside();
        RunUntil(() => State == CarState.PassengerEntering);
        // Set while the passenger is still getting in, so a short trip is in place before the ride
        // and the wish to get out comes soon.
        passenger.TripLength = 10;
        RunUntil(() => Taxi.WantExitPassengers.Count == 1);
        Step(2);
        return passenger;
    }
}
