/*
 * Checks that preferences survive in a SQLite file and that settings are layered and validated. A
 * test boots the engine on a temporary folder, changes values, steps to have them written, and
 * boots again to see what was kept. Sql reaches the same file directly, to prepare or inspect what
 * the engine itself would not show. The engine is shared static state, so Dispose shuts it down
 * before the folder goes.
 */
using Microsoft.Data.Sqlite;

namespace Kavrin.Tests;

public sealed class StorageTests : IDisposable
{
    private const string Timeout = "httpTimeoutSeconds";

    private readonly TemporaryFolder _folder = new();

    private string SavePath => _folder.PathOf("prefs.db");

    public void Dispose()
    {
        Engine.Shutdown();
        _folder.Dispose();
    }

    [Fact]
    public void FinishedFramesAreKeptWithTheirTypes()
    {
        Boot();
        Prefs.SetInt("int", 5);
        Prefs.SetFloat("float", 5);
        Prefs.SetString("text", "5");
        Prefs.SetInt("deleted", 1);
        Engine.Step(0.1f);
        Prefs.DeleteKey("deleted");
        Engine.Step(0.1f);
        // No step follows, so this value is lost at the next boot and 5 is read back.
        Prefs.SetInt("int", 6);

        Boot();
        Assert.Equal((5, 5f, "5"), (Prefs.GetInt("int"), Prefs.GetFloat("float"), Prefs.GetString("text")));
        // A value is not converted between types: asked for as another type, it reads as the
        // default.
        Assert.Equal((-1, -1f, "none"), (Prefs.GetInt("text", -1), Prefs.GetFloat("int", -1), Prefs.GetString("float", "none")));
        Assert.False(Prefs.HasKey("deleted"));
        // Sorted by key, the rows are float, int and text. The float 5 stays a real although it is
        // whole.
        Assert.Equal("real integer text", Sql("SELECT group_concat(typeof(value), ' ' ORDER BY key) FROM prefs"));
    }

    [Fact]
    public void ValuesThatTheGameCannotHoldReadAsTheDefault()
    {
        Sql("CREATE TABLE prefs(key TEXT PRIMARY KEY, value)");
        // 1 << 40 is too big for an int, and the next two are a blob and a null, so three reads
        // fall back to 7.
        Sql("INSERT INTO prefs VALUES ('a', 1 << 40), ('b', x'00'), ('c', NULL), ('d', 4)");
        // 9e999 becomes infinity in SQLite, and 1e300 is finite there but beyond the range of a
        // float.
        Sql("INSERT INTO prefs VALUES ('e', 9e999), ('f', -9e999), ('g', 1e300), ('h', 2.5)");
        Boot();

        Assert.Equal([7, 7, 7, 4], "abcd".Select(key => Prefs.GetInt($"{key}", 7)));
        Assert.Equal([7, 7, 7, 2.5f], "efgh".Select(key => Prefs.GetFloat($"{key}", 7)));
        // Odd values do not condemn the whole file.
        Assert.Null(Prefs.DamagedFile);
    }

    [Fact]
    public void ASwitchIsOnOnlyAsTheInt1AndOtherwiseReadsAsTheDefault()
    {
        Boot();
        Prefs.SetBool("on", true);
        Prefs.SetBool("off", false);
        Prefs.SetInt("two", 2);
        Prefs.SetString("text", "1");

        Assert.Equal((1, 0), (Prefs.GetInt("on"), Prefs.GetInt("off")));
        // An int other than 1 means off, even where the default is on: both 0 and 2 read as false.
        // The default is for a missing key or a value of another type, as the next line shows.
        Assert.Equal((true, false, false), (Prefs.GetBool("on"), Prefs.GetBool("off", true), Prefs.GetBool("two", true)));
        Assert.Equal((true, true), (Prefs.GetBool("text", true), Prefs.GetBool("none", true)));
    }

    [Fact]
    public void EachDamagedFileIsSetAsideWhole()
    {
        Sql("CREATE TABLE prefs(key TEXT PRIMARY KEY, value); INSERT INTO prefs VALUES ('long', hex(zeroblob(20000)))");
        // The long value makes the file far larger than 9000 bytes, so the first case has a valid
        // start but lacks pages. The second is no database at all.
        byte[][] damaged = [File.ReadAllBytes(SavePath)[..9000], "not a save file at all"u8.ToArray()];
        var keptAs = new List<string>();
        foreach (byte[] bytes in damaged)
        {
            File.WriteAllBytes(SavePath, bytes);
            Boot();
            keptAs.Add(Prefs.DamagedFile!);
            Prefs.SetInt("fresh", 1);
            Engine.Step(0.1f);

            Boot();
            Assert.Equal((1, null), (Prefs.GetInt("fresh"), Prefs.DamagedFile));
            // Lets go of the new file, so that the next round can overwrite it.
            Engine.Shutdown();
        }

        // Both copies are read at the end, so the second must not have replaced the first.
        Assert.Equal(damaged, keptAs.Select(File.ReadAllBytes));
    }

    [Fact]
    public void AFailedWriteSavesNothingIsReportedOnceAndIsTriedAgain()
    {
        Boot();
        int reports = 0;
        // The BoxOwner merely serves as a component to own the subscription.
        Prefs.WriteFailed.Subscribe(Stage.Root.Add(new BoxOwner()), () => reports++);
        // The trigger rejects "car" alone. That "coins" is missing too shows that the changes of a
        // frame are written together or not at all.
        Sql("CREATE TRIGGER full BEFORE INSERT ON prefs WHEN new.key = 'car' BEGIN SELECT RAISE(ABORT, 'disk full'); END");

        Prefs.SetInt("coins", 0);
        Prefs.SetInt("car", 1);
        RunTenSeconds();
        Assert.Equal((true, 1, 0L), (Prefs.IsWriteFailing, reports, Sql("SELECT count(*) FROM prefs")));

        Sql("DROP TRIGGER full");
        // Nothing is set again, so the two rows come from the changes still waiting since the
        // failure.
        RunTenSeconds();
        Assert.Equal((false, 2L), (Prefs.IsWriteFailing, Sql("SELECT count(*) FROM prefs")));
    }

    [Fact]
    public void AFolderThatCannotBeMadeIsRefusedByName()
    {
        // A plain file stands where a parent folder would be needed, so creating the folder must
        // fail.
        File.WriteAllText(_folder.PathOf("file"), "");
        var options = new EngineOptions { DataFolder = _folder.PathOf("file/data") };

        var refusal = Assert.Throws<SaveFileException>(() => Engine.Boot(options));
        Assert.Contains("file/data cannot be used", refusal.Message);
    }

    [Fact]
    public void TheHostOverridesTheFolderWhichOverridesTheShippedSettings()
    {
        File.WriteAllText(_folder.PathOf("settings.json"), $$"""{ "{{Timeout}}": 3, "appLinkSchemes": "own" }""");
        var options = new EngineOptions { DataFolder = _folder.Path };
        // The host's value beats "own" from the file, while the timeout, which the host leaves
        // alone, comes from the file. "007" must stay text and keep its zeros.
        Engine.Boot(options with { Settings = options.Settings.Add("appLinkSchemes", "007") });

        Assert.Equal((3f, "007"), (Settings.GetFloat(Timeout), Settings.GetString("appLinkSchemes")));
    }

    [Theory]
    [InlineData("""{ "misspelt": 1 }""", "misspelt: is not a setting")]
    [InlineData($$"""{ "{{Timeout}}": "long" }""", $"{Timeout}: must be a number")]
    [InlineData($$"""{ "{{Timeout}}": -1 }""", $"{Timeout}: must be above 0")]
    [InlineData($$"""{ "{{Timeout}}": null }""", $"{Timeout}: must be")]
    [InlineData("[]", "$: must be an object")]
    [InlineData("{\n oops", "line 2: is not valid JSON")]
    public void BadSettingsAreRefusedByFileAndField(string json, string complaint)
    {
        string path = _folder.PathOf("settings.json");
        File.WriteAllText(path, json);

        Assert.StartsWith($"{path}: {complaint}", Assert.Throws<ContentException>(Boot).Message);
    }

    private static void RunTenSeconds()
    {
        for (int frame = 0; frame < 100; frame++)
            Engine.Step(0.1f);
    }

    private void Boot() => Engine.Boot(new EngineOptions { DataFolder = _folder.Path });

    private object? Sql(string sql)
    {
        // Without pooling, disposing the connection really closes the file, which the tests go on
        // to overwrite, cut or delete.
        using var connection = new SqliteConnection($"Data Source={SavePath};Pooling=false");
        connection.Open();
        using var command = new SqliteCommand(sql, connection);
        // Gives the first column of the first row, or null for a statement without rows; a count
        // arrives as a long.
        return command.ExecuteScalar();
    }
}
