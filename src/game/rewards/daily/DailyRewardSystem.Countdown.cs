namespace Kavrin.Game.Rewards;

// The clock that counts down to the server's next midnight once today's gift has been taken.
public sealed partial class DailyRewardSystem
{
    /// <summary>The server's time, carried on by the page's own clock.</summary>
    private DateTime LastDateTime;

    private DateTime _midnight;
    private bool _timeServerSync;

    /// <summary>The last midnight that brought a refresh; it never brings a second one.</summary>
    private DateTime _lastMidnightPassed;

    public required BankClock.Clock MyTimer { get; init; }

    private void StartCountdown() => WorldTime.Instance.FetchUctTime(time =>
    {
        LastDateTime = time;
        _timeServerSync = true;

        // The calendar's answer may be some minutes old and from yesterday; then its midnight has passed already.
        _midnight = CalendarSystem.Instance.LastRefreshTime.Date.AddDays(1);
        if (_midnight == _lastMidnightPassed)
            _midnight = time.Date.AddDays(1);
    });

    private void StepCountdown()
    {
        if (!_timeServerSync || CurrentState != State.ThisDayUsed || !Page.IsOpen)
            return;

        LastDateTime = LastDateTime.AddSeconds(Time.UnscaledDelta);
        double secondsLeft = (_midnight - LastDateTime).TotalSeconds;
        MyTimer.ShowTime((int)Math.Round(Math.Max(0, secondsLeft)));
        if (secondsLeft > 0)
            return;

        _timeServerSync = false;
        _lastMidnightPassed = _midnight;
        LoadingObj.Active = true;
        CalendarSystem.Instance.ForgetAnswer();
        Refresh();
    }
}
