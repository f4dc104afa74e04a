using System.Globalization;
using Kavrin.Desktop;

namespace Kavrin.Playtest;

/// <summary>Turns the words of a script or of the command line into values, or fails saying what was wanted.</summary>
internal static class Read
{
    public static int Whole(string word) => int.TryParse(word, out int value) ? value : throw NotA("whole number", word);

    public static float Number(string word) =>
        float.TryParse(word, NumberStyles.Float, null, out float value) && float.IsFinite(value)
            ? value
            : throw NotA("number", word);

    public static float Seconds(string word) => Number(word) is >= 0 and var seconds ? seconds : throw NotA("length of time", word);

    /// <summary>A key by its name in any case; a digit stands for its key.</summary>
    public static Key Key(string word)
    {
        string name = word is [>= '0' and <= '9'] ? $"Digit{word}" : word;
        return name.All(char.IsAsciiLetterOrDigit) && name is [> '9', ..] && Enum.TryParse(name, ignoreCase: true, out Key key)
            ? key
            : throw new PlaytestFailure($"There is no key {word}. There are: {string.Join(' ', Enum.GetNames<Key>())}.");
    }

    public static DateTime Time(string word) =>
        DateTime.TryParse(word, out var time) ? time : throw NotA("time such as 2027-03-21T10:00:00", word);

    /// <summary>The program's own rule, so that a tour can show whatever size a player can ask for, and no other.</summary>
    public static (int Width, int Height) Size(string word)
    {
        try
        {
            return CommandLine.ReadSize(word);
        }
        catch (FormatException refusal)
        {
            throw new PlaytestFailure(refusal.Message);
        }
    }

    /// <summary><c>5</c> is an int, <c>5.0</c> a float and <c>"5"</c> a text.</summary>
    public static object StoredValue(string word)
    {
        if (IsQuoted(word))
            return Text(word);
        if (int.TryParse(word, out int whole))
            return whole;
        return float.TryParse(word, NumberStyles.Float, null, out float number) ? number : throw NotA("number or a \"text\"", word);
    }

    /// <summary>The word without its quotes, if it has any.</summary>
    public static string Text(string word) => IsQuoted(word) ? word[1..^1].Replace("\\\"", "\"") : word;

    public static bool IsQuoted(string word) => word is ['"', .., '"'];

    private static PlaytestFailure NotA(string kind, string word) => new($"{word} is not a {kind}.");
}
