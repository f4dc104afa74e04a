/*
 * Picks the pace of ExhaustScript's puffs; Off yields none, Starting at most four.
 */
namespace Kavrin.Game.Driving;

public enum ExhaustCarStat
{
    Off,
    Starting,
    Idle,
    SpeedUp,
}
