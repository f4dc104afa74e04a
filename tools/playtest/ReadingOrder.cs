using Kavrin.Game.Foundation;

namespace Kavrin.Playtest;

/// <summary>Turns what a label draws back into plain text, on one line, with ASCII digits and without half spaces.</summary>
internal static class ReadingOrder
{
    private const char FirstLetter = '\u0621';
    private const char LastLetter = '\u06D3';
    private const char FirstJoinedForm = '\uFB50';
    private const char FirstLamAlef = '\uFEF5';
    private const int ShapesPerLetter = 4;

    private static readonly Dictionary<char, string> Letters = MapJoinedForms();

    /// <summary>Laying out a text that is in display order already puts it back in reading order.</summary>
    public static string Of(string display) => Unjoined(Persian.Fa(Unjoined(display))).ReplaceLineEndings(" ").Trim();

    private static string Unjoined(string text) => string.Concat(text.Select(character => character switch
    {
        >= '۰' and <= '۹' => $"{character - '۰'}",
        _ => Letters.GetValueOrDefault(character, $"{character}"),
    })).Replace('ي', 'ی').Replace('ى', 'ی').Replace('ك', 'ک');

    private static Dictionary<char, string> MapJoinedForms()
    {
        var shaper = new PersianChar();
        var letters = new Dictionary<char, string>();
        for (char letter = FirstLetter; letter <= LastLetter; letter++)
        {
            for (int shape = 0; shape < ShapesPerLetter; shape++)
            {
                // A ligature's two letters are given in display order, like their neighbours.
                if (shaper.getShape(letter, shape) is >= FirstJoinedForm and var form)
                    letters.TryAdd(form, form >= FirstLamAlef ? $"{letter}ل" : $"{letter}");
            }
        }

        return letters;
    }
}
