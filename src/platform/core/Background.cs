namespace Kavrin.Platform;

/// <summary>Runs slow work off the main thread and hands its result back at the start of a later frame.</summary>
public static class Background
{
    private static readonly PerRun<List<Job>> Jobs = new(() => []);

    public static void Run<T>(Func<T> work, Action<T> done) => Await(Task.Run(work), done);

    /// <summary>A task that throws is logged as an error and <paramref name="done"/> is not called.</summary>
    public static void Await<T>(Task<T> task, Action<T> done) =>
        Jobs.Value.Add(new Job(task, () => done(task.GetAwaiter().GetResult())));

    internal static void DeliverResults()
    {
        var jobs = Jobs.Value;
        int waiting = jobs.Count;
        for (int i = 0; i < waiting; i++)
        {
            var job = jobs[i];
            if (!job.Task.IsCompleted && !Engine.Options.Lockstep)
                continue;

            jobs.RemoveAt(i--);
            waiting--;
            Lifecycle.Guard(null, job.Deliver);
        }
    }

    private readonly record struct Job(Task Task, Action Deliver);
}
