namespace Kavrin.Game.Rewards;

/// <summary>Where today lies in the Nowruz season, by the server's clock.</summary>
public sealed class CalendarSystem : Singleton<CalendarSystem>
{
    /// <summary>For how many seconds an answer is reused.</summary>
    private const float EveryTime = 600;

    private const float FirstCheckSeconds = 5;

    private readonly Queue<Action<EidDay>> _waiting = [];

    /// <summary>When the last answer was settled, in seconds of run time.</summary>
    private float? lastTime;

    public enum EidDay
    {
        None,

        /// <summary>The night of bonfires that opens the season.</summary>
        CharshanbeSoori,

        EidDay,

        /// <summary>The day out of doors that ends it.</summary>
        Sizdahbedar,
    }

    public required SeasonSettings Season { get; init; }

    /// <summary>Every day is a holiday, by the device's clock.</summary>
    public bool TestMode { get; init; }

    public EidDay CurrentDay { get; private set; }

    /// <summary>The time in Iran at the last refresh.</summary>
    public DateTime LastRefreshTime { get; private set; }

    public EidDay Check(DateTime date) => Season.DayOf(date);

    /// <summary>Answers once, now or later; the caller may be gone by then.</summary>
    public void GetEidDay(Action<EidDay> callback)
    {
        if (Time.UnscaledNow - lastTime < EveryTime)
        {
            callback(CurrentDay);
            return;
        }

        if (TestMode)
        {
            LastRefreshTime = Clock.Now;
            CurrentDay = EidDay.EidDay;
            callback(CurrentDay);
            return;
        }

        _waiting.Enqueue(callback);
        if (_waiting.Count == 1)
            MainManager.Instance.HasConnection(isConnected => StartRoutine(AskServer(isConnected)));
    }

    /// <summary>Makes the next request ask the server again.</summary>
    public void ForgetAnswer() => lastTime = null;

    protected override void OnStart() => Delay(FirstCheckSeconds, () => GetEidDay(_ => { }));

    private IEnumerable<Wait> AskServer(bool isConnected)
    {
        while (isConnected && BackEnd.IsSigningIn)
            yield return Wait.NextFrame;

        // Without a sign-in the server's time never comes, and neither does an error.
        if (isConnected && BackEnd.IsSignedIn)
            WorldTime.Instance.FetchUctTime(OnServerTime, _ => Settle(EidDay.None));
        else
            Settle(EidDay.None);
    }

    private void OnServerTime(DateTime time)
    {
        LastRefreshTime = time;
        Settle(Check(time));
    }

    private void Settle(EidDay day)
    {
        lastTime = Time.UnscaledNow;
        CurrentDay = day;
        var callers = _waiting.ToArray();
        _waiting.Clear();
        foreach (var caller in callers)
            caller(day);
    }
}
