namespace Kavrin.Game.Online;

/// <summary>Every full-screen advert is asked for here. It keeps to the daily limit and picks the first system that has one.</summary>
public sealed class InterestialAdManager : Singleton<InterestialAdManager>
{
    private const string DisabledSystemsKey = "adsdisbled";
    private const string RunningKey = "IAOR";

    private float _lastTime;

    /// <summary>Requests that a system has taken and not yet answered.</summary>
    private int _unanswered;

    /// <summary>In order of priority. A system's index is also its bit in <see cref="SetDisabledSystems"/>.</summary>
    public required InterestialAdSystemBase[] adSystems { get; init; }

    /// <summary>Whether <see cref="TimeToShow"/> applies.</summary>
    public bool TimingAd { get; init; }

    /// <summary>The least seconds between two adverts that are not forced.</summary>
    public int TimeToShow { get; init; } = 300;

    /// <summary>Raised for every advert that a system finished, after the caller's own callback.</summary>
    public Signal<AdShowResult, string> OnAdCompleted { get; } = new();

    public bool IsAdAvailable => ChooseSystem() != null;

    /// <summary>Like <see cref="IsAdAvailable"/>, without asking the systems for an advert.</summary>
    public bool IsRewardAdAvailable => !IsTooSoon && Array.Exists(adSystems, system => system.IsEnabled);

    public bool IsAdOnRunning
    {
        get => Prefs.GetBool(RunningKey);
        private set => Prefs.SetBool(RunningKey, value);
    }

    /// <summary>An advert is on screen. Unlike <see cref="IsAdOnRunning"/>, it does not outlive a killed game.</summary>
    public bool IsShowing => _unanswered > 0;

    private bool IsTooSoon => TimingAd && Time.Now < _lastTime + TimeToShow;

    public void ShowAd(Action<AdShowResult, string> done, bool isForce)
    {
        if (!AdTiming.Instance.CanPlay())
        {
            done(AdShowResult.ReachLimit, "");
            return;
        }

        if (ChooseSystem() is not { } system)
        {
            Log.Info("Ad not available");
            done(AdShowResult.Failed, "");
            return;
        }

        if (!isForce)
            _lastTime = Time.Now;
        _unanswered++;
        IsAdOnRunning = true;

        // Each request keeps its own callback: one made while an advert is on screen must neither take that advert's result nor
        // leave its caller unanswered.
        system.ShowAd((result, systemName) => Complete(done, result, systemName), isForce);
    }

    /// <summary>Bit i switches system i off, in later runs too.</summary>
    public void SetDisabledSystems(int number)
    {
        Prefs.SetInt(DisabledSystemsKey, number);
        _SetDisabledSystems(number);
    }

    /// <summary>For this run only.</summary>
    public void _SetDisabledSystems(int number)
    {
        var disabled = BitwiseFlag.FromInt(number);
        for (int i = 0; i < adSystems.Length; i++)
            adSystems[i].systemEnabled = !disabled[i];
    }

    protected override void OnStart()
    {
        _lastTime = -TimeToShow;
        _SetDisabledSystems(Prefs.GetInt(DisabledSystemsKey));
    }

    private InterestialAdSystemBase? ChooseSystem() =>
        IsTooSoon ? null : Array.Find(adSystems, static system => system.IsEnabled && system.IsAdAvailable);

    private void Complete(Action<AdShowResult, string> done, AdShowResult result, string systemName)
    {
        _unanswered--;
        IsAdOnRunning = IsShowing;
        done(result, systemName);
        OnAdCompleted.Raise(result, systemName);
        if (result is AdShowResult.Showed or AdShowResult.Installed)
            AdTiming.Instance.AdPlayed();
    }
}
