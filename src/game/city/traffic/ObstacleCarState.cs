/*
 * Tells which manoeuvre an ObstacleCar is in.
 */
namespace Kavrin.Game.City;

public enum ObstacleCarState
{
    Normal,

    /// <summary>Speeding up.</summary>
    Acc,
    ChangingLine,
    /// <summary>
    /// Lasts until the car's next Activate.
    /// </summary>
    Crash,
}
