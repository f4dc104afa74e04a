namespace Kavrin.Game.Look;

/// <summary>
/// Some bars of melody, written a word to a pulse with "|" between bars. A digit is a degree of the mode, raised an octave by
/// "'" and lowered by ","; "-" holds the note before and "." rests. Several signs in one word share its pulse.
/// </summary>
internal sealed class Phrase
{
    /// <param name="roots">The degree on which the accompaniment stands, a digit to a bar.</param>
    public Phrase(string roots, string melody)
    {
        Roots = [.. roots.Select(digit => digit - '1')];
        string[][] bars = [.. melody.Split('|').Select(bar => bar.Split(' ', StringSplitOptions.RemoveEmptyEntries))];
        PulsesPerBar = bars[0].Length;
        if (bars.Length != Roots.Length || bars.Any(bar => bar.Length != PulsesPerBar))
            throw new FormatException($"The bars of \"{melody}\" are uneven or do not match their roots.");

        int pulse = 0;
        foreach (string word in bars.SelectMany(bar => bar))
            ReadWord(word, pulse++);
    }

    public int[] Roots { get; }

    public int PulsesPerBar { get; }

    public int Pulses => Roots.Length * PulsesPerBar;

    public List<Note> Notes { get; } = [];

    private void ReadWord(string word, float at)
    {
        float share = 1f / word.Count(sign => sign is not ('\'' or ','));
        foreach (char sign in word)
        {
            if (sign is '\'' or ',')
            {
                Notes[^1] = Notes[^1] with { Step = Notes[^1].Step + (sign == ',' ? -Mode.Degrees : Mode.Degrees) };
                continue;
            }

            if (sign == '-')
                Notes[^1] = Notes[^1] with { Pulses = Notes[^1].Pulses + share };
            else if (sign != '.')
                Notes.Add(new Note(sign - '1', at, share));
            at += share;
        }
    }

    /// <summary>Times are in pulses.</summary>
    public readonly record struct Note(int Step, float At, float Pulses);
}
