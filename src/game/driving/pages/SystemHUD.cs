/*
 * Turns the states that the drive sets into active or hidden page nodes, and carries clicks and
 * page endings back to CoreManager. The pause and resume clicks change only the drive's
 * CurrentGameState; the pages follow when CurrentPauseHUDState is set. The ways out run through
 * DriveExit, with a question first once the taxi has moved. OnStart ties the second-chance, quest
 * and messenger pages to the drive's next step, so it has to run before one of them ends.
 */
namespace Kavrin.Game.Driving;

/// <summary>Shows the pages that the drive asks for, works the pause page, and reports when a page ends.</summary>
public sealed class SystemHUD : Component
{
    public required Node PausePage { get; init; }

    /// <summary>What is on screen instead of the pause page.</summary>
    public required Node ResumePage { get; init; }

    public required Repechage MyRepechage { get; init; }

    public required GameOver MyGameOverClass { get; init; }

    public required QuestsDonePanel MyQuestsDonePanel { get; init; }

    public required PhoneTelegramPanel MyTelegramPanel { get; init; }

    public required EasterEggRewardUIBase MyEasterEggGiftPage { get; init; }

    /// <summary>The number of the camera view.</summary>
    public required Label CamText { get; init; }

    public required Node StoreButtonObj { get; init; }

    /// <summary>
    /// Pause and Resume each show one node and hide the other, and Hide hides both. The initial
    /// value goes straight to the field without running the setter, so both nodes stay as they were
    /// built until the first assignment.
    /// </summary>
    public PauseHUDState CurrentPauseHUDState
    {
        get;
        set
        {
            field = value;
            PausePage.Active = value == PauseHUDState.Pause;
            ResumePage.Active = value == PauseHUDState.Resume;
            if (value == PauseHUDState.Pause)
                WriteCameraLabel();
        }
    } = PauseHUDState.Hide;

    /// <summary>
    /// Each new activation runs Repechage.OnEnable, which counts another showing and, from the
    /// third on, doubles the price up to MaxPrice.
    /// </summary>
    public RepechageHUDState CurrentRepechageHUDState
    {
        set => MyRepechage.Node.Active = value == RepechageHUDState.Show;
    }

    /// <summary>
    /// Activating the node runs GameOver.OnEnable, which pays a mini-game's coins, so it should be
    /// shown once for each finished drive.
    /// </summary>
    public GameOverHUDState CurrentGemeOverHUDState
    {
        set => MyGameOverClass.Node.Active = value == GameOverHUDState.Show;
    }

    public bool QuestDonePanelActive
    {
        get => MyQuestsDonePanel.Node.Active;
        set
        {
            var quests = QuestManager.Instance;
            // Opening reads the quests at 0, 1 and 2, so the manager must hold at least three by
            // then.
            if (value)
                MyQuestsDonePanel.Activate(quests[0].Finished, quests[1].Finished, quests[2].Finished);
            else
                MyQuestsDonePanel.Deactivate();
        }
    }

    public bool TelegramActive
    {
        get => MyTelegramPanel.Node.Active;
        set => MyTelegramPanel.Node.Active = value;
    }

    private static CoreManager Drive => CoreManager.Instance;

    /// <summary>
    /// At zero distance there is no progress to lose, so most ways out skip their question.
    /// </summary>
    private static bool HasMoved => Drive.MyCarController.TotalDistance > 0;

    public static void OnPauseClick() => Drive.CurrentGameState = GameState.Pause;

    public static void OnResumeClick() => Drive.CurrentGameState = GameState.Play;

    /// <summary>Leads to the story's city.</summary>
    public static void OnMainMenuClick() => AskOrLeave(SubDialogTypes.WantToExitGamePlayToMenu, DriveExit.ToCity);

    public static void OnRestartClick() => AskOrLeave(SubDialogTypes.WantResetGame, DriveExit.ToNewDrive);

    public static void OnStoreClick() => AskOrLeave(SubDialogTypes.WantToExitGamePlayToStore, DriveExit.ToStore);

    /// <summary>Leads to the menu.</summary>
    public static void OnHomeClick()
    {
        if (HasMoved)
            Ask("رانندگی رو تموم کنیم و بریم منو؟", DriveExit.ToMenu);
        else
            DriveExit.ToMenu();
    }

    public static void ChangeMusic() => Drive.MyRadioPlayer.NextMusic();

    /// <summary>Pauses, and offers the way to the city. It always asks, since the key is often pressed just to pause.</summary>
    public static void OnBackKey()
    {
        if (Drive.CurrentGameState == GameState.Play)
            OnPauseClick();
        // The state is read again after the pause request: unless the drive is now paused, no
        // question appears.
        if (Drive.CurrentGameState != GameState.Pause)
            return;

        // OnMainMenuClick would leave at once at zero distance, so that case gets a question of
        // its own here.
        if (HasMoved)
            OnMainMenuClick();
        else
            Ask("رانندگی رو ول کنیم و بریم شهر قصه؟", DriveExit.ToCity);
    }

    public void OnChangeCameraClick()
    {
        Log.Info("Clicked");
        // Every mode other than SideView switches to SideView. The label reads the settings, not
        // this choice, so it is written after ChangeView.
        bool isSideView = SettingsInformation.Instance.CameraMode == CameraMode.SideView;
        Drive.MyCameraSystem.ChangeView(isSideView ? CameraMode.BackView : CameraMode.SideView);
        WriteCameraLabel();
    }

    protected override void OnStart()
    {
        MyRepechage.OnEndRepechage.Subscribe(this, OnEndRepechage);
        MyQuestsDonePanel.OnClose.Subscribe(this, () =>
        {
            Log.Info("Close Quest Done");
            Drive.EndQuestDonePanel();
        });
        // This binds the CoreManager that exists at start, while the handler above looks it up
        // when the panel closes.
        MyTelegramPanel.OnExit.Subscribe(this, Drive.GoGameOverStaff2);
        if (MainManager.Instance.IsPoliceGame)
            StoreButtonObj.Active = false;
    }

    /// <summary>The question's yes leaves in the same way.</summary>
    private static void AskOrLeave(SubDialogTypes question, Action leave)
    {
        if (HasMoved)
            SubDialogSystem.Instance.ShowSubDialog(question);
        else
            leave();
    }

    private static void Ask(string question, Action leave) =>
        SubDialogSystem.Instance.ShowSubDialog(SubDialogTypes.CustomQuestion, Fa(question), positive: yes =>
        {
            // A no does nothing here, so the drive stays as it was.
            if (yes)
                leave();
        });

    private void WriteCameraLabel() => CamText.Text = SettingsInformation.Instance.CameraMode == CameraMode.BackView ? "1" : "2";

    /// <summary>
    /// The statistics are saved whether or not the drive goes on. SaveStatistics adds only what is
    /// new: an ending at 500 m adds 500, and a result at 800 m then adds 300.
    /// </summary>
    private void OnEndRepechage(bool taken)
    {
        CurrentRepechageHUDState = RepechageHUDState.Hide;
        MyGameOverClass.SaveStatistics();
        if (taken)
            Drive.TryAgain();
        else
            Drive.CheckEasterEggGiftAvailbe();
    }
}
