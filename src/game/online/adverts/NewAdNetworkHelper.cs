/*
 * Works with placement ids through the static AdNetwork and one listener. OnStart registers the
 * listener and prepares both placements; load reports raise the availability flags and errors
 * lower them. ShowAd stores the callback in the base class, and the closing or error report then
 * answers it.
 */
namespace Kavrin.Game.Online;

/// <summary>The advert system that shows placements by id: a rewarded one for normal shows, an interstitial for forced ones.</summary>
public sealed class NewAdNetworkHelper : InterestialAdSystemBase
{
    /// <summary>
    /// Stays set after a show ends. A later error for the same placement then finds no waiting
    /// callback, and Finish does nothing.
    /// </summary>
    private string? _shownPlacement;

    public required string AppId { get; init; }

    public required string RewardAd_ID { get; init; }

    public required string Force_ID { get; init; }

    public bool isAvailble_reward { get; private set; }

    public bool isAvailble_force { get; private set; }

    public override bool IsAdAvailable => isAvailble_force || isAvailble_reward;

    public override void ShowAd(Action<AdShowResult, string> done, bool isForce)
    {
        string placement = isForce ? Force_ID : RewardAd_ID;
        // The flags tell only that some placement has reported a load, so the one wanted is
        // checked by its id. TryAwaitResult stays last, so that a refused show leaves no callback
        // behind.
        if (!IsAdAvailable || !AdNetwork.IsLoaded(placement) || !TryAwaitResult(done))
        {
            done(AdShowResult.Failed, "");
            return;
        }

        // Set before Show, so that an error raised during that call is already matched to this
        // show.
        _shownPlacement = placement;
        AdNetwork.Show(placement);
    }

    public override void ShowAdInterstitial(Action<AdShowResult, string> done) => ShowAd(done, isForce: false);

    protected override void OnStart()
    {
        AdNetwork.Configure(AppId);
        // Registered before the placements are prepared, so that no load report is missed. A
        // closed interstitial counts as Showed, while a rewarded advert must have been earned.
        AdNetwork.AddListener(new AdListener
        {
            Error = OnError,
            InterstitialLoaded = _ => isAvailble_force = true,
            InterstitialClosed = _ => Finish(AdShowResult.Showed),
            RewardedLoaded = _ => isAvailble_reward = true,
            RewardedClosed = (_, isEarned) => FinishRewarded(isEarned),
        });
        AdNetwork.PrepareRewarded(RewardAd_ID);
        AdNetwork.PrepareInterstitial(Force_ID);
    }

    private void OnError(string placement, string reason)
    {
        if (placement == RewardAd_ID)
            isAvailble_reward = false;
        else if (placement == Force_ID)
            isAvailble_force = false;
        Log.Info($"placement: {placement} error: {reason}");

        // A show that fails never closes, and its caller would wait for ever.
        if (placement == _shownPlacement)
            Finish(AdShowResult.Failed);
    }
}
