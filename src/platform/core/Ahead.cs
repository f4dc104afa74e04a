namespace Kavrin.Platform;

/// <summary>
/// Work done off the main thread, one piece at a time, before the moment that wants its result, so that the moment pays little.
/// Only a host that asks for it works ahead: a headless run has no idle time to give, and must repeat itself exactly.
/// </summary>
public static class Ahead
{
    private static Worker? _worker;

    /// <summary>From now on, work is done ahead.</summary>
    public static void Begin() => _worker ??= new Worker();

    /// <summary>From now on, work is done where it is wanted again: for a test that began it, and must not leave it.</summary>
    internal static void End() => _worker = null;

    /// <summary>
    /// Queues the work, if work is done ahead at all. The task ends with the work, or at once if no work is done ahead.
    /// </summary>
    public static Task Run(Action work) => _worker?.Queue(work, soon: false) ?? Task.CompletedTask;

    /// <summary>
    /// Queues the work before all that is waiting, though not before the piece under way: for what the player is already
    /// looking at, such as a car's picture, which should not wait for the building of a drive that has not begun.
    /// </summary>
    public static Task RunSoon(Action work) => _worker?.Queue(work, soon: true) ?? Task.CompletedTask;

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

    /// <summary>One thread of the pool at a time works through the queues, the soon one first.</summary>
    private sealed class Worker
    {
        private readonly Lock _gate = new();
        private readonly Queue<(Action Work, TaskCompletionSource Done)> _soon = [];
        private readonly Queue<(Action Work, TaskCompletionSource Done)> _later = [];
        private bool _isWorking;

        public Task Queue(Action work, bool soon)
        {
            var done = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
            lock (_gate)
            {
                (soon ? _soon : _later).Enqueue((work, done));
                if (_isWorking)
                    return done.Task;
                _isWorking = true;
            }

            ThreadPool.QueueUserWorkItem(_ => WorkThrough());
            return done.Task;
        }

        private void WorkThrough()
        {
            while (true)
            {
                (Action Work, TaskCompletionSource Done) next;
                lock (_gate)
                {
                    if (!_soon.TryDequeue(out next) && !_later.TryDequeue(out next))
                    {
                        _isWorking = false;
                        return;
                    }
                }

                Attempt(next.Work);
                next.Done.SetResult();
            }
        }
    }
}
