namespace Kavrin.Game.Driving;

/// <summary>
/// Teaches one trip on an empty street, inside an ordinary drive. Its node is shown only while it runs, and it always ends with
/// a scene load. This file holds its beginning, its end and its hold on time; the lessons are in the other.
/// </summary>
public sealed partial class TutorialClass : Component
{
    public enum State
    {
        WellCome,
        Start,
        WaitAcc,
        Acc,
        WaitChangeLine,
        ChangeLine,
        WaitForPassengerArea,
        Brake,
        PassengerEntering,
        WaitForWantToExitPassenger,
        PassengerWantExit,
        ExitBraking,
        WaitForEndGame,
        EndGame,
    }

    public State CurrentState { get; private set; }

    /// <summary>The music, which takes the radio's place.</summary>
    public required SoundSource MyAudioSource { get; init; }

    /// <summary>Runs on unscaled time, so it has to be stopped along with time.</summary>
    public required Animator CameraAnimator { get; init; }

    /// <summary>The check mark for a lesson just learned; its own animation hides it again.</summary>
    public required Node Tick { get; init; }

    public required Label TickText { get; init; }

    // The taxi's tuning, in metres and seconds.
    public float MinSpeed { get; init; } = 5;
    public float MaxSpeed { get; init; } = 16;
    public float ReduceBrake { get; init; } = 10;
    public int CarStartingTime { get; init; } = 4;

    /// <summary>The game stands still until the player uses the control that is being taught.</summary>
    public bool IsTimeStopped { get; private set; }

    private static CoreManager Drive => CoreManager.Instance;

    private static CarControler Taxi => Drive.MyCarController;

    private static GamePlayHUD Hud => Drive.MyGamePlayHUD;

    /// <summary>The pause page or a question is up, and will set time going itself.</summary>
    private static bool IsInterrupted => Drive.CurrentGameState == GameState.Pause || SubDialogSystem.Instance.IsOpen;

    public void Active()
    {
        Node.Active = true;
        Hud.Tutorial.Active = false;
        Listen();
        Drive.MyEnvironmentAdmin.ActiveDontMakeEnvironmentObject();
        Taxi.ActiveTutorialMode(CarStartingTime, MinSpeed, ReduceBrake, MaxSpeed);
        HoldControlsBack();
        Hud.ExitTutorial.Active = true;
        Hud.MyAvatar.Hide();
        QuestManager.Instance.IsCounting = false;
        MyAudioSource.Clip?.Prepare();

        CurrentState = State.WellCome;
        ShowMessage("به آموزش کاورین خوش آمدید.", _ => PlacePassenger());
    }

    public void OnExitClick()
    {
        Time.Scale = 0;
        SubDialogSystem.Instance.ShowSubDialog(SubDialogTypes.WantExitTutorial);
    }

    /// <summary>The drive is being left: no lesson may begin, or stop time, while the screen fades.</summary>
    public void Dismiss()
    {
        CancelDelays();
        CurrentState = State.EndGame;
        IsTimeStopped = false;
    }

    /// <summary>Whatever closes over a waiting lesson sets time going; it is stopped again before a frame has run on it.</summary>
    protected override void OnLateUpdate()
    {
        if (IsTimeStopped)
            Time.Scale = 0;
    }

    protected override void OnDestroy() => QuestManager.Existing?.IsCounting = true;

    private static void HoldControlsBack()
    {
        Node[] controls =
        [
            Hud.BrakeTutorial, Hud.GetInDriverTutorial, Hud.GetOutDriverTutorial, Hud.HandBrakeTutorial,
            Hud.RepairTutorial, Hud.StartAccTutorial, Hud.HornTutorial, Hud.PauseButtonTutorial,
        ];
        foreach (var control in controls)
            control.Active = false;
    }

    private static void ShowMessage(string message, Action<bool> positive) =>
        SubDialogSystem.Instance.ShowSubDialog(SubDialogTypes.CustomMessage, Fa(message), "", positive);

    private static void ShowBlackPage() => Hud.TutorialBlackPage.Active = true;

    private static void HideBlackPage() => Hud.TutorialBlackPage.Active = false;

    private void Listen()
    {
        Taxi.OnChangeCarState.Subscribe(this, OnChangeCarState);
        Hud.OnGasAccButtonDownEvent.Subscribe(this, OnGasDown);
        Hud.OnGasAccButtonUpEvent.Subscribe(this, OnGasUp);
        Hud.OnBrakeButtonDownEvent.Subscribe(this, OnBrakeDown);
        Hud.OnBrakeButtonUpEvent.Subscribe(this, OnBrakeUp);
        Drive.MySwipeSystem.OnSwipe.Subscribe(this, OnSwipe);
    }

    private void EndGame()
    {
        QuestManager.Instance.IsCounting = true;
        CurrentState = State.EndGame;
        ShowMessage("همرو یاد گرفتی. مسافر کشی خوش بگذره.", _ => DriveExit.ToNewDrive());
    }

    private void ShowTick(string text)
    {
        Tick.Active = false;
        TickText.Text = Fa(text);
        Tick.Active = true;
    }

    private void StopTime()
    {
        IsTimeStopped = true;
        Time.Scale = 0;
        CameraAnimator.Enabled = false;
        MyAudioSource.Mute = true;
    }

    private void PlayTime()
    {
        IsTimeStopped = false;
        if (!IsInterrupted)
            Time.Scale = 1;
        CameraAnimator.Enabled = true;
        MyAudioSource.Mute = false;
    }
}
