namespace Kavrin.Game.Minigames;

/// <summary>The top-down game's run: the score is the time survived. It is paid when the player replays or leaves.</summary>
public sealed partial class TopDownGamePlay : Singleton<TopDownGamePlay>
{
    public required Camera[] MyCameras { get; init; }

    public required TopDownCarMove Car { get; init; }

    public required TopDownTutorial Tutorial { get; init; }

    public required Node ScoreBoardObj { get; init; }

    public required Label ScoreBoard { get; init; }

    public required Node GameOverPage { get; init; }

    /// <summary>The main score on the game-over page.</summary>
    public required Label Sb2 { get; init; }

    /// <summary>The coins on the game-over page.</summary>
    public required Label Cb { get; init; }

    public required Label HighScoreText { get; init; }

    /// <summary>The mark of a new record.</summary>
    public required Node HighscoreUIObject { get; init; }

    public required SoundClip crashSound { get; init; }

    /// <summary>Main score for each second.</summary>
    public required float Ration { get; init; }

    /// <summary>Coins for each point of main score.</summary>
    public required float everySecondCoinReward { get; init; }

    /// <summary>The seconds survived.</summary>
    public float Score { get; private set; }

    public int MainScore => Maths.Round(Score * Ration);

    public bool IsGameOver { get; private set; }

    public Vector3 CarPosition => Car.Node.Position;

    private int Coins => Maths.Round(everySecondCoinReward * MainScore);

    public void GameOver()
    {
        if (IsGameOver)
            return;

        crashSound.Play();
        Car.Motor.Stop();
        Sb2.SetNumber(MainScore);
        Cb.SetNumber(Coins);

        var record = MinigamesData.Instance.GetData(MinigameType.LayiBazi)!;
        NewHighscore(record.SaveNewHighScore(MainScore));
        HighScoreText.SetNumber(record.HighScore, "0");

        // A player who crashed while still reading the hint no longer needs it over the result.
        ScoreBoardObj.Active = false;
        Tutorial.Deactivate();
        IsGameOver = true;
        GameOverPage.Active = true;
        Car.CurrentLive = TopDownCarStateLive.Dead;
    }

    public void NewHighscore(bool isNew) => HighscoreUIObject.Active = isNew;

    public void AddCoin() => MainManager.Existing?.Coin += Coins;

    public void GoMenu()
    {
        AddCoin();
        SceneLoader.Instance.Load(Scenes.Menu);
    }

    public void Refresh()
    {
        AddCoin();
        SceneLoader.Instance.Load(Scenes.Minigame_LayiBazi);
    }

    protected override void OnStart()
    {
        InputManager.InputCamerasArr = MyCameras;
        InputManager.SetActiveUIGroups(UiGroups.General);
        ScoreBoardObj.Active = true;
        GameOverPage.Active = false;
        Tutorial.Activate();
        PrepareRoad();
        SceneLoader.Instance.IAmLoaded(Scenes.Minigame_LayiBazi);
    }

    protected override void OnUpdate()
    {
        RecycleChunks();
        if (Tutorial.IsActive)
            return;

        if (!IsGameOver)
        {
            Score += Time.Delta;
            ScoreBoard.SetNumber(Score, "0");
        }

        DropObstacles();
        DirectTraffic();
    }
}
