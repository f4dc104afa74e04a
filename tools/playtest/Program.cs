/*
 * Reads the options, then runs a benchmark or plays a script, and reports the outcome as the exit
 * code. Results go to standard output and failures to standard error, so a caller can read a
 * benchmark's JSON undisturbed.
 */
namespace Kavrin.Playtest;

internal static class Program
{
    private const int Held = 0;
    private const int Failed = 1;
    private const int BadUsage = 2;

    private static int Main(string[] arguments)
    {
        // Looked for before parsing, so help appears even beside arguments that Parse would
        // refuse.
        if (arguments.Contains("--help"))
        {
            Console.WriteLine($"{PlaytestOptions.Usage}\n\n{Commands.Help}");
            return Held;
        }

        PlaytestOptions options;
        try
        {
            options = PlaytestOptions.Parse(arguments);
        }
        catch (PlaytestFailure failure)
        {
            Console.Error.WriteLine($"{failure.Message} (--help lists the options)");
            return BadUsage;
        }

        // The bench words win over files of the same name; such a script can be given as ./bench.
        return options.Script switch
        {
            "bench" => RunBenchmark(() => Benchmark.Run(options)),
            "bench-boot" => RunBenchmark(() => Benchmark.RunBoot(options)),
            "bench-loads" => RunBenchmark(() => Benchmark.RunLoads(options)),
            _ => PlayScript(options),
        };
    }

    /// <summary>
    /// The measuring runs inside the try, so a failed one prints no result line.
    /// </summary>
    private static int RunBenchmark(Func<string> measure)
    {
        try
        {
            Console.WriteLine(measure());
            return Held;
        }
        catch (PlaytestFailure failure)
        {
            Console.Error.WriteLine($"bench: {failure.Message}");
            return Failed;
        }
    }

    private static int PlayScript(PlaytestOptions options)
    {
        try
        {
            using var script = options.Script == "-" ? Console.In : File.OpenText(options.Script);
            using var game = new Playthrough(options, Console.Out);
            game.Play(ScriptLine.ReadAll(script));
            // Does nothing if the game is running. Otherwise it boots, so a script that only
            // stored values still has them tried in one frame.
            game.Boot();
            return Held;
        }
        catch (Exception exception) when (exception is PlaytestFailure or IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"{options.Script}: {exception.Message}");
            return Failed;
        }
    }
}
