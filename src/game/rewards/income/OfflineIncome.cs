namespace Kavrin.Game.Rewards;

/// <summary>What a worker earns while the game is closed: the worker cars of the taxi game and the story's workers alike.</summary>
public static class OfflineIncome
{
    /// <summary>An absence of fewer minutes earns half.</summary>
    private const int ShortAbsenceMinutes = 10;

    private const float MinutesPerHour = 60;

    /// <summary>The device's time in whole minutes since the year 1, the unit of the stored stamps.</summary>
    public static int MinutesNow => (int)(Clock.Now.Ticks / TimeSpan.TicksPerMinute);

    public static int For(long minutesAway, int perHour, int most)
    {
        if (minutesAway <= 0)
            return 0;

        float amount = perHour / MinutesPerHour * minutesAway;
        if (minutesAway < ShortAbsenceMinutes)
            amount /= 2;

        // Capped first: the two thousand years since a fresh save's stamp do not fit a whole number.
        return Maths.Round(MathF.Min(amount, most));
    }
}
