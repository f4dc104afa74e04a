/*
 * Adds a car type to obstacles, fixed at creation and Pegout206 if left out.
 */
namespace Kavrin.Game.City;

public enum ObstacleCarType { Pegout206, Samand, Nissan, Pride, L90 }

public abstract class ObstacleCar : Obstacle
{
    public ObstacleCarType MyType { get; init; }
}
