using static Kavrin.Game.Foundation.MathHelper;

namespace Kavrin.Game.BankClock;

/// <summary>A countdown of three flipping numbers: hours, minutes and seconds.</summary>
public sealed class Clock : Component
{
    public required Digit[] digits { get; init; }

    public void ShowTime(int seconds)
    {
        digits[0].Show(seconds / SecondsPerHour);
        digits[1].Show(seconds % SecondsPerHour / SecondsPerMinute);
        digits[2].Show(seconds % SecondsPerMinute);
    }

    protected override void OnEnable() => ShowTime(0);
}
