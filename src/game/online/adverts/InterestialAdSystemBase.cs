namespace Kavrin.Game.Online;

/// <summary>One way of getting an advert on screen. A show calls its callback exactly once, with the result and a system name.</summary>
public abstract class InterestialAdSystemBase : Component
{
    private Action<AdShowResult, string>? _done;

    /// <summary>The scene's switch.</summary>
    public bool ManualEnabled { get; init; } = true;

    /// <summary>The back end's switch.</summary>
    public bool systemEnabled { get; set; } = true;

    public bool IsEnabled => ManualEnabled && systemEnabled;

    /// <summary>Asking may start a load.</summary>
    public abstract bool IsAdAvailable { get; }

    public abstract void ShowAd(Action<AdShowResult, string> done, bool isForce);

    public abstract void ShowAdInterstitial(Action<AdShowResult, string> done);

    /// <summary>Says whether the show may begin: with one already awaited, the newcomer's would take that one's result.</summary>
    protected bool TryAwaitResult(Action<AdShowResult, string> done)
    {
        if (_done != null)
            return false;

        _done = done;
        return true;
    }

    /// <summary>The callback is let go before it runs, since it may ask for the next advert.</summary>
    protected void Finish(AdShowResult result)
    {
        var done = _done;
        _done = null;
        done?.Invoke(result, "");
    }

    protected void FinishRewarded(bool isEarned) => Finish(isEarned ? AdShowResult.Showed : AdShowResult.CancelledByUser);
}
