/*
 * Checks the coins that workers earn while the game is closed, first as a bare calculation and
 * then through the dialog at the menu. ComeBack stores the last-seen minute and the cars, fixes
 * the clock and runs to the menu; Gain then measures what was paid above the starting balance.
 */
namespace Kavrin.Tests.Rewards;

public sealed class OfflineIncomeTests : GameTest
{
    private const int StartingCoins = 1000;

    private static readonly DateTime Launch = new(2027, 1, 10, 10, 0, 0);

    private static int Gain => MainManager.Instance.Coin - StartingCoins;

    private static SubDialogSystem Dialogs => SubDialogSystem.Instance;

    /// <summary>
    /// Short absences pay about half: 5 minutes at 60 an hour give 2 and 9 give 4, while 30 give
    /// the full 30. A clock set back earns nothing. The last row is roughly the minutes from year 1
    /// to the launch date, and its product with 600 overflows an int, yet it must end at the cap.
    /// </summary>
    [Theory]
    [InlineData(30, 60, 30)]
    [InlineData(5, 60, 2)]
    [InlineData(9, 60, 4)]
    [InlineData(660, 60, 500)]
    [InlineData(1, 90, 1)]
    [InlineData(-5, 60, 0)]
    [InlineData(1_070_000_000, 600, 500)]
    public void Time_away_earns_by_the_hour_up_to_the_cap(long minutes, int perHour, int coins) =>
        Assert.Equal(coins, OfflineIncome.For(minutes, perHour, most: 500));

    /// <summary>
    /// Ten minutes earn one worker 100, and the cap is 5000 each, so two workers away for two days
    /// get 10000. Null stores no last-seen time and pays the full cap.
    /// </summary>
    [Theory]
    [InlineData(1, 5, 25)]
    [InlineData(1, 10, 100)]
    [InlineData(2, 2880, 10000)]
    [InlineData(1, null, 5000)]
    [InlineData(1, -60, 0)]
    [InlineData(0, 2880, 0)]
    public void Workers_earn_by_the_minute_up_to_their_cap_once_a_run(int workers, int? minutesAway, int coins)
    {
        ComeBack(workers, minutesAway);
        Assert.Equal(coins > 0, Dialogs.IsOpen);
        if (coins > 0)
            Assert.Contains($"{coins}", Dialogs.myWindow.MessageLine1Top.Text + Dialogs.myWindow.MessageLine1Center.Text);

        Play("tap? dialog/no 1", "clock +7200");
        OfflineWorkers.Instance.MenuCheck();

        Assert.Equal(coins, Gain);
        Assert.False(Dialogs.IsOpen);
    }

    [Theory]
    [InlineData(AdShowResult.Showed, 200)]
    [InlineData(AdShowResult.CancelledByUser, 100)]
    [InlineData(AdShowResult.ReachLimit, 100)]
    public void Only_a_finished_advert_doubles_it_and_the_daily_limit_is_explained(AdShowResult result, int coins)
    {
        ComeBack(1, 10);
        Dialogs.myWindow.Hide();

        OfflineWorkers.OnAdvertEnd(result, "");
        Run(1);

        Assert.Equal((coins, result == AdShowResult.ReachLimit), (Gain, Dialogs.IsOpen));
    }

    [Fact]
    public void It_is_paid_once_when_the_game_is_killed_over_the_dialog_or_the_dialog_is_replaced()
    {
        ComeBack(1, 10);

        Play("restart", "until Menu", "wait 0.5", "dialog NotEnoughCoin", "wait 0.1", "restart", "until Menu", "wait 0.5");

        Assert.Equal(100, Gain);
        Assert.False(Dialogs.IsOpen);
    }

    /// <summary>
    /// A believable debt is added to the new 100, giving 350, while a negative or enormous one is
    /// ignored.
    /// </summary>
    [Theory]
    [InlineData(250, 350)]
    [InlineData(-250, 100)]
    [InlineData(int.MaxValue, 100)]
    public void What_a_killed_run_still_owed_is_paid_with_the_new_income_unless_it_is_junk(int owed, int coins)
    {
        Play($"pref HLXK-OWOwed {owed}");
        ComeBack(1, 10);

        Play("tap dialog/no");

        Assert.Equal(coins, Gain);
    }

    [Fact]
    public void With_no_advert_to_offer_a_plain_message_pays()
    {
        ComeBack(1, 10, () => AdNetwork.Source = null);

        Play("tap dialog/ok");

        Assert.Equal(100, Gain);
    }

    [Fact]
    public void Time_spent_playing_does_not_count_as_time_away()
    {
        ComeBack(0, 10);
        int first = PlayerData.GetInt("OWLs");

        // The stored value counts whole minutes, so 125 seconds of play move it by 2.
        Run(125);

        Assert.Equal(first + 2, PlayerData.GetInt("OWLs"));
    }

    /// <summary>
    /// The hook runs once OfflineWorkers exists but before the menu opens, which is where a test
    /// can still take the advert source away.
    /// </summary>
    private void ComeBack(int workers, int? minutesAway, Action? beforeMenu = null)
    {
        string cars = string.Concat(Enumerable.Range(1, workers).Select(number => $"Tesla200{number}:{(int)CarType.Tesla},"));
        if (minutesAway is { } minutes)
            Play($"pref HLXK-OWLs {Launch.Ticks / TimeSpan.TicksPerMinute - minutes}");
        Play($"now {Launch:s}", $"pref HLXK-PlayerCarsList \"TaxiPride1001:0,{cars}\"", "pref UserName \"سارا\"");
        RunUntil(() => OfflineWorkers.Existing != null);
        beforeMenu?.Invoke();
        Play("until Menu", "wait 0.5");
    }
}
