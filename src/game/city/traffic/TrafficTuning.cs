namespace Kavrin.Game.City;

/// <summary>How traffic cars, ambulances and the street police drive. The fields are described in their table.</summary>
public sealed record TrafficTuning(
    TrafficTuning.CarValues Cars,
    TrafficTuning.AmbulanceValues Ambulance,
    TrafficTuning.PoliceValues Police)
{
    private const string File = "tables/traffic.json";

    /// <summary>Two cars in one lane touch when their middles are closer than this, in metres.</summary>
    private const float LongestCar = 5.5f;

    /// <summary>An ambulance retired any sooner, in metres, would never have overtaken the taxi.</summary>
    private const float OvertakingDistance = 22;

    public static TrafficTuning Load()
    {
        var tuning = Content.ReadJson<TrafficTuning>(File);
        tuning.Check();
        return tuning;
    }

    private static void Require(bool holds, string field, string problem) => Content.Require(holds, File, field, problem);

    private void Check()
    {
        Require(Cars.MinSpeed > 0 && Cars.MinSpeed <= Cars.MaxSpeed, "Cars.MinSpeed", "must lie above 0 and not above MaxSpeed");
        Require(Ambulance.PlusSpeed > 0, "Ambulance.PlusSpeed", "must be above 0");
        Require(Ambulance.MaxRatio > 0, "Ambulance.MaxRatio", "must be above 0");
        Require(
            Ambulance.DistanceDeactiveFromForward > OvertakingDistance,
            "Ambulance.DistanceDeactiveFromForward", $"must be above {OvertakingDistance}");
        Require(Police.DistancePlayerGereftan > LongestCar, "Police.DistancePlayerGereftan", $"must be above {LongestCar}");
        Require(Police.PlayerLineCatch is >= 0 and < StreetLayout.LaneCount, "Police.PlayerLineCatch", "must be a lane");
    }

    public sealed record CarValues(
        float MinSpeed,
        float MaxSpeed,
        float AccelerationTime,
        float DistanceDetect,
        float DistanceDetectBack,
        float HornRatioDetect,
        float DistanceDeactiveFromForward);

    public sealed record AmbulanceValues(float PlusSpeed, float DistanceDetect, float MaxRatio, float DistanceDeactiveFromForward);

    public sealed record PoliceValues(
        float DetectingPlayerDistance,
        float DistancePlayerGereftan,
        int PlayerLineCatch,
        int TimeToNaresidanRemove,
        float DistanceDeactiveFromBack);
}
