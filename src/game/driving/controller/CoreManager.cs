namespace Kavrin.Game.Driving;

/// <summary>
/// The controller of one drive. It builds the taxi, ties it to the controls and the street, holds the <see cref="GameState"/>, and
/// is where everything on the road reports what has happened.
/// </summary>
public sealed partial class CoreManager : Singleton<CoreManager>
{
    private const float TaxiStartZ = -30;
    private const float NoBrakeImmunitySeconds = 3;

    private bool _startingMoving;

    public required EnvironmentManager MyEnvironmentManager { get; init; }

    public required EnvironmentAdmin MyEnvironmentAdmin { get; init; }

    public required Mirror MyMirrorHUD { get; init; }

    public required GamePlayHUD MyGamePlayHUD { get; init; }

    public required SystemHUD MySystemHUD { get; init; }

    public required SwipeSystem MySwipeSystem { get; init; }

    public required CameraSystem MyCameraSystem { get; init; }

    public required AlarmSystem MyAlarmSystem { get; init; }

    public required HUDSectionPreview MySectionsPreview { get; init; }

    public required TireTrail MyTireTrail { get; init; }

    /// <summary>Holds the driver on foot and his camera.</summary>
    public required Node DriverCamera { get; init; }

    public required DriverController MyDriverController { get; init; }

    public required PassengerExitPlan MyPassengerExitPlan { get; init; }

    public required NotficationGamePlay MyNotfication { get; init; }

    public required RadioPlayer MyRadioPlayer { get; init; }

    public required ShowInformationThings MyShowEOI { get; init; }

    /// <summary>Played when the drive ends.</summary>
    public required SoundSource MyAudioSource { get; init; }

    public required TutorialClass MyTutorialClass { get; init; }

    public required PoliceModeSystem PoliceSystemClass { get; init; }

    public required Label SpeedBoard { get; init; }

    public required Node MinigameNoneBrakeCamera { get; init; }

    /// <summary>The effect of a near miss.</summary>
    public required Mooii MyMoooi { get; init; }

    public required Node PoliceSirenAlarmVisual { get; init; }

    /// <summary>Hides itself when it has played.</summary>
    public required Node MyAccidentParticle { get; init; }

    public required Func<DataBase.CarItem, CarControler> TaxiTemplate { get; init; }

    public CarControler MyCarController
    {
        get => field ?? throw new InvalidOperationException("The taxi is not built yet.");
        private set;
    }

    public MainManager.MatchDetails MatchDetails { get; } = MainManager.Instance.CurrentMacth;

    /// <summary>Nothing can crash the taxi in the first moments of the no-brake game.</summary>
    public bool DontCrash_Minigame_NoneBrake { get; private set; }

    /// <summary>While the driver's own camera is on, passengers hide their parcel icon.</summary>
    public bool CantShowShipmentIconBool { get; private set; }

    public bool IsTutorialRunning => MyTutorialClass.Node.Active;

    private static bool IsNoBrake => MainManager.Instance.MiniGameNoneBrake;

    /// <summary>The no-brake game and the police version have no fines, no second chance and no gifts.</summary>
    private static bool IsMinigame => IsNoBrake || MainManager.Instance.IsPoliceGame;

    public void StartTutorial() => MyTutorialClass.Active();

    public void StartMovingCar()
    {
        if (_startingMoving)
            return;

        _startingMoving = true;
        if (!IsTutorialRunning)
            MyRadioPlayer.StartRadio();
    }

    public void ActiveDriverCamera() => ShowDriverCamera(true);

    public void DeactiveDriverCamera() => ShowDriverCamera(false);

    public void ActiveVisualPolice() => PoliceSirenAlarmVisual.Active = true;

    public void DeactiveVisualPolice() => PoliceSirenAlarmVisual.Active = false;

    protected override void OnCreate()
    {
        ListenToStreet();
        BuildTaxi();
        ListenToControls();
        MyTutorialClass.Node.Active = false;
        SceneLoader.Instance.IAmLoaded(Scenes.Map);
        SceneLoader.Instance.AvailbeScene = Scenes.Map;
    }

    protected override void OnStart()
    {
        QuestManager.Instance.GameStarted();
        InheritEggs();
        Delay(0, PrepareDriver);
        if (IsNoBrake)
            BeginNoBrakeGame();
        else
            BeginDrive();
        Orv.MainManager2.Instance.OnPlayedMarketGame();
    }

    /// <summary>The way from the pause page to the story passes nothing else that would clear the mix.</summary>
    protected override void OnDestroy()
    {
        SettingsInformation.Existing?.NotEffective();
        SettingsInformation.Existing?.RadioOff();

        // The taxi rolls on while the screen fades.
        QuestManager.Existing?.ResetProgressForOneGameTypes();
    }

    private void BuildTaxi()
    {
        var car = MatchDetails.Car ??= PlayerInformation.Instance.PlayerCar[PlayerInformation.Instance.LastCarSelected];
        var taxi = MyCarController = TaxiTemplate(car);
        Node.Add(taxi.Node);
        taxi.SetCarDetails(car.GetUsablePrefab());

        var lanes = MyEnvironmentManager.MyLineManager;
        taxi.CarTransform.Position = new Vector3(StreetLayout.LaneX(lanes.CurrentLine), 0, TaxiStartZ);
        taxi.MyLineController = lanes;
        Log.Info("set camera");
        taxi.MyCameraSystem = MyCameraSystem;
        taxi.OnAbuseProbabiltityEvent.Subscribe(this, OnPossibleOffence);
    }

    private void PrepareDriver()
    {
        MyDriverController.Init();
        DriverCamera.Active = false;
    }

    private void BeginDrive()
    {
        if (MainManager.Instance.CanPlayTutorial())
        {
            MainManager.Instance.TutorialShowed = true;
            StartTutorial();
        }

        StatisticsData.Instance.AddSdValue(StatisticsData.SDType.PlayCount, 1);
    }

    private void BeginNoBrakeGame()
    {
        DontCrash_Minigame_NoneBrake = true;
        Delay(NoBrakeImmunitySeconds, () => DontCrash_Minigame_NoneBrake = false);
        MyCarController.CurrentCarState = CarState.Idle;
        MyGamePlayHUD.CurrentGamePlayHUDState = GamePlayHUDState.Hide;

        MinigameNoneBrakeCamera.SetParent(MyCarController.BodyTransform);
        MinigameNoneBrakeCamera.LocalPosition = MainManager.GetMinigameCameraOffset(MatchDetails.Car!.MyType);
        MinigameNoneBrakeCamera.Active = true;
        MyCameraSystem.GameMainCamera.Enabled = false;
    }

    private void ShowDriverCamera(bool show)
    {
        DriverCamera.Active = show;
        MyCameraSystem.GameMainCamera.Enabled = !show;
        CantShowShipmentIconBool = show;
    }
}
