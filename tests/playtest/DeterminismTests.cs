using Microsoft.Data.Sqlite;

namespace Kavrin.Tests;

public sealed class DeterminismTests
{
    private const string Script = "wait 10\nmonkey 150\nstate\ncontrols\nrestart\nmonkey 50\nstate\ncontrols\n";

    [Fact]
    public async Task TheSameSeedAndScriptGiveTheSameScreenAndSaveFile()
    {
        string[] outcomes = await Task.WhenAll(PlayOnce(), PlayOnce());

        Assert.Equal(outcomes[0], outcomes[1]);
    }

    private static async Task<string> PlayOnce()
    {
        using var folder = new TemporaryFolder();
        var (exitCode, printed, errors) = await PlaytestProcess.Run(["--seed", "7", "--data", folder.Path, "-"], Script);
        Assert.True(exitCode == 0, errors);

        using var saveFile = new SqliteConnection($"Data Source={folder.PathOf("prefs.db")};Pooling=false");
        saveFile.Open();
        using var everything = new SqliteCommand(
            "SELECT group_concat(key || '=' || value, char(10) ORDER BY key) FROM prefs", saveFile);
        return $"{printed}{everything.ExecuteScalar()}";
    }
}
