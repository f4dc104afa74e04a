using System.Text.Json.Nodes;

namespace Kavrin.Game;

/// <summary>What a host may print about the running game, besides its scene.</summary>
public static class StateReport
{
    public static void Fill(JsonObject state)
    {
        state["coins"] = MainManager.Existing?.Coin;
    }
}
