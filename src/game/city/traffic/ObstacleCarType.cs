namespace Kavrin.Game.City;

/// <summary>The models of traffic cars.</summary>
public enum ObstacleCarType
{
    Pegout206,
    Samand,
    Nissan,
    Pride,
    L90,
}
