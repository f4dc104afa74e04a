/*
 * Opens a standard dialog by its enum name; case must match, and an unknown name fails the script.
 */
using Kavrin.Game.Foundation;

namespace Kavrin.Playtest;

internal static partial class Commands
{
    private static void ShowDialog(Playthrough game, ScriptLine line)
    {
        if (!Enum.TryParse(line[0], out SubDialogTypes type))
            throw new PlaytestFailure($"There is no dialog {line[0]}.");

        SubDialogSystem.Instance.ShowSubDialog(type);
    }
}
