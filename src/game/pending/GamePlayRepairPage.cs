/*
 * Show ignores its flag, and Build puts the component on a new node at each call.
 */
namespace Kavrin.Game.Garage;

public sealed class GamePlayRepairPage : Component
{
    public void Show(bool show) { }
}

public static class RepairPageStandIn
{
    public static GamePlayRepairPage Build() => new Node("repairs").Add(new GamePlayRepairPage());
}
