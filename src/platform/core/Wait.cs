/*
 * Holds a due time on one of two clocks plus an optional condition, and is over once both are met.
 */
namespace Kavrin.Platform;

/// <summary>What a routine yields. Every wait resumes in a later frame, after the updates.</summary>
public readonly struct Wait
{
    private readonly double _dueTime;
    private readonly bool _isUnscaled;
    private readonly Func<bool>? _condition;

    private Wait(double dueTime = 0, bool isUnscaled = false, Func<bool>? condition = null)
    {
        _dueTime = dueTime;
        _isUnscaled = isUnscaled;
        _condition = condition;
    }

    public static Wait NextFrame => default;

    /// <summary>
    /// A due time of 0 has always passed, so NextFrame ends at its first check.
    /// </summary>
    internal bool IsOver => (_isUnscaled ? Time.PreciseUnscaledNow : Time.PreciseNow) >= _dueTime && (_condition?.Invoke() ?? true);

    /// <summary>
    /// The due time is fixed at this call: made at 10, Seconds(2) is due at 12.
    /// </summary>
    public static Wait Seconds(float seconds) => new(Time.PreciseNow + seconds);

    public static Wait UnscaledSeconds(float seconds) => new(Time.PreciseUnscaledNow + seconds, isUnscaled: true);

    public static Wait Until(Func<bool> condition) => new(condition: condition);
}
