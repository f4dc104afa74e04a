namespace Kavrin.Platform;

/// <summary>A value over time (or any other input), through keys in rising order. It is level beyond its ends.</summary>
public sealed class Curve
{
    private readonly (float Time, float Value)[] _keys;
    private readonly Easing _ease;

    public Curve(params (float Time, float Value)[] keys)
        : this(Ease.Linear, keys)
    {
    }

    /// <summary><paramref name="ease"/> shapes each stretch between two keys.</summary>
    public Curve(Easing ease, params (float Time, float Value)[] keys)
    {
        if (keys.Length == 0)
            throw new ArgumentException("A curve needs at least one key.", nameof(keys));

        _ease = ease;
        _keys = keys;
    }

    public float Evaluate(float time)
    {
        if (time <= _keys[0].Time)
            return _keys[0].Value;

        for (int i = 1; i < _keys.Length; i++)
        {
            var (from, to) = (_keys[i - 1], _keys[i]);
            if (time < to.Time)
                return from.Value + (to.Value - from.Value) * _ease((time - from.Time) / (to.Time - from.Time));
        }

        return _keys[^1].Value;
    }
}
