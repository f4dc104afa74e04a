using System.Diagnostics;
using Kavrin.Playtest;
using Xunit.Abstractions;

namespace Kavrin.Tests;

/// <summary>The shopping tour is played by a process of its own, which the system kills at a random moment.</summary>
public sealed class KillTests(ITestOutputHelper output)
{
    private const int UsualKills = 3;
    private const int StartingCoins = 1_000_000;
    private const int LongestDelayMilliseconds = 40;

    private static readonly TimeSpan LongestRun = TimeSpan.FromMinutes(5);

    /// <summary>After each of its steps the tour prints a state, which tells how far it has come.</summary>
    private static readonly string[] Script =
    [
        .. File.ReadLines(Path.Combine(AppContext.BaseDirectory, "tours", "shopping.play"))
            .Select(line => line.StartsWith("tap ") || line.StartsWith("bot ") ? $"{line}\nstate" : line),
    ];

    [Fact]
    public async Task TheSaveOpensAndWhatWasPaidForIsOwned()
    {
        int kills = int.TryParse(Environment.GetEnvironmentVariable("KAVRIN_KILLS"), out int wanted) ? wanted : UsualKills;
        int steps = Script.Count(line => line.EndsWith("\nstate"));
        for (int kill = 0; kill < kills; kill++)
        {
            // Each kill falls within its own stretch of the tour, so that even a few are spread over all of it.
            int step = 1 + (int)((kill + Random.Shared.NextDouble()) * steps / kills);
            using var folder = new TemporaryFolder();
            await PlayAndKill(folder.Path, step);
            CheckSave(folder.Path, step);
        }
    }

    private static async Task PlayAndKill(string dataFolder, int step)
    {
        using var timeout = new CancellationTokenSource(LongestRun);
        using var game = PlaytestProcess.Start("--data", dataFolder, "-");
        try
        {
            // Its input stays open, so it cannot end by itself.
            await game.StandardInput.WriteLineAsync(string.Join('\n', Script));
            for (int done = 0; done < step; done++)
                await AwaitState(game, timeout.Token);
            await Task.Delay(Random.Shared.Next(LongestDelayMilliseconds));
        }
        finally
        {
            game.Kill();
            await game.WaitForExitAsync();
        }
    }

    private static async Task AwaitState(Process game, CancellationToken timeout)
    {
        while (await game.StandardOutput.ReadLineAsync(timeout) is { } line)
        {
            if (line.Contains("\"scene\""))
                return;
        }

        Assert.Fail($"The tour ended early: {await game.StandardError.ReadToEndAsync(timeout)}");
    }

    private void CheckSave(string dataFolder, int step)
    {
        using var game = new Playthrough(new PlaytestOptions { DataFolder = dataFolder }, TextWriter.Null);
        game.Play(ScriptLine.ReadAll(new StringReader("until logo\ntap logo\nuntil start")));
        Assert.Null(Prefs.DamagedFile);

        int paid = StartingCoins - MainManager.Instance.Coin;
        int owned = WorthOfCars() + WorthOfOtherGoods();
        bool hasDriven = StatisticsData.Instance.GetValue(StatisticsData.SDType.PlayCount) > 0;
        string outcome = $"Killed after step {step}{(hasDriven ? ", driving" : "")}: paid {paid}, owns {owned}.";
        output.WriteLine(outcome);

        // A patrol costs nothing, and may earn.
        Assert.True(hasDriven ? paid <= owned && PoliceDataBase.Instance.Guns[1].IsUnlocked : paid == owned, outcome);
    }

    private static int WorthOfCars() => PlayerInformation.Instance.PlayerCar.Skip(1).Sum(car =>
        car.CurrentAvailblity == DataBase.CarAvailblity.SabteNamI
            ? Maths.Round(car.Price * NecessaryInfo.Instance.SabteNamBaTAkhirTakhfifRatio)
            : (Array.Find(DataBase.Instance.SecondHandCars, listing => listing.Name == car.Name) ?? car).Price);

    private static int WorthOfOtherGoods()
    {
        var (catalogue, police) = (DataBase.Instance, PoliceDataBase.Instance);
        DataBase.StoreItem[] items = [.. catalogue.Drivers, .. catalogue.AllDecorations, .. catalogue.Musics, .. catalogue.Horns];
        PoliceDataBase.Entry[] equipment = [.. police.Cars, .. police.Guns];
        return items.Where(item => item.Purchased).Sum(item => item.Price)
            + equipment.Where(entry => entry.IsUnlocked).Sum(entry => entry.Price);
    }
}
