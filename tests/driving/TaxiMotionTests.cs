/*
 * Checks how the taxi starts, gains and loses speed, wears, changes lane, jumps, crashes and
 * recovers, and how its sound, tyre marks, shade, exhaust and cameras follow. A test begins with
 * Park, for a standing taxi on a cleared road, or with Roll, for one moving at MinSpeed with the
 * gas off. It then works the pedals or sets values directly and lets time pass with Run, Step or
 * RunUntil. AgainInit works the taxi's limits out again from the wear, so tests that change wear
 * for the sake of speed or braking call it afterwards. A pedal stays down until its Off method is
 * called.
 */
namespace Kavrin.Tests;

public sealed class TaxiMotionTests : TaxiTest
{
    [Fact]
    public void ItStartsSpeedsUpCoastsBackAndWearsOnTheWay()
    {
        Park();
        List<CarState> heard = [];
        // Subscribed after Park and before the engine starts, so the list begins with Starting and
        // holds nothing from the boot.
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

    /// <summary>
    /// The engine's revs top out as the taxi reaches its top speed, and off the gas they fall with its speed as it coasts, rather
    /// than settle long before it has slowed.
    /// </summary>
    [Fact]
    public void TheEnginesRevsRiseAndFallWithTheSpeed()
    {
        // The pitch may trail the speed, so the top is read only after this delay. A second later
        // it must not have moved by more than 0.01.
        const float CatchUpSeconds = 0.5f;
        const float LeewayShare = 0.15f;
        Roll();
        Taxi.AccelerationOn();
        RunUntil(() => Taxi.Speed == Taxi.MaxSpeed, 5);
        Run(CatchUpSeconds);
        float top = Revs;
        Run(1);
        Assert.Equal(top, Revs, 0.01f);

        Taxi.AccelerationOff();
        Step();
        // The piece's own pitch serves as the zero of the revs scale, not the pitch now heard,
        // which is still near the top. The step before it lets the sound react to the released
        // pedal.
        float rolling = Taxi.Sound.CurrentPiece.Pitch;
        while (Taxi.Speed > Taxi.MinSpeed)
        {
            // Both values run from 1 at the top to 0 at the rolling pace, so they can be compared
            // directly. With half of the speed range left, the revs must have between 0.35 and
            // 0.65 of theirs left.
            float speedLeft = (Taxi.Speed - Taxi.MinSpeed) / (Taxi.MaxSpeed - Taxi.MinSpeed);
            float revsLeft = (Revs - rolling) / (top - rolling);
            Assert.True(MathF.Abs(revsLeft - speedLeft) < LeewayShare, $"At {Taxi.Speed:0.0} m/s the revs are {Revs:0.00}.");
            Run(0.5f);
        }
    }

    /// <summary>
    /// Let off the brake at a crawl, the taxi is back at its rolling pace within a second or so, and its revs with it: they do not
    /// creep back up for as long as they take to fall from top speed. Then the engine cruises, and pulls away no more.
    /// </summary>
    [Fact]
    public void LetOffTheBrakeAtACrawlTheRevsComeBackWithThePace()
    {
        Roll();
        Taxi.AccelerationOn();
        RunUntil(() => Taxi.Speed == Taxi.MaxSpeed, 5);
        Taxi.AccelerationOff();
        Taxi.BrakeOn();
        RunUntil(() => Taxi.Speed < 2, 5);
        Taxi.BrakeOff();
        RunUntil(() => Taxi.Speed == Taxi.MinSpeed, 3);
        // Half a second is all the revs get once the pace is back. A pitch that climbed as slowly
        // as it falls from top speed would still be short of 1 here.
        Run(0.5f);
        Assert.Equal(1, Revs, 0.02f);

        Run(2);
        Assert.Equal((CarAudioState.Moving, 1f), (Taxi.Sound.CurrentPiece.MyPart, MathF.Round(Revs, 2)));
    }

    [Fact]
    public void WornPartsMakeItSlowerAndHarderToStartAndStop()
    {
        Park();
        // Top speed divided by the speed lost per second gives the seconds needed to brake to a
        // stop. The time is compared rather than the rate, because wear lowers the top speed too.
        var (topSpeed, brakeSeconds) = (Taxi.MaxSpeed, Taxi.MaxSpeed / Taxi.BrakeReduceSpeed);
        Assert.Equal(Taxi.carModelObject.Tuning.MaxSpeed * 0.968f, topSpeed, 0.001f);

        // Writing the wear does not move the limits by itself. AgainInit has to follow, and it
        // then gives 0.8 of the tuned top speed in place of the 0.968 measured above.
        Car.OilValue = Car.TireValue = Car.BreakePadValue = Car.PileValue = 0;
        Taxi.AgainInit();

        Assert.Equal(Taxi.carModelObject.Tuning.MaxSpeed * 0.8f, Taxi.MaxSpeed, 0.001f);
        Assert.True(Taxi.MaxSpeed / Taxi.BrakeReduceSpeed > brakeSeconds);
        Assert.Equal(10.5f, Taxi.StartingCarTime);

        // Worked out again as if the pads and tyres were new, for the speed as it stands.
        Taxi.Calcute();
        Assert.Equal(Taxi.carModelObject.Tuning.BrakeReduceSpeedTime, Taxi.MaxSpeed / Taxi.BrakeReduceSpeed, 0.001f);
    }

    /// <summary>
    /// Looks the source up on each read, since ActiveAudioSource is an index that can change while
    /// the engine sound plays.
    /// </summary>
    private static float Revs => Taxi.Sound.MyAudioSource[Taxi.Sound.ActiveAudioSource].Pitch;

    [Theory]
    [InlineData(CarState.SpeedUp)]
    [InlineData(CarState.Crash)]
    [InlineData(CarState.Wasted)]
    public void ALateSecondCatchOfTheEngineChangesNothing(CarState state)
    {
        Park();
        // AgainInit can give a different starting time on each call, so it is repeated until the
        // wanted one comes up. The exact comparison works because 0.5 has an exact float form.
        while (Taxi.StartingCarTime != 0.5f)
            Taxi.AgainInit();
        StartEngine();
        // The state is forced right after the engine has caught. The 0.8 s that follow outlast the
        // 0.5 s starting time, so anything still pending from the start has its chance to
        // overwrite the state.
        Taxi.CurrentCarState = state;
        Run(0.8f);

        Assert.Equal(state, State);
    }

    [Fact]
    public void AStallUnderGasStopsItDeadAndSilencesTheGas()
    {
        Roll();
        // With the plugs at zero the engine can stall, but at no fixed moment, hence the wide
        // limit of 200 on the wait. The gas is never released, so the silence checked below must
        // come from the stall itself.
        Car.PileValue = 0;
        Taxi.AccelerationOn();
        Assert.True(Taxi.Sound.Gas);
        RunUntil(() => State == CarState.Off, 200);

        Assert.Equal(0, Taxi.Speed);
        Assert.False(Taxi.Sound.Gas);
    }

    /// <summary>A worn engine keeps going while the police could take advantage: they could arrest, or an ambulance passes them.</summary>
    [Theory]
    [InlineData("none", true, true)]
    [InlineData("standing", false, true)]
    [InlineData("standing", true, false)]
    [InlineData("armed", false, false)]
    public void TheEngineStallsOnlyWhenThePoliceCannotTakeAdvantage(string police, bool ambulance, bool stalls)
    {
        Roll();
        Car.PileValue = 0;
        Street.AmblanceActive = ambulance;
        if (police != "none")
            PutAhead<Police>(Street.PoliceDetail, 25, lane: 0);
        // A standing policeman becomes able to detect only some time after the abuse event, so the
        // test waits for CanDetect. Otherwise the checks below could run while he is still
        // harmless.
        if (police == "armed")
        {
            Drive.OnPlayerAbusedPoliceEvent.Raise(Abuse.Mooii);
            RunUntil(() => Street.PoliceActiveObjectClass!.CanDetect, 3);
        }

        // A stall is a matter of chance, so up to 80 checks are made, each with no delay and one
        // frame to act. The loop ends early on a stall; where none is expected, all 80 have to
        // pass without one.
        for (int check = 0; check < 80 && State != CarState.Off; check++)
        {
            Taxi.StartRoutine(Taxi.WaitForMakeRandomTurnOff(0));
            Step();
        }

        Assert.Equal(stalls, State == CarState.Off);
    }

    [Fact]
    public void ABurnOutLetsItLeapAway()
    {
        Roll();
        Halt();
        // Halt leaves the brake on, so gas and brake are now held together. The taxi must stand
        // still for that half second, and then have about a fifth of its top speed one frame after
        // the brake is let go.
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
        // Both brakes start from the same 20 m/s, whatever speed the taxi had before, so the two
        // distances can be divided. For example, 30 m against 10 m gives 3, inside the accepted
        // 2.6 to 3.2.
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
        // Checked between the two stops, so the marks found after the second one can only come
        // from the hand brake.
        Assert.DoesNotContain(Drive.MyTireTrail.Quads, mark => mark.Active);
        float skidded = StoppingMetres(Taxi.HandBrakeOn, Taxi.HandBrakeOff);

        Assert.InRange(braked / skidded, 2.6f, 3.2f);
        Assert.Contains(Drive.MyTireTrail.Quads, mark => mark.Active);
    }

    [Theory]
    [InlineData(20, 100)]
    [InlineData(6, 100)]
    [InlineData(25, 0)]
    public void ASkidLeavesOneEvenStreakUpToTheWheels(float speed, float pads)
    {
        Roll();
        Car.BreakePadValue = pads;
        Taxi.AgainInit();
        Taxi.Speed = speed;
        Taxi.HandBrakeOn();
        RunUntil(() => Taxi.Speed == 0);
        Taxi.HandBrakeOff();

        var trail = Drive.MyTireTrail;
        // Sorted by position along the road, because the order in Quads need not be the order on
        // the road. The first is then the far end of the streak, which must use the lead-in mesh,
        // and the last is the one nearest the wheels.
        Node[] marks = [.. trail.Quads.Where(mark => mark.Active).OrderBy(mark => mark.Position.Z)];
        Assert.Same(trail.LeadIn, marks[0].Get<MeshView>().Mesh);
        // A mark's position is its front edge and its Z scale its length, so the difference is its
        // rear edge. A mark at 12 with length 2 starts at 10, where the one before it must end; a
        // gap or an overlap fails.
        for (int i = 1; i < marks.Length; i++)
            Assert.Equal(marks[i - 1].Position.Z, marks[i].Position.Z - marks[i].LocalScale.Z, 0.001f);
        Assert.Equal(Taxi.CarWheelDiffrencial[0].Position.Z, marks[^1].Position.Z, trail.D + 0.01f);
    }

    [Fact]
    public void ThePadsAreChargedOnceForEachStop()
    {
        Roll();
        float from = TaxiZ;
        Halt();
        Taxi.BrakeOff();
        float pads = Car.BreakePadValue;
        // The charge is read before this change of state and compared again after it, so a second
        // charge on leaving the braking state would show. The expected cost is 0.2 per metre times
        // the repairman's ratio: 20 m at ratio 1 takes 4 from 100.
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

    /// <summary>
    /// 2.49 is just too slow and 2.5 just enough. The left turn at 6 is fast enough but has no lane
    /// to go to from lane 0. An accepted change takes 0.3 s at 2.5 and 0.2 s at 20.
    /// </summary>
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
        // A refused change never sets ChangeLineLerp, so this ends at once and the measured time
        // stays about 0.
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
        // Half a metre inside MooiiDistance earns the reward, and 5 m outside it earns nothing. In
        // both cases the taxi must still be in SpeedUp afterwards, which shows that it passed the
        // car without a crash.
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
        // The pedal is still down, yet the gas sound has to stop once the wheels leave the road.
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
        // Crashes the taxi in mid-air. The second that follows leaves room for the landing, which
        // must not put Idle over Crash.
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
        // Placed right in the taxi's path while its collider is off, so it would cause a new crash
        // if the ghost could be hit. The collider must still be off after 3.8 s and on again after
        // 4.4 s.
        PutAhead<ObstacleCar>(Street.ObstacleCarsDetail, 1);
        Run(3.8f);
        Assert.False(Taxi.MyCollider.Enabled);
        Run(0.6f);
        Assert.True(Taxi.MyCollider.Enabled);
        Assert.All(Taxi.carModelObject.carMeshRenderers, view => Assert.True(view.Enabled));

        Taxi.OnChangeLineClick(CarControler.ToTheRight);
        // A lane change takes at least 0.2 s, so the crash catches this one halfway.
        // ChangeLineLerp stays set through the wreck, and the second chance must carry the taxi on
        // to the exact middle of lane 1.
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
            // Gives the lane change and the camera time to settle before the picture is judged.
            // Viewport values are shares of the screen, so 0.3 to 0.7 is its middle part.
            Run(1.5f);
            var taxi = camera.WorldToViewport(Taxi.CarBackPosition.Position);
            var ahead = camera.WorldToViewport(Taxi.Node.ToWorld(new Vector3(0, 0, 50)));
            Assert.InRange(taxi.X, 0.3f, 0.7f);
            Assert.InRange(taxi.Y, 0.08f, 0.4f);
            Assert.InRange(ahead.X, 0.3f, 0.7f);

            // From the side, it looks from the road's side of the taxi: in the right lane from its left.
            if (view == CameraMode.SideView && lane is 0 or 3)
                Assert.Equal(lane == 3, camera.Node.Position.X < Taxi.Node.Position.X);
            Taxi.OnChangeLineClick(CarControler.ToTheRight);
        }
    }

    /// <summary>The rig trails the taxi at speed, and a crash stops the taxi short: the camera is not to run up onto it.</summary>
    [Fact]
    public void ACrashAtFullSpeedKeepsTheWholeTaxiInThePicture()
    {
        Roll();
        Taxi.AccelerationOn();
        RunUntil(() => Taxi.Speed == Taxi.MaxSpeed, 5);
        Run(1);
        var camera = Drive.MyCameraSystem.GameMainCamera;
        float BackInView() => camera.WorldToViewport(Taxi.CarBackPosition.Position).Y;
        float lowest = BackInView();
        Taxi.Crash(CrashType.Forward, null);

        // Until the camera has framed the standing taxi.
        for (int frame = 0; frame < 150; frame++)
        {
            Step();
            // Keeps the worst frame rather than the last one, because the camera could come too
            // close for a moment and then recover.
            lowest = MathF.Min(lowest, BackInView());
        }

        Assert.InRange(lowest, 0.08f, 0.4f);
    }

    [Fact]
    public void TheShadeTintsTheCarInAFifthOfASecondAndOnlyOnAChange()
    {
        Park();
        var shade = Taxi.MyDSS;
        var tint = shade.Materials[0];
        shade.SetState(DynamicShadowSystem.ShadowState.Light);
        Run(0.25f);
        Assert.Equal(shade.LightColor, tint.Tint);

        shade.SetState(DynamicShadowSystem.ShadowState.Shadow);
        Run(0.1f);
        Assert.Equal(Color.Lerp(shade.LightColor, shade.ShadowColor, 0.5f).G, tint.Tint.G, 0.03f);
        // Asks for the same shade in mid-fade. The fade must go on to its end after 0.1 + 0.12 =
        // 0.22 s; if it began anew, it would be only 0.12 s into its 0.2 s and the tint would not
        // match.
        shade.SetState(DynamicShadowSystem.ShadowState.Shadow);
        Run(0.12f);
        Assert.Equal(shade.ShadowColor, tint.Tint);
    }

    /// <summary>The driver comes back by the button, or at once when something runs into the parked taxi.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheCameraGlidesOverToTheDriverAndBack(bool isHit)
    {
        Roll();
        Halt();
        var chase = Drive.MyCameraSystem.GameMainCamera;
        var driver = DriverController.Instance.MyCamera;
        // The view in use is noted before each hand-over, and one frame later the camera taking
        // over must be within 0.05 of it. That rules out a jump in the picture.
        var watching = chase.Node.Position;
        Taxi.GetOutDriver();
        Step();
        Assert.True(Vector3.Distance(watching, driver.Node.Position) < 0.05f);

        Run(CameraHandOver.Seconds);
        Assert.Equal(DriverNodes.CameraPoint, driver.Node.LocalPosition);
        watching = driver.Node.Position;
        if (isHit)
            Taxi.Crash(CrashType.Backward, null);
        else
            Taxi.GetInDriver();
        Step();
        Assert.True(Vector3.Distance(watching, chase.Node.Position) < 0.05f);
    }

    [Fact]
    public void TheExhaustNeverRunsOutOfPuffs()
    {
        Roll();
        Taxi.AccelerationOn();
        Run(4);

        // The lower bound fails if puffs stop coming after four seconds on the gas, and the upper
        // one if they are not put away.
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
        // The start must take exactly one use off the plugs, scaled by the current repairman's
        // ratio. A second charge would double the difference.
        Assert.Equal(plugs - Taxi.MyConsumer.PileReduceValue * ratio, Car.PileValue, 0.001);
    }
}
