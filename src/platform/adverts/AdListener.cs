namespace Kavrin.Platform;

/// <summary>Hears of the placements that are prepared and shown by id. Each event names its placement.</summary>
public sealed class AdListener
{
    /// <summary>With the reason.</summary>
    public Action<string, string>? Error { get; init; }

    public Action<string>? InterstitialLoaded { get; init; }

    public Action<string>? InterstitialClosed { get; init; }

    public Action<string>? RewardedLoaded { get; init; }

    /// <summary>With whether the reward was earned.</summary>
    public Action<string, bool>? RewardedClosed { get; init; }
}
