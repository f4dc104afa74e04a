namespace Kavrin.Game.City;

/// <summary>The kind of a road object. <see cref="Beton"/> is a concrete block, <see cref="Passer"/> a pedestrian.</summary>
public enum ObstacleType
{
    None,
    Cone,
    Barricade,
    Pit,
    Bump,
    Trash,
    Car,
    JumpRoad,
    Beton,
    Passer,
    Beggar,
    Coin,
    PoliceCar,
    EasterEgg,
}
