using Kavrin.Playtest;

namespace Kavrin.Tests;

/// <summary>
/// Plays the whole game on a temporary data folder, by script lines and direct calls alike. The game boots at
/// <see cref="Boot"/> or at the first line that needs it, so <c>pref</c> and <c>setting</c> lines can go first. A logged error
/// fails the test. The welcome banner counts as claimed, so that it does not cover the menus.
/// </summary>
public abstract class GameTest : IDisposable
{
    private readonly StringWriter _printed = new();

    protected GameTest()
    {
        // Whatever a failed test left running must not be mistaken for this game.
        Engine.Shutdown();
        Log.TakeErrors();
        Playthrough = new Playthrough(new PlaytestOptions(), _printed);
        Play("include shared/welcomed.play");
    }

    protected static int Coins
    {
        get => MainManager.Instance.Coin;
        set => MainManager.Instance.Coin = value;
    }

    protected Playthrough Playthrough { get; }

    protected string DataFolder => Playthrough.BootOptions.DataFolder!;

    /// <summary>What <c>state</c> and <c>controls</c> have printed.</summary>
    protected string Printed => _printed.ToString();

    public void Dispose()
    {
        string[] errors = Log.TakeErrors();
        Playthrough.Dispose();
        GC.SuppressFinalize(this);
        Assert.True(errors.Length == 0, string.Join('\n', errors));
    }

    protected void Play(params string[] lines) => Playthrough.Play(ScriptLine.ReadAll(new StringReader(string.Join('\n', lines))));

    /// <summary>Plays the lines, if any, and leaves the game running.</summary>
    protected void Boot(params string[] lines)
    {
        Play(lines);
        Playthrough.Boot();
    }

    protected void Step(int frames = 1) => Run((float)frames / Playthrough.FramesPerSecond);

    protected void Run(float seconds)
    {
        Playthrough.Boot();
        Playthrough.Run(seconds);
    }

    protected void RunUntil(Func<bool> condition, float longestSeconds = 30)
    {
        Playthrough.Boot();
        Assert.True(Playthrough.RunUntil(condition, longestSeconds), $"The condition did not hold within {longestSeconds} s.");
    }
}
