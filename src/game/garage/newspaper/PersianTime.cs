using System.Globalization;

namespace Kavrin.Game.Garage;

/// <summary>Today's date in the Solar Hijri calendar, in display form.</summary>
public sealed class PersianTime : Component
{
    private static readonly PersianCalendar Calendar = new();

    public static string DayOfWeekName(DayOfWeek day) => Fa(day switch
    {
        DayOfWeek.Saturday => "شنبه",
        DayOfWeek.Sunday => "یكشنبه",
        DayOfWeek.Monday => "دوشنبه",
        DayOfWeek.Tuesday => "سه شنبه",
        DayOfWeek.Wednesday => "چهارشنبه",
        DayOfWeek.Thursday => "پنجشنبه",
        _ => "جمعه",
    });

    public static string TextOf(DateTime date) =>
        $"{Calendar.GetYear(date)}/{Calendar.GetMonth(date)}/{Calendar.GetDayOfMonth(date)}   {DayOfWeekName(date.DayOfWeek)}";

    /// <summary>Gives the device's date at once, and the server's to <paramref name="callback"/> later.</summary>
    public string GetTime(Action<string> callback)
    {
        WorldTime.Instance.FetchUctTime(now => callback(TextOf(now)), _ => callback(TextOf(Clock.Now)));
        return TextOf(Clock.Now);
    }
}
