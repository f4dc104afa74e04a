/*
 * Checks how a drive ends: the second chance and its price, the advert that can stand in for
 * coins, the result page, the statistics and the no-brake game. A test begins on an empty road
 * with BeginDrive and calls Crash, which runs 1.5 s so that the second chance is open. It then
 * answers by script or through the page's own methods. What follows is read from the drive's
 * state, the coin balance and the result page.
 */
using static Kavrin.Game.Foundation.StatisticsData;

namespace Kavrin.Tests;

public sealed class DriveEndTests : EmptyRoadTest
{
    private static GameOver Result => Pages.MyGameOverClass;

    /// <summary>The second chance's ring runs out, and reports it a frame later.</summary>
    private static float RingSeconds => NecessaryInfo.Instance.RepechargeWaitTime + 2 / 60f;

    [Fact]
    public void TheSecondChanceDoublesFromTheThirdUpToALimit()
    {
        BeginDrive();
        // The price doubles from 100 at the second crash up to 25600. Another doubling would give
        // 51200, so the limit of 50000 takes over and stays.
        int[] prices = [100, 100, 200, 400, 800, 1600, 3200, 6400, 12800, 25600, 50000, 50000];
        // The sum is 151200, just enough for the whole list, so a price that came out too high
        // would leave a later one unpaid.
        Coins = prices.Sum();

        foreach (int price in prices)
        {
            int before = Coins;
            Crash();
            Play("key Enter");
            Assert.Equal((price, GameState.Play, CarState.Off), (before - Coins, Drive.CurrentGameState, Taxi.CurrentCarState));
        }
    }

    [Fact]
    public void TheOfferRunsOutUnlessThePlayerIsShortOfCoins()
    {
        BeginDrive();
        // One coin short of the first price, so paying opens a dialog instead. Once that has been
        // shown the ring no longer runs out, even after 10 s.
        Coins = 99;
        Crash();
        Play("tap pay", "tap dialog/no", "wait 10");
        Assert.Equal((GameState.Repechage, 99), (Drive.CurrentGameState, Coins));

        // The first payment leaves 100, which would also cover the next offer. The late click is
        // therefore refused because the offer has ended, not for want of coins.
        Coins = 200;
        Play("tap pay");
        Crash();
        Run(RingSeconds);
        Pages.MyRepechage.OnClickPayCoin();
        Assert.Equal((GameState.GameOver, 100), (Drive.CurrentGameState, Coins));
    }

    /// <summary>
    /// An advert watched to the end resumes the drive and a cancelled one ends it. Reaching the
    /// limit gives the offer back, and its ring then runs out as usual.
    /// </summary>
    [Theory]
    [InlineData(AdShowResult.Showed, GameState.Play, GameState.Play)]
    [InlineData(AdShowResult.CancelledByUser, GameState.GameOver, GameState.GameOver)]
    [InlineData(AdShowResult.ReachLimit, GameState.Repechage, GameState.GameOver)]
    public void TheRingWaitsForAnAdvert(AdShowResult result, GameState atOnce, GameState later)
    {
        BeginDrive();
        Crash();
        var report = Pages.MyRepechage.AwaitAdvert();
        // Far longer than the ring lasts, so the last row would already be over if the ring ran on
        // behind the advert.
        Run(30);

        report(result, "");

        Assert.Equal(atOnce, Drive.CurrentGameState);
        Run(RingSeconds);
        Assert.Equal(later, Drive.CurrentGameState);
    }

    [Fact]
    public void ALateAdvertResultRoutesNothing()
    {
        BeginDrive();
        Crash();
        // The callback is kept past the offer it belongs to. It must do nothing in the drive that
        // was paid for, nor grant the offer of the next crash.
        var report = Pages.MyRepechage.AwaitAdvert();
        Play("tap pay");

        report(AdShowResult.Failed, "");
        Assert.Equal(GameState.Play, Drive.CurrentGameState);

        Crash();
        report(AdShowResult.Showed, "");
        Assert.Equal(GameState.Repechage, Drive.CurrentGameState);
    }

    [Fact]
    public void TheBuyerIsDueOnceTheListingHasWaitedItsTime()
    {
        BeginDrive();
        var player = PlayerInformation.Instance;
        Assert.False(Drive.TelegramAvailbe());

        player.Adveritised = true;
        // Listed at this very second, so none of the 60 s have passed. Moving the clock by exactly
        // 60 is enough to bring the buyer.
        player.CurrentAds.SetedTime = PlayerInformation.NowSeconds;
        player.CurrentAds.EndTimeLength = 60;
        Assert.False(Drive.TelegramAvailbe());

        Play("clock +60");
        Assert.True(Drive.TelegramAvailbe());
    }

    [Fact]
    public void ADriveIsAddedToTheStatisticsOnce()
    {
        BeginDrive();
        // The drive is made of two stretches with a paid second chance between them, yet it must
        // count as one play with the whole distance and time.
        RollOff();
        Crash();
        Play("tap pay");
        RollOff();
        Drive.AddCoin(1234);
        Crash();
        // Read after the 1234 coins were earned, so the check below shows that ending the drive
        // does not change the balance.
        int coins = Coins;

        Play("tap decline");
        Step();

        var statistics = StatisticsData.Instance;
        Assert.Equal(Taxi.TotalDistance, statistics.GetValue(SDType.TotalDistance), 0.01);
        Assert.Equal(Time.Now - Taxi.StartGameTime, statistics.GetValue(SDType.TotalPlayTime), 0.5);
        Assert.Equal(1, statistics.GetValue(SDType.PlayCount));
        Assert.Equal(("1,234", coins), (Result.MyCoinText.Text, Coins));
        Assert.Matches("^%(5|10|15|20)$", Result.OfferShowText.Text);
    }

    [Fact]
    public void TheNoBrakeGameDrivesItselfAndPaysByTheMetre()
    {
        BeginDrive(game => game.MiniGameNoneBrake = true);
        // A crash this early does not end the game: 4 s later the taxi is speeding up by itself,
        // with no key held.
        Taxi.Crash(CrashType.Forward, null);
        Run(4);
        Assert.Equal((CarState.SpeedUp, GamePlayHUDState.Hide), (Taxi.CurrentCarState, Drive.MyGamePlayHUD.CurrentGamePlayHUDState));
        Assert.Same(Drive.MinigameNoneBrakeCamera, Camera.Main!.Node);

        // The distance is the score, and stays in view with the rest of the head-up hidden.
        var distance = Drive.MyGamePlayHUD.TotalDistanceText;
        Assert.True(distance.Node.IsShown);
        Assert.Matches("[1-9]", distance.Text);
        int coins = Coins;

        Crash();

        Assert.Equal(GameState.GameOver, Drive.CurrentGameState);
        // Half a coin is paid for each unit of distance, so 300 pays 150. The play count below
        // stays at 0, as this game is kept out of the statistics.
        Assert.Equal(coins + MathF.Round(Taxi.TotalDistance / 2), Coins);
        Assert.True(Result.IsHighscoreObject.IsShown);
        Assert.False(Result.OfferObject.IsShown);
        Assert.Equal(0, StatisticsData.Instance.GetValue(SDType.PlayCount));
    }

    [Fact]
    public void TheNoBrakeGameWaitsForAnAdvertToEnd()
    {
        // The advert is opened before the map loads, so the drive starts behind it and the taxi
        // must stay where it is until the advert has gone.
        BeginDrive(game =>
        {
            game.MiniGameNoneBrake = true;
            InterestialAdManager.Instance.ShowAd((_, _) => { }, isForce: true);
        });
        Run(3);
        Assert.InRange(Taxi.TotalDistance, 0, 1);

        Play("gone advert", "wait 0.5");
        Assert.Equal(CarState.SpeedUp, Taxi.CurrentCarState);
    }

    /// <summary>
    /// Whichever comes first, crash or arrest, the player's one answer decides. In the first row
    /// the paid second chance must hold although two endings were reported.
    /// </summary>
    [Theory]
    [InlineData(true, "tap pay", GameState.Play)]
    [InlineData(true, "tap decline", GameState.GameOver)]
    [InlineData(false, "tap decline", GameState.GameOver)]
    public void ACrashAroundAnArrestDoesNotEndTheDriveTwice(bool crashesFirst, string answer, GameState outcome)
    {
        BeginDrive();
        Drive.PlayerEmalGhanoon();
        if (crashesFirst)
            Taxi.Crash(CrashType.Forward, null);
        Drive.PlayerWasted();
        Play(answer);
        if (!crashesFirst)
            Taxi.Crash(CrashType.Forward, null);

        // Leaves time for a second ending to show itself, if one had been set going.
        Run(2);

        Assert.Equal(outcome, Drive.CurrentGameState);
    }

    [Theory]
    [InlineData("Enter", "Map")]
    [InlineData("Escape", "Menu")]
    public void AKeyMeantForTheSecondChanceDoesNotLeaveTheResult(string key, string scene)
    {
        BeginDrive();
        Crash();
        // Both presses fall within about half a second of the result opening and must be
        // swallowed. The same key works after the further wait below.
        Play("until result 10", "wait 0.1", $"key {key}", "wait 0.2", $"key {key}", "wait 0.1");
        Assert.Equal((GameState.GameOver, false), (Drive.CurrentGameState, SceneLoader.Instance.IsPageActive));

        Play("wait 0.5", $"key {key}", $"until {scene}");
    }

    /// <summary>
    /// Clicks that come soon after the result opens, meant for the page before, leave it for nothing. The offer, which would take
    /// the player away to the store, waits longer than the rest before it takes one, and looks dimmed until it does.
    /// </summary>
    [Theory]
    [InlineData("store", 0.1f)]
    [InlineData("offer", 0.1f)]
    [InlineData("offer", SettlingCover.SettlingSeconds + 0.2f)]
    public void AClickMeantForThePageBeforeDoesNotLeaveTheResult(string control, float after)
    {
        BeginDrive();
        Crash();
        Play("until result 10");
        Run(after);
        // The store button is found by its place in this array, so reordering the array changes
        // what is clicked.
        var target = control == "store" ? Result.MinigameGameOverBadObjects[1] : Result.OfferObject;
        Assert.True(target.IsShown);
        Assert.Equal(control == "offer", target.Opacity < 1);
        var area = target.Rect.ScreenArea;
        var point = (area.Min + area.Max) / 2;
        // Press and release are a frame apart, so each click is seen as a whole, and the second
        // follows about 0.2 s later while the page is still settling.
        for (int click = 0; click < 2; click++)
        {
            Input.SetPointer(0, point, isDown: true);
            Step();
            Input.SetPointer(0, point, isDown: false);
            Run(0.2f);
        }

        Assert.Equal((GameState.GameOver, false), (Drive.CurrentGameState, SceneLoader.Instance.IsPageActive));
        // This wait comes on top of the time already spent, so the offer has had its full delay.
        // It must then be undimmed and lead to the store.
        Run(ResultPanel.OfferSettlingSeconds);
        Assert.Equal(1, target.Opacity);
        Play($"tap result/{control}", "until Store");
    }

    [Fact]
    public void ATabWithNothingLeftToSellOffersNothingAndTheNextTurnDoes()
    {
        BeginDrive();
        // With no horn left to sell, the turn that belongs to horns has nothing to show.
        foreach (var horn in DataBase.Instance.Horns)
            horn.Purchased = true;
        Crash();

        // Horns take the first turn, and drivers the second.
        Play("tap decline", "until result");
        Assert.False(Result.OfferObject.IsShown);

        // Restarting the drive must not put the offers back to the first turn, or horns would come
        // up again.
        Play("tap result/restart", "until gas");
        Crash();
        Play("tap decline", "until result");
        Assert.True(Result.OfferObject.IsShown);
        Assert.Contains("%", Result.OfferDescription.Text);
    }
}
