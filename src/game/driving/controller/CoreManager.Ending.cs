namespace Kavrin.Game.Driving;

// The way from the second-chance page back to the road, or on through eggs, quests and the messenger to the result panel.
public sealed partial class CoreManager
{
    /// <summary>How much road is cleared ahead for a second chance, in metres.</summary>
    private const float ClearedRoad = 50;

    /// <summary>False from the second-chance page on: nothing that happens in the street may then end the drive again.</summary>
    public bool IsOnTheRoad => CurrentGameState is GameState.Play or GameState.Pause;

    /// <summary>The player has seen the crash.</summary>
    public void CrashEnded() => LeaveTheRoad(IsMinigame ? GameState.GameOver : GameState.Repechage);

    /// <summary>The arrest is over.</summary>
    public void PlayerWasted() => LeaveTheRoad(GameState.Repechage);

    public void TryAgain()
    {
        CurrentGameState = GameState.Play;
        MyCarController.RefreshCar();
        MyEnvironmentAdmin.DeleteForwardEO(ClearedRoad);
        QuestManager.Instance.UsedSecondChance();
        if (CurrentSection?.Chunk is { MyType: ChunkType.CrossRoad } crossroad)
            crossroad.DeactiveCars();
    }

    /// <summary>The first step after a second chance that was not taken.</summary>
    public void CheckEasterEggGiftAvailbe()
    {
        if (IsMinigame)
        {
            CurrentGameState = GameState.GameOver;
        }
        else if (EasterEggNumber.Count == 0)
        {
            GoGameOverStaff();
        }
        else
        {
            CurrentGameState = GameState.EasterEgg;
            MySystemHUD.MyEasterEggGiftPage.Active();
        }
    }

    /// <summary>The step after the eggs.</summary>
    public void GoGameOverStaff()
    {
        if (QuestManager.Instance.HasCompletedQuest())
            CurrentGameState = GameState.Quest;
        else
            EndQuestDonePanel();
    }

    /// <summary>The step after the quests.</summary>
    public void EndQuestDonePanel()
    {
        if (TelegramAvailbe())
            CurrentGameState = GameState.Telegram;
        else
            GoGameOverStaff2();
    }

    /// <summary>The last step: the result panel.</summary>
    public void GoGameOverStaff2() => CurrentGameState = GameState.GameOver;

    /// <summary>Whether the buyer of the advertised car is due.</summary>
    public bool TelegramAvailbe()
    {
        var player = PlayerInformation.Instance;
        return player.Adveritised && PlayerInformation.NowSeconds >= player.CurrentAds.SetedTime + player.CurrentAds.EndTimeLength;
    }

    private void LeaveTheRoad(GameState next)
    {
        if (IsOnTheRoad)
            CurrentGameState = next;
    }
}
