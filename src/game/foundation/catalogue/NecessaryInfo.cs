/*
 * Holds the tuning numbers that prices, fares, waits and street rules are drawn from. Load reads
 * them from JSON and runs Check before handing the object out, so a bad table is reported at
 * loading and not in the middle of play. Required properties must be in the table; the others keep
 * the default written here when it leaves them out. Body repair prices are the exception: they are
 * constants in RepairBodyHealthPrice. The catalogue's resale and repairman prices are worked out
 * from GetPartPrice and those constants.
 */
using System.Text.Json.Serialization;

namespace Kavrin.Game.Foundation;

/// <summary>The game's tuning. The values here are defaults; the table, which describes each one, has the last word.</summary>
public sealed class NecessaryInfo : Singleton<NecessaryInfo>
{
    private const string File = "tables/tuning.json";

    // Wear.
    public required float InfluxOilOnMaxSpeedPercent { get; init; }
    /// <summary>
    /// Check adds this to the oil's share of top speed, so raising either one may call for lowering
    /// the other.
    /// </summary>
    public required float InfluxTireOnMaxSpeedPercent { get; init; }
    public required float InfluxPilOnStartPercent { get; init; }
    public required float InfluxTireOnBrakeTimePercent { get; init; }
    /// <summary>
    /// Summed with the tyres' share of braking in Check; the two together must stay below 1.
    /// </summary>
    public required float InfluxBreakePadOnBrakeTimePercent { get; init; }
    public float TurningOffDistance { get; init; } = 60;
    public float DriverManyStartDialog { get; init; } = 2;

    // Repairs and pre-orders.
    public required float OilPrice { get; init; }
    /// <summary>
    /// Part prices may have fractions, but CarItem.CalcuteSecondCarPrice cuts each to whole coins
    /// before adding: 250.9 counts as 250.
    /// </summary>
    public required float BreakePadPrice { get; init; }
    public required float TirePrice { get; init; }
    public required float PilePrice { get; init; }
    public required int AllRepairPrice { get; init; }
    public int RepairingTime { get; init; } = 1800;
    public int EndRepairTimePrice { get; init; } = 5000;
    /// <summary>
    /// Check accepts 1 but not 0.
    /// </summary>
    public required float SabteNamBaTAkhirTakhfifRatio { get; init; }
    public required int SabteNamBaTakhirTime { get; init; }

    // Gifts and small prices.
    public int TelegramGift { get; init; } = 100;
    public int InstagramGift { get; init; } = 100;
    public int WatchAdsGift { get; init; } = 500;
    public int InstalledAdsGift { get; init; } = 500;
    /// <summary>
    /// Must be above 0, unlike the waits in PricesGiftsAndWaits, which may be 0.
    /// </summary>
    public float RepechargeWaitTime { get; init; } = 5;
    public int RepechargePayCoinPrice { get; init; } = 100;
    public int QuestSkipCoinValue { get; init; } = 10;
    public int BeggarCoin { get; init; } = 10;
    public int mooiiCoinValue { get; init; } = 50;
    public int ShipmentPassengerDriverCoin { get; init; } = 20;

    // Trips and fares.
    public float MinTripLength { get; init; } = 1000;
    /// <summary>
    /// May equal MinTripLength, but not lie below it.
    /// </summary>
    public float MaxTripLength { get; init; } = 2000;
    public float GreenLenghTripEnd { get; init; } = 20;
    public float GreenAreaRatio { get; init; } = 1;
    /// <summary>
    /// The three lengths must rise strictly from green through yellow to red, as 20, 50 and 100 do
    /// here.
    /// </summary>
    public float YellowLengthTripEnd { get; init; } = 50;
    public float YellowAreaRatio { get; init; } = 0.7f;
    public float RedLengthTripEnd { get; init; } = 100;
    public float RedAreaRatio { get; init; } = 0.5f;
    public float EveryMeterPrice { get; init; } = 4;

    // The street.
    public float MooiiDistance { get; init; } = 5;
    /// <summary>
    /// The prices sit inside the rows, so Check goes through them separately from the plain
    /// amounts.
    /// </summary>
    public required AbuseInfo[] TrafficAbused { get; init; }
    public required TrafficLightTimes MyTrafficLightTimes { get; init; }

    /// <summary>Stretches of road that roadside objects keep off, each given from its higher end to its lower.</summary>
    public ZDetail[] EnvironmentObjectZ { get; init; } = [];
    [Fa]
    public required string FarsiCoinName { get; init; }

    // Radio and adverts.
    public float RadioTime { get; init; } = 300;
    public int AdShowDelay { get; init; } = 300;
    public int AdShowDelayVentelGames { get; init; } = 300;

    /// <summary>When the last programme began in this run. The radio sets it; the table does not.</summary>
    [JsonIgnore]
    public float LastPlayRadio { get; set; }

    /// <summary>
    /// The properties are init-only, so Check can only accept or refuse the values as read; it
    /// corrects none of them.
    /// </summary>
    public static NecessaryInfo Load()
    {
        var tuning = Content.ReadJson<NecessaryInfo>(File);
        tuning.Check();
        return tuning;
    }

    /// <summary>
    /// CarItem.CarHealthState picks the state: health 70.5 is Normal and costs 0, exactly 70 is
    /// HalfRuined at 1,500, exactly 40 is Ruined at 2,500. The -1 is left for a value outside the
    /// enum. Raising these prices lowers resale values, which Catalogue's least car price is
    /// reckoned against.
    /// </summary>
    public static int RepairBodyHealthPrice(HealthState s) => s switch
    {
        HealthState.Normal => 0,
        HealthState.HalfRuined => 1500,
        HealthState.Ruined => 2500,
        _ => -1,
    };

    public static CarAudioSource GetCarAudioSource(CarAudioType type) => EngineSets.Of(type);

    /// <summary>Where a boarding passenger walks to, in the car's own space: its front right door.</summary>
    public static Vector3 GetPassengerEnterPosCars(CarType c) => CarLooks.Of(c).Shape.DoorPoints[0];

    /// <summary>
    /// The last arm serves the brake pads and any value not named above, so a part added to the
    /// enum would take the pads' price until it gets an arm of its own.
    /// </summary>
    public float GetPartPrice(Consumables part) => part switch
    {
        Consumables.Pile => PilePrice,
        Consumables.Tire => TirePrice,
        Consumables.Oil => OilPrice,
        _ => BreakePadPrice,
    };

    private static void Require(bool holds, string field, string problem) => Content.Require(holds, File, field, problem);

    /// <summary>
    /// Covers single values and also pairs that must fit together, which is why it needs the whole
    /// object read first.
    /// </summary>
    internal void Check()
    {
        // The list carries field names so that the message can point to the entry in the table. A
        // new price, gift or wait is checked only once it is added there; 0 passes.
        foreach (var (field, amount) in PricesGiftsAndWaits())
            Require(amount >= 0, field, "must not be below 0");
        Require(TrafficAbused.All(fine => fine.Price >= 0), nameof(TrafficAbused), "needs prices of 0 or more");
        // A ratio of 0 would wipe out whatever it multiplies, and one above 1 would raise it.
        Require(
            SabteNamBaTAkhirTakhfifRatio is > 0 and <= 1,
            nameof(SabteNamBaTAkhirTakhfifRatio),
            "must lie above 0 and not above 1");
        // Each share may look harmless alone: 0.4 and 0.5 pass with 0.9, but 0.5 and 0.5 reach 1
        // and are refused. The error names the oil field, though the tyres' may be the one to
        // change.
        Require(
            InfluxOilOnMaxSpeedPercent + InfluxTireOnMaxSpeedPercent < 1,
            nameof(InfluxOilOnMaxSpeedPercent),
            "with the tyres' share must stay below 1");
        Require(
            InfluxTireOnBrakeTimePercent + InfluxBreakePadOnBrakeTimePercent < 1,
            nameof(InfluxTireOnBrakeTimePercent),
            "with the pads' share must stay below 1");
        // Equal lengths are allowed and leave a single possible length. As the lower one is above
        // 0, so is the upper.
        Require(
            MinTripLength > 0 && MinTripLength <= MaxTripLength,
            nameof(MinTripLength),
            "must lie above 0 and not above MaxTripLength");
        Require(
            GreenLenghTripEnd < YellowLengthTripEnd && YellowLengthTripEnd < RedLengthTripEnd,
            nameof(YellowLengthTripEnd),
            "must lie between green and red");
        // The pattern also fails on null, so a table that sets the whole entry to null is reported
        // here too.
        Require(
            MyTrafficLightTimes is { GreenTime: > 0, YellowTime: > 0, RedTime: > 0 },
            nameof(MyTrafficLightTimes),
            "needs times above 0");
        Require(RepechargeWaitTime > 0, nameof(RepechargeWaitTime), "must be above 0");
    }

    /// <summary>One below 0 would pay the player for a repair, charge for a gift or end a wait before it began.</summary>
    private (string Field, float Amount)[] PricesGiftsAndWaits() =>
    [
        (nameof(OilPrice), OilPrice), (nameof(BreakePadPrice), BreakePadPrice), (nameof(TirePrice), TirePrice),
        (nameof(PilePrice), PilePrice), (nameof(AllRepairPrice), AllRepairPrice), (nameof(RepairingTime), RepairingTime),
        (nameof(EndRepairTimePrice), EndRepairTimePrice), (nameof(SabteNamBaTakhirTime), SabteNamBaTakhirTime),
        (nameof(TelegramGift), TelegramGift), (nameof(InstagramGift), InstagramGift), (nameof(WatchAdsGift), WatchAdsGift),
        (nameof(InstalledAdsGift), InstalledAdsGift), (nameof(RepechargePayCoinPrice), RepechargePayCoinPrice),
        (nameof(QuestSkipCoinValue), QuestSkipCoinValue), (nameof(BeggarCoin), BeggarCoin),
        (nameof(mooiiCoinValue), mooiiCoinValue), (nameof(ShipmentPassengerDriverCoin), ShipmentPassengerDriverCoin),
        (nameof(EveryMeterPrice), EveryMeterPrice), (nameof(RadioTime), RadioTime), (nameof(AdShowDelay), AdShowDelay),
        (nameof(AdShowDelayVentelGames), AdShowDelayVentelGames),
    ];

    /// <summary>A row of the table of fines.</summary>
    public sealed class AbuseInfo
    {
        [Fa]
        public required string FarsiName { get; init; }

        public required Abuse Type { get; init; }

        /// <summary>
        /// May be 0, which makes the offence free of charge; Check refuses anything lower.
        /// </summary>
        public required int Price { get; init; }
    }

    /// <summary>
    /// A reference type, so it can be null, and its times are matched by name in Check, where 0 is
    /// refused along with negative values.
    /// </summary>
    public sealed record TrafficLightTimes(float GreenTime, float YellowTime, float RedTime);

    /// <summary>A stretch of road, from one position along it to another.</summary>
    public readonly record struct ZDetail(float Start, float End);
}
