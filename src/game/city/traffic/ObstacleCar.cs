namespace Kavrin.Game.City;

/// <summary>
/// A car that drives the taxi's way. It steers round what blocks its lane, waits when it is boxed in, and makes off when it is
/// honked at or an ambulance comes up behind.
/// </summary>
public sealed partial class ObstacleCar : Obstacle
{
    private const float HurryFactor = 6;
    private const float SpeedUpSeconds = 0.5f;
    private const float BrakeSeconds = 1;
    private const float StartUpSeconds = 0.5f;
    private const float CrashPulseSeconds = 0.2f;

    /// <summary>Farther than this behind a taxi that has stopped for someone, in metres, it holds still.</summary>
    private const float HoldBackDistance = 5;

    /// <summary>From its middle to the taxi's, in metres: the closest that it follows.</summary>
    private const float FollowingDistance = 7;

    private Ramp _speedUp;
    private Ramp _brake;
    private float _hurrySpeed;

    public required TrafficTuning.CarValues Tuning { get; init; }

    public required ObstacleCarType MyType { get; init; }

    public required Animator BodyAniamtor { get; init; }

    public ObstacleCarState CurrentState { get; private set; }

    public float Speed { get; private set; }

    /// <summary>False once it has crashed.</summary>
    public bool Live { get; private set; } = true;

    private static CarControler Taxi => CarControler.Instance;

    private static bool TaxiWaitsForSomeone => Taxi.CurrentCarState
        is CarState.DriverOut or CarState.PassengerEntering or CarState.PassengerExiting or CarState.PassengerWithShipmentWaiting;

    private CarType HonkedCarType => MyType switch
    {
        ObstacleCarType.Pegout206 => CarType.TaxiPeugeot206,
        ObstacleCarType.Samand => CarType.TaxiSamand,
        ObstacleCarType.Nissan => CarType.Nissan,
        ObstacleCarType.Pride => CarType.TaxiPride,
        _ => CarType.TaxiL90,
    };

    public override void Activate(int lineNumber, float z, LineManager linemanager)
    {
        ForgetManoeuvres();
        base.Activate(lineNumber, z, linemanager);
        Live = true;
        Speed = Rng.Range(Tuning.MinSpeed, Tuning.MaxSpeed);
        _hurrySpeed = HurryFactor * Speed;
        CurrentState = ObstacleCarState.Normal;
        StartRoutine(WaitForSetAnimatorState(StartUpSeconds));
    }

    public override void Interact()
    {
        base.Interact();
        Live = false;
        CurrentState = ObstacleCarState.Crash;
        BodyAniamtor.SetBool("CrashObstacleCAR", true);
        StartRoutine(WaitForDeactiveCrash(CrashPulseSeconds));
    }

    /// <summary>Asks it to get going; <paramref name="fromCore"/> says that the taxi's horn did.</summary>
    public void HurryUp(bool fromCore)
    {
        if (fromCore)
            QuestManager.Instance.HornForCar(HonkedCarType);
        if (!Live || (fromCore && Rng.Value < Tuning.HornRatioDetect))
            return;

        // Once more in the middle of a glide, it would jump a second lane.
        if (!CheckForward())
        {
            if (!Steering.IsGliding && Steering.SteerRound(LookAhead))
                StopWaiting();
            return;
        }

        _brake = default;
        _speedUp = new Ramp(Speed, _hurrySpeed, SpeedUpSeconds);
    }

    protected override void OnUpdate()
    {
        if (Input.WasDevKeyPressed(Key.A))
            HurryUp(fromCore: false);
        if (!Live || Waiting)
            return;

        Node.Translate(Vector3.UnitZ * SpeedTheTaxiAllows() * Time.Delta);
        MindTheWayAhead();
        if (!Steering.IsGliding && CheckBackAmbulance())
            HurryUp(fromCore: false);
        AdvanceSpeedUp();
        AdvanceBrake();
        AdvanceGlide();
    }

    protected override void OnTriggerEnter(Box other)
    {
        if (other.Node.Layer != RoadLayers.Obstacle || other.Node.Find<Obstacle>() is not { Field: ObstacleField.Stopple } obstacle)
            return;

        Interact();
        obstacle.Interact();
    }

    /// <summary>It may have been retired in the middle of anything.</summary>
    private void ForgetManoeuvres()
    {
        _speedUp = _brake = default;
        Steering.Forget();
        StopWaiting();
        BodyAniamtor.SetBool("CrashObstacleCAR", false);
    }

    /// <summary>Even where it can neither pass nor wait, it never rams the taxi from behind.</summary>
    private float SpeedTheTaxiAllows()
    {
        var toTaxi = Taxi.Node.Position - Node.Position;
        if (TaxiWaitsForSomeone && toTaxi.Z > HoldBackDistance)
            return 0;

        bool isOnItsTail = toTaxi.Z is > 0 and < FollowingDistance && MathF.Abs(toTaxi.X) < StreetLayout.LaneWidth * 0.75f;
        return isOnItsTail ? MathF.Min(Speed, Taxi.Speed) : Speed;
    }

    private void AdvanceSpeedUp()
    {
        if (!_speedUp.IsRunning)
            return;

        Speed = _speedUp.Advance(Time.Delta);
        CurrentState = _speedUp.IsRunning ? ObstacleCarState.Acc : ObstacleCarState.Normal;
        if (!_speedUp.IsRunning)
            StartRoutine(WaitForBrake(Tuning.AccelerationTime));
    }

    private void AdvanceBrake()
    {
        if (!_brake.IsRunning)
            return;

        Speed = _brake.Advance(Time.Delta);
        if (!_brake.IsRunning)
            CurrentState = ObstacleCarState.Normal;
    }

    private IEnumerable<Wait> WaitForBrake(float seconds)
    {
        yield return Wait.Seconds(seconds);
        _brake = new Ramp(Speed, Tuning.MinSpeed, BrakeSeconds);
    }

    private IEnumerable<Wait> WaitForSetAnimatorState(float seconds)
    {
        BodyAniamtor.SetInt("State", CarAnimators.Cranking);
        yield return Wait.Seconds(seconds);
        BodyAniamtor.SetInt("State", CarAnimators.Running);
    }

    private IEnumerable<Wait> WaitForDeactiveCrash(float seconds)
    {
        yield return Wait.Seconds(seconds);
        BodyAniamtor.SetBool("CrashObstacleCAR", false);
    }
}
