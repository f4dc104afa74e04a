/*
 * Reports zero for both score and coins and ignores horn clicks. The siren effect stays null until
 * a caller assigns one, so readers must check it.
 */
namespace Kavrin.Game.City;

public sealed class PoliceModeSystem : Component
{
    public int CurrentScore => 0;

    public float EachCarCoin => 0;

    public PoliceSirenLightEffect? sirenEffect { get; set; }

    public void OnHornClick() { }
}

public static class PoliceModeStandIn
{
    public static Node Build(out PoliceModeSystem it) => new Node("police", it = new PoliceModeSystem());
}
