/*
 * Checks what only a separate process can show: the exit code with the line that failed, and the
 * save that a kill leaves behind. The kill test writes through the child, then boots the engine
 * here on the same folder to read the result.
 */
namespace Kavrin.Tests;

public sealed class PlaytestProcessTests : IDisposable
{
    private readonly TemporaryFolder _folder = new();

    public void Dispose()
    {
        // The engine works on the save in the folder, so it is shut down before the folder goes.
        Engine.Shutdown();
        _folder.Dispose();
    }

    [Fact]
    public async Task ALineThatDoesNotHoldIsNamedAndGivesExitOne()
    {
        var (exitCode, _, errors) = await PlaytestProcess.Run(["-"], "pref Keepsake 5\n\n# a comment\nexpect Keepsake > 5\n");

        Assert.Equal(1, exitCode);
        Assert.Contains("line 4: expect Keepsake > 5: It is 5.", errors);
    }

    [Fact]
    public async Task AKillLeavesWholeFramesOnly()
    {
        string[] keys = [.. Enumerable.Range(0, 300).Select(number => $"Ledger{number}")];
        using var game = PlaytestProcess.Start("--data", _folder.Path, "-");

        // The pipe holds only a few frames, so the game is in the thick of them when the last one has been sent.
        for (int frame = 1; frame <= 60; frame++)
            await game.StandardInput.WriteAsync($"{string.Concat(keys.Select(key => $"pref {key} {frame}\n"))}wait 0.02\n");
        // The refusal shows that the child is still running and holds the save.
        Assert.Throws<SaveFileException>(() => Engine.Boot(new EngineOptions { DataFolder = _folder.Path }));
        game.Kill();
        await game.WaitForExitAsync();

        Engine.Boot(new EngineOptions { DataFolder = _folder.Path });
        Assert.Null(Prefs.DamagedFile);
        // Every frame gives all 300 keys one number. A frame cut short would leave two, say 7 and
        // 6, and Single would fail.
        Assert.InRange(Assert.Single(keys.Select(key => Prefs.GetInt(key)).Distinct()), 1, 60);
    }
}
