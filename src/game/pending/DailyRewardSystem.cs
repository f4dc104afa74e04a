/*
 * CheckForFirstShow and Active both return without opening a page or changing state.
 */
namespace Kavrin.Game.Rewards;

public sealed class DailyRewardSystem : Singleton<DailyRewardSystem>
{
    public void CheckForFirstShow() { }

    public void Active(bool scroll) { }
}
