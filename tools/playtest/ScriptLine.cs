using System.Text.RegularExpressions;

namespace Kavrin.Playtest;

/// <summary>
/// One command of a script: words apart by spaces, where "double quotes" hold one together and # starts a comment.
/// </summary>
public sealed partial class ScriptLine
{
    private readonly string[] _words;

    private ScriptLine(int number, string[] words)
    {
        Number = number;
        _words = words;
    }

    public int Number { get; }

    public string Command => _words[0];

    public int ArgumentCount => _words.Length - 1;

    /// <summary>An argument, without its quotes.</summary>
    public string this[int index] => Read.Text(AsWritten(index));

    /// <summary>Reads lazily, so that a script on standard input is played as it is typed.</summary>
    public static IEnumerable<ScriptLine> ReadAll(TextReader script)
    {
        for (int number = 1; script.ReadLine() is { } text; number++)
        {
            string[] words = [.. Word().Matches(text).Select(match => match.Value).TakeWhile(word => !word.StartsWith('#'))];
            if (words.Length > 0)
                yield return new ScriptLine(number, words);
        }
    }

    public string AsWritten(int index) => _words[index + 1];

    /// <summary>The arguments from that one on, as one text.</summary>
    public string TextFrom(int index) => string.Join(' ', _words.Skip(index + 1).Select(Read.Text));

    public float SecondsOr(int index, float defaultSeconds) => index < ArgumentCount ? Read.Seconds(this[index]) : defaultSeconds;

    public override string ToString() => string.Join(' ', _words);

    [GeneratedRegex("""
        "(\\"|[^"])*"|\S+
        """)]
    private static partial Regex Word();
}
