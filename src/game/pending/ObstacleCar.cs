namespace Kavrin.Game.City;

public abstract class ObstacleCar : Obstacle;
