namespace Kavrin.Game.Foundation;

public static partial class MathHelper
{
    internal const int SecondsPerMinute = 60;
    internal const int SecondsPerHour = 3600;

    private const int SecondsPerDay = 86400;
    private const int Letters = 26;

    /// <summary>A whole number with thousands separators: <see cref="Persian.Num"/>, which the game uses.</summary>
    public static string GetStringWithComma(int n) => Num(n);

    /// <summary>Folds any name into as many capital letters.</summary>
    public static string ConvertUnicodeNameToAsciiName(string unicodeName) =>
        string.Concat(unicodeName.Select(unit => (char)('A' + unit % Letters)));

    /// <summary>Such as 1:2':5" for 3725 seconds.</summary>
    public static string GetTimeString(int totalSeconds)
    {
        int hours = TakeWhole(ref totalSeconds, SecondsPerHour);
        return $"{(hours > 0 ? $"{hours}:" : "")}{totalSeconds / SecondsPerMinute}':{totalSeconds % SecondsPerMinute}\"";
    }

    /// <summary>Days, hours, minutes and seconds in Persian, in display form.</summary>
    public static string GetLongTimeString(int totalSeconds)
    {
        int days = TakeWhole(ref totalSeconds, SecondsPerDay);
        int hours = TakeWhole(ref totalSeconds, SecondsPerHour);
        var (minutes, seconds) = Math.DivRem(totalSeconds, SecondsPerMinute);
        return Duration((days, " روز"), (hours, " ساعت"), (minutes, " دقيقه"), (seconds, " ثانيه"));
    }

    /// <inheritdoc cref="BreakIntoLines(string, int, out int)"/>
    public static string BreakIntoLines(string text, int lineLength) => BreakIntoLines(text, lineLength, out _);

    /// <summary>Breaks display-order text into lines, each ended by a line feed. A word longer than a line stays whole.</summary>
    public static string BreakIntoLines(string text, int lineLength, out int linesCount)
    {
        var lines = new List<string>();
        foreach (string paragraph in text.Split('\n', StringSplitOptions.RemoveEmptyEntries))
        {
            // Reading begins at the right, so lines are cut off the end.
            string rest = paragraph.Trim();
            while (rest.Length > lineLength && CutPosition(rest, lineLength) is > 0 and int cut)
            {
                lines.Add(rest[cut..].Trim());
                rest = rest[..cut].Trim();
            }

            lines.Add(rest);
        }

        linesCount = lines.Count;
        return string.Concat(lines.Select(line => line + "\n"));
    }

    /// <summary>Joins the parts that are above 0, largest first, in display form.</summary>
    internal static string Duration(params (int Count, string Unit)[] parts) =>
        Fa(string.Join(" و ", parts.Where(part => part.Count > 0).Select(part => part.Count + part.Unit)));

    private static int CutPosition(string text, int lineLength)
    {
        int cut = text.IndexOf(' ', text.Length - lineLength);
        return cut >= 0 ? cut : text.LastIndexOf(' ');
    }

    /// <summary>Exactly one unit is left to the next smaller one: 3600 seconds read as 60 minutes.</summary>
    private static int TakeWhole(ref int seconds, int unitSeconds)
    {
        if (seconds <= unitSeconds)
            return 0;

        (int whole, seconds) = Math.DivRem(seconds, unitSeconds);
        return whole;
    }
}
