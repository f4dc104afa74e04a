/*
 * Existing reads as null although Instance holds an object, so code that asks Existing finds no
 * story gameplay.
 */
namespace Kavrin.Game.Orv;

public sealed class Story_GamePlay
{
    public static Story_GamePlay Instance { get; } = new();

    public static Story_GamePlay? Existing => null;

    public void FreezeCharacter() { }

    public void UnFreeze() { }

    public void UnPause() { }
}
