namespace Kavrin.Platform;

/// <summary>
/// A static value that is made afresh after every boot. All changeable static state lives in one of these, so that a second
/// boot in the same process starts clean.
/// </summary>
public sealed class PerRun<T>(Func<T> create)
{
    private T _value = default!;
    private int _runNumber = -1;

    public T Value
    {
        get
        {
            if (_runNumber != Engine.RunNumber)
                Value = create();
            return _value;
        }
        set
        {
            _value = value;
            _runNumber = Engine.RunNumber;
        }
    }
}
