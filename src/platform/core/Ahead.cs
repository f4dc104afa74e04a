namespace Kavrin.Platform;

/// <summary>
/// Work done off the main thread, one piece at a time, before the moment that wants its result, so that the moment pays little.
/// Only a host that asks for it works ahead: a headless run has no idle time to give, and must repeat itself exactly.
/// </summary>
public static class Ahead
{
    private static TaskFactory? _worker;

    /// <summary>From now on, work is done ahead.</summary>
    public static void Begin() => _worker ??= new TaskFactory(new ConcurrentExclusiveSchedulerPair().ExclusiveScheduler);

    /// <summary>From now on, work is done where it is wanted again: for a test that began it, and must not leave it.</summary>
    internal static void End() => _worker = null;

    /// <summary>
    /// Queues the work, if work is done ahead at all. The task ends with the work, or at once if no work is done ahead.
    /// </summary>
    public static Task Run(Action work) => _worker?.StartNew(() => Attempt(work)) ?? Task.CompletedTask;

    /// <summary>
    /// A fault is noted and goes no further: whatever the work makes is made again where it is wanted, and the fault shows there.
    /// </summary>
    internal static void Attempt(Action work)
    {
        try
        {
            work();
        }
        catch (Exception exception)
        {
            Log.Warning($"Work done ahead failed, to be done when it is wanted: {exception}");
        }
    }
}
