namespace Kavrin.Platform;

/// <summary>The device's clock. The game reads dates from here alone, so that a playtest can set and move them.</summary>
public static class Clock
{
    /// <summary>A clock that the host sets stands in Iran.</summary>
    private static readonly TimeSpan SetClockZone = TimeSpan.FromHours(3.5);

    private static readonly PerRun<TimeSpan> Shift = new(() => TimeSpan.Zero);

    /// <summary>Local time.</summary>
    public static DateTime Now => (Engine.Options.StartTime?.AddSeconds(Time.PreciseUnscaledNow) ?? DateTime.Now) + Shift.Value;

    public static DateTime UtcNow => Engine.Options.StartTime == null
        ? DateTime.UtcNow + Shift.Value
        : DateTime.SpecifyKind(Now - SetClockZone, DateTimeKind.Utc);

    public static void Move(TimeSpan by) => Shift.Value += by;
}
