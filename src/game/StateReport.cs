/*
 * Fills a host's JSON object with the coin count and, only while a drive exists, its rounded
 * distance and speed, lane and states.
 */
using System.Text.Json.Nodes;

namespace Kavrin.Game;

/// <summary>What a host may print about the running game, besides its scene.</summary>
public static class StateReport
{
    public static void Fill(JsonObject state)
    {
        // With no main manager the key is still written, with null as its value.
        state["coins"] = MainManager.Existing?.Coin;
        if (CoreManager.Existing is not { } drive)
            return;

        state["distance"] = Math.Round(drive.MyCarController.TotalDistance, 1);
        state["speed"] = Math.Round(drive.MyCarController.Speed, 1);
        state["lane"] = drive.MyEnvironmentManager.MyLineManager.CurrentLine;
        state["game"] = drive.CurrentGameState.ToString();
        state["taxi"] = drive.MyCarController.CurrentCarState.ToString();
    }
}
