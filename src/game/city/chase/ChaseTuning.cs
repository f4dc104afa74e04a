/*
 * Load reads the table and checks it before handing it out, so a bad figure is reported there and
 * not during a drive.
 */
namespace Kavrin.Game.City;

/// <summary>The figures of the police version's drive. The fields are described in their table.</summary>
public sealed record ChaseTuning(
    float MinDistanceZ,
    float MaxDistanceZ,
    float MinDistanceToAnalyse,
    float MaxAnalyseTime,
    float EachCarScore,
    float EachCarCoin)
{
    private const string File = "tables/chase.json";

    public static ChaseTuning Load()
    {
        var tuning = Content.ReadJson<ChaseTuning>(File);
        tuning.Check();
        return tuning;
    }

    private static void Require(bool holds, string field, string problem) => Content.Require(holds, File, field, problem);

    private void Check()
    {
        Require(MinDistanceZ > 0 && MinDistanceZ <= MaxDistanceZ, nameof(MinDistanceZ), "must lie between 0 and MaxDistanceZ");
        // Suspects park in an outer lane, so a police car stopped alongside in the next lane is
        // already a lane's width away.
        Require(MinDistanceToAnalyse > StreetLayout.LaneWidth, nameof(MinDistanceToAnalyse), "must be more than a lane's width");
        // The check divides the elapsed time by this.
        Require(MaxAnalyseTime > 0, nameof(MaxAnalyseTime), "must be above 0");
    }
}
