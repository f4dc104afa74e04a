namespace Kavrin.Playtest;

/// <summary>The script language. A new command is one row of <see cref="Table"/> and, unless it fits there, one method.</summary>
internal static partial class Commands
{
    private static readonly Command[] Table =
    [
        new("seed N", "seeds every random draw", Seed, When.BeforeBoot),
        new("now TIME", "sets the device's clock", Now, When.BeforeBoot),
        new("dev", "turns on development keys and aids", Dev, When.BeforeBoot),
        new("scene NAME", "boots straight into that scene", (game, line) => game.FirstScene = line[0], When.BeforeBoot),
        new("wait S", "runs S seconds", (game, line) => game.Run(Read.Seconds(line[0]))),
        new("shot NAME", "with --window, saves NAME.png", (game, line) => game.SaveShot(line[0])),
    ];

    private enum When { Running, BeforeBoot }

    public static string Help => "Commands, one a line (# starts a comment):\n" + string.Join('\n', Table.Select(row => row.HelpLine));

    public static void Run(Playthrough game, ScriptLine line)
    {
        var command = Array.Find(Table, row => row.Name == line.Command)
            ?? throw new PlaytestFailure($"There is no such command. There are: {string.Join(", ", Table.Select(row => row.Name))}.");
        if (!command.Takes(line.ArgumentCount))
            throw new PlaytestFailure($"Write it as: {command.Usage}");
        if (command.When == When.BeforeBoot && game.IsBooted)
            throw new PlaytestFailure("This goes at the top of the script or straight after `restart`.");

        if (command.When == When.Running)
            game.Boot();
        command.Act(game, line);
    }

    private static void Seed(Playthrough game, ScriptLine line) => game.BootOptions = game.BootOptions with { Seed = Read.Whole(line[0]) };

    private static void Now(Playthrough game, ScriptLine line) => game.BootOptions = game.BootOptions with { StartTime = Read.Time(line[0]) };

    private static void Dev(Playthrough game, ScriptLine line) => game.BootOptions = game.BootOptions with { Dev = true };

    /// <param name="Usage">The name and the arguments: one in [brackets] is optional, and one with ... takes the rest of the line.</param>
    private sealed record Command(string Usage, string Meaning, Action<Playthrough, ScriptLine> Act, When When = When.Running)
    {
        public string Name { get; } = Usage.Split(' ')[0];

        public string HelpLine => $"  {Usage,-26}{(When == When.BeforeBoot ? "before boot: " : "")}{Meaning}";

        public bool Takes(int argumentCount)
        {
            string[] arguments = Usage.Split(' ')[1..];
            return argumentCount >= arguments.Count(argument => !argument.StartsWith('['))
                && (argumentCount <= arguments.Length || Usage.EndsWith("..."));
        }
    }
}
