/*
 * Steps through one component's sequence of waits: Begin runs to the first wait, and Resume moves
 * on when that wait is over, until the sequence ends, throws or is stopped.
 */
namespace Kavrin.Platform;

/// <summary>A routine under way; see <see cref="Component.StartRoutine"/>.</summary>
public sealed class Routine
{
    private readonly IEnumerator<Wait> _steps;
    private int _lastFrame;

    internal Routine(Component owner, IEnumerator<Wait> steps)
    {
        Owner = owner;
        _steps = steps;
        owner.RoutineCount++;
    }

    public bool IsFinished { get; private set; }

    internal Component Owner { get; }

    public void Stop()
    {
        // Keeps a repeated Stop from lowering the owner's count twice for the constructor's one
        // increase.
        if (IsFinished)
            return;

        IsFinished = true;
        Owner.RoutineCount--;
    }

    internal void Begin() => Advance(isDue: true);

    internal void Resume()
    {
        // A routine begun by a delayed call is already listed when the same frame's resuming
        // starts; the frame check denies it a second step.
        if (!IsFinished && _lastFrame != Time.Frame)
            Advance(isDue: false);
    }

    private void Advance(bool isDue)
    {
        try
        {
            // Current has no meaning before the first MoveNext, so Begin skips this test.
            if (!isDue && !_steps.Current.IsOver)
                return;

            _lastFrame = Time.Frame;
            if (!_steps.MoveNext())
                Stop();
        }
        catch (Exception exception)
        {
            Log.Fault(Owner, exception);
            Stop();
        }
    }
}
