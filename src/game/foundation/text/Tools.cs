using static Kavrin.Game.Foundation.MathHelper;

namespace Kavrin.Game.Foundation;

/// <summary>Texts for a number of seconds.</summary>
public static class Tools
{
    /// <summary>Minutes and seconds, such as 61:40.</summary>
    public static string TimeToString(int time)
    {
        time = Math.Max(0, time);
        return $"{time / SecondsPerMinute:00}:{time % SecondsPerMinute:00}";
    }

    /// <summary>Hours, minutes and perhaps seconds in Persian, in display form; empty when all are 0.</summary>
    public static string TimeToStringFarsi(int time, bool WithSecond) => Duration(
        (time / SecondsPerHour, " ساعت"),
        (time % SecondsPerHour / SecondsPerMinute, " دقیقه"),
        (WithSecond ? time % SecondsPerMinute : 0, " ثانیه"));
}
