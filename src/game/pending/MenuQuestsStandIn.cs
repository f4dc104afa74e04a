/*
 * Open returns at once, with no page built or shown.
 */
namespace Kavrin.Game.Rewards;

public static class MenuQuestsStandIn
{
    public static void Open() { }
}
