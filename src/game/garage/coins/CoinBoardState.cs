/*
 * A CoinBoard starts as Hide, the zero value, until told otherwise.
 */
namespace Kavrin.Game.Garage;

public enum CoinBoardState
{
    Hide,
    Show,
}
