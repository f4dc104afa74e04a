/*
 * Keeps the state of the drive and acts on it in two ways. Setting CurrentGameState stores the
 * value and runs Enter once, for time, camera, sound and the coin board. OnUpdate then sets the
 * HUD pages in each frame from the stored state, and in Play also steps the drive. Effects that
 * must happen once therefore belong in Enter, and those that must be kept up belong in OnUpdate.
 */
namespace Kavrin.Game.Driving;

// The game states: what entering each one does, and what each does in every frame.
public sealed partial class CoreManager
{
    private const float PausedCameraSpeed = 4;

    private static readonly (Key Key, ShowInformationThings.EOIType Card)[] DevCardKeys =
    [
        (Key.Space, ShowInformationThings.EOIType.Ambulance),
        (Key.Z, ShowInformationThings.EOIType.Beggar),
        (Key.X, ShowInformationThings.EOIType.JumpRoad),
        (Key.C, ShowInformationThings.EOIType.Police),
    ];

    /// <summary>Setting it enters the state, even the current one. A drive begins in play without entering it.</summary>
    public GameState CurrentGameState
    {
        get;
        set
        {
            // Stored before Enter runs, so code that Enter calls already reads the new state.
            field = value;
            Enter(value);
        }
    }

    protected override void OnUpdate()
    {
        // EasterEgg and Telegram have no case here, so the pages stay as they were last set.
        switch (CurrentGameState)
        {
            case GameState.Play:
                StepPlay();
                break;
            case GameState.Pause:
                ShowPages(PauseHUDState.Pause);
                break;
            case GameState.Repechage:
                ShowPages(PauseHUDState.Hide, secondChance: RepechageHUDState.Show);
                break;
            case GameState.GameOver:
                ShowPages(PauseHUDState.Hide, result: GameOverHUDState.Show);
                break;
            case GameState.Quest:
                // Handing the pause page its own current state leaves it alone, while the defaults
                // hide the other three.
                ShowPages(MySystemHUD.CurrentPauseHUDState);
                break;
        }

        ReadDevKeys();
    }

    private static GamePlayHUDState ControlsFor(CarState state) => state switch
    {
        CarState.Idle or CarState.SpeedUp or CarState.Braking => GamePlayHUDState.Normal,
        CarState.Off or CarState.Starting => GamePlayHUDState.Start,
        CarState.DriverOut => GamePlayHUDState.DriverOut,
        CarState.PassengerWithShipmentWaiting => GamePlayHUDState.WaitForGetOutOrGo,
        _ => GamePlayHUDState.ShowedDontTouchable,
    };

    private void Enter(GameState state)
    {
        switch (state)
        {
            case GameState.GameOver:
                FinishDrive();
                break;
            case GameState.Telegram:
                MySystemHUD.TelegramActive = true;
                break;
            case GameState.Quest:
                MySystemHUD.QuestDonePanelActive = true;
                break;
        }

        Time.Scale = state == GameState.Pause ? 0 : 1;
        CoinSystem.Instance.SetStateCoinBoard(state is not (GameState.Play or GameState.Telegram));
        // EasterEgg, Quest and Telegram skip this and keep what came before: after Repechage the
        // car sounds stay muted through them.
        if (state is GameState.Play or GameState.Pause or GameState.Repechage or GameState.GameOver)
            SetCameraAndSound(state);
        if (state is not (GameState.Play or GameState.Pause))
            DeactiveVisualPolice();
    }

    /// <summary>
    /// The setter does not compare with the old state, so assigning GameOver twice would run all
    /// this twice.
    /// </summary>
    private void FinishDrive()
    {
        MyRadioPlayer.StopRadio();
        MyAudioSource.Play();
        QuestManager.Instance.GameFinished();
        SettingsInformation.Instance.RadioOff();
    }

    private void SetCameraAndSound(GameState state)
    {
        MyCameraSystem.ChangeSpeed(state == GameState.Pause ? PausedCameraSpeed : 1);
        if (state == GameState.Play)
            CarAudioSystem.Instance.UnMute();
        else
            CarAudioSystem.Instance.Mute();

        if (state == GameState.Pause)
            SettingsInformation.Instance.SetEffective();
        else
            SettingsInformation.Instance.NotEffective();
    }

    private void StepPlay()
    {
        var taxi = MyCarController;
        MyEnvironmentAdmin.UpdatePlayerPosition(taxi.MyZ, taxi.CarTransform.Position.Z);
        if (IsNoBrake)
            DriveWithoutBrakes();

        FollowHeldGas();
        // Comes after the gas has been handled, so the controls and the speed board show what this
        // frame's AccelerationOn left.
        ShowPages(PauseHUDState.Resume, controls: IsNoBrake ? GamePlayHUDState.Hide : ControlsFor(taxi.CurrentCarState));
        SpeedBoard.SetNumber(taxi.Speed * CarControler.BoardUnitsPerSpeed, "0.0");
    }

    /// <summary>An advert can outlast the scene switch that brought it, and the run must not begin behind it.</summary>
    private void DriveWithoutBrakes()
    {
        // While an advert shows, the speed is held at 0. While only the loading page is up,
        // nothing is done. After that the gas is pressed in each frame.
        if (InterestialAdManager.Instance.IsShowing)
            MyCarController.Speed = 0;
        else if (!SceneLoader.Instance.IsPageActive)
            MyCarController.AccelerationOn();
    }

    /// <summary>
    /// Each call writes all four pages, so one that the caller leaves out is hidden and does not
    /// linger from an earlier state.
    /// </summary>
    private void ShowPages(
        PauseHUDState pause,
        GamePlayHUDState controls = GamePlayHUDState.Hide,
        RepechageHUDState secondChance = RepechageHUDState.Hide,
        GameOverHUDState result = GameOverHUDState.Hide)
    {
        MyGamePlayHUD.CurrentGamePlayHUDState = controls;
        MySystemHUD.CurrentPauseHUDState = pause;
        MySystemHUD.CurrentRepechageHUDState = secondChance;
        MySystemHUD.CurrentGemeOverHUDState = result;
    }

    private void ReadDevKeys()
    {
        foreach (var (key, card) in DevCardKeys)
        {
            // A key that the interface has used does not bring up a card as well.
            if (Input.WasDevKeyPressed(key) && !Interface.TookKey(key))
                MyShowEOI.Active(card);
        }
    }
}
