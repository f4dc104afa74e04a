/*
 * Turns a car's condition into the repairman's speech. TopicsOf picks a phrase list for each of
 * the four parts, the body and an overall verdict, with null for a subject to pass over. For drops
 * the nulls, draws one phrase from each list left and joins them in that order. The verdict is
 * never null, so it closes the speech.
 */
namespace Kavrin.Game.Garage;

/// <summary>What the repairman says of a used car, put together from stock phrases. The table describes each field.</summary>
public sealed class RepairAdvice
{
    private const string File = "tables/repair-advice.json";
    private const float LowPercent = 33;
    private const float GoodPercent = 66;

    /// <summary>
    /// For joins the phrases with no separator, so spaces and stops between sentences must come
    /// from the phrases themselves.
    /// </summary>
    public required string[] PileLowAR { get; init; }
    public required string[] PileMediumAR { get; init; }
    public required string[] OilLowAR { get; init; }
    public required string[] OilMediumAR { get; init; }
    public required string[] TireLowAR { get; init; }
    public required string[] TireMediumAR { get; init; }
    public required string[] BreakePadLowAR { get; init; }
    public required string[] BreakePadMediumAR { get; init; }
    public required string[] BodyLowAR { get; init; }
    public required string[] BodyMediumAR { get; init; }
    public required string[] AllConsumerLowAR { get; init; }
    public required string[] AllConsumerMediumAR { get; init; }
    public required string[] AllConsumerHighAR { get; init; }

    public static RepairAdvice Load() => PhraseTable.Read<RepairAdvice>(File);

    /// <summary>In display form.</summary>
    public string For(DataBase.CarItem car) => Fa(string.Concat(TopicsOf(car).OfType<string[]>().Select(Rng.Pick)));

    /// <summary>The lists to draw from, in the order of speaking; null where he has nothing to say.</summary>
    public string[]?[] TopicsOf(DataBase.CarItem car) =>
    [
        OnPart(car.PileValue, PileLowAR, PileMediumAR),
        OnPart(car.OilValue, OilLowAR, OilMediumAR),
        OnPart(car.TireValue, TireLowAR, TireMediumAR),
        OnPart(car.BreakePadValue, BreakePadLowAR, BreakePadMediumAR),
        OnBody(car.CarHealthState),
        Verdict((car.PileValue + car.OilValue + car.TireValue + car.BreakePadValue + car.Health) / 5),
    ];

    /// <summary>
    /// A level of 20 gives the low list and 50 the medium one, while 80 gives null and the part
    /// goes unmentioned.
    /// </summary>
    private static string[]? OnPart(float level, string[] low, string[] medium) => level switch
    {
        < LowPercent => low,
        > LowPercent and < GoodPercent => medium,
        _ => null,
    };

    private string[]? OnBody(HealthState body) => body switch
    {
        HealthState.Ruined => BodyLowAR,
        HealthState.HalfRuined => BodyMediumAR,
        _ => null,
    };

    /// <summary>
    /// Body health counts as a fifth value beside the parts: four parts at 20 and a body at 100
    /// average 180 / 5 = 36, a medium verdict although each part is low.
    /// </summary>
    private string[] Verdict(float average) => average switch
    {
        < LowPercent => AllConsumerLowAR,
        < GoodPercent => AllConsumerMediumAR,
        _ => AllConsumerHighAR,
    };
}
