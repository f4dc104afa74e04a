namespace Kavrin.Game.Garage;

public sealed class CoinSystem
{
    public static CoinSystem Instance { get; } = new();

    public void SetStateCoinBoard(bool show) { }

    public CoinStore MyCoinStore { get; } = new();

    public void ShowGamePlayCoin() { }

    public void ShowStore(CoinStore.CoinStoreState page) { }
}

public sealed class CoinStore
{
    public enum CoinStoreState { ShopCoin, FreeCoin }

    public bool IsAvailbleFreeCoin => true;

    public static bool IsAvailbleFreeCoin() => true;
}
