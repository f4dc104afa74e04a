/*
 * Shares an OnRefresh signal for others to raise; Active ignores its arguments and does not raise
 * it.
 */
namespace Kavrin.Game.Garage;

public sealed class RepairPageUI
{
    public static RepairPageUI Instance { get; } = new();

    public Signal OnRefresh { get; } = new();

    public void Active(Consumables part, int number) { }
}
