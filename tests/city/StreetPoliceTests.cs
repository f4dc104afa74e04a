/*
 * Checks how a police car in the street starts, runs and ends a chase. Park sets up an empty road
 * with a standing taxi and one police car, and Chase goes on from there to the moment the car
 * begins detecting. The tests then run the clock and read the states of the taxi, the car and the
 * drive, which they share through the StreetTest base. An arrest must leave no fine, while a crash
 * or a getaway leaves one.
 */
namespace Kavrin.Tests.City;

public sealed class StreetPoliceTests : StreetTest
{
    private static Abuse[] Fines => [.. MulctManager.Instance.PlayerAbuses.Select(fine => fine.Type)];

    /// <summary>
    /// Raises the event directly, so the taxi need not break a rule. It adds nothing to Fines
    /// itself, which is why an arrest can be checked to leave the list empty.
    /// </summary>
    private static void Offend() => Drive.OnPlayerAbusedPoliceEvent.Raise(Abuse.Mooii);

    /// <summary>The taxi stands in its lane with its engine off.</summary>
    private Police Park(float ahead, int taxiLane = 2)
    {
        // BeginEmpty comes first because it clears the road and would take away a police car put
        // there earlier.
        BeginEmpty();
        PutTaxi(taxiLane, TaxiZ);
        return Put<Police>(Street.PoliceDetail, 0, TaxiZ + ahead);
    }

    /// <summary>
    /// The lead is the taxi's, so it is negated for Park: a lead of 80 puts the police 80 behind.
    /// The offence must follow Park, since only a car already near is armed by it.
    /// </summary>
    private Police Chase(float lead, int taxiLane = 2)
    {
        var police = Park(-lead, taxiLane);
        Offend();
        RunUntil(() => police.CurrentPoliceCar == PoliceCarState.Detecting, longestSeconds: 2.1f);
        return police;
    }

    [Theory]
    [InlineData(31, false)]
    [InlineData(29, true)]
    public void OnlyAnOffenceNearItArmsItAndAnArmedCarIsNotRetired(float ahead, bool arms)
    {
        // The limit lies between 29 and 31. Even the armed car still stands after three seconds,
        // because the taxi has not passed it.
        var police = Park(ahead);
        Offend();
        Run(3);
        Assert.Equal((arms, PoliceCarState.Stand), (police.CanDetect, police.CurrentPoliceCar));
        Assert.Equal(!arms, police.CanDeactive(TaxiZ + 1000));
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 0)]
    [InlineData(3, 2)]
    public void ATaxiThatStandsForASecondIsArrestedAndOfferedASecondChance(int taxiLane, int policeLane)
    {
        var police = Chase(lead: 80, taxiLane);
        // The two runs straddle the one-second mark: at 0.9 s the siren still shows, and at 1.1 s
        // the taxi is wasted.
        Run(0.9f);
        Assert.True(Drive.PoliceSirenAlarmVisual.Active);
        Run(0.2f);
        Assert.Equal((CarState.Wasted, StreetLayout.LaneX(policeLane)), (Taxi.CurrentCarState, police.Node.Position.X));
        Assert.False(Drive.PoliceSirenAlarmVisual.Active);

        Run(2.1f);
        Assert.Equal((GameState.Repechage, false), (Drive.CurrentGameState, police.Active));
        Assert.Empty(Fines);
    }

    [Fact]
    public void CatchingUpWithAStandingTaxiArrestsItOnlyOnce()
    {
        Chase(lead: 12);
        int arrests = 0;
        Taxi.OnChangeCarState.Subscribe(Taxi, state => arrests += state == CarState.Wasted ? 1 : 0);
        Run(2);
        Assert.Equal(1, arrests);
    }

    [Fact]
    public void ASecondOffenceDuringItsWaitDoesNotUndoTheArrest()
    {
        var police = Park(-5);
        Offend();
        Run(1);
        Offend();
        RunUntil(() => police.CurrentPoliceCar == PoliceCarState.Gereftan, longestSeconds: 1.2f);
        int alarms = 0;
        RunUntil(() =>
        {
            alarms += police.CurrentPoliceCar == PoliceCarState.Detecting ? 1 : 0;
            return !police.Active;
        });
        Assert.Equal(0, alarms);
    }

    [Fact]
    public void ATaxiArrestedBetweenTwoLanesDoesNotCrashIntoThePolice()
    {
        Chase(lead: 5, taxiLane: 2);
        // Only the node moves; the current line stays 2, so the taxi's lane number and its real
        // position disagree when the police draw up.
        Taxi.Node.Position = Taxi.Node.Position.WithX(StreetLayout.LaneX(1) + 0.5f);
        Run(1);
        Assert.Equal(CarState.Wasted, Taxi.CurrentCarState);
    }

    [Fact]
    public void AChaseWaitsForTheDriverToGetBackInAndStartsAtTheNextCheck()
    {
        var police = Park(ahead: -20);
        Offend();
        Run(1);
        Taxi.GetOutDriver();
        Run(2.5f);
        Assert.Equal((CarState.DriverOut, PoliceCarState.Stand), (Taxi.CurrentCarState, police.CurrentPoliceCar));

        Taxi.GetInDriver();
        Run(0.4f);
        // The change falls between 0.4 and 0.6 s after the driver is back, so getting in does not
        // start the chase at once.
        Assert.Equal(PoliceCarState.Stand, police.CurrentPoliceCar);
        Run(0.2f);
        Assert.Equal(PoliceCarState.Detecting, police.CurrentPoliceCar);
    }

    [Fact]
    public void ACrashEndsTheChaseWithAFine()
    {
        var police = Chase(lead: 80);
        Taxi.Crash(CrashType.Forward, null);
        Assert.Equal((false, false), (police.Active, Street.PoliceActivated));
        Assert.Equal([Abuse.EscapeFromPolice], Fines);
    }

    /// <summary>
    /// It steers round what blocks its lane, the right first, and catches the taxi; boxed in, it waits. Behind the taxi, only
    /// what is close to it is still on the road.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1 }, true)]
    [InlineData(new[] { 1, 2 }, true)]
    [InlineData(new[] { 0, 1, 2 }, false)]
    public void ItChasesThroughNothingInItsLane(int[] blockedLanes, bool catches)
    {
        var police = Chase(lead: 40, taxiLane: 3);

        // Rolling, so that it is not a standstill, but hardly away from what stands behind it.
        Taxi.Speed = 0.01f;
        float blockZ = TaxiZ - 9;
        // Once it has caught up, it draws up beside the taxi, wherever that is.
        float closest = ClosestInItsLane(
            police, Blocks(blockedLanes, blockZ), seconds: 3, drives: () => police.CurrentPoliceCar == PoliceCarState.Detecting);
        Assert.True(closest > 3, $"It came within {closest:0.0} m of a block in its lane.");
        Assert.Equal(catches ? PoliceCarState.Gereftan : PoliceCarState.Detecting, police.CurrentPoliceCar);
        Assert.Equal(catches, police.PositionZ > blockZ);
    }

    [Fact]
    public void ItGivesUpOnATaxiThatKeepsAheadAndFinesIt()
    {
        var police = Chase(lead: 40);
        Taxi.Speed = (Taxi.MaxSpeed + Taxi.MinSpeed) / 2;
        // The two runs end 0.2 s before and 0.2 s after the time limit, so a limit that is too
        // short or too long fails.
        Run(police.Tuning.TimeToNaresidanRemove - 0.2f);
        Assert.True(police.Active);
        Run(0.4f);
        Assert.False(police.Active);
        Assert.Equal([Abuse.EscapeFromPolice], Fines);
    }
}
