using System.Text.Json;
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
            CheckSave(folder.Path, await PlayAndKill(folder.Path, step));
        }
    }

    /// <summary>Returns every state that the game printed.</summary>
    private static async Task<List<JsonElement>> PlayAndKill(string dataFolder, int step)
    {
        var states = new List<JsonElement>();
        using var game = PlaytestProcess.Start("--data", dataFolder, "-");
        using var killTime = new CancellationTokenSource(LongestRun);
        using var killer = killTime.Token.Register(game.Kill);

        // Its input stays open, so it cannot end by itself.
        await game.StandardInput.WriteLineAsync(string.Join('\n', Script));
        while (await game.StandardOutput.ReadLineAsync() is { } line)
        {
            if (!line.StartsWith("{\"scene\"") || !line.EndsWith('}'))
                continue;

            states.Add(JsonElement.Parse(line));
            if (states.Count == step)
                killTime.CancelAfter(Random.Shared.Next(LongestDelayMilliseconds));
        }

        await game.WaitForExitAsync();
        Assert.Equal("", await game.StandardError.ReadToEndAsync());
        Assert.True(states.Count >= step, $"The tour did not reach step {step} within {LongestRun}.");
        return states;
    }

    private void CheckSave(string dataFolder, List<JsonElement> states)
    {
        using var game = new Playthrough(new PlaytestOptions { DataFolder = dataFolder }, TextWriter.Null);
        game.Play(ScriptLine.ReadAll(new StringReader("until logo\ntap logo\nuntil Menu\nwait 1")));
        Assert.Null(Prefs.DamagedFile);

        // A drive earns and spends, so once it has begun the books are those of the moment before it.
        bool hasDriven = StatisticsData.Instance.GetValue(StatisticsData.SDType.PlayCount) > 0;
        int coins = hasDriven ? states.FindLast(IsBeforeTheDrive).GetProperty("coins").GetInt32() : MainManager.Instance.Coin;
        var (paid, owned) = (StartingCoins - coins, WorthOfCars() + WorthOfOtherGoods());
        output.WriteLine($"Killed after step {states.Count}, {(hasDriven ? "driving" : "shopping")}: paid {paid}, owns {owned}.");
        Assert.Equal(paid, owned);
    }

    private static bool IsBeforeTheDrive(JsonElement state) => !state.TryGetProperty("distance", out _);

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
