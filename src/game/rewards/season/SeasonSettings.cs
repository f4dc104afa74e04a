/*
 * Reads an optional mode and an optional pair of dates, and tells from them which day of the
 * season a date is. Load checks the settings once; DayOf then works out missing dates from the
 * Solar Hijri year at each call, and ModeOn relies on DayOf unless a mode is set. A set mode does
 * not alter what DayOf answers.
 */
using System.Globalization;

namespace Kavrin.Game.Rewards;

/// <summary>When the Nowruz season runs, by the settings. What they leave open follows the Solar Hijri calendar.</summary>
public sealed record SeasonSettings(FeaturesSystem.ModesType? Mode, DateOnly? CharshanbeSooriDate, DateOnly? SizdebedarDate)
{
    private const string ModeSetting = "seasonMode";
    private const string FirstDaySetting = "seasonFirstDay";
    private const string LastDaySetting = "seasonLastDay";
    private const string DateFormat = "yyyy-MM-dd";
    private const int SizdahBedarDay = 13;

    /// <summary>The Solar Hijri year that begins in a March is that Gregorian year less this.</summary>
    private const int SolarYearOffset = 621;

    private static readonly PersianCalendar Solar = new();

    public static SeasonSettings Load()
    {
        var (first, last) = (ReadDate(FirstDaySetting), ReadDate(LastDaySetting));
        // Comparing with a missing date gives false, so two empty settings pass; one date alone,
        // or two equal ones, does not.
        bool areSound = first.HasValue == last.HasValue && !(last <= first);
        Settings.Require(
            areSound, last.HasValue ? LastDaySetting : FirstDaySetting, "needs both dates, the first before the last");
        return new SeasonSettings(ReadMode(), first, last);
    }

    public FeaturesSystem.ModesType ModeOn(DateTime date) =>
        Mode ?? (DayOf(date) == CalendarSystem.EidDay.None ? FeaturesSystem.ModesType.Normal : FeaturesSystem.ModesType.Eid);

    public CalendarSystem.EidDay DayOf(DateTime time)
    {
        // Such early years can give a solar year below 1, which DateOnly refuses: a default
        // DateTime, in year 1, would give -620.
        if (time.Year <= Solar.MinSupportedDateTime.Year)
            return CalendarSystem.EidDay.None;

        var date = DateOnly.FromDateTime(time);
        // For 2027 the solar year is 1406, which begins on 21 March; without set dates the season
        // then runs from 16 March to 2 April.
        var nowruz = new DateOnly(date.Year - SolarYearOffset, 1, 1, Solar);
        var first = CharshanbeSooriDate ?? EveOfLastWednesdayBefore(nowruz);
        var last = SizdebedarDate ?? nowruz.AddDays(SizdahBedarDay - 1);
        if (date == first)
            return CalendarSystem.EidDay.CharshanbeSoori;
        if (date == last)
            return CalendarSystem.EidDay.Sizdahbedar;
        return date > first && date < last ? CalendarSystem.EidDay.EidDay : CalendarSystem.EidDay.None;
    }

    private static DateOnly EveOfLastWednesdayBefore(DateOnly nowruz)
    {
        // Starts a day early so that a Nowruz on a Wednesday is not counted itself: 20 March 2024
        // gives Tuesday 12 March.
        var day = nowruz.AddDays(-1);
        while (day.DayOfWeek != DayOfWeek.Wednesday)
            day = day.AddDays(-1);
        return day.AddDays(-1);
    }

    private static FeaturesSystem.ModesType? ReadMode()
    {
        string text = Settings.GetString(ModeSetting);
        if (text == "")
            return null;

        // Checked by name because Enum.Parse would also take a number such as "7". Case matters:
        // "eid" is refused.
        bool isMode = Enum.GetNames<FeaturesSystem.ModesType>().Contains(text);
        Settings.Require(isMode, ModeSetting, "must be \"Normal\", \"Eid\" or empty");
        return Enum.Parse<FeaturesSystem.ModesType>(text);
    }

    private static DateOnly? ReadDate(string key)
    {
        string text = Settings.GetString(key);
        if (text == "")
            return null;

        bool isDate = DateOnly.TryParseExact(text, DateFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var date);
        Settings.Require(isDate, key, "must be a date such as \"2027-03-16\", or empty");
        return date;
    }
}
