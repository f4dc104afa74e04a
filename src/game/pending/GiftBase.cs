/*
 * Active ignores its flag and leaves the shared instance as it was.
 */
namespace Kavrin.Game.Rewards;

public sealed class GiftBase
{
    public static GiftBase Instance { get; } = new();

    public void Active(bool phone) { }
}
