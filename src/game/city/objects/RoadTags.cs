namespace Kavrin.Game.City;

/// <summary>What the boxes of a drive know each other by.</summary>
public static class RoadTags
{
    public const string Player = "Player";
    public const string Obstacle = "Obstacle";
    public const string Ambulance = "Ambulance";
    public const string Police = "Police";
    public const string JumpRoadBaricade = "JumpRoadBaricade";
}
