namespace Kavrin.Game.Online;

/// <summary>Counts the adverts watched today, by the device's clock.</summary>
public sealed class AdTiming : Singleton<AdTiming>
{
    private const string LastDayKey = "Ad_AdLastDay";
    private const string CountKey = "Ad_AdCount";

    /// <summary>How many may be watched in a day.</summary>
    public required int LimitCount { get; init; }

    /// <summary>The day of the year on which the count began.</summary>
    public int LastDay
    {
        get => Prefs.GetInt(LastDayKey);
        set => Prefs.SetInt(LastDayKey, value);
    }

    public int AdCount
    {
        get => Prefs.GetInt(CountKey);
        set => Prefs.SetInt(CountKey, value);
    }

    public void Refresh()
    {
        int today = Platform.Clock.Now.DayOfYear;
        if (today == LastDay)
            return;

        LastDay = today;
        AdCount = 0;
    }

    public bool CanPlay()
    {
        Refresh();
        return AdCount < LimitCount;
    }

    public void AdPlayed() => AdCount++;

    protected override void OnStart() => Refresh();
}
