/*
 * Takes requests for the coin boards and the store through one shared instance and returns without
 * acting on them, while CoinStore names the store's pages and reports free coins as available.
 */
namespace Kavrin.Game.Garage;

public sealed class CoinSystem
{
    public static CoinSystem Instance { get; } = new();

    public void SetStateCoinBoard(bool show) { }

    public void ShowGamePlayCoin() { }

    public void ShowStore(CoinStore.CoinStoreState page) { }
}

public sealed class CoinStore
{
    public enum CoinStoreState { ShopCoin, FreeCoin }

    public static bool IsAvailbleFreeCoin() => true;
}
