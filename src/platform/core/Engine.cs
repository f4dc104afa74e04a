namespace Kavrin.Platform;

/// <summary>
/// The running game as a host sees it: boot it, step it once a frame, shut it down. One game runs in a process at a time, on
/// one thread. <see cref="Step"/> shows the order of a frame.
/// </summary>
public static class Engine
{
    private static EngineOptions? _options;

    public static EngineOptions Options => _options ?? throw new InvalidOperationException("The engine is not running.");

    public static bool IsRunning => _options != null;

    /// <summary>Whether development keys and aids act.</summary>
    public static bool Dev => Options.Dev;

    /// <summary>Counts boots, so that <see cref="PerRun{T}"/> can tell a stale value.</summary>
    internal static int RunNumber { get; private set; }

    /// <exception cref="ContentException">A settings file is faulty.</exception>
    /// <exception cref="SaveFileException">The data folder cannot be used, or another game is using it.</exception>
    public static void Boot(EngineOptions options)
    {
        Shutdown();
        RunNumber++;
        Settings.Load(options.DataFolder, options.Settings);
        Http.CheckSettings();
        OnlineServices.CheckSettings();
        Log.Open(options.DataFolder);
        Prefs.Open(options.DataFolder);
        _options = options;
    }

    /// <summary>Runs one frame that lasts <paramref name="seconds"/> of real time.</summary>
    public static void Step(float seconds)
    {
        Time.Advance(seconds);
        Background.DeliverResults();
        Stage.RunPendingLoads();
        Lifecycle.StartNewComponents();
        Input.BeginFrame();
        Lifecycle.Update();
        Scheduler.RunDue();
        Animator.AdvanceAll();
        Lifecycle.StartNewComponents();
        Physics.Step();
        Lifecycle.LateUpdate();
        Scheduler.DropFinished();
        Lifecycle.DestroyCondemned();
        Mixer.Advance();
        Prefs.Commit();
    }

    /// <summary>Stops as a kill would: no component is told, and only finished frames are saved.</summary>
    public static void Shutdown()
    {
        _options = null;
        Prefs.Close();
        Log.Close();
    }
}
