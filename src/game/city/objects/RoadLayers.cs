namespace Kavrin.Game.City;

/// <summary>The layers that the look-out rays of other cars choose by.</summary>
public static class RoadLayers
{
    /// <summary>Whatever traffic steers round or waits behind.</summary>
    public const int Obstacle = 8;

    /// <summary>The barriers that hold crossing cars while the taxi's light is not red.</summary>
    public const int CrossBarrier = 9;

    /// <summary>The taxi, which traffic that comes up from behind must see.</summary>
    public const int Taxi = 10;

    /// <summary>The roadside, which traffic must not take for a free lane.</summary>
    public const int Kerb = 11;
}
