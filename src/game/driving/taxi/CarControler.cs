namespace Kavrin.Game.Driving;

/// <summary>
/// The player's taxi. Nothing moves it but its own frame, which slides it along +z; the physics only reports what it touches.
/// This file holds its state machine, and each of the others one side of its behaviour.
/// </summary>
public sealed partial class CarControler : Singleton<CarControler>
{
    /// <summary>The street measures what is ahead and behind from this far behind the taxi.</summary>
    private const float StreetOriginMetres = 20;

    private const int BodyOff = 0;

    private CarState _currentCarState;
    private CarState _lastCarState;

    /// <summary>The owned car that is being driven.</summary>
    public required DataBase.CarItem CarItem { get; init; }

    public required CarAudioSystem Sound { get; init; }

    public required Consumer MyConsumer { get; init; }

    public required ExhaustScript ExhaustManager { get; init; }

    public required AirTrailSystem MyAirTrailSystem { get; init; }

    public required ArrowSystem MyArrowSystem { get; init; }

    public required DynamicShadowSystem MyDSS { get; init; }

    public required BackLight MyBackLights { get; init; }

    /// <summary>Far ahead in the haze, where things can be put on the road unseen.</summary>
    public required Node FogPosition { get; init; }

    /// <summary>Where an arresting police car stops.</summary>
    public required Node PoliceBackCarPosition { get; init; }

    /// <summary>Given by the drive controller.</summary>
    public CameraSystem? MyCameraSystem { get; set; }

    /// <summary>Given by the drive controller.</summary>
    public LineManager MyLineController { get; set; } = null!;

    /// <summary>Raised with the new z in every frame in which the taxi has moved.</summary>
    public Signal<float> PlayerChangePosZEvent { get; } = new();

    /// <summary>Raised before a state is entered, unless it is the one that came before the current one.</summary>
    public Signal<CarState> OnChangeCarState { get; } = new();

    /// <summary>Raised for whatever would be an offence in a street that forbids it.</summary>
    public Signal<Abuse> OnAbuseProbabiltityEvent { get; } = new();

    /// <summary>Setting it does the state's entry work, even when the taxi is in that state already.</summary>
    public CarState CurrentCarState
    {
        get => _currentCarState;
        set
        {
            if (value != _lastCarState)
                OnChangeCarState.Raise(value);
            (_lastCarState, _currentCarState) = (_currentCarState, value);
            Enter(value);
        }
    }

    /// <summary>In metres a second.</summary>
    public float Speed
    {
        get;
        set
        {
            field = value;
            BodyAnimator.SetFloat("Speed", value);
            Sound.Speed = value;
        }
    }

    /// <summary>The moving root: its position is the taxi's.</summary>
    public Node CarTransform => Node;

    public float MyZ => Z - StreetOriginMetres;

    /// <summary>Whether the quests count the taxi as accelerating.</summary>
    public bool _questAccBool => CurrentCarState == CarState.SpeedUp;

    /// <summary>When the taxi's first frame ran, in <see cref="Time.Now"/>.</summary>
    public float StartGameTime { get; private set; }

    private static CoreManager Drive => CoreManager.Instance;

    private float Z => Node.Position.Z;

    private bool IsDriving => CurrentCarState is CarState.Idle or CarState.SpeedUp;

    /// <summary>Crashed or arrested: only a second chance gets the taxi going again.</summary>
    private bool IsOutOfAction => CurrentCarState is CarState.Crash or CarState.Wasted;

    protected override void OnStart() => StartGameTime = Time.Now;

    private static void Say(DriverVoices.DriverDiloges line) => DriverVoices.Instance.Play(line);

    private void EnterUnlessOutOfAction(CarState state)
    {
        if (!IsOutOfAction)
            CurrentCarState = state;
    }

    private void Enter(CarState state)
    {
        Sound.Gas = state == CarState.SpeedUp;
        switch (state)
        {
            case CarState.Off: EnterOff(); break;
            case CarState.Starting: EnterStarting(); break;
            case CarState.Idle: EnterIdle(); break;
            case CarState.SpeedUp: EnterSpeedUp(); break;
            case CarState.Braking: PoseBody(CarAnimators.Running, gas: false); break;
            case CarState.Crash: EnterCrash(); break;
            case CarState.PassengerEntering: EnterWaiting(CarAnimators.Running); break;
            case CarState.DriverOut: EnterWaiting(CarAnimators.DriverOut); break;
            case CarState.Wasted: EnterWasted(); break;
        }
    }

    private void EnterOff()
    {
        PoseBody(BodyOff, gas: false);
        CutEngine();
        Sound.StartEngine = false;
        BrakeOff();
        HandBrakeOff();
    }

    private void EnterStarting()
    {
        PoseBody(CarAnimators.Cranking, gas: false);
        Sound.Starting = true;
        Sound.StartEngine = false;
        Sound.StopDamgeAudio();
    }

    private void EnterIdle()
    {
        PoseBody(CarAnimators.Running, gas: false);
        ExhaustManager.ChangeExhaustState(ExhaustCarStat.Idle);
        Sound.Starting = false;
        Sound.StartEngine = true;
        if (CurrentHealth == HealthState.Ruined)
            Sound.StartDamgeAudio();
        Drive.StartMovingCar();
        if (!RepacheRefresh)
            return;

        RepacheRefresh = false;
        StartRoutine(GhostMode());
    }

    private void EnterSpeedUp()
    {
        PoseBody(CarAnimators.Running, gas: true);
        ExhaustManager.ChangeExhaustState(ExhaustCarStat.SpeedUp);
        Sound.Starting = false;
    }

    private void EnterCrash()
    {
        PoseBody(CarAnimators.Crashed, gas: false);
        CutEngine();
        ChangeLineLerpPause = true;
        _crashTime = Time.Now;
    }

    private void EnterWaiting(int bodyState)
    {
        BodyAnimator.SetInt("State", bodyState);
        Sound.Starting = false;
    }

    private void EnterWasted()
    {
        BodyAnimator.SetInt("State", BodyOff);
        CutEngine();
    }

    private void CutEngine()
    {
        ExhaustManager.ChangeExhaustState(ExhaustCarStat.Off);
        Sound.Starting = false;
        Sound.StopDamgeAudio();
    }

    private void PoseBody(int state, bool gas)
    {
        BodyAnimator.SetInt("State", state);
        BodyAnimator.SetBool("Gas", gas);
    }
}
