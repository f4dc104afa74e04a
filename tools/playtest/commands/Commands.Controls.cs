/*
 * Script commands that wait for named controls, touch them and check their text. Sight answers
 * what is visible, Hand carries out the touches, and RunUntil keeps the game going until a
 * condition holds or the time is up. Waits that run out throw a PlaytestFailure with a summary of
 * what is in sight, except in TapIfThere, which carries on.
 */
using System.Text.RegularExpressions;
using Kavrin.Game.Foundation;

namespace Kavrin.Playtest;

// Looking for controls and touching them. Distances are canvas units, x to the right and y up.
internal static partial class Commands
{
    private const float UntilSeconds = 30;

    private static void Until(Playthrough game, ScriptLine line)
    {
        float seconds = line.SecondsOr(1, UntilSeconds);
        if (!game.RunUntil(() => Sight.IsThere(line[0]), seconds))
            throw new PlaytestFailure($"{line[0]} is not there after {seconds} s. {Sight.Summary}");

        game.Hand.Settle(line[0]);
    }

    private static void Gone(Playthrough game, ScriptLine line)
    {
        float seconds = line.SecondsOr(1, UntilSeconds);
        if (!game.RunUntil(() => Sight.IsGone(line[0]), seconds))
            throw new PlaytestFailure($"{line[0]} is still there after {seconds} s. {Sight.Summary}");
    }

    private static void Tap(Playthrough game, ScriptLine line) => game.Hand.Tap(game.Hand.Reach(line[0]));

    private static void TapIfThere(Playthrough game, ScriptLine line)
    {
        // The result is ignored on purpose: Settle below decides whether there is a point to tap.
        // Without a second argument the wait is 0 seconds.
        game.RunUntil(() => Sight.PointOf(line[0]) != null, line.SecondsOr(1, 0));
        if (game.Hand.Settle(line[0]) is { } point)
            game.Hand.Tap(point);
    }

    private static void Drag(Playthrough game, ScriptLine line)
    {
        var from = game.Hand.Reach(line[0]);
        game.Hand.Drag(from, from + Shift(line));
    }

    private static void DragTo(Playthrough game, ScriptLine line)
    {
        var from = game.Hand.Reach(line[0]);
        var to = Sight.PlaceOf(line[1]) ?? throw new PlaytestFailure($"{line[1]} is not in sight. {Sight.Summary}");
        game.Hand.Drag(from, to);
    }

    private static void Turn(Playthrough game, ScriptLine line) => game.Hand.Circle(game.Hand.Reach(line[0]), Read.Number(line[1]));

    /// <summary>
    /// Scripts give canvas units, and the scale turns them into the units of the hand's points.
    /// </summary>
    private static Vector2 Shift(ScriptLine line) => new Vector2(Read.Number(line[1]), Read.Number(line[2])) * Canvas.Scale;

    private static void ExpectText(Playthrough game, ScriptLine line)
    {
        string wanted = ReadingOrder.Of(Persian.Fa(line.TextFrom(1)));
        // Matches whole words and whole numbers: "50" is found in "50 coins" and "50.", but not in
        // "150", "1,50" or "50.5". In .NET \d covers Persian digits too, and escaping keeps
        // punctuation in the wanted text literal.
        var asWholeWords = new Regex($@"(?<!\w|\d[,.]){Regex.Escape(wanted)}(?!\w|[,.]\d)");
        if (game.RunUntil(() => asWholeWords.IsMatch(Sight.TextOf(line[0])), Hand.PatienceSeconds))
            return;

        throw new PlaytestFailure(Sight.IsGone(line[0])
            ? $"{line[0]} is not shown. {Sight.Summary}"
            : $"It says \"{Sight.TextOf(line[0])}\".");
    }

    private static void PrintControls(Playthrough game, ScriptLine line)
    {
        foreach (var touchable in Interface.Touchables())
        {
            var (corner, size) = (touchable.ScreenArea.Min, touchable.ScreenArea.Size);
            // Put in the same reading order that ExpectText compares against.
            string text = ReadingOrder.Of(touchable.Text);
            game.Output.WriteLine($"{touchable.Name} {corner.X:0},{corner.Y:0} {size.X:0}x{size.Y:0} \"{text}\"");
        }
    }
}
