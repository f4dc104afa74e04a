/*
 * Keeps the list of running components and drives them through each frame. A component is added
 * when it starts running and removed when it stops; removal only blanks its slot, so indices hold
 * while a pass is under way. Condemned nodes and components wait in a queue until
 * DestroyCondemned, which the engine calls after the late update and which then closes the gaps.
 */
namespace Kavrin.Platform;

/// <summary>Calls the running components each frame, in the order in which they were enabled.</summary>
internal static class Lifecycle
{
    private static readonly PerRun<State> Current = new(() => new State());

    public static void Add(Component component)
    {
        var state = Current.Value;
        component.UpdateSlot = state.Running.Count;
        state.Running.Add(component);
        if (!component.IsStarted)
            state.Unstarted.Enqueue(component);
    }

    public static void Remove(Component component)
    {
        var state = Current.Value;
        state.Running[component.UpdateSlot] = null;
        state.HasGaps = true;
        component.UpdateSlot = -1;
    }

    public static void Condemn(INodeContent content) => Current.Value.Condemned.Enqueue(content);

    public static void StartNewComponents()
    {
        // Components enabled by an OnStart join the queue and start in this same loop. One
        // disabled meanwhile is dequeued unstarted, and queued again when next enabled.
        while (Current.Value.Unstarted.TryDequeue(out var component))
            component.Start();
    }

    public static void Update() => RunOnAll(Component.Step.Update);

    public static void LateUpdate() => RunOnAll(Component.Step.LateUpdate);

    public static void DestroyCondemned()
    {
        var state = Current.Value;
        while (state.Condemned.TryDequeue(out var content))
        {
            if (content is Node node)
                node.DestroyNow();
            else if (content is Component component)
                component.Node.DestroyComponent(component);
        }

        CloseGaps(state);
    }

    /// <summary>Calls game code from the engine: a fault is logged, not thrown.</summary>
    public static void Guard(Component? owner, Action call)
    {
        try
        {
            call();
        }
        catch (Exception exception)
        {
            Log.Fault(owner, exception);
        }
    }

    private static void RunOnAll(Component.Step step)
    {
        // A component enabled during the pass is added behind it and waits for the next one.
        var running = Current.Value.Running;
        for (int i = 0, count = running.Count; i < count; i++)
        {
            // The slot is read twice because OnStart may disable the component and so blank it.
            running[i]?.Start();
            running[i]?.Run(step);
        }
    }

    private static void CloseGaps(State state)
    {
        if (!state.HasGaps)
            return;

        state.HasGaps = false;
        state.Running.RemoveAll(static component => component == null);
        // Slots must match the new positions: from [A, null, B], B moves from 2 to 1, and its next
        // Remove has to blank 1.
        for (int i = 0; i < state.Running.Count; i++)
            state.Running[i]!.UpdateSlot = i;
    }

    private sealed class State
    {
        public readonly List<Component?> Running = [];
        public readonly Queue<Component> Unstarted = [];
        public readonly Queue<INodeContent> Condemned = [];
        public bool HasGaps;
    }
}
