/*
 * Reads the street's settings from a JSON table and tests them before handing them out. Load
 * deserialises the table, then runs Check, which tests the loose values itself and lets each
 * Spacing test its own numbers. Properties are init-only, so a loaded table keeps the values that
 * were tested. ChunkNodes.Pools passes the crossing times and the alley chance on to the chunk
 * maker.
 */
namespace Kavrin.Game.City;

/// <summary>How busy the street is. The table describes each value.</summary>
public sealed class StreetTuning
{
    private const string File = "tables/street.json";

    public required float MinTimeCross { get; init; }
    public required float MaxTimeCross { get; init; }
    public required float AlleyChance { get; init; }
    public required float RuleSectionChance { get; init; }
    public required float RuleSectionDistance { get; init; }
    public required float AmbulanceDistance { get; init; }
    public required float[] FirstCars { get; init; }

    public required Spacing Obstacles { get; init; }
    public required Spacing Passengers { get; init; }
    public required Spacing Ambulance { get; init; }
    public required Spacing Police { get; init; }
    public required Spacing Bumps { get; init; }
    public required Spacing Pedestrians { get; init; }
    public required Spacing Cars { get; init; }
    public required Spacing Beggars { get; init; }
    public required Spacing Pits { get; init; }
    public required Spacing Coins { get; init; }
    public required Spacing Ramps { get; init; }
    public required Spacing Eggs { get; init; }

    public static StreetTuning Load()
    {
        var tuning = Content.ReadJson<StreetTuning>(File);
        tuning.Check();
        return tuning;
    }

    /// <summary>
    /// Adds the table's path, so a caller gives only field and problem. Spacing can call it, though
    /// private, because it is nested here.
    /// </summary>
    private static void Require(bool holds, string field, string problem) => Content.Require(holds, File, field, problem);

    private void Check()
    {
        // Both comparisons are strict: 5 and 5 fails, 5 and 9 passes. Together they also keep
        // MaxTimeCross above 0.
        Require(MinTimeCross > 0 && MinTimeCross < MaxTimeCross, nameof(MinTimeCross), "must lie between 0 and MaxTimeCross");
        Require(AlleyChance is >= 0 and <= 1, nameof(AlleyChance), "must lie between 0 and 1");
        Require(RuleSectionChance is >= 0 and <= 1, nameof(RuleSectionChance), "must lie between 0 and 1");
        // Spacing.Check accepts the default least distance of 0, so passengers need this stricter
        // test of their own.
        Require(Passengers.PlayerDuringDistanceMin > 0, nameof(Passengers), "needs a PlayerDuringDistanceMin above 0");
        Obstacles.Check(nameof(Obstacles));
        Passengers.Check(nameof(Passengers));
        Ambulance.Check(nameof(Ambulance));
        Police.Check(nameof(Police));
        Bumps.Check(nameof(Bumps));
        Pedestrians.Check(nameof(Pedestrians));
        Cars.Check(nameof(Cars));
        Beggars.Check(nameof(Beggars));
        Pits.Check(nameof(Pits));
        Coins.Check(nameof(Coins));
        Ramps.Check(nameof(Ramps));
        Eggs.Check(nameof(Eggs));
    }

    /// <summary>How often one kind of road object comes, and the room that it needs.</summary>
    public sealed record Spacing(
        float PlayerDuringDistance, float Distance, float Chance = 1,
        float PlayerDuringDistanceMin = 0, float PlayerDuringDistanceMax = 0)
    {
        /// <summary>
        /// The caller passes its property's name, since a Spacing does not know which kind of
        /// object it describes.
        /// </summary>
        internal void Check(string field)
        {
            Require(PlayerDuringDistance > 0, field, "needs a PlayerDuringDistance above 0");
            Require(Distance >= 0, field, "has a Distance below 0");
            Require(Chance is >= 0 and <= 1, field, "needs a Chance between 0 and 1");
            // Equal bounds pass, so an entry that omits both is accepted as 0 <= 0.
            Require(PlayerDuringDistanceMin <= PlayerDuringDistanceMax, field, "has its least distance above its greatest");
        }
    }
}
