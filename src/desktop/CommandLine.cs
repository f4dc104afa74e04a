/*
 * Turns the program's arguments into EngineOptions and holds the usage text and the window's size
 * limits. Parse starts from defaults and changes one setting per option, taking that option's
 * value from the same queue. Bad input becomes a FormatException, whose message Program prints
 * with a hint at --help. Program answers --help itself before it calls Parse, which would reject
 * it as unknown.
 */
namespace Kavrin.Desktop;

/// <summary>The program's options.</summary>
public static class CommandLine
{
    public const string Usage = """
        Usage: Kavrin [options]
          --data DIR   where the save file, settings.json and the log live (default: Kavrin in your application data)
          --size WxH   the window's size (default: 1280x720)
          --seed N     seeds every random draw
          --dev        turns on development keys and aids
          --help       shows this
        """;

    public const int SmallestWidth = 320;
    public const int SmallestHeight = 180;

    private const int LargestSide = 8192;

    /// <exception cref="FormatException">The message says which option is bad.</exception>
    public static EngineOptions Parse(IEnumerable<string> arguments)
    {
        var options = new EngineOptions { DataFolder = DefaultDataFolder() };
        var rest = new Queue<string>(arguments);
        while (rest.TryDequeue(out string? option))
        {
            // Each option builds on the options so far, so a repeated one overrides: --seed 1
            // --seed 2 leaves 2.
            options = option switch
            {
                "--data" => options with { DataFolder = Path.GetFullPath(ValueOf(option)) },
                "--size" => options with { ScreenSize = ReadSize(ValueOf(option)) },
                "--seed" => options with { Seed = ReadSeed(ValueOf(option)) },
                "--dev" => options with { Dev = true },
                _ => throw new FormatException($"There is no option {option}."),
            };
        }

        return options;

        // Takes the value off the queue, so the loop never reads it as an option. A value that
        // starts with -- counts as missing, while --seed -5 works, having a single dash.
        string ValueOf(string option) => rest.TryDequeue(out string? value) && value != "" && !value.StartsWith("--")
            ? value
            : throw new FormatException($"{option} needs a value.");
    }

    /// <summary>
    /// DoNotVerify gives the path even where the folder does not exist yet; without it the path
    /// would come back empty and leave a relative Kavrin.
    /// </summary>
    private static string DefaultDataFolder() => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Kavrin");

    private static int ReadSeed(string text) =>
        int.TryParse(text, out int seed) ? seed : throw new FormatException($"--seed needs a whole number, not {text}.");

    /// <summary>A window's size as <c>WxH</c>, within what the interface can lay out and a window can have.</summary>
    /// <exception cref="FormatException">The message gives the sizes allowed.</exception>
    public static (int Width, int Height) ReadSize(string text)
    {
        // 1280x720 splits into two numbers; 1280x fails on its empty half and 1x2x3 on its third
        // part.
        if (text.Split('x') is [var across, var up]
            && int.TryParse(across, out int width) && width is >= SmallestWidth and <= LargestSide
            && int.TryParse(up, out int height) && height is >= SmallestHeight and <= LargestSide)
        {
            return (width, height);
        }

        throw new FormatException(
            $"--size needs WxH from {SmallestWidth}x{SmallestHeight} to {LargestSide}x{LargestSide}, not {text}.");
    }
}
