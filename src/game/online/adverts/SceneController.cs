/*
 * Two click handlers drive the advert chooser and write to two labels: one asks whether an advert
 * is available, the other requests one unforced and reports its result from the callback.
 */
namespace Kavrin.Game.Online;

/// <summary>A development aid: tries the advert chooser by hand.</summary>
public sealed class SceneController : Singleton<SceneController>
{
    public required Label resultText { get; init; }

    public required Label availableText { get; init; }

    private static InterestialAdManager Manager => InterestialAdManager.Instance;

    public void OnCheckClick() => availableText.Text = $"{Manager.IsAdAvailable} at {Time.Now:0.0}";

    public void OnShowClick() => Manager.ShowAd((result, _) => resultText.Text = $"{result} at {Time.Now:0.0}", isForce: false);
}
