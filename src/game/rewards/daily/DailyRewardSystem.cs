/*
 * Decides which gift of a daily series the player can collect, and keeps the series in the saved
 * player data. A check asks the calendar for the holiday's day, and StateOn turns that and the
 * last collected day into a State. Apply then restarts or repairs the saved series before it shows
 * the page with either the collect button or the countdown. Collecting grants the row, advances
 * the saved values and goes through the same check again. OnCollectClick indexes the table without
 * a range test, so it relies on Apply having run first.
 */
namespace Kavrin.Game.Rewards;

/// <summary>The daily gift. Each day of an unbroken series gives the table's next row; a missed day starts anew.</summary>
public sealed partial class DailyRewardSystem : Singleton<DailyRewardSystem>
{
    /// <summary>A day label that is not shown.</summary>
    public const string NoLabel = "-n";

    /// <summary>
    /// Days of the year run from 1 to 366, so -1 cannot be mistaken for a collected day.
    /// </summary>
    private const int Never = -1;

    public enum DailyRewardCat { Coin, FreeConsumbale, AllConsulables, Car }

    public enum State
    {
        NotAvailble,
        FirstDaily,

        /// <summary>Collected yesterday: the series goes on.</summary>
        LastDayUsed,

        MoreThanOneDay,
        ThisDayUsed,
    }

    /// <summary>
    /// Needs at least one row, because a new series starts at row 0 whatever the length.
    /// </summary>
    public required DailyReward[] DailyRewards { get; init; }

    /// <summary>The labels of today and the coming days; the last serves all later ones, and holds "{0}".</summary>
    public required string[] NextDaysFarsiName { get; init; }

    public required Sheet Page { get; init; }

    public required Node LoadingObj { get; init; }

    public required Node CollectButtonObj { get; init; }

    public required Node TimerObj { get; init; }

    public State CurrentState { get; private set; }

    /// <summary>
    /// Guards OnCollectClick. Apply leaves it as it was when no gift is available.
    /// </summary>
    public bool ThisDayUsed { get; private set; }

    /// <summary>The day of the year, by the server.</summary>
    private static int Today => CalendarSystem.Instance.LastRefreshTime.DayOfYear;

    private static int LastCollectedDay
    {
        // The key strings name saved values, so their spelling has to stay or existing progress is
        // no longer found.
        get => PlayerData.GetInt("DailyLastCorrectRewardDay", Never);
        set => PlayerData.SetInt("DailyLastCorrectRewardDay", value);
    }

    /// <summary>
    /// While today's gift waits, today minus this day equals NextRow: a series begun on day 80
    /// stands at row 2 on day 82.
    /// </summary>
    private static int FirstDayOfSeries
    {
        get => PlayerData.GetInt("DailyFirstCorrectRewardDay");
        set => PlayerData.SetInt("DailyFirstCorrectRewardDay", value);
    }

    /// <summary>
    /// Also the count of gifts taken in this series. After the last row it equals the table's
    /// length, which makes Apply start a new series.
    /// </summary>
    private static int NextRow
    {
        get => PlayerData.GetInt("DailyCorrentDay");
        set => PlayerData.SetInt("DailyCorrentDay", value);
    }

    /// <summary>Which card is today's.</summary>
    private static int DayDistance => Today - FirstDayOfSeries;

    /// <summary>Opens the page if a gift is waiting.</summary>
    public void CheckForFirstShow() => MainManager.Instance.HasConnection(isConnected =>
    {
        if (isConnected && FeaturesSystem.Instance.GetCurrentFeatures().DailyReward)
            Check(OpenIfGiftWaits);
    });

    public void Active(bool WithAnimation)
    {
        // Shown before the question is asked, because Apply hides it when the answer comes.
        LoadingObj.Active = true;
        Check(state =>
        {
            Apply(state);
            if (state == State.NotAvailble)
                SayUnavailable();
            else if (WithAnimation)
                PlayOpeningScroll();
        });
    }

    public void Refresh() => Check(Apply);

    /// <summary>Does not answer once the menu has been left.</summary>
    public void Check(Action<State> callback) => CalendarSystem.Instance.GetEidDay(day =>
    {
        if (!IsDestroyed)
            callback(StateOn(day));
    });

    public void Close() => Page.Close();

    public void OnCollectClick()
    {
        if (ThisDayUsed)
            return;

        Grant(DailyRewards[NextRow]);
        NextRow++;
        LastCollectedDay = _shownDay;
        MyDailysButton.ElementAtOrDefault(ActiveButtonNumber)?.SetUsed();
        // Set here and not left to Refresh, which answers through a callback: a second press
        // before that must already be turned away.
        ThisDayUsed = true;
        Refresh();
    }

    /// <summary>The label of the card that lies <paramref name="n"/> days from today.</summary>
    public string GetCurrentDayFarsiName(int n) => n switch
    {
        -1 => Fa("عیدى دیروز"),
        -2 => Fa("عیدى پریروز"),
        < 0 => Fa("عیدى {0} روز پیش", -n),
        _ => Fa(NextDaysFarsiName[Math.Min(n, NextDaysFarsiName.Length - 1)], n),
    };

    protected override void OnUpdate()
    {
        StepScroll();
        StepCountdown();
    }

    private static State StateOn(CalendarSystem.EidDay day)
    {
        if (day == CalendarSystem.EidDay.None)
            return State.NotAvailble;
        // Tested before the subtraction, where -1 would count as a real day.
        if (LastCollectedDay == Never)
            return State.FirstDaily;

        // With day 80 collected last, day 81 gives 1 and goes on, while day 83 gives 3 and starts
        // anew. A negative difference, as when the year has turned, also falls to the last case.
        return (Today - LastCollectedDay) switch
        {
            0 => State.ThisDayUsed,
            1 => State.LastDayUsed,
            _ => State.MoreThanOneDay,
        };
    }

    private static void Grant(DailyReward gift)
    {
        // Value is read only for coins; a consumable passes 1 whatever the row's Value holds.
        switch (gift.Type)
        {
            case DailyRewardCat.Car:
                PlayerInformation.Instance.AddCar(gift.CarType);
                ShowThingsSystem.Instance.Active(gift.MySprite, Fa(gift.FarsiName));
                break;
            case DailyRewardCat.FreeConsumbale:
                PlayerInformation.Instance.SetEasterEggConsumbaleNumber(gift.ConsumablesType, 1);
                break;
            case DailyRewardCat.Coin:
                MainManager.Instance.Coin += gift.Value;
                SubDialogSystem.Instance.ShowSubDialog(SubDialogTypes.DailyRewardCoin);
                break;
        }
    }

    private static void SayUnavailable() => SubDialogSystem.Instance.ShowSubDialog(
        SubDialogTypes.CustomMessage, Fa("الان عیدی‌ای در کار نیست."), Fa("عیدی فقط توی تعطیلات نوروز و با اینترنت می‌رسه."));

    /// <summary>
    /// Only looks at the state. Nothing is saved or shown until Active has asked again and Apply
    /// has run.
    /// </summary>
    private void OpenIfGiftWaits(State state)
    {
        Log.Info($"result: {state}");
        if (state is not (State.NotAvailble or State.ThisDayUsed) && !Page.IsOpen)
            Active(true);
    }

    /// <summary>
    /// Writes to the saved series as well as to the page. Without an available gift it returns
    /// before either the series or the buttons are touched.
    /// </summary>
    private void Apply(State state)
    {
        CurrentState = state;
        LoadingObj.Active = false;
        _timeServerSync = false;
        if (state == State.NotAvailble)
        {
            Close();
            return;
        }

        ThisDayUsed = state == State.ThisDayUsed;
        // False after a full series: with 7 rows, NextRow is 7 after the seventh gift, so the next
        // day begins again at row 0.
        bool hasRow = NextRow >= 0 && NextRow < DailyRewards.Length;
        // A collected day must be handled first, since NextRow already points at tomorrow's row
        // and the comparison with DayDistance would shift the series.
        if (ThisDayUsed)
            StartCountdown();
        else if (state != State.LastDayUsed || !hasRow)
            (FirstDayOfSeries, NextRow) = (Today, 0);
        else if (DayDistance != NextRow)
            FirstDayOfSeries = Today - NextRow; // A damaged save: a series has one row for each of its days.

        CollectButtonObj.Active = !ThisDayUsed;
        TimerObj.Active = ThisDayUsed;
        ShowPage();
    }

    /// <summary>One row of the table; see content/tables/daily-gifts.json.</summary>
    public sealed record DailyReward(DailyRewardCat Type, string FarsiName)
    {
        public int Value { get; init; }

        public Consumables ConsumablesType { get; init; }

        public CarType CarType { get; init; }

        public Picture MySprite => Type switch
        {
            DailyRewardCat.Car => CarPictures.Of(CarType),
            DailyRewardCat.FreeConsumbale => FreeRepairs.PictureOf(ConsumablesType),
            _ => Picture.Load("icons/gift"),
        };
    }
}
