/*
 * Refresh returns at once; there is no state here for it to renew.
 */
namespace Kavrin.Game.Rewards;

public sealed class ExtraRewards : Singleton<ExtraRewards>
{
    public void Refresh() { }
}
