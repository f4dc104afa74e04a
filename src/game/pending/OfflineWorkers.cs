/*
 * MenuCheck returns at once and keeps nothing on the shared instance.
 */
namespace Kavrin.Game.Rewards;

public sealed class OfflineWorkers
{
    public static OfflineWorkers Instance { get; } = new();

    public void MenuCheck() { }
}
