/*
 * Keeps one list of routines and one of delayed calls. Starting and delaying append to them,
 * stopping and cancelling only mark entries, and DropFinished alone removes them. RunDue passes
 * once over the calls, then once over the routines. Steps and calls may re-enter these methods,
 * but DropFinished must stay outside a pass, whose indexes rely on nothing being removed.
 */
namespace Kavrin.Platform;

/// <summary>Runs the components' routines and delayed calls, in the order in which they were asked for.</summary>
internal static class Scheduler
{
    private static readonly PerRun<List<Routine>> Routines = new(() => []);
    private static readonly PerRun<List<DelayedCall>> Calls = new(() => []);

    public static Routine Start(Component owner, IEnumerable<Wait> steps)
    {
        var routine = new Routine(owner, steps.GetEnumerator());
        // Such an owner gets back a finished routine with no step run, and Stop undoes the count
        // its constructor raised.
        if (owner.IsDestroyed || !owner.Node.IsShown)
        {
            routine.Stop();
            return routine;
        }

        // Listed before its first step, so that StopRoutines called from within that step finds
        // it.
        Routines.Value.Add(routine);
        routine.Begin();
        return routine;
    }

    public static void StopRoutines(Component owner)
    {
        if (owner.RoutineCount == 0)
            return;

        foreach (var routine in Routines.Value)
        {
            if (routine.Owner == owner)
                routine.Stop();
        }
    }

    public static void Delay(Component owner, Action call, float seconds, float? intervalSeconds) =>
        Calls.Value.Add(new DelayedCall(owner, call, intervalSeconds) { DueTime = Time.PreciseNow + seconds });

    public static void CancelDelays(Component owner, Action? call)
    {
        foreach (var delayed in Calls.Value)
        {
            // Delegates are equal when method and target match, so a freshly made capturing lambda
            // cancels nothing.
            if (delayed.Owner == owner && (call == null || delayed.Call == call))
                delayed.IsSpent = true;
        }
    }

    public static bool IsDelayed(Component owner, Action call)
    {
        foreach (var delayed in Calls.Value)
        {
            if (!delayed.IsSpent && delayed.Owner == owner && delayed.Call == call)
                return true;
        }

        return false;
    }

    public static void RunDue()
    {
        RunCalls();
        ResumeRoutines();
    }

    public static void DropFinished()
    {
        Routines.Value.RemoveAll(static routine => routine.IsFinished);
        Calls.Value.RemoveAll(static delayed => delayed.IsSpent || delayed.Owner.IsDestroyed);
    }

    private static void RunCalls()
    {
        var calls = Calls.Value;
        // The count is taken once, so calls added during the pass wait for the next one.
        for (int i = 0, count = calls.Count; i < count; i++)
        {
            var delayed = calls[i];
            if (delayed.IsSpent || delayed.Owner.IsDestroyed || Time.PreciseNow < delayed.DueTime)
                continue;

            // Settled before the call runs, so that it can cancel its own repeats. Adding to the
            // due time avoids drift: due at 2.0 every 0.5 and run at 2.2, it is next due at 2.5.
            if (delayed.IntervalSeconds is { } interval)
                delayed.DueTime += interval;
            else
                delayed.IsSpent = true;
            Lifecycle.Guard(delayed.Owner, delayed.Call);
        }
    }

    private static void ResumeRoutines()
    {
        var routines = Routines.Value;
        for (int i = 0, count = routines.Count; i < count; i++)
            routines[i].Resume();
    }

    private sealed record DelayedCall(Component Owner, Action Call, float? IntervalSeconds)
    {
        public double DueTime { get; set; }

        public bool IsSpent { get; set; }
    }
}
