namespace Kavrin.Game.VentelGames;

/// <summary>The back end's time, fetched at most once an hour and carried on by the device's clock in between.</summary>
public sealed class TimeService : Component
{
    private static readonly TimeSpan CacheLife = TimeSpan.FromHours(1);

    private DateTime serverTime;

    /// <summary>The device's time when <see cref="serverTime"/> was fetched.</summary>
    private DateTime syncTime = DateTime.MinValue;

    public void FetchUctTime(Action<DateTime>? onDone, Action<string>? onError = null) =>
        StartRoutine(WorldTime.Fetch(onDone, onError));

    public void GetTime(Action<DateTime> result, Action<string>? error = null)
    {
        var age = Clock.Now - syncTime;
        if (age < CacheLife)
        {
            result(serverTime + age);
            return;
        }

        FetchUctTime(time =>
        {
            syncTime = Clock.Now;
            serverTime = time;
            result(time);
        }, error);
    }
}
