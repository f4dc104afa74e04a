/*
 * Keeps one RewardedAd for normal shows and one for forced shows, each with its own availability
 * flag and reward flag. OnStart creates and loads both; a load or a successful poll sets the
 * availability flag, and ShowAd clears it again. The reward callback only takes a note, and the
 * closing callback turns that note into the result that the base class passes to the waiting
 * caller.
 */
namespace Kavrin.Game.Online;

/// <summary>The advert system that works two placement objects: one for normal shows and one for forced ones.</summary>
public sealed class AdNetworkHelper : InterestialAdSystemBase
{
    private RewardedAd? _interstitial;
    private RewardedAd? _rewarded;
    private bool _isRewardGet;
    private bool _isInterstitialRewardGet;

    public required string AppId { get; init; }

    public required string RewardAd_ID { get; init; }

    public required string Force_ID { get; init; }

    public bool isAvailble_reward { get; private set; }

    public bool isAvailble_force { get; private set; }

    public override bool IsAdAvailable
    {
        get
        {
            // A placement is polled only while its flag is down, and that poll also starts the
            // next load after a show. The result is true if either placement is ready, so ShowAd
            // must still check the one it needs.
            isAvailble_reward = isAvailble_reward || Poll(_rewarded);
            isAvailble_force = isAvailble_force || Poll(_interstitial);
            return isAvailble_force || isAvailble_reward;
        }
    }

    public override void ShowAd(Action<AdShowResult, string> done, bool isForce)
    {
        // TryAwaitResult comes last because it stores the callback: if a later check failed, the
        // stored callback would block the shows that follow. A refused caller is answered
        // directly, which leaves a show already under way its own callback.
        if (!IsAdAvailable || !(isForce ? isAvailble_force : isAvailble_reward) || !TryAwaitResult(done))
        {
            done(AdShowResult.Failed, "");
            return;
        }

        // Without this reset, a reward earned in one show would make the next count as Showed even
        // if the player closed it early.
        _isRewardGet = _isInterstitialRewardGet = false;
        if (isForce)
        {
            isAvailble_force = false;
            _interstitial?.Show();
        }
        else
        {
            isAvailble_reward = false;
            _rewarded?.Show();
        }
    }

    /// <summary>
    /// Offers no separate interstitial, so the caller gets Failed at once.
    /// </summary>
    public override void ShowAdInterstitial(Action<AdShowResult, string> done) => done(AdShowResult.Failed, "");

    protected override void OnStart()
    {
        AdNetwork.Configure(AppId);
        AdNetwork.IsLogging = true;
        // The forced placement is a rewarded advert too, so closing it before the reward gives
        // CancelledByUser.
        _interstitial = new RewardedAd(Force_ID)
        {
            Loaded = () => isAvailble_force = true,
            Rewarded = () => _isInterstitialRewardGet = true,
            Closed = () => FinishRewarded(_isInterstitialRewardGet),
            ShowFailed = _ => Finish(AdShowResult.Failed),
        };
        _interstitial.Load();
        _rewarded = new RewardedAd(RewardAd_ID)
        {
            Loaded = OnRewardedAdLoaded,
            Rewarded = OnRewardedAdRewarded,
            Closed = OnRewardedAdClosed,
            ShowFailed = Rewarded_OnAdShowFailed,
        };
        _rewarded.Load();
    }

    /// <summary>Whether the placement is loaded; if not, it starts loading.</summary>
    private static bool Poll(RewardedAd? placement)
    {
        // A null placement, as before OnStart, counts as not loaded.
        if (placement is { IsLoaded: true })
            return true;

        placement?.Load();
        return false;
    }

    private void OnRewardedAdLoaded()
    {
        isAvailble_reward = true;
        Log.Info(nameof(OnRewardedAdLoaded));
    }

    private void OnRewardedAdRewarded()
    {
        _isRewardGet = true;
        Log.Info(nameof(OnRewardedAdRewarded));
    }

    private void OnRewardedAdClosed()
    {
        Log.Info(nameof(OnRewardedAdClosed));
        FinishRewarded(_isRewardGet);
    }

    private void Rewarded_OnAdShowFailed(int code)
    {
        Log.Info(nameof(Rewarded_OnAdShowFailed));
        Finish(AdShowResult.Failed);
    }
}
