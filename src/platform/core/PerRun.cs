namespace Kavrin.Platform;

/// <summary>
/// A static value that is made afresh after every boot. All changeable static state lives in one of these, so that a second
/// boot in the same process starts clean. Work done ahead may ask for one on another thread: every thread is then handed the
/// same value, and none sees a value without its run.
/// </summary>
public sealed class PerRun<T>(Func<T> create)
{
    private Held? _held;

    public T Value
    {
        get
        {
            var held = Volatile.Read(ref _held);
            if (held != null && held.Run == Engine.RunNumber)
                return held.Value;

            var made = new Held(Engine.RunNumber, create());
            var first = Interlocked.CompareExchange(ref _held, made, held);
            return first == held ? made.Value : first!.Value;
        }
        set => Volatile.Write(ref _held, new Held(Engine.RunNumber, value));
    }

    private sealed record Held(int Run, T Value);
}
