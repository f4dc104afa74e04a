/*
 * Follows passengers from the stop to the fare and checks the rating, the payment, the mirror, the
 * voices and the banners. After StartDriving, StopBeside puts one on the road and halts when the
 * taxi notices it, PickUp waits until it is aboard, and RideToTheEnd shortens the trip so that it
 * asks to get out soon. A test then pulls over and stops to let it out. Fares are checked against
 * the same Fare functions that the first two tests pin down with numbers.
 */
using static Kavrin.Game.City.PassengerVoices;

namespace Kavrin.Tests;

public sealed class PassengerTests : PeopleInStreetTest
{
    private static Mirror Mirror => CoreManager.Instance.MyMirrorHUD;

    private static PassengerExitPlan Marker => CoreManager.Instance.MyPassengerExitPlan;

    /// <summary>
    /// The price before the factors is four times the metres, and the fare comes to a fifth of the
    /// product. So 1500 m give 6000 and then 1200, and 1234.5 m give 4938, times 0.7 is 3456.6, and
    /// then 691.
    /// </summary>
    [Theory]
    [InlineData(1500, 1, 1, 1, 1, 1200)]
    [InlineData(1500, 0.5f, 1, 1, 1, 600)]
    [InlineData(1234.5f, 0.7f, 1, 1, 1, 691)]
    [InlineData(1234.5f, 0.7f, 1.2f, 1.15f, 1.5f, 1431)]
    public void TheFareIsRoundedTwiceAndThenDivided(float metres, float area, float car, float decorations, float map, int fare) =>
        Assert.Equal(fare, Fare.Of(metres * 4, area, car, decorations, map));

    [Fact]
    public void EachLimitBelongsToTheWorseRating()
    {
        Boot();
        var tuning = NecessaryInfo.Load();
        float[] metres = [0, tuning.GreenLenghTripEnd, tuning.YellowLengthTripEnd, tuning.RedLengthTripEnd];
        // Each value lies exactly on a limit and must already get the next rating. This relies on
        // the enum's values running from the best rating to the worst.
        Assert.Equal(Enum.GetValues<ExitingMode>(), metres.Select(driven => Fare.Rate(driven, tuning)));
    }

    [Theory]
    [InlineData(ExitingMode.Green, 1, 3)]
    [InlineData(ExitingMode.Yellow, 0.7f, 2)]
    [InlineData(ExitingMode.Red, 0.5f, 1)]
    [InlineData(ExitingMode.OutOfLentgh, 0, 0)]
    public void ATripPaysOnceByItsRating(ExitingMode rating, float share, int stacks)
    {
        StartDriving();
        var passenger = PickUp();
        Assert.Equal([true, false, false, false], Mirror.MyPassengerObj.Select(seat => seat.Active));
        Assert.Same(passenger.HeadSprite, Mirror.MyPassengerImg[0].Picture);
        // A passenger who is aboard may not be retired, however far the taxi has gone from where
        // it got in.
        Assert.False(passenger.CanDeactive(TaxiZ + 1000));

        RideToTheEnd(passenger);
        Taxi.Speed = Taxi.MaxSpeed;
        Play("pull-over");
        // The rating gets worse as the taxi drives on, so the test waits for the wanted one and
        // stops at that moment.
        RunUntil(() => passenger.CurrentMode() == rating);
        int before = Coins;
        StopDead();
        RunUntil(() => passenger.Exiting);
        var pack = (ShipmentCoinPack)Street.CoinPackPool.Items.Single(item => item.Active);
        Assert.Equal(stacks, pack.Green.Concat(pack.Yellow).Concat(pack.Red).Count(stack => stack.Active));

        Run(3);
        var match = MainManager.Instance.CurrentMacth;
        float price = passenger.TripLength * NecessaryInfo.Instance.EveryMeterPrice;
        // The whole gain equals one fare, so a second payment would show. The 1 stands for the
        // decorations.
        Assert.Equal(Fare.Of(price, share, match.Car!.RatioCarForPassenger, 1, match.CurrentMap.PassengerPriceRatio), Coins - before);
        Assert.Equal(Coins - before, StatisticsData.Instance.GetValue(StatisticsData.SDType.TaxiFare));
        Assert.Equal(StatePassenger.Normal, passenger.CurrentPassenger);
        Assert.Equal(0, passenger.Node.Position.Y);
        Assert.DoesNotContain(Mirror.MyPassengerObj, seat => seat.Active);
        Assert.False(pack.Node.Active || Marker.LeftMarker.Active || Marker.RightMarker.Active);
    }

    [Fact]
    public void TheRatingCountsFromWhenThePassengerMayAsk()
    {
        StartDriving();
        var passenger = PickUp();
        // While an ambulance is about, a passenger whose trip is over has to wait in the list
        // before asking.
        Street.AmblanceActive = true;
        passenger.TripLength = 1;
        Run(2);
        Assert.Equal([passenger], CoreManager.Instance.PassengerWaitingForAlertExitList);
        Assert.Empty(Taxi.WantExitPassengers);

        Street.AmblanceActive = false;
        Step(3);
        Assert.Empty(CoreManager.Instance.PassengerWaitingForAlertExitList);
        // The place of asking is where the taxi is now, not where the trip ended two seconds
        // earlier, so the rating is still green.
        Assert.InRange(TaxiZ - passenger.AskToExitPosz, 0, 1);
        Assert.Equal(Marker.Green, Marker.Material.Tint);
        Assert.Equal(TaxiZ - Marker.Offset, Marker.Node.Position.Z, 0.01f);
    }

    [Fact]
    public void AFullTaxiShowsItsSignAndTheTutorialsPassengerPaysNothing()
    {
        StartDriving();
        var first = PickUp();
        first.DeactiveShipmentBaseForTutorial();
        // The sign must be off with one, two and three aboard, and on only with the fourth.
        for (int seat = 1; seat < 4; seat++)
        {
            Assert.False(Mirror.Over4Passenger.Active);
            PickUp();
        }

        Assert.True(Mirror.Over4Passenger.Active);
        int before = Coins;
        RideToTheEnd(first);
        Play("pull-over");
        StopDead();
        RunUntil(() => Taxi.MyPassengers.Count == 3);
        Assert.Equal(before, Coins);
        Assert.False(Mirror.Over4Passenger.Active);
    }

    [Fact]
    public void TheCallToStopShowsWhoAsks()
    {
        StartDriving();
        PickUp();
        var second = PickUp();
        RideToTheEnd(second);
        Run(0.5f);
        // Another passenger got in first, so this face shows that the mirror goes by who asks and
        // not by the seat.
        Assert.Same(second.HeadSprite, Mirror.CallerFace.Picture);
        Assert.True(Mirror.CallerFace.Node.IsShown);
    }

    [Fact]
    public void APassengerLeftWithAParcelStandsStillButHailsAgainWhenReused()
    {
        StartDriving("setting parcelChance 1.0");
        var passenger = StopBeside();
        RunUntil(() => Taxi.CurrentCarState == CarState.PassengerWithShipmentWaiting);
        Assert.True(passenger.ShipmentIcon.Active);

        Taxi.AccelerationOn();
        Run(1);
        Assert.Equal(StatePassenger.ReadyForEntering, passenger.CurrentPassenger);
        Assert.Equal("idle", passenger.MyAnimator.CurrentState);

        // The same object is retired and put out again by hand, so a pose left from its last use
        // would show.
        passenger.Deactive();
        passenger.Activate(3, TaxiZ + 80, Street.MyLineManager);
        Run(0.5f);
        Assert.Equal("hail", passenger.MyAnimator.CurrentState);
    }

    /// <summary>
    /// The first place in the list needs at least one clip and the second at least two. With none
    /// and two the second line is spoken; with none and one, nothing is.
    /// </summary>
    [Theory]
    [InlineData(1, 2, PassengerDialogs.WantEnter)]
    [InlineData(0, 2, PassengerDialogs.WantEnterWithoutBar)]
    [InlineData(0, 1, null)]
    public void AListOfLinesNeedsOneMoreVariantAtEachPlace(int first, int second, PassengerDialogs? spoken)
    {
        StartDriving();
        var parts = VoiceLines.PassengerLines(PassengerType.New_Boy);
        // Entries 7 and 8 belong to the two lines played below; their clips are cut to the wanted
        // number.
        parts[7] = new() { Clip = parts[7].Clip[..first], Instant = true };
        parts[8] = new() { Clip = parts[8].Clip[..second], Instant = true };
        new PassengerVoices { MyVoices = parts }.Play([PassengerDialogs.WantEnter, PassengerDialogs.WantEnterWithoutBar]);
        Assert.Equal(spoken is { } line ? [parts[(int)line]] : [], AudioManager.Instance.PlayList.Intersect(parts));
    }

    [Fact]
    public void AChaseBannerStandsUnderThePassengersCallAndFare()
    {
        StartDriving();
        var passenger = PickUp();
        Taxi.Speed = Taxi.MaxSpeed;
        RideToTheEnd(passenger);
        // Switched on directly, so the layout is tested without a chase.
        Drive.PoliceSirenAlarmVisual.Active = true;
        var banner = Drive.PoliceSirenAlarmVisual.SelfAndDescendants().Single(node => node.Name == "banner");
        var call = Mirror.Node.Children.Single(node => node.Name == "call");
        Run(0.5f);
        Assert.False(call.Rect.ScreenArea.Overlaps(banner.Rect.ScreenArea));

        Play("pull-over");
        StopDead();
        RunUntil(() => Mirror.FareBubble.IsShown);
        Run(0.3f);
        Assert.False(Mirror.FareBubble.Rect.ScreenArea.Overlaps(banner.Rect.ScreenArea));
    }

    private static void StopDead()
    {
        // Zero speed stops the taxi on the spot where the awaited condition held, and the brake
        // keeps it there.
        Taxi.BrakeOn();
        Taxi.Speed = 0;
    }

    private Passenger StopBeside()
    {
        var passenger = PutAhead<Passenger>(Street.PassnegerDetail, 12);
        RunUntil(() => Taxi.DetectPassenger == passenger);
        StopDead();
        return passenger;
    }

    private Passenger PickUp()
    {
        var passenger = StopBeside();
        // Being in the list is not enough, as a passenger who is getting out can still be in it.
        RunUntil(() => Taxi.MyPassengers.Contains(passenger) && !passenger.PassengerGoingExit);
        return passenger;
    }

    private void RideToTheEnd(Passenger passenger)
    {
        // The trip becomes the distance driven so far plus 10 m: with PlayerZ at 100 and the taxi
        // at 250 it is 160, so it ends at 260.
        passenger.TripLength = TaxiZ - passenger.PlayerZ + 10;
        RunUntil(() => Marker.CurrentPassenger == passenger);
    }
}
