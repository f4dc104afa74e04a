namespace Kavrin.Game.Look;

/// <summary>What makes one map's street its own: the hour, the weather, the colours and what is built and planted there.</summary>
public sealed partial class StreetTheme
{
    public required string Name { get; init; }

    /// <summary>What a map calls this theme.</summary>
    public required string TextureName { get; init; }

    /// <summary>The way the light travels. It comes from behind on the left, so the left row shades the road.</summary>
    public required Vector3 SunDirection { get; init; }

    public required Color Sun { get; init; }

    public required Color SkyFill { get; init; }

    public required Color GroundFill { get; init; }

    /// <summary>The colour of the far end of the street and of the horizon. A camera should clear to it.</summary>
    public required Color Haze { get; init; }

    public required Color LowSky { get; init; }

    public required Color HighSky { get; init; }

    public required Color Cloud { get; init; }

    public required Color Mountain { get; init; }

    public required Color MountainSnow { get; init; }

    /// <summary>Cast shadows, with their strength as alpha.</summary>
    public required Color Shadow { get; init; }

    /// <summary>Multiplies painted pictures, which take no light of their own.</summary>
    public required Color PaintLight { get; init; }

    public required Color Road { get; init; }

    public required Color Pavement { get; init; }

    public required Color KerbStripe { get; init; }

    public required Color Glass { get; init; }

    public required Color[] Leaves { get; init; }

    /// <summary>Drawn from evenly, so a style that is listed twice is twice as common.</summary>
    public required BuildingStyle[] Styles { get; init; }

    public required int MaxFloors { get; init; }

    /// <summary>The share of windows with a light on.</summary>
    public float LitWindows { get; init; }

    public bool LampsOn { get; init; }

    public bool IsNight { get; init; }

    public bool IsSnowy { get; init; }

    public Lighting CreateLighting() => new()
    {
        SunDirection = Vector3.Normalize(SunDirection),
        SunColor = Sun,
        SkyColor = SkyFill,
        GroundColor = GroundFill,
        FogColor = Haze,
        FogStart = StreetLayout.HazeStart,
        FogEnd = StreetLayout.HazeEnd,
    };
}
