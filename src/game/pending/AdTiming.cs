/*
 * Shares one stateless instance whose CanPlay answers true on each call.
 */
namespace Kavrin.Game.Online;

public sealed class AdTiming
{
    public static AdTiming Instance { get; } = new();

    public bool CanPlay() => true;
}
