// One game runs in a process at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Kavrin.Tests;

/// <summary>Boots an empty engine for each test, and fails the test if an error was logged.</summary>
public abstract class EngineTest : IDisposable
{
    protected const float FrameSeconds = 1f / 60;

    protected EngineTest() => Engine.Boot(new EngineOptions { Seed = 1, StartTime = new DateTime(2027, 1, 10, 10, 0, 0), Lockstep = true });

    public void Dispose()
    {
        string[] errors = Log.TakeErrors();
        Engine.Shutdown();
        GC.SuppressFinalize(this);
        Assert.True(errors.Length == 0, string.Join('\n', errors));
    }

    protected static void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
            Engine.Step(FrameSeconds);
    }

    protected static void Run(float seconds) => Step((int)MathF.Ceiling(seconds / FrameSeconds));
}
