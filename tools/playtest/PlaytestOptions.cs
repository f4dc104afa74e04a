/*
 * Turns the command line into one immutable set of options, which Program uses to choose what to
 * run and Playthrough uses to boot the game. Parse starts from the defaults and replaces the
 * record with a changed copy for each argument, so a repeated option takes its last value. Input
 * it cannot accept ends in a PlaytestFailure.
 */
namespace Kavrin.Playtest;

/// <summary>The command line. The seed and the clock have fixed defaults, so that a script runs the same way every time.</summary>
public sealed record PlaytestOptions
{
    public const string Usage = """
        Usage: Kavrin.Playtest [options] SCRIPT      (SCRIPT may be - for standard input)
               Kavrin.Playtest [options] bench       (measures a bot drive in a window; prints one line of JSON)
               Kavrin.Playtest [options] bench-boot  (measures only the launch, in seconds, for repeated runs)
               Kavrin.Playtest [options] bench-loads (measures the scene loads, and a drive started soon after the menu)
          --window      open a window, so that `shot` saves pictures
          --data DIR    the data folder (default: a temporary one)
          --seed N      seeds every random draw (default: 1)
          --now TIME    the device's clock at boot (default: 2027-01-10T10:00:00)
          --size WxH    the screen's size (default: 1280x720)
          --shots DIR   where pictures and recordings go (default: shots)
          --real-time   with --window, as the program runs: sixty frames a second, work done ahead, and frames that do not wait
                        for work off the main thread; for timing pages with `frames`, since the game no longer repeats itself
        """;

    /// <summary>
    /// Either a path, - for standard input, or one of the bench words, which Program tells apart.
    /// </summary>
    public string Script { get; init; } = "";

    public bool Window { get; init; }

    /// <summary>
    /// When null, Playthrough makes a temporary folder and deletes it on disposal; a folder named
    /// here is kept.
    /// </summary>
    public string? DataFolder { get; init; }

    public int Seed { get; init; } = 1;

    public DateTime Now { get; init; } = new(2027, 1, 10, 10, 0, 0);

    public (int Width, int Height) Size { get; init; } = (1280, 720);

    public string ShotsFolder { get; init; } = "shots";

    /// <summary>
    /// Playthrough then turns lockstep off and sleeps out the rest of each frame's sixtieth of a
    /// second.
    /// </summary>
    public bool RealTime { get; init; }

    public static PlaytestOptions Parse(IEnumerable<string> arguments)
    {
        var options = new PlaytestOptions();
        var rest = new Queue<string>(arguments);
        while (rest.TryDequeue(out string? argument))
        {
            // The order of the cases matters. Known options come first, and the pattern for
            // unknown ones needs a second character, so a lone - falls through and becomes the
            // script.
            options = argument switch
            {
                "--window" => options with { Window = true },
                "--data" => options with { DataFolder = ValueOf(argument) },
                "--seed" => options with { Seed = Read.Whole(ValueOf(argument)) },
                "--now" => options with { Now = Read.Time(ValueOf(argument)) },
                "--size" => options with { Size = Read.Size(ValueOf(argument)) },
                "--shots" => options with { ShotsFolder = ValueOf(argument) },
                "--real-time" => options with { RealTime = true },
                ['-', _, ..] => throw new PlaytestFailure($"There is no option {argument}."),
                _ when options.Script == "" => options with { Script = argument },
                _ => throw new PlaytestFailure($"Only one script can be played, and {argument} is a second."),
            };
        }

        // Checked after the loop, so that --real-time may stand before --window.
        if (options.RealTime && !options.Window)
            throw new PlaytestFailure("--real-time needs --window.");
        return options.Script != "" ? options : throw new PlaytestFailure("Name a script, or - for standard input.");

        // Takes the next word from the queue the loop reads, so the loop does not meet it again. A
        // leading dash is no obstacle: --seed -5 gives the seed -5.
        string ValueOf(string option) =>
            rest.TryDequeue(out string? value) ? value : throw new PlaytestFailure($"{option} needs a value.");
    }
}
