/*
 * Tells SystemHUD whether the result panel's node should be active.
 */
namespace Kavrin.Game.Driving;

public enum GameOverHUDState
{
    Hide,
    Show,
}
