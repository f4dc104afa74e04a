/*
 * Tells SystemHUD whether the second-chance page's node should be active.
 */
namespace Kavrin.Game.Driving;

public enum RepechageHUDState
{
    Hide,
    Show,
}
