using System.Text.Json;
using System.Text.RegularExpressions;
using Kavrin.Playtest;
using Microsoft.Data.Sqlite;
using Xunit.Abstractions;

namespace Kavrin.Tests;

/// <summary>
/// A tour is played by a process of its own, which the system kills at a random moment. The save must open, and be whole: as the
/// tour left it after one of its steps, never halfway through one. Since the game saves each frame whole, the tour is also played
/// here, and the save checked after every frame, as if a kill could come at any.
/// </summary>
public sealed class KillTests(ITestOutputHelper output)
{
    /// <summary>Shared among the tours; KAVRIN_KILLS asks for more. Every frame of every tour is checked in any case.</summary>
    private const int UsualKills = 4;

    private const int StartingCoins = 1_000_000;
    private const int LongestDelayMilliseconds = 40;

    private static readonly TimeSpan LongestRun = TimeSpan.FromMinutes(5);

    /// <summary>After these the game prints its state, which tells how far it has come.</summary>
    private static readonly string[] Steps = ["tap", "tap?", "bot", "key", "keyup", "until", "gone", "wait", "visit", "read"];

    /// <summary>
    /// The tours, the stored values that each must keep whole, and the steps during which the game earns as it goes, so that
    /// every frame of them leaves the values whole. Any other step buys, repairs or earns in one frame, so whatever is found
    /// halfway through it has been half made.
    /// </summary>
    public static TheoryData<string, string, string> Ledgers => new()
    {
        // A car, a pre-order, a newspaper's car, an item of the store and the patrol's car and gun are paid for and owned.
        { "shopping.play", @"^(HLXK-(Coin|PlayerCarsList|\w+-Purchase|\w+Availblity|\w+HandCarSold)|\w+-g?pun\w+)$", "bot" },

        // A repair is paid and made, or neither; a spare part is spent on the part that it renews.
        { "repairs.play", @"^HLXK-(Coin|EasterEgg\w+|Taxi\w+100\d-?\w*(Value|Health|RepairMan|Availblity))$", "" },

        // The story's taxi is owned once it is paid for, and an item is held for its buyer until the story has taken it.
        { "kills/story-shop.play", @"^(HLXK-Coin|storycar-\w+-purchased|-\w+-Paid|-Kavrin_Story_CurrentCheckPoint)$", "" },

        // A fare is stored with the tally of fares.
        { "kills/fares.play", @"^HLXK-(Coin|SD-TaxiFare-SavedValue)$", "" },

        // A sold car is paid for once, and is gone. The drives that bring the buyers end in a crash with no steering, and pick up
        // whatever coins lie in the lane on the way.
        { "sale.play", @"^HLXK-(Coin|PlayerCarsList|CurrentAds-Add)$", "until second-chance" },

        // The patrol's car and gun are paid for and owned, and its score is paid with the record that it sets. The coins that
        // lie in the road are picked up while the bot patrols.
        { "police.play", @"^(HLXK-(Coin|PoliceGame\w+)|\w+-g?pununlu)$", "bot" },

        // The end of a drive pays each egg and quest once, with what marks it as paid. The quests' panel pays a quest with its
        // mark, and brings the experience and the next quest a frame later.
        {
            "drive-end.play", @"^(HLXK-(Coin|UnopenedEggs|UserXp|PlayerCarsList|\w+-Add|EasterEgg\w+|\w+-Purchase)|qp?\d)$",
            "until quest"
        },
    };

    /// <summary>The books of the shopping tour come first, then the ledgers.</summary>
    private static IEnumerable<string> Tours => Ledgers.Select(row => (string)row[0]).Prepend("books");

    /// <summary>The kills are shared out among the tours in turn.</summary>
    private static int KillsOf(string tour)
    {
        int kills = int.TryParse(Environment.GetEnvironmentVariable("KAVRIN_KILLS"), out int wanted) ? wanted : UsualKills;
        int index = Tours.ToList().IndexOf(tour), count = Tours.Count();
        return kills / count + (index < kills % count ? 1 : 0);
    }

    [Fact]
    public async Task TheSaveOpensAndWhatWasPaidForIsOwned()
    {
        string[] script = Script("shopping.play");
        for (int kill = 0, kills = KillsOf("books"); kill < kills; kill++)
        {
            using var folder = new TemporaryFolder();
            var states = await PlayAndKill(folder.Path, script, StepToKill(script, kill, kills));
            CheckPurchases(folder.Path, states);
        }
    }

    [Theory]
    [MemberData(nameof(Ledgers))]
    public async Task TheSaveIsAsItWasBetweenTwoSteps(string tour, string keys, string earningSteps)
    {
        var ledger = new Regex(keys);
        string[] script = Script(tour);
        var between = StoredBetweenSteps(script, ledger, earningSteps);
        for (int kill = 0, kills = KillsOf(tour); kill < kills; kill++)
        {
            using var folder = new TemporaryFolder();
            var states = await PlayAndKill(folder.Path, script, StepToKill(script, kill, kills));
            string stored = SaveReader.Read(folder.Path, ledger);
            using (Open(folder.Path))
                output.WriteLine($"{tour}: killed after step {states.Count}.");
            Assert.True(between.Contains(stored), $"Killed after step {states.Count}, it holds\n{stored}\nas no step left it.");
        }
    }

    /// <summary>The tour with its includes written out, so that a kill can come at any of their steps.</summary>
    private static string[] Script(string tour)
    {
        string tours = Path.Combine(AppContext.BaseDirectory, "tours");
        return [.. File.ReadLines(Path.Combine(tours, tour)).SelectMany(line => line.StartsWith("include ")
            ? Script(line["include ".Length..].Trim())
            : Steps.Contains(line.Split(' ')[0]) ? [line, "state"] : [line])];
    }

    /// <summary>Each kill falls within its own stretch of the tour, so that even a few are spread over all of it.</summary>
    private static int StepToKill(string[] script, int kill, int kills) =>
        1 + (int)((kill + Random.Shared.NextDouble()) * script.Count(line => line == "state") / kills);

    /// <summary>
    /// Plays the tour in this process, and gives what the ledger holds after each of its steps and in each frame of a boot or an
    /// earning step. Every other frame must find one of those.
    /// </summary>
    private static HashSet<string> StoredBetweenSteps(string[] script, Regex ledger, string earningSteps)
    {
        using var folder = new TemporaryFolder();
        using var game = new Playthrough(new PlaytestOptions { DataFolder = folder.Path }, TextWriter.Null);
        using var save = new SaveReader(folder.Path, ledger);
        var between = new HashSet<string>();
        var frames = new List<(ScriptLine Step, string Stored)>();
        (ScriptLine? step, bool isWhole) = (null, false);
        game.Stepped += () =>
        {
            if (isWhole)
                between.Add(save.Read());
            else
                frames.Add((step!, save.Read()));
        };
        foreach (var line in ScriptLine.ReadAll(new StringReader(string.Join('\n', script))))
        {
            // Booting is no step of the tour: the game writes what it starts from.
            (step, isWhole) = (line, !game.IsBooted || (earningSteps != "" && line.ToString().StartsWith(earningSteps)));
            game.Play([line]);
            if (game.IsBooted)
                between.Add(save.Read());
        }

        var (halfway, stored) = frames.Find(frame => !between.Contains(frame.Stored));
        Assert.True(halfway == null, $"Halfway through `{halfway}`, the save holds\n{stored}\nas no step left it.");
        return between;
    }

    /// <summary>Returns every state that the game printed.</summary>
    private static async Task<List<JsonElement>> PlayAndKill(string dataFolder, string[] script, int step)
    {
        var states = new List<JsonElement>();
        using var game = PlaytestProcess.Start("--data", dataFolder, "-");
        using var killTime = new CancellationTokenSource(LongestRun);
        using var killer = killTime.Token.Register(game.Kill);

        // Its input stays open, so it cannot end by itself.
        await game.StandardInput.WriteLineAsync(string.Join('\n', script));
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

    /// <summary>Boots on the save and goes to the menu; the save must not have been set aside as damaged.</summary>
    private static Playthrough Open(string dataFolder)
    {
        var game = new Playthrough(new PlaytestOptions { DataFolder = dataFolder }, TextWriter.Null);
        game.Play(ScriptLine.ReadAll(new StringReader("until Menu\ntap? logo 1\nwait 1")));
        Assert.Null(Prefs.DamagedFile);
        return game;
    }

    private void CheckPurchases(string dataFolder, List<JsonElement> states)
    {
        using var game = Open(dataFolder);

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

    /// <summary>The ledger's keys and values as a save file holds them, one a line.</summary>
    private sealed class SaveReader(string dataFolder, Regex ledger) : IDisposable
    {
        private SqliteConnection? _connection;

        private string SavePath => Path.Combine(dataFolder, "prefs.db");

        public static string Read(string dataFolder, Regex ledger)
        {
            using var reader = new SaveReader(dataFolder, ledger);
            return reader.Read();
        }

        /// <summary>Opens the file when first asked, since the game makes it as it boots.</summary>
        public string Read()
        {
            if (_connection == null)
            {
                var address = new SqliteConnectionStringBuilder { DataSource = SavePath, Pooling = false };
                _connection = new SqliteConnection(address.ConnectionString);
                _connection.Open();
            }

            using var query = _connection.CreateCommand();
            query.CommandText = "SELECT key, value FROM prefs ORDER BY key";
            using var rows = query.ExecuteReader();
            var lines = new List<string>();
            while (rows.Read())
            {
                if (ledger.IsMatch(rows.GetString(0)))
                    lines.Add($"{rows.GetString(0)} {rows.GetValue(1)}");
            }

            return string.Join('\n', lines);
        }

        public void Dispose() => _connection?.Dispose();
    }
}
