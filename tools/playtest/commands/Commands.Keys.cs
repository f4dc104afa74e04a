/*
 * Feeds keys and text to the game, stepping a frame after each change so that a press and its
 * release never fall within the same frame.
 */
namespace Kavrin.Playtest;

internal static partial class Commands
{
    private static void PressKey(Playthrough game, Key key)
    {
        SetKey(game, key, isDown: true);
        SetKey(game, key, isDown: false);
    }

    private static void SetKey(Playthrough game, Key key, bool isDown)
    {
        Input.SetKey(key, isDown);
        game.Step();
    }

    private static void TypeText(Playthrough game, ScriptLine line)
    {
        foreach (var character in line.TextFrom(0).EnumerateRunes())
        {
            Input.Type(character.ToString());
            game.Step();
        }
    }
}
