/*
 * Checks the New Year season: which holiday a date falls on, the daily gift and its series, the
 * split of coins into notes, and a once-a-day gift in the story. The constructor puts a meddling
 * server into the boot options before a test boots the game, so that requests can be counted or
 * made to fail. Play lines set the clock and the stored progress ahead of the first page, so the
 * game starts out with them.
 */
using Kavrin.Tests.Online;
using static Kavrin.Game.Rewards.CalendarSystem;
using static Kavrin.Game.Rewards.DailyRewardSystem;

namespace Kavrin.Tests.Rewards;

public sealed class SeasonTests : GameTest
{
    private const string FirstPage = "include shared/first-page.play";
    private const string TimeRequest = "getUTC";

    /// <summary>The day of the year of 21 March 2027.</summary>
    private const int NewYearsDay = 80;

    private readonly MeddlingServer _server = new();

    public SeasonTests() => Playthrough.BootOptions = Playthrough.BootOptions with { HttpHandler = _server };

    private static CalendarSystem Calendar => CalendarSystem.Instance;

    private static DailyRewardSystem Daily => DailyRewardSystem.Instance;

    /// <summary>
    /// Without set dates the span moves with the calendar: it opens on the Tuesday before the New
    /// Year, 16 March 2027 or 14 March 2028, and closes on the thirteenth day, 2 April or, in the
    /// leap year, 1 April. Set dates replace that, so 19 March opens the season and 2028 has none.
    /// </summary>
    [Theory]
    [InlineData(false, "2027-03-15", EidDay.None)]
    [InlineData(false, "2027-03-16", EidDay.CharshanbeSoori)]
    [InlineData(false, "2027-04-01", EidDay.EidDay)]
    [InlineData(false, "2027-04-02", EidDay.Sizdahbedar)]
    [InlineData(false, "2027-04-03", EidDay.None)]
    [InlineData(false, "2028-03-14", EidDay.CharshanbeSoori)]
    [InlineData(false, "2028-04-01", EidDay.Sizdahbedar)]
    [InlineData(true, "2027-03-19", EidDay.CharshanbeSoori)]
    [InlineData(true, "2028-04-01", EidDay.None)]
    public void The_season_follows_its_set_dates_or_else_the_calendar(bool hasDates, string date, EidDay expected)
    {
        var season = new SeasonSettings(null, hasDates ? new DateOnly(2027, 3, 19) : null, hasDates ? new DateOnly(2027, 4, 2) : null);

        Assert.Equal(expected, season.DayOf(DateTime.Parse(date)));
    }

    [Theory]
    [InlineData("now 2027-03-21T10:00:00", true)]
    [InlineData("now 2027-04-03T10:00:00", false)]
    [InlineData("setting seasonMode Eid", true)]
    public void The_switches_are_on_in_the_season_or_by_the_setting(string line, bool areOn)
    {
        Boot(line, "scene Gallery");

        Assert.Equal(new FeaturesSystem.Features(areOn, areOn, areOn, areOn), FeaturesSystem.Instance.GetCurrentFeatures());
    }

    [Theory]
    [InlineData("", false)]
    [InlineData("dev", true)]
    public void Every_day_is_a_holiday_by_the_setting_only_in_development(string mode, bool isTest)
    {
        Boot(mode, "setting seasonTestMode true", "now 2027-05-01T10:00:00", "scene Gallery");
        EidDay? answer = null;

        Calendar.GetEidDay(day => answer = day);
        Run(10);

        Assert.Equal((isTest, isTest ? EidDay.EidDay : EidDay.None), (Calendar.TestMode, answer));
    }

    [Fact]
    public void Overlapping_callers_are_each_answered_once_from_one_request()
    {
        Boot("now 2027-03-21T10:00:00", "scene Gallery");
        Run(1);
        // Counted after the boot has had a second to settle, so that requests made at the start
        // stay out of the sum.
        int before = _server.RequestsWith(TimeRequest);
        List<EidDay> answers = [];

        Calendar.GetEidDay(answers.Add);
        Calendar.GetEidDay(answers.Add);
        Run(10);
        // By now the first answer is in, so this caller must be served from it without another
        // request.
        Calendar.GetEidDay(answers.Add);

        Assert.Equal([EidDay.EidDay, EidDay.EidDay, EidDay.EidDay], answers);
        Assert.Equal(before + 1, _server.RequestsWith(TimeRequest));
    }

    [Theory]
    [InlineData(TimeRequest)]
    [InlineData("/")]
    public void With_no_server_time_or_no_sign_in_the_page_stays_shut_and_says_so(string failing)
    {
        _server.Fail(failing);

        Play("now 2027-03-21T10:00:00", FirstPage, "tap daily-gift", "tap dialog/ok");

        Assert.Equal(State.NotAvailble, Daily.CurrentState);
        Assert.False(Daily.Page.IsOpen || Daily.LoadingObj.Active);
    }

    /// <summary>
    /// Today is day 80. A last gift on day 79 goes on with the stored row 3, while day 78 or 365
    /// starts again at row 0, as does a stored row 21, just past the table's end. The last two
    /// cases show that an absurd first day leaves the row alone.
    /// </summary>
    [Theory]
    [InlineData(-1, 0, State.FirstDaily, 0)]
    [InlineData(NewYearsDay - 1, 3, State.LastDayUsed, 3)]
    [InlineData(NewYearsDay - 2, 3, State.MoreThanOneDay, 0)]
    [InlineData(365, 3, State.MoreThanOneDay, 0)]
    [InlineData(NewYearsDay - 1, 21, State.LastDayUsed, 0)]
    [InlineData(NewYearsDay - 1, 3, State.LastDayUsed, 3, int.MinValue)]
    [InlineData(NewYearsDay - 1, 3, State.LastDayUsed, 3, NewYearsDay + 9)]
    public void A_series_goes_on_only_from_yesterday_and_within_the_table(
        int lastDay, int storedRow, State state, int row, int? firstDay = null)
    {
        OpenDailyPage(lastDay, storedRow, firstDay);
        Assert.Equal((state, row), (Daily.CurrentState, Daily.ActiveButtonNumber));

        Daily.OnCollectClick();
        Daily.OnCollectClick();

        Assert.Equal(1000 + Daily.DailyRewards[row].Value, MainManager.Instance.Coin);
        Assert.Equal(row + 1, PlayerData.GetInt("DailyCorrentDay"));
        Assert.Equal(State.ThisDayUsed, Daily.CurrentState);
    }

    /// <summary>
    /// The largest note that fits is taken each time, up to four: 16700 gives 10000, 5000, 1000 and
    /// 500 with 200 left, and 45000 gives four of 10000 with 5000 left.
    /// </summary>
    [Theory]
    [InlineData(16000, 0, 10000, 5000, 1000)]
    [InlineData(3000, 0, 2000, 1000)]
    [InlineData(16700, 200, 10000, 5000, 1000, 500)]
    [InlineData(45000, 5000, 10000, 10000, 10000, 10000)]
    [InlineData(300, 300)]
    public void Coins_are_pictured_by_the_largest_notes_that_fit_in_four_slots(int coins, int rest, params int[] notes)
    {
        var split = BillsController.Split(coins, out int left);
        // Split gives indexes into billValues, not amounts.
        Assert.Equal(notes, split.Select(note => BillsController.billValues[note]));
        Assert.Equal(rest, left);
    }

    [Fact]
    public void The_thirteenth_day_gives_a_car_and_the_strip_comes_to_rest_on_it()
    {
        OpenDailyPage(NewYearsDay - 1, 12);

        Play("wait 4.5", "tap day-13/card", "tap item/ok");

        Assert.Equal(CarType.PersonalPaykan, PlayerInformation.Instance.PlayerCar[^1].MyType);
        // Rows count from zero, so the thirteenth day rests at twelve pitches; Right goes back
        // towards earlier days, and two presses lead to ten.
        Assert.Equal(12 * CardPitch, Daily.MyScrollRect.Offset);
        Play("key Right", "key Right", "wait 1");
        Assert.Equal(10 * CardPitch, Daily.MyScrollRect.Offset);
    }

    [Theory]
    [InlineData(0, false, true)]
    [InlineData(12, true, true)]
    [InlineData(20, true, false)]
    public void An_arrow_looks_pressable_only_where_it_leads(int row, bool earlier, bool later)
    {
        OpenDailyPage(NewYearsDay - 1, row);

        Play("wait 4.5");

        // The strip runs from right to left, so the right arrow leads to earlier days.
        Assert.Equal((earlier, later), (Daily.RightArrow.Interactable, Daily.LeftArrow.Interactable));
    }

    /// <summary>
    /// The clock starts at 23:59:40. With 0 the page is opened after 4 seconds, before midnight,
    /// and with 30 after 34, at about 00:00:14; either way day 81 must offer row 1.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(30)]
    public void After_midnight_the_page_asks_the_server_once_and_offers_the_new_gift(int secondsBeforeOpening)
    {
        Play("now 2027-03-21T23:59:40", $"pref HLXK-DailyLastCorrectRewardDay {NewYearsDay}", "pref HLXK-DailyCorrentDay 1",
            $"pref HLXK-DailyFirstCorrectRewardDay {NewYearsDay}", FirstPage, $"wait {secondsBeforeOpening + 4}");
        int before = _server.RequestsWith(TimeRequest);

        Play("tap daily-gift", "until daily-page/collect", "wait 3");

        Assert.Equal((State.LastDayUsed, 1), (Daily.CurrentState, Daily.ActiveButtonNumber));

        // One starts the countdown, and one brings the new day.
        Assert.Equal(before + 2, _server.RequestsWith(TimeRequest));
    }

    [Fact]
    public void Uncle_Nowruz_pays_once_a_day_even_if_the_game_is_killed_over_his_message()
    {
        string[] visit = [FirstPage, "tap versions", "tap story", "tap open-story", "until start-story"];
        string[] askHim = [.. visit, "tap uncle-nowruz", "wait 0.5"];

        // The first restart comes while the message is still open, so he must be there to ask
        // again; only after the confirmed message and another restart is he gone. One payment of
        // 500 on the starting 1000 gives 1500.
        Play([.. askHim, "restart", .. askHim, "tap message/ok", "restart", .. visit, "gone uncle-nowruz"]);
        Assert.Equal((1500, -10, -1), (MainManager.Instance.Coin, Prefs.GetInt("lgcf"), Prefs.GetInt("ngcf")));

        // 86400 seconds are one day, after which he pays another 500 and both stored numbers go
        // down by one more.
        Play(["clock +86400", "restart", .. askHim, "tap message/ok"]);
        Assert.Equal((2000, -11, -2), (MainManager.Instance.Coin, Prefs.GetInt("lgcf"), Prefs.GetInt("ngcf")));
    }

    /// <param name="firstDay">If it is not the one that the row implies.</param>
    private void OpenDailyPage(int lastDay, int nextRow, int? firstDay = null) => Play(
        "now 2027-03-21T10:00:00",
        $"pref HLXK-DailyLastCorrectRewardDay {lastDay}",
        $"pref HLXK-DailyFirstCorrectRewardDay {firstDay ?? NewYearsDay - nextRow}",
        $"pref HLXK-DailyCorrentDay {nextRow}",
        FirstPage,
        "until daily-page");
}
