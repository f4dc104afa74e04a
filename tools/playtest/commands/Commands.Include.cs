/*
 * Plays another script in the middle of this one, looking first in the running script's folder,
 * then in the tours folder beside the program.
 */
namespace Kavrin.Playtest;

internal static partial class Commands
{
    private static void Include(Playthrough game, ScriptLine line)
    {
        string[] folders = [game.ScriptFolder, Path.Combine(AppContext.BaseDirectory, "tours")];
        string path = folders.Select(folder => Path.Combine(folder, line[0])).FirstOrDefault(File.Exists)
            ?? throw new PlaytestFailure("There is no such script.");
        using var script = File.OpenText(path);
        game.Play(ScriptLine.ReadAll(script));
    }
}
