using Microsoft.Data.Sqlite;

namespace Kavrin.Tests;

public sealed class DeterminismTests
{
    private const string Script = "wait 10\nmonkey 150\nstate\ncontrols\nrestart\nmonkey 50\nstate\ncontrols\n";

    /// <summary>Taps through the menu's sliding pages into a drive, which the bot then plays by keys. A tap that came a frame
    /// later on a larger screen would meet a street of other chances.</summary>
    private const string Drive = "include shared/first-page.play\ninclude shared/start-drive.play\nuntil gas\nbot 12\nstate\n";

    [Fact]
    public async Task TheSameSeedAndScriptGiveTheSameScreenAndSaveFile()
    {
        string[] outcomes = await Task.WhenAll(PlayOnce(Script), PlayOnce(Script));

        Assert.Equal(outcomes[0], outcomes[1]);
    }

    [Fact]
    public async Task ADrivePlaysOutTheSameAtAnySizeOfScreen()
    {
        string[] outcomes = await Task.WhenAll(PlayOnce(Drive, "1280x720"), PlayOnce(Drive, "2560x1440"));

        Assert.Equal(outcomes[0], outcomes[1]);
    }

    private static async Task<string> PlayOnce(string script, string size = "1280x720")
    {
        using var folder = new TemporaryFolder();
        var (exitCode, printed, errors) = await PlaytestProcess.Run(["--seed", "7", "--size", size, "--data", folder.Path, "-"], script);
        Assert.True(exitCode == 0, errors);

        using var saveFile = new SqliteConnection($"Data Source={folder.PathOf("prefs.db")};Pooling=false");
        saveFile.Open();
        using var everything = new SqliteCommand(
            "SELECT group_concat(key || '=' || value, char(10) ORDER BY key) FROM prefs", saveFile);
        return $"{printed}{everything.ExecuteScalar()}";
    }
}
