using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Kavrin.Game.Foundation;

/// <summary>Turns text in reading order, as source and content files hold it, into the display form that labels draw.</summary>
public static partial class Persian
{
    private const char HalfSpace = '\u200C';
    private const char KeptStart = '\u2066';
    private const char KeptEnd = '\u2069';
    private const string Brackets = "()[]{}<>«»";
    private const string PercentSign = "%";

    private const string KeptPattern = @"\u2066(?<kept>[^\u2069]*)\u2069";
    private const string LatinPattern = @"[@#]?[0-9]*[A-Za-z][A-Za-z0-9]*(?:[-_ .,:/@'&?=+]+[A-Za-z0-9]+)*";
    private const string FigurePattern = @"(?:\{\d+(?::[^}]*)?\}|[*\d])+";
    private const string NumberPattern = $@"(?:(?<!\w)[-+#$×])?{FigurePattern}(?:[-+×,.:/٫٬]{FigurePattern})*";

    private static readonly PersianChar Shaper = new();

    /// <summary>
    /// The display form of each line. Numbers, times, Latin words and the place holders <c>{0}</c> and <c>*</c> stay as they are.
    /// A text that has no Persian letter, or is in display form already, comes back unchanged.
    /// </summary>
    public static string Fa(string text) => IsDisplayForm(text) ? text : ToDisplay(text);

    /// <summary>Formats, then converts. An argument may be in reading order or in display form.</summary>
    public static string Fa(string format, params object?[] args)
    {
        if (IsDisplayForm(format))
            return Format(format, args, Fa);

        return ToDisplay(Format(format, args, text => IsDisplayForm(text) ? KeptStart + text + KeptEnd : text));
    }

    /// <summary>A text that a line shows as it stands, left to right, such as a file's path.</summary>
    public static string Kept(string text) => KeptStart + text + KeptEnd;

    /// <summary>A whole number with thousands separators.</summary>
    public static string Num(long number) => number.ToString("N0", CultureInfo.InvariantCulture);

    /// <summary>
    /// Shows a percentage, without allocating. Persian reads the number and then its sign, so the sign stands on the number's
    /// left, as <see cref="Fa(string)"/> also puts the sign that follows a number in a text ("با 10% تخفیف").
    /// </summary>
    public static void SetPercent(this Label label, double percent, string format = "0") =>
        label.SetNumber(percent, format, left: PercentSign);

    private static string Format(string format, object?[] args, Func<string, string> prepare) =>
        string.Format(CultureInfo.InvariantCulture, format, [.. args.Select(arg => arg is string text ? prepare(text) : arg)]);

    private static bool IsDisplayForm(string text) => text.AsSpan().ContainsAnyInRange('\uFB50', '\uFEFC');

    private static string ToDisplay(string text) => text.Any(IsPersianLetter) || text.Contains(KeptStart)
        ? string.Join('\n', text.ReplaceLineEndings("\n").Split('\n').Select(LineToDisplay))
        : text;

    private static bool IsPersianLetter(char character) => Shaper.getCase(character) != 0 && char.IsLetter(character);

    private static string LineToDisplay(string line)
    {
        var display = new StringBuilder(line.Length);
        int end = line.Length;
        foreach (var run in LeftToRightRun().Matches(line).Reverse())
        {
            AppendRightToLeft(display, line[(run.Index + run.Length)..end]);
            display.Append(run.Groups["kept"] is { Success: true } kept ? kept.Value : run.Value);
            end = run.Index;
        }

        AppendRightToLeft(display, line[..end]);
        return display.ToString();
    }

    private static void AppendRightToLeft(StringBuilder display, string text)
    {
        foreach (char character in Shaper.reshape(text).Reverse())
        {
            int bracket = Brackets.IndexOf(character);
            if (character != HalfSpace)
                display.Append(bracket < 0 ? character : Brackets[bracket ^ 1]);
        }
    }

    [GeneratedRegex($"{KeptPattern}|{LatinPattern}|{NumberPattern}")]
    private static partial Regex LeftToRightRun();
}
