namespace Kavrin.Game.City;

public static class TrafficModels
{
    /// <summary>The car of the catalogue that a traffic car looks like, and counts as for the quests.</summary>
    public static CarType AsCarType(this ObstacleCarType model) => model switch
    {
        ObstacleCarType.Pegout206 => CarType.PersonalPeugeot206,
        ObstacleCarType.Samand => CarType.PersonalSamand,
        ObstacleCarType.Pride => CarType.PersonalPride,
        ObstacleCarType.L90 => CarType.PersonalL90,
        _ => CarType.Nissan,
    };
}
