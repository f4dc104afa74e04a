/*
 * Keeps the count of clean parks and turns it into score, coins and a record. MoveClick sets the
 * car off, and ParkMiniGame reports back through EndPark: a clean park counts and schedules the
 * next street, while a crash shows the game-over panel. From there Reload or GoMenu pays the
 * coins, and Reload also starts a new run.
 */
namespace Kavrin.Game.Minigames;

/// <summary>The parking game's run: one try after another until a crash. It is paid when the player replays or leaves.</summary>
public sealed class MiniGamePark : Singleton<MiniGamePark>
{
    public const float BlackSeconds = 1;

    private const float NextTrySeconds = 2.5f;

    private static readonly Vector3 OffStreet = new(900);

    public required ParkMiniGame CarMinigameSystem { get; init; }

    public required Node ScoreBoardObj { get; init; }

    public required Label ScoreBoard { get; init; }

    public required Label ScoreBoardGameover { get; init; }

    public required Label CoinText { get; init; }

    public required Label HighScoreText { get; init; }

    /// <summary>The mark of a new record.</summary>
    public required Node HighScoreObject { get; init; }

    public required Node MoveButton { get; init; }

    public required Node BlackScreen { get; init; }

    /// <summary>Score for each clean park.</summary>
    public required float Ratio { get; init; }

    /// <summary>Coins for each point of score.</summary>
    public required float EveryWinCoin { get; init; }

    /// <summary>Heard, but never seen.</summary>
    public Figure? MyDriver { get; private set; }

    public int WinCount { get; private set; }

    public int Score => Maths.Round(Ratio * WinCount);

    public void MoveClick()
    {
        MoveButton.Active = false;
        CarMinigameSystem.Play();
    }

    public void EndPark(bool crash)
    {
        if (crash)
        {
            DriverVoices.Instance.Play(DriverVoices.DriverDiloges.Minigame_ParkBad);
            // A contact can still come in the seconds after a clean park, when the next street is
            // already scheduled. Without this, that Refresh would close the game-over panel and
            // drive on.
            CancelDelay(Refresh);
            GameOver();
        }
        else
        {
            DriverVoices.Instance.Play(DriverVoices.DriverDiloges.Minigame_ParkGood);
            WinCount++;
            Delay(NextTrySeconds, Refresh);
        }

        ShowScore();
    }

    public void Reload()
    {
        // Must come before WinCount is cleared, because the payment is worked out from it.
        SetCoin();
        BlackScreen.Active = true;
        MoveButton.Active = false;
        WinCount = 0;
        Refresh();
        ShowScore();
        // The car already drives under the black screen, from the Refresh above.
        Delay(BlackSeconds, DestroyBlack);
    }

    public void GoMenu()
    {
        SetCoin();
        SceneLoader.Instance.Load(Scenes.Menu);
    }

    protected override void OnStart()
    {
        MyDriver = DataBase.Instance.CurrentDriver.DriverPrefab();
        Node.Add(MyDriver.Node.At(OffStreet));
        SceneLoader.Instance.IAmLoaded(Scenes.Minigame_Park);
        ScoreBoardObj.Active = true;
        ShowScore();
        DestroyBlack();
    }

    private void Refresh()
    {
        ScoreBoardObj.Active = true;
        // This also hides the game-over panel, through the car's change of state to Idle.
        CarMinigameSystem.Refresh();
    }

    private void DestroyBlack() => BlackScreen.Active = false;

    private void GameOver()
    {
        var record = MinigamesData.Instance.GetData(MinigameType.ParkDobl)!;
        // Saving comes first, so that the HighScore read next already includes this run.
        HighScoreObject.Active = record.SaveNewHighScore(Score);
        HighScoreText.SetNumber(record.HighScore);
        ScoreBoardObj.Active = false;
        CarMinigameSystem.GameOverPanel.Active = true;
    }

    private void ShowScore()
    {
        ScoreBoard.SetNumber(WinCount);
        ScoreBoardGameover.SetNumber(Score);
        CoinText.SetNumber(EveryWinCoin * Score, "0.##");
    }

    /// <summary>
    /// Pays whole coins: a score of 5 at 0.25 each comes to 1.25 and adds 1.
    /// </summary>
    private void SetCoin() => MainManager.Instance.Coin += Maths.Round(EveryWinCoin * Score);
}
