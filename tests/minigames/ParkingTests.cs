/*
 * Plays the parking game by placing the car at a chosen distance from the gap and starting the
 * manoeuvre, instead of waiting for the right moment. ParkAt does this and runs the game until the
 * try is decided. The constructor sets a known coin balance and taps the move button, so payments
 * can be checked as exact sums. Reload begins a fresh round wherever a test needs several.
 */
namespace Kavrin.Tests;

public sealed class ParkingTests : GameTest
{
    private const int StartCoins = 1000;
    private const int CoinsPerPark = 50;

    public ParkingTests() => Play($"pref HLXK-Coin {StartCoins}", "scene MiniGamePark", "tap move");

    private static MiniGamePark Game => MiniGamePark.Instance;

    private static ParkMiniGame Car => Game.CarMinigameSystem;

    [Theory]
    [InlineData(-0.8f, ParkState.Parked)]
    [InlineData(0.6f, ParkState.Parked)]
    [InlineData(-3.5f, ParkState.Crash)]
    [InlineData(2, ParkState.Crash)]
    public void TimingDecidesATry_InTheSmallestGapOnEitherSide(float metresPastFrontCar, ParkState outcome)
    {
        // The side is told by the car's x after a reload. Rounds go on until two different values
        // have been seen, so a repeated side is merely tried again.
        var sides = new HashSet<float>();
        while (sides.Count < 2)
        {
            Game.Reload();
            sides.Add(Car.Node.Position.X);
            // Car2 at its maximum and Car3 at its minimum leave the narrowest gap, where the
            // timing has the least room.
            Car.Car2Transform.Position = Car.Car2Transform.Position.WithZ(Car.MaxCar2);
            Car.Car3Transform.Position = Car.Car3Transform.Position.WithZ(Car.MinCar3);

            Assert.Equal(outcome, ParkAt(metresPastFrontCar));
            Run(3);
        }
    }

    [Fact]
    public void ThereIsNoOtherPlaceToPark_AndThoseWhoNeverTryMeetTheBarrier()
    {
        // The range runs from -24 to 10. Without -3 to 1, where parking may succeed, it leaves -24
        // to -4 and 2 to 10.
        foreach (int metres in Enumerable.Range(-24, 35).Where(metres => metres is < -3 or > 1))
        {
            Game.Reload();
            Assert.True(ParkAt(metres) == ParkState.Crash, $"Parked {metres} m from the gap.");
        }

        // Park is not called in this round, so the car drives on until it crashes beyond the
        // furthest place Car3 can take.
        Game.Reload();
        RunUntil(() => Car.CurrentParkState == ParkState.Crash);
        Assert.True(Car.Node.Position.Z > Car.MaxCar3);
    }

    [Fact]
    public void ADoubleClickOnTheStartButtonDoesNotPark()
    {
        // The constructor has just tapped the move button. A tap 0.15 s later is ignored as part
        // of the same click, while one after a further 0.5 s starts the parking.
        Play("wait 0.15", "tap 480,-290");
        Assert.Equal(ParkState.Idle, Car.CurrentParkState);

        Play("wait 0.5", "tap 480,-290");
        Assert.Equal(ParkState.GotoPark, Car.CurrentParkState);
    }

    [Theory]
    [InlineData("keydown Enter", "keydown Escape", "keyup Escape", "keyup Enter")]
    [InlineData("keydown Enter", "keydown Escape", "keyup Enter", "keyup Escape")]
    [InlineData("hold result/menu", "key Escape", "release result/menu")]
    public void TwoButtonsAtOncePayOnce(params string[] presses)
    {
        ParkAt(0);
        Play("until result 40", "wait 1");
        Play(presses);
        Run(2);

        // One clean park is worth 50, so the balance must be 1050; if both buttons paid it would
        // be 1100.
        Assert.Equal(StartCoins + CoinsPerPark, MainManager.Instance.Coin);
    }

    [Fact]
    public void MirroringTheStreetInALongFrameIsNoCrash()
    {
        for (int i = 0; i < 10; i++)
        {
            Game.Reload();
            Engine.Step(Time.LongestFrameSeconds);
            Assert.Equal(ParkState.Idle, Car.CurrentParkState);
        }
    }

    [Fact]
    public void ARunEndsOnce_EvenJustAfterACleanPark()
    {
        ParkAt(0);
        // The first call turns the finished park into a crash. The two after it must change
        // nothing, not even the one that reports success, so the win count stays at 1.
        Car.EndPark(crash: true);
        Car.EndPark(crash: true);
        Car.EndPark(crash: false);
        Run(4);

        Assert.Equal(ParkState.Crash, Car.CurrentParkState);
        Assert.Equal(1, Game.WinCount);
        Assert.True(Game.HighScoreObject.IsShown);
    }

    [Fact]
    public void LeavingMidRunPaysOnceButSetsNoRecord()
    {
        ParkAt(0);
        Play("key Escape", "key Escape", "tap? head-up/menu", "until Menu");

        Assert.Equal(StartCoins + CoinsPerPark, MainManager.Instance.Coin);
        Assert.False(PlayerData.HasKey("ParkDoblmngams"));
    }

    /// <summary>
    /// Distance is measured along z from Car3, and negative values lie before it. The result is
    /// read once the state has left GotoPark, so it is the outcome and not the manoeuvre.
    /// </summary>
    private ParkState ParkAt(float metresPastFrontCar)
    {
        Car.Node.Position = Car.Node.Position.WithZ(Car.Car3Transform.Position.Z + metresPastFrontCar);
        Car.Park();
        RunUntil(() => Car.CurrentParkState != ParkState.GotoPark);
        return Car.CurrentParkState;
    }
}
