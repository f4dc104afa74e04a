/*
 * Takes the news of a played market game and keeps no record of it.
 */
namespace Kavrin.Game.Orv;

public sealed class MainManager2
{
    public static MainManager2 Instance { get; } = new();

    public void OnPlayedMarketGame() { }
}
