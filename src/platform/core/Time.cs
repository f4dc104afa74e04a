namespace Kavrin.Platform;

/// <summary>Frame time in seconds. Scaled time stands still while <see cref="Scale"/> is 0; unscaled time never does.</summary>
public static class Time
{
    /// <summary>A longer frame counts as this long, so that a hiccup does not throw the world forward.</summary>
    public const float LongestFrameSeconds = 0.1f;

    private static readonly PerRun<State> Current = new(() => new State());

    public static float Scale
    {
        get => Current.Value.Scale;
        set => Current.Value.Scale = MathF.Max(0, value);
    }

    public static float Delta => Current.Value.Delta;

    public static float UnscaledDelta => Current.Value.UnscaledDelta;

    /// <summary>Scaled time since boot.</summary>
    public static float Now => (float)PreciseNow;

    public static float UnscaledNow => (float)PreciseUnscaledNow;

    public static int Frame => Current.Value.Frame;

    /// <summary>How many <see cref="TimeHold"/>s are enabled.</summary>
    internal static int Holds
    {
        get => Current.Value.Holds;
        set => Current.Value.Holds = value;
    }

    internal static double PreciseNow => Current.Value.Now;

    internal static double PreciseUnscaledNow => Current.Value.UnscaledNow;

    internal static void Advance(float seconds)
    {
        var state = Current.Value;
        state.UnscaledDelta = Math.Clamp(seconds, 0, LongestFrameSeconds);
        state.Delta = state.Holds > 0 ? 0 : state.UnscaledDelta * state.Scale;
        state.UnscaledNow += state.UnscaledDelta;
        state.Now += state.Delta;
        state.Frame++;
    }

    private sealed class State
    {
        public float Scale = 1;
        public float Delta;
        public float UnscaledDelta;
        public double Now;
        public double UnscaledNow;
        public int Frame;
        public int Holds;
    }
}
