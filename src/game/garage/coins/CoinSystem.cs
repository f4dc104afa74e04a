namespace Kavrin.Game.Garage;

/// <summary>Owns the two coin counters and the coin store for the whole run.</summary>
public sealed class CoinSystem : Singleton<CoinSystem>
{
    private const float GamePlayShowSeconds = 5;

    private Routine? _hideGamePlayCoin;
    private float _timeScale = 1;

    /// <summary>The counter over the menus and the store.</summary>
    public required CoinBoard MyCoinBoard { get; init; }

    /// <summary>The counter of a drive.</summary>
    public required CoinBoard MyCoinGamePlay { get; init; }

    public required CoinStore MyCoinStore { get; init; }

    /// <summary>Whether the scene in use wants the counter shown.</summary>
    public bool CanShowCoinBoard { get; private set; }

    /// <summary>Whether the open coin store has stopped the game.</summary>
    public bool PauseGame { get; private set; }

    public void SetStateCoinBoard(bool show)
    {
        CanShowCoinBoard = show;
        if (show)
            MyCoinBoard.ShowCoinBoard();
        else
            HideStore();
    }

    public void ShowStore()
    {
        MyCoinBoard.ShowCoinBoard();
        MyCoinStore.Open();
    }

    /// <summary>The story's way in. The window is centred wherever it is opened from.</summary>
    public void ShowStoreCoin() => ShowStore();

    public void ShowStoreCoinWithPause()
    {
        // A second call must not take the stopped clock for the speed to go back to.
        if (!PauseGame)
            _timeScale = Time.Scale;
        PauseGame = true;
        Time.Scale = 0;
        ShowStoreCoin();
    }

    public void HideStore()
    {
        if (PauseGame)
        {
            PauseGame = false;
            Time.Scale = _timeScale;
        }

        MyCoinStore.Close();
        if (!CanShowCoinBoard)
            MyCoinBoard.HideCoinBoard();
    }

    /// <summary>Shows the drive's counter until a few seconds after the last call.</summary>
    public void ShowGamePlayCoin()
    {
        MyCoinGamePlay.ShowCoinBoard();
        _hideGamePlayCoin?.Stop();
        _hideGamePlayCoin = StartRoutine(HideGamePlayCoinLater());
    }

    private IEnumerable<Wait> HideGamePlayCoinLater()
    {
        yield return Wait.UnscaledSeconds(GamePlayShowSeconds);
        MyCoinGamePlay.HideCoinBoard();
    }
}
