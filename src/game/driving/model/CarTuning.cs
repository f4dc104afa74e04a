/*
 * LoadAll reads the table of cars and goes through the values of CarType, not the table's keys, so
 * a type added to the enum needs its own entry. Each entry then goes through Check, which passes
 * its limits to Content.Require with the file, the car and the field, so that a bad number can be
 * found in the table.
 */
namespace Kavrin.Game.Driving;

/// <summary>How one type of car drives when new. The fields are described in its table.</summary>
public sealed record CarTuning(
    float MinSpeed,
    float MaxSpeed,
    float RangeLevelSpeed,
    float GasAddTime,
    float BrakeReduceSpeedTime,
    float IdleReduceSpeedTime,
    float StartChance,
    int PassengerCapacityMax,
    CarAudioType MyCarAudioType,
    bool RearDriven)
{
    private const string File = "tables/car-tuning.json";

    /// <summary>A car that coasts slower than this cannot change lanes.</summary>
    private const float SlowestLaneChange = 2.5f;

    private const int DoorCount = 4;

    public static Dictionary<CarType, CarTuning> LoadAll()
    {
        var table = Content.ReadJson<Dictionary<CarType, CarTuning>>(File);
        foreach (var type in Enum.GetValues<CarType>())
        {
            // GetValueOrDefault gives null both for an absent key and for a null entry. This has
            // to come before the next line, which uses the entry.
            Content.Require(table.GetValueOrDefault(type) != null, File, type.ToString(), "is missing");
            table[type].Check(type);
        }

        return table;
    }

    private void Check(CarType type)
    {
        void Require(bool holds, string field, string problem) => Content.Require(holds, File, $"{type}.{field}", problem);

        Require(MinSpeed >= SlowestLaneChange, nameof(MinSpeed), $"must be at least {SlowestLaneChange}");
        // The slowest car allowed, with a MinSpeed of 2.5, needs a MaxSpeed of at least 5.
        Require(MaxSpeed >= 2 * MinSpeed, nameof(MaxSpeed), "must be at least twice MinSpeed");
        Require(GasAddTime > 0, nameof(GasAddTime), "must be above 0");
        Require(BrakeReduceSpeedTime > 0, nameof(BrakeReduceSpeedTime), "must be above 0");
        Require(IdleReduceSpeedTime > 0, nameof(IdleReduceSpeedTime), "must be above 0");
        Require(StartChance is > 0 and <= 1, nameof(StartChance), "must be above 0 and at most 1");
        Require(PassengerCapacityMax is > 0 and <= DoorCount, nameof(PassengerCapacityMax), $"must be from 1 to {DoorCount}");
    }
}
