/*
 * Active goes straight on to GoGameOverStaff on the shared CoreManager, showing nothing of its
 * own. Build returns a hidden node and hands out its component.
 */
namespace Kavrin.Game.Rewards;

public sealed class EasterEggRewardUIBase : Component
{
    public void Active() => CoreManager.Instance.GoGameOverStaff();
}

public static class EggPageStandIn
{
    public static Node Build(out EasterEggRewardUIBase it) => new Node("eggs", it = new EasterEggRewardUIBase()).Hidden();
}
