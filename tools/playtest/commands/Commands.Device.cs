/*
 * Sets up the world around the game, before boot or while it runs. Seed, time, settings and dev
 * replace BootOptions with an altered copy, so lines of different kinds add up. The rest act
 * directly on the playthrough, the device host, the clock or the input.
 */
namespace Kavrin.Playtest;

// What the game finds around it: its data, its settings, the clock and the window.
internal static partial class Commands
{
    private static void Pref(Playthrough game, ScriptLine line) => game.Store(line[0], Read.StoredValue(line.AsWritten(1)));

    private static void Setting(Playthrough game, ScriptLine line) =>
        game.BootOptions = game.BootOptions with { Settings = game.BootOptions.Settings.SetItem(line[0], line[1]) };

    private static void Seed(Playthrough game, ScriptLine line) =>
        game.BootOptions = game.BootOptions with { Seed = Read.Whole(line[0]) };

    private static void Now(Playthrough game, ScriptLine line) =>
        game.BootOptions = game.BootOptions with { StartTime = Read.Time(line[0]) };

    private static void Dev(Playthrough game, ScriptLine line) => game.BootOptions = game.BootOptions with { Dev = true };

    private static void Clipboard(Playthrough game, ScriptLine line) => game.DeviceHost.Clipboard = line.TextFrom(0);

    private static void MoveClock(Playthrough game, ScriptLine line)
    {
        // A dot picks the parser: `1.5` keeps its fraction, while `90` is read as a whole number.
        var shift = TimeSpan.FromSeconds(line[0].Contains('.') ? (double)Read.Number(line[0]) : Read.Whole(line[0]));
        // Before boot the shift is added to StartTime, so a `now` line must come first, or it
        // would overwrite the sum.
        if (game.IsBooted)
            Clock.Move(shift);
        else
            game.BootOptions = game.BootOptions with { StartTime = game.BootOptions.StartTime + shift };
    }

    private static void Focus(Playthrough game, ScriptLine line)
    {
        if (line[0] is not ("on" or "off"))
            throw new PlaytestFailure("Write `focus on` or `focus off`.");

        // Held input is let go before the focus changes, and the step below runs one frame in the
        // new state.
        if (line[0] == "off")
            Input.ReleaseAll();
        Device.SetFocus(line[0] == "on");
        game.Step();
    }
}
