/*
 * Joins the game's advert calls to whatever IAdSource is set. Preparing by id makes a RewardedAd,
 * wires its callbacks to the listeners and starts its load; Show then looks the same object up by
 * id. Ads used directly, without an id lookup, share the internal Load, which decides whether a
 * source can be handed over. Settings, listeners and prepared ads live together in one State held
 * by Current.
 */
namespace Kavrin.Platform;

/// <summary>
/// The advert layer. A placement is used through an object of its own (<see cref="RewardedAd"/>, <see cref="NativeAd"/>), or by its id
/// with an <see cref="AdListener"/>. A load is answered in a later frame, and everything happens on the main thread.
/// </summary>
public static class AdNetwork
{
    private static readonly PerRun<State> Current = new(() => new State());

    /// <summary>With none, every load fails.</summary>
    public static IAdSource? Source
    {
        get => Current.Value.Source;
        set => Current.Value.Source = value;
    }

    public static bool IsLogging
    {
        get => Current.Value.IsLogging;
        set => Current.Value.IsLogging = value;
    }

    /// <summary>Nothing loads before this.</summary>
    public static void Configure(string appId) => Current.Value.AppId = appId;

    /// <summary>
    /// Must not be called from within a listener's own callback: Tell walks this list with ForEach,
    /// which throws if the list changes meanwhile.
    /// </summary>
    public static void AddListener(AdListener listener) => Current.Value.Listeners.Add(listener);

    public static void PrepareRewarded(string placementId)
    {
        // Outlives the call, captured by the callbacks below. Rewarded sets it just before Closed,
        // and Closed reads and clears it in one step, so a reward from one showing is not reported
        // again for the next.
        bool isEarned = false;
        Prepare(placementId, new RewardedAd(placementId)
        {
            Loaded = () => Tell(listener => listener.RewardedLoaded?.Invoke(placementId)),
            Rewarded = () => isEarned = true,
            Closed = () =>
            {
                (bool wasEarned, isEarned) = (isEarned, false);
                Tell(listener => listener.RewardedClosed?.Invoke(placementId, wasEarned));
            },
        });
    }

    /// <summary>
    /// Uses the same class as rewarded placements but leaves Rewarded unset, so an advert that ran
    /// to its end is reported simply as closed.
    /// </summary>
    public static void PrepareInterstitial(string placementId) => Prepare(placementId, new RewardedAd(placementId)
    {
        Loaded = () => Tell(listener => listener.InterstitialLoaded?.Invoke(placementId)),
        Closed = () => Tell(listener => listener.InterstitialClosed?.Invoke(placementId)),
    });

    /// <summary>
    /// Also false for an id that was never prepared.
    /// </summary>
    public static bool IsLoaded(string placementId) => Current.Value.Prepared.GetValueOrDefault(placementId) is { IsLoaded: true };

    public static void Show(string placementId)
    {
        if (Current.Value.Prepared.TryGetValue(placementId, out var advert))
            advert.Show();
        else
            TellError(placementId, "not prepared");
    }

    internal static void Load(string placementId, Action<IAdSource> loaded, Action<string> failed)
    {
        Note(placementId, "loading");
        // The checks run when the answer is given and not when the load is asked for, so a source
        // set in between still counts. A missing app id is reported ahead of a missing source.
        Background.Await(Task.FromResult(Current.Value), state =>
        {
            if (state.AppId == "" || placementId == "")
                failed("not configured");
            else if (state.Source == null)
                failed("no advert to show");
            else
                loaded(state.Source);
        });
    }

    internal static void Note(string placementId, string news)
    {
        if (IsLogging)
            Log.Info($"Advert {placementId}: {news}");
    }

    /// <summary>
    /// Preparing an id again replaces its advert, even a loaded one, so IsLoaded is false until the
    /// new load is answered. The failure handlers are set before Load so that its answer finds them
    /// in place.
    /// </summary>
    private static void Prepare(string placementId, RewardedAd advert)
    {
        advert.LoadFailed = reason => TellError(placementId, reason);
        advert.ShowFailed = code => TellError(placementId, $"cannot be shown ({code})");
        Current.Value.Prepared[placementId] = advert;
        advert.Load();
    }

    private static void TellError(string placementId, string reason) => Tell(listener => listener.Error?.Invoke(placementId, reason));

    private static void Tell(Action<AdListener> news) => Current.Value.Listeners.ForEach(news);

    private sealed class State
    {
        public readonly List<AdListener> Listeners = [];
        public readonly Dictionary<string, RewardedAd> Prepared = [];
        public IAdSource? Source;
        public string AppId = "";
        public bool IsLogging;
    }
}
