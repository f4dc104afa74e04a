/*
 * Plays long drives in child processes, one for each seed, and holds their summed tallies to
 * bounds on earnings, wrecks, fares and crashes. A run that fails gives its errors instead of a
 * tally.
 */
using System.Collections.Concurrent;
using System.Text.Json;

namespace Kavrin.Tests;

public sealed class SoakTests
{
    private const int Seeds = 10;
    private const int Minutes = 10;

    /// <summary>Each run checks the street as it goes; together they show whether it is still tuned as it should be.</summary>
    [Fact]
    public async Task TenLongDrivesFindTheStreetWholeAndFair()
    {
        string script = $"pref HLXK-TutorialShowed 1\npref HLXK-Coin 1000000\nscene Map\nsoak {Minutes * 60}";
        var failures = new ConcurrentBag<string>();
        var tallies = new ConcurrentBag<JsonElement>();
        // The upper bound is exclusive, so the seeds run from 1 to 10.
        await Parallel.ForAsync(1, Seeds + 1, async (seed, _) =>
        {
            var (exitCode, output, errors) = await PlaytestProcess.Run(["--seed", $"{seed}", "-"], script);
            if (exitCode == 0)
                tallies.Add(JsonElement.Parse(output));
            else
                failures.Add($"Seed {seed}: {errors}");
        });
        // Comes before the averages, which divide by the minutes of all the seeds and would be too
        // low if a tally were missing.
        Assert.True(failures.IsEmpty, string.Join('\n', failures.Order()));

        float PerMinute(string field) => tallies.Sum(tally => tally.GetProperty(field).GetInt32()) / (float)(Seeds * Minutes);
        Assert.InRange(3 * PerMinute("earned"), 2800, 4500);
        Assert.InRange(PerMinute("wrecks"), 0, 0.9f);
        // Sixty over the rate is the seconds between hails: 15 to 25 means 4 to 2.4 a minute.
        Assert.InRange(60 / PerMinute("hailed"), 15, 25);
        Assert.True(PerMinute("green") > 2 * (PerMinute("yellow") + PerMinute("red") + PerMinute("missed")));
        Assert.InRange(tallies.Sum(tally => tally.GetProperty("crashes").GetArrayLength()), 0, 2 * Seeds);
    }
}
