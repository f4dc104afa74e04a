/*
 * Reports itself as not ready and raises neither signal itself; the banner and store calls return
 * at once.
 */
namespace Kavrin.Game.TovanPT;

public sealed class PromoteSystem
{
    public static PromoteSystem Instance { get; } = new();

    public bool isReady => false;

    public Signal OnReady { get; } = new();

    public Signal<int> OnRewardCoin { get; } = new();

    public void ShowBanner() { }

    public void ShowStore() { }
}
