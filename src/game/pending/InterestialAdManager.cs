/*
 * Reports that no ad is available and answers ShowAd with Failed before the call returns. The
 * outcome reaches only the callback passed in, since OnAdCompleted is not raised here.
 */
namespace Kavrin.Game.Online;

public enum AdShowResult { Failed, CancelledByUser, Showed, Installed, ReachLimit }

public sealed class InterestialAdManager
{
    public static InterestialAdManager Instance { get; } = new();

    public Signal<AdShowResult, string> OnAdCompleted { get; } = new();

    public bool IsAdAvailable => false;

    public void SetDisabledSystems(int number) { }

    public void ShowAd(Action<AdShowResult, string> done, bool isForce) => done(AdShowResult.Failed, "");
}
