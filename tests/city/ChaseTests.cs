/*
 * Plays the police version of the game and checks a suspect's course from the roadside check
 * through flight, lock and shots to the wreck or a replacement. The helpers build on each other:
 * BeginPatrol goes through the menu to the drive, PullUp adds a standing police car beside a
 * parked suspect, and Flee waits until that suspect runs. Tail then sets the distance frame by
 * frame, so range and time are exact and nothing depends on steering. Everything is read through
 * the drive's singletons, so a test must begin with one of these helpers.
 */
using static Kavrin.Game.City.StolledCar;

namespace Kavrin.Tests.City;

public sealed class ChaseTests : StreetTest
{
    private static PoliceModeSystem Director => CoreManager.Instance.PoliceSystemClass;

    private static StolledCar Suspect => Director.MyStolledCar;

    private static PoliceShootTarget Target => Director.TargetSystem;

    private void BeginPatrol(int seed = 1, params string[] stored)
    {
        // One line is made for each value of the enum, so a new value is covered without a change
        // here. They are played before Boot, because preferences have to be there before the game
        // starts.
        Play([.. Enum.GetNames<ShowInformationThings.EOIType>().Select(card => $"pref HLXK-EOI-{card} 1")]);
        Boot([.. stored, $"seed {seed}", "scene Menu_PoliceVersion", "tap play", "tap choose", "tap guns/choose", "until gas", "gone tip"]);
    }

    /// <summary>The police car stands in lane 1 of an empty street, with the suspect parked in lane 0 just ahead.</summary>
    private void PullUp(StolledCarType type, params string[] stored)
    {
        // The stored lines go through to BeginPatrol, which puts them ahead of the line that loads
        // the scene.
        BeginPatrol(stored: stored);
        Street.ActiveDontMakeEnvironmentObject();
        // An alley can move a suspect that is parked in it, which would break the 3 m set below.
        Chunks.AlleyChance = 0;
        Play("keydown Up", "until brake", "keyup Up", "keydown Down", "wait 1");
        // Passing TaxiZ back changes the lane alone. From lane 1 the suspect in lane 0 is beside
        // the car and not in its way.
        PutTaxi(1, TaxiZ);
        Suspect.Active(0, TaxiZ + 3, type);
    }

    /// <summary>Keeps the police car that far behind the suspect.</summary>
    private void Tail(float metres, float seconds)
    {
        // The car is put in place before each frame, on the game's clock. It takes lane 3 while
        // the suspect is in lane 0 and lane 0 otherwise, so it is never in the suspect's lane and
        // cannot ram it.
        for (float end = Time.Now + seconds; Time.Now < end; Step())
            PutTaxi(Suspect.CurrentLine == 0 ? 3 : 0, Suspect.Node.Position.Z - metres);
    }

    private void Flee(params string[] stored)
    {
        PullUp(StolledCarType.Stolled, stored);
        RunUntil(() => Suspect.IsFleeing, longestSeconds: 3);
    }

    [Fact]
    public void ACheckStartsAfreshWhenInterruptedAndIsMadeOnlyOnce()
    {
        PullUp(StolledCarType.NotStolled);
        // Half of the time gives half of the progress, shown with the percent sign in front.
        Run(Director.Tuning.MaxAnalyseTime / 2);
        Assert.Equal("%50", Director.AnalyseText.Text);

        // A standing patrol has nobody to fetch, so the driver stays at the wheel.
        Assert.False(Drive.MyGamePlayHUD.GetOutDriverButton.Node.IsShown);
        // The suspect is now 13 m ahead instead of 3, which is too far for a check.
        PutTaxi(1, TaxiZ - 10);
        Step();
        Assert.False(Director.AnalyseBaseObj.Active);

        // Back at 3 m. Had the first half been kept, the check would be over well within this run;
        // it is still open 0.1 s before the full time and done 0.1 s after it.
        PutTaxi(1, TaxiZ + 10);
        Run(Director.Tuning.MaxAnalyseTime - 0.1f);
        Assert.False(Director.IsAnalyesed);
        Run(0.2f);
        var page = Director.PoliceAnalyseResultPage;
        Assert.Equal((true, page.InnocentFarsi, "-"), (page.isShowing, page.ResultText.Text, page.CuzText.Text));
        // The car has not moved from the suspect, so an idle director here shows that no second
        // check begins.
        Run(3);
        Assert.Equal((false, false, true), (page.isShowing, Director.isAnalysing, Suspect.AnalyseArrow.Active));
    }

    /// <summary>
    /// A parked suspect is kept 29 m behind the police car and given up at 31 m, and is kept 110 m
    /// ahead. A fleeing one is kept at 95 m and given up at 101 m.
    /// </summary>
    [Theory]
    [InlineData(false, -29, false)]
    [InlineData(false, -31, true)]
    [InlineData(false, 110, false)]
    [InlineData(true, 95, false)]
    [InlineData(true, 101, true)]
    public void ASuspectIsReplacedWhenLeftBehindOrLostAhead(bool flees, float lead, bool isReplaced)
    {
        PullUp(StolledCarType.Stolled);
        Suspect.Active(0, TaxiZ + lead, StolledCarType.Stolled);
        if (flees)
            Suspect.GoEscape();
        Step();
        // A replacement is known by its distance: it is parked at least MinDistanceZ ahead. The
        // row with 110 m therefore holds only while MinDistanceZ is greater than that.
        Assert.Equal(isReplaced, Director.SuspectLead >= Director.Tuning.MinDistanceZ);
        Assert.Equal(flees && !isReplaced, Suspect.IsFleeing);
    }

    [Fact]
    public void ShotsHitOnlyAfterThreeSecondsOnTargetAndAWreckScoresOnce()
    {
        // A stored gun that is not in the list is the first one.
        Flee("pref PoliceCurrentGun 9");
        Assert.Same(PoliceDataBase.Instance.Guns[0], Director.Gun);
        Play("keydown Space");
        // Space stays down from here on. At 2.8 s the target counts as locked, but no shot has
        // taken any health yet.
        Tail(5, seconds: 2.8f);
        Assert.Equal((StolledCarState.Locked, 1, false), (Suspect.CurrentState, Suspect.CurrentHealth, Taxi.HandBrake));
        // This completes the three seconds and adds one reload, which is time for exactly one hit.
        Tail(5, seconds: 0.2f + Director.Gun.ReloadTime);
        Assert.Equal(1 - Director.Gun.Damage, Suspect.CurrentHealth);

        Tail(5, seconds: 12);
        Assert.Equal((StolledCarState.Crashed, false), (Suspect.CurrentState, Director.HealthBarObj.Active));
        // One wreck scores 500 or more, so a second scoring would bring the sum to at least 1000
        // and out of the range.
        Assert.InRange(Director.CurrentScore, 500, 999);
    }

    [Fact]
    public void ATargetThatIsLostDoesNotLockLater()
    {
        Flee();
        Play("keydown Space");
        Tail(5, seconds: 1);
        // At 7 m the target is lost. The six seconds together are more than a lock takes, so the
        // first second must not be carried on.
        Tail(7, seconds: 5);
        Assert.Equal((StolledCarState.Escape, false, 1), (Suspect.CurrentState, Target.TargetIsLocked, Suspect.CurrentHealth));
    }

    [Fact]
    public void AFleeingCarSwervesRoundAnObstacleAndTheNextSuspectDoesNotFinishItsSwerve()
    {
        Flee();
        Tail(12, seconds: 1);
        // The suspect is 12 m ahead of the taxi, so the obstacle stands some 33 m in front of it.
        float obstacleZ = Put<Obstacle>(Street.ObstaclesDetail, 0, TaxiZ + 45).PositionZ;
        // The swerve has to be complete, to the exact x of the lane, by the time the car is 3 m
        // short of the obstacle.
        RunUntil(() => Suspect.Node.Position.Z > obstacleZ - 3, longestSeconds: 2);
        Assert.Equal((1, StreetLayout.LaneX(1)), (Suspect.CurrentLine, Suspect.Node.Position.X));

        Put<Obstacle>(Street.ObstaclesDetail, 1, obstacleZ + 25);
        RunUntil(() => Suspect.clLerp, longestSeconds: 1);
        // The crash comes in the middle of the second swerve. If that swerve outlived it, the new
        // suspect would be drawn out of lane 3 during the next second.
        Suspect.GoCrash();
        Suspect.Active(3, TaxiZ + 50, StolledCarType.Stolled);
        Run(1);
        Assert.Equal(new Vector3(StreetLayout.LaneX(3), 0, TaxiZ + 50), Suspect.Node.Position);
    }

    [Fact]
    public void NothingIsLeftStandingWhereASuspectIsParked()
    {
        PullUp(StolledCarType.Stolled);
        Suspect.Active(3, TaxiZ + 60, StolledCarType.Stolled);
        // Both obstacles are put down after the suspect was parked, so clearing the place once at
        // parking would not be enough.
        var inside = Put<Obstacle>(Street.ObstaclesDetail, 3, TaxiZ + 60);
        var beside = Put<Obstacle>(Street.ObstaclesDetail, 2, TaxiZ + 60);
        Step();
        Assert.Equal((false, true), (inside.Active, beside.Active));
    }

    /// <summary>
    /// The section reaches from 10 m before the suspect to 20 m beyond it. With the taxi at 0 and a
    /// lead of 120 it spans 110 to 140, and a junction moves the suspect to 143.5. A lead of 80 or
    /// another type of section leaves it where it was put.
    /// </summary>
    [Theory]
    [InlineData(SectionType.CrossRoad, 120, 3.5f)]
    [InlineData(SectionType.Alley, 120, 3.5f)]
    [InlineData(SectionType.NoHorn, 120, null)]
    [InlineData(SectionType.CrossRoad, 80, null)]
    public void ASuspectIsNotParkedInAJunctionUnlessAlreadyInSight(SectionType type, float lead, float? pastEnd)
    {
        PullUp(StolledCarType.Stolled);
        float z = TaxiZ + lead;
        var section = AddSection(type, z - 10, z + 20);
        Suspect.Active(3, z, StolledCarType.Stolled);
        Step();
        Assert.Equal(pastEnd is { } room ? section.End + room : z, Suspect.Node.Position.Z, 3);
    }

    [Fact]
    public void RammingTheSuspectEndsTheDriveAndSilencesTheSiren()
    {
        BeginPatrol();
        Play("keydown Up", "until horn", "key H");
        // Checked while the siren is on, since the silence at the end would otherwise prove
        // nothing.
        Assert.Equal((true, true), (Director.SirenSfx.IsPlaying, Director.sirenEffect!.Effect.Active));
        Suspect.Active(0, TaxiZ + 12, StolledCarType.Stolled);
        Play("until result 5");
        Assert.Equal((false, false), (Director.PoliceUI.Active, Director.SirenSfx.IsPlaying));

        // The record is a score like the one above it, not a distance.
        var result = Drive.MySystemHUD.MyGameOverClass;
        Assert.Equal(result.MyScoreText.Text, result.HighscoreText.Text);
    }

    /// <summary>A suspect parked in the police car's own lane is in the haze or hidden behind it until late, so the order comes in time.</summary>
    [Fact]
    public void APlayerWhoBrakesASecondAndAHalfAfterBeingToldStopsShortOfASuspectInTheSameLane()
    {
        BeginPatrol();
        Street.ActiveDontMakeEnvironmentObject();
        Chunks.AlleyChance = 0;
        Play("keydown Up", "wait 6");
        Suspect.Active(Street.MyLineManager.CurrentLine, TaxiZ + Director.Tuning.MaxDistanceZ, StolledCarType.Stolled);
        var orders = Director.PoliceUI.FindAllBelow<OrdersView>().Single();
        Step();
        RunUntil(() => orders.Order.Text == OrdersView.SlowDown, longestSeconds: 10);
        // The gas is held through the second and a half, so the car goes on at speed until the
        // brake.
        Play("wait 1.5", "keyup Up", "keydown Down", "wait 4");
        Assert.NotEqual(CarState.Crash, Taxi.CurrentCarState);
        // Not crashing is not enough: a negative lead would mean that the car had passed the
        // suspect, and a large one that another suspect had taken its place.
        Assert.InRange(Director.SuspectLead, 0, 80);
    }

    [Fact]
    public void ATaxiDriveHasNoSuspect()
    {
        Begin();
        // The director can still be reached after it is destroyed, so its suspect can be asked as
        // well.
        Assert.True(Director.IsDestroyed);
        Assert.False(Suspect.Node.IsShown);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void TheSlowestAndTheFastestCarBothCatchThievesWithTheFreeGun(int car)
    {
        BeginPatrol(seed: 2, $"pref PoliceCurrentCar {car}", "pref PatrolCoupe-pununlu 1");
        Play("bot 180");
        // With bounds on both sides, tuning that makes the hunt hopeless fails here, and so does
        // tuning that makes it too rich.
        Assert.InRange(Director.CurrentScore, 1500, 8000);
    }
}
