/*
 * Holds the script language as a table and runs one line of it at a time. Run finds the row by its
 * name, checks the number of arguments and the moment, boots the game if the command needs it
 * running, and calls the row's method. The usage text of a row is more than help: the command's
 * name and its allowed argument counts are both worked out from it. The methods themselves are
 * spread over the other parts of this class, and report a failed step by throwing PlaytestFailure.
 */
namespace Kavrin.Playtest;

/// <summary>The script language. A new command is one row of <see cref="Table"/> and, unless it fits there, one method.</summary>
internal static partial class Commands
{
    /// <summary>
    /// Help lists the rows in this order, and Run takes the first row with a matching name, so each
    /// name must be unique. A row that gives no When needs a running game.
    /// </summary>
    private static readonly Command[] Table =
    [
        new("pref KEY VALUE", "stores a value, as a rule before boot: 5 is an int, 5.0 a float, \"5\" a text", Pref, When.Either),
        new("setting KEY VALUE", "overrides a setting", Setting, When.BeforeBoot),
        new("seed N", "seeds every random draw", Seed, When.BeforeBoot),
        new("now TIME", "sets the device's clock", Now, When.BeforeBoot),
        new("dev", "turns on development keys and aids", Dev, When.BeforeBoot),
        new("scene NAME", "boots straight into that scene", (game, line) => game.FirstScene = line[0], When.BeforeBoot),

        new("include FILE", "plays another script: one beside this one, or one of the tours' shared/ openings", Include, When.Either),

        new("wait S", "runs S seconds", (game, line) => game.Run(Read.Seconds(line[0]))),
        new("until NAME [S]", "runs until that control, scene or node is there; fails after S (30) seconds", Until),
        new("gone NAME [S]", "runs until it is no longer in sight; fails after S (30) seconds", Gone),
        new("clock +S", "moves the device's clock by S seconds", MoveClock, When.Either),
        new("restart", "kills the game; it boots again on the same data", (game, _) => game.Kill()),
        new("focus on|off", "the player returns to the window or leaves it", Focus),
        new("clipboard TEXT...", "puts a text on the clipboard", Clipboard, When.Either),

        new("tap NAME", "waits up to 5 s for a control, scrolls to it if need be, and taps it", Tap),
        new("tap? NAME [S]", "taps it only if it is there within S (0) seconds", TapIfThere),
        new("hold NAME", "puts a pointer down on it; several can be held", (game, line) => game.Hand.Hold(line[0])),
        new("move NAME DX DY", "slides the pointer that holds it", (game, line) => game.Hand.Move(line[0], Shift(line))),
        new("release NAME", "lifts the pointer that holds it", (game, line) => game.Hand.Release(line[0])),
        new("drag NAME DX DY", "presses it, slides and lets go", Drag),
        new("drag-to NAME TARGET", "presses it, slides onto the target, which may be any node in the world, and lets go", DragTo),
        new("turn NAME DEGREES", "presses beside it, circles it clockwise (or back, if negative) and lets go", Turn),
        new("key K", "presses and releases a key", (game, line) => PressKey(game, Read.Key(line[0]))),
        new("keydown K", "presses a key", (game, line) => SetKey(game, Read.Key(line[0]), isDown: true)),
        new("keyup K", "releases a key", (game, line) => SetKey(game, Read.Key(line[0]), isDown: false)),
        new("type TEXT...", "types into the field that has the focus", TypeText),
        new("monkey N", "N random taps, drags and keys; never quits; fails if trapped; prints where it has been",
            (game, line) => new Monkey(game).Play(Read.Whole(line[0]))),

        new("bot S", "a competent driver plays the drive for S seconds by the keys, and prints a tally", PlayBot),
        new("bot-until NAME [S]", "the bot drives until that node is there; fails after S (180) seconds", PlayBotUntil),
        new("soak S", "like bot; fails at a gap in the street, a dry pool, a stuck taxi or a drive with no fare", Soak),
        new("to-crossroad M", "the bot drives until a stop line is M metres ahead", Approach),
        new("to-alley M", "the bot drives until the car parked in an alley is M metres ahead", ApproachAlley),
        new("lane N", "steers to that lane by the keys; 0 is the leftmost", SteerTo),
        new("pull-over", "steers by the keys into the lane where a passenger wants to get out", PullOver),
        new("roll-up M", "runs, touching no key, until the next thing on the road is M metres ahead", RollUpTo),
        new("empty-street", "under dev: clears the road, and nothing more comes", EmptyStreet),
        new("place KIND M [LANE]", "under dev: puts a car, passenger, ramp or other road object M metres ahead", Place),
        new("light COLOUR", "under dev: the next traffic light turns green, yellow or red", SwitchLight),

        new("draw-level M", "parking game: runs until the taxi is M metres past the car ahead of the gap", DrawLevel),

        new("visit POINT", "in the story: walks to that point and taps it", (game, line) => new StoryPlayer(game).Visit(line[0])),
        new("read", "waits for a conversation and taps through it", (game, _) => new StoryPlayer(game).Read()),
        new("hear N", "hears N lines of a conversation to their end", (game, line) => new StoryPlayer(game).Hear(Read.Whole(line[0]))),
        new("play-to CHECKPOINT", "plays the story, drives apart, until it is current",
            (game, line) => new StoryPlayer(game).PlayTo(line[0])),
        new("save-up", "collects from the errand boy until the episode can be paid for", (game, _) => new StoryPlayer(game).SaveUp()),

        new("dialog TYPE", "opens a standard dialog, to look at it", ShowDialog),
        new("friend-dials NAME", "a new player of that name dials the game number of this one", FriendDials),

        new("expect KEY OP VALUE", "compares a stored value by == != < <= > >= or contains; a missing one is 0 or \"\"", Expect),
        new("expect-text NAME TEXT...", "waits up to 5 s for the labels in NAME to say those words (reading order)", ExpectText),
        new("controls", "prints what can be touched: name, lower left corner and size in pixels, text", PrintControls),
        new("state", "prints the game's state as one line of JSON", PrintState),
        new("shot NAME", "with --window, saves NAME.png", (game, line) => game.SaveShot(line[0])),
        new("frames S", "with --window, draws every frame for S seconds and prints what they cost", PrintFrameTimes),
        new("record NAME S", "runs S seconds and saves the mix as NAME.wav", Record),
    ];

    /// <summary>
    /// Running boots the game first if need be, BeforeBoot is refused once the game is up, and
    /// Either leaves things as they are, which suits commands that work on both sides of the boot.
    /// </summary>
    private enum When { Running, BeforeBoot, Either }

    /// <summary>
    /// Built from the table whenever it is read, so a new row shows up here by itself.
    /// </summary>
    public static string Help => $"""
        Commands, one a line (# starts a comment):
        {string.Join('\n', Table.Select(row => row.HelpLine))}

        NAME is a node's name, or window/name to tell namesakes apart. A pointer can also go to a node with a box in the world,
        or to a point X,Y. Points and DX DY are in canvas units (1280 x 720), from the centre, with y up.
        """;

    public static void Run(Playthrough game, ScriptLine line)
    {
        // Names are compared exactly, case included: `tap` and `tap?` are two commands, and `Tap`
        // is none.
        var command = Array.Find(Table, row => row.Name == line.Command)
            ?? throw new PlaytestFailure($"No such command. There are: {string.Join(", ", Table.Select(row => row.Name))}.");
        // The count is checked before the boot below, so a miswritten line fails without starting
        // the game.
        if (!command.Takes(line.ArgumentCount))
            throw new PlaytestFailure($"Write it as: {command.Usage}");
        // Boot options are read when the game starts, so a change to them after that would pass
        // unnoticed; failing tells the writer where the line belongs.
        if (command.When == When.BeforeBoot && game.IsBooted)
            throw new PlaytestFailure("This goes at the top of the script or straight after `restart`.");

        // This is asked for before every Running command, not just the first, so a script needs no
        // boot command and the first such line after `restart` brings the game up again.
        if (command.When == When.Running)
            game.Boot();
        command.Act(game, line);
    }

    /// <param name="Usage">An argument in [brackets] is optional, and one with ... takes the rest of the line.</param>
    private sealed record Command(string Usage, string Meaning, Action<Playthrough, ScriptLine> Act, When When = When.Running)
    {
        /// <summary>
        /// The first word of the usage: `until NAME [S]` gives `until`. Changing that word in a row
        /// therefore renames the command for scripts too.
        /// </summary>
        public string Name { get; } = Usage.Split(' ')[0];

        /// <summary>
        /// The usage is padded to 26 columns so that the meanings line up; a longer one is not cut,
        /// but pushes its meaning to the right.
        /// </summary>
        public string HelpLine => $"  {Usage,-26}{(When == When.BeforeBoot ? "before boot: " : "")}{Meaning}";

        /// <summary>
        /// Only the count is judged here; whether an argument is a number, a key or a known name is
        /// left to the command's own method.
        /// </summary>
        public bool Takes(int argumentCount)
        {
            // The words of the usage after the name, one for each argument, so a row must not put
            // a space inside the name of an argument.
            string[] arguments = Usage.Split(' ')[1..];
            // Words without a bracket are required, and a usage ending in dots has no upper limit.
            // `until NAME [S]` takes 1 or 2 arguments, `read` takes none, and `expect-text NAME
            // TEXT...` takes 2 or more.
            return argumentCount >= arguments.Count(argument => !argument.StartsWith('['))
                && (argumentCount <= arguments.Length || Usage.EndsWith("..."));
        }
    }
}
