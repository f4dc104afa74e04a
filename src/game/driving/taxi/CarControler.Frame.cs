/*
 * Runs the taxi once a frame while the map is the available scene. The state that the rest of the
 * class sets in CurrentCarState picks how Speed changes, and the move then turns Speed into metres
 * along z. The steps ahead of the speed rule, such as the stall check, the position report, the
 * wheels and the wear, therefore work from the position that the last frame's move left. Brakes
 * come after the speed rule and before the move, so they act on the speed that the gas has just
 * set. The camera comes last and frames the taxi where it now stands.
 */
namespace Kavrin.Game.Driving;

// The taxi's frame: its speed, its move, and what it reports on the way.
public sealed partial class CarControler
{
    /// <summary>The speed board shows this many times the speed.</summary>
    public const float BoardUnitsPerSpeed = 4;

    /// <summary>In the air the taxi covers this many times its speed.</summary>
    public const float JumpSpeedRatio = 2;

    /// <summary>
    /// In units of Speed: 30 reads as 120 on the speed board.
    /// </summary>
    private const float SpeedLimit = 30;

    /// <summary>Metres between two steps of wear.</summary>
    private const float UseConsumerInWhatPer = 10;

    private const float AirTrailSpeedRatio = 2;
    private const float BurnOutWheelSpeed = 10;
    private const float TakeOffShareOfMaxSpeed = 1 / 5f;
    /// <summary>
    /// For this long after _crashTime, Framing gives nothing and the camera keeps its last framing.
    /// </summary>
    private const float CrashFramingDelaySeconds = 1;

    private float _reportedZ;
    private float _lastPlayerZGetUseConsumer;

    /// <summary>Stored up in a burn-out, and added at once when the taxi is let go.</summary>
    private float _takeOffSpeed;

    /// <summary>Degrees that a wheel turns in a metre.</summary>
    public required float RotateWheelsRatio { get; init; }

    /// <summary>Metres driven in this drive.</summary>
    public float TotalDistance { get; private set; }

    protected override void OnUpdate()
    {
        if (SceneLoader.Instance.AvailbeScene != Scenes.Map)
            return;

        ShowExitPlan();
        OpenDoors();
        CheckForStall();
        ReportPosition();
        ReadDevKeys();
        RollWheels();
        if (Speed > SpeedLimit)
            OnAbuseProbabiltityEvent.Raise(Abuse.Overspeed);
        CheckStandstill();
        WearOilAndTyres();
        ApplySpeedRule();
        ApplyBrake();
        ApplyHandBrake();
        AdvanceLaneChange();
        MoveForward();
        CamUpdate();
    }

    private void ReportPosition()
    {
        // Listeners hear only of a changed z, so a standing taxi raises nothing.
        if (Z != _reportedZ)
            PlayerChangePosZEvent.Raise(Z);
        _reportedZ = Z;
    }

    private void ReadDevKeys()
    {
        if (!Engine.Dev)
            return;

        if (Input.WasDevKeyPressed(Key.W))
            AccelerationOn();
        if (Input.WasReleased(Key.W))
            AccelerationOff();
        if (Input.WasDevKeyPressed(Key.S))
            BrakeOn();
        if (Input.WasReleased(Key.S))
            BrakeOff();
        if (Input.WasDevKeyPressed(Key.Q))
            Jump();
    }

    private void RollWheels()
    {
        if (Speed <= 0)
            return;

        Spin(carModelObject.CarWheel, Speed);
        Spin(CarWheelDiffrencial, Speed);
    }

    private void Spin(Node[] wheels, float speed)
    {
        // Speed times frame time is the metres rolled. At 180 degrees a metre, speed 10 and a
        // frame of 0.02 s, a wheel turns 36 degrees.
        foreach (var wheel in wheels)
            wheel.Rotate(new Vector3(RotateWheelsRatio * speed * Time.Delta, 0, 0));
    }

    private void CheckStandstill()
    {
        if (Speed != 0 || Drive.CurrentSectionType == SectionType.CrossRoad)
        {
            Drive.DeActiveGetOutButton();
            return;
        }

        // Must run before the speed rule: a drop-off that sets PassengerExiting here already holds
        // Coast and Accelerate in this frame.
        if (CurrentCarState != CarState.Off && !IsOutOfAction)
            CheckDropOff();
        Drive.ActiveGetOutButton();
    }

    private void WearOilAndTyres()
    {
        if (SceneLoader.Instance.CurrentScene != Scenes.Map || Z < _lastPlayerZGetUseConsumer + UseConsumerInWhatPer)
            return;

        // Counts on from the present z, not from the exact mark: a step at 10.3 puts the next at
        // 20.3 or later.
        _lastPlayerZGetUseConsumer = Z;
        MyConsumer.UseOil();
        MyConsumer.UseTire();
    }

    private void ApplySpeedRule()
    {
        // States without a case keep their speed here, so a jump flies on at the speed that the
        // run-up reached.
        switch (CurrentCarState)
        {
            case CarState.Starting: Crank(); break;
            case CarState.Idle: Coast(); break;
            case CarState.SpeedUp: Accelerate(); break;
            case CarState.BeforeJump: RunUp(); break;
            case CarState.Crash or CarState.PassengerEntering or CarState.Wasted: Speed = 0; break;
        }
    }

    private void Coast()
    {
        // Above MinSpeed the taxi slows at one rate, below it gains at another, and either way it
        // settles on MinSpeed.
        float rate = Speed > MinSpeed ? IdleReduceSpeed : OffToIdleAddSpeed;
        Speed = PassengerExiting ? 0 : Maths.MoveTowards(Speed, MinSpeed, rate * Time.Delta);
    }

    private void Accelerate()
    {
        if (Speed > AirTrailSpeedRatio * MinSpeed)
            MyAirTrailSystem.Activate();
        else
            MyAirTrailSystem.Deactive();

        // With a brake held the gas adds no speed; at a standstill it stores a burn-out instead.
        if (Braking || HandBrake)
        {
            if (Speed == 0)
                BurnOut();
            return;
        }

        if (PassengerExiting)
            return;

        BodyAnimator.SetBool("Shake", false);
        // The stored take-off speed is added whole, not per second, and so must be cleared right
        // after.
        Speed = MathF.Min(Speed + _takeOffSpeed + GasAddSpeed * Time.Delta, MaxSpeed);
        _takeOffSpeed = 0;
    }

    private void BurnOut()
    {
        // Capped at a fifth of MaxSpeed: with a MaxSpeed of 20, no more than 4 is stored.
        _takeOffSpeed = Math.Clamp(_takeOffSpeed + GasAddSpeed, 0, MaxSpeed * TakeOffShareOfMaxSpeed);
        BodyAnimator.SetBool("Shake", true);
        Spin(CarWheelDiffrencial, BurnOutWheelSpeed);
    }

    private void MoveForward()
    {
        float metres = Speed * Time.Delta;
        // A jump moves the taxi twice the metres that the quests and TotalDistance count: at speed
        // 10, 0.1 s moves it 2 m and counts 1.
        Node.Translate(new Vector3(0, 0, CurrentCarState == CarState.Jump ? JumpSpeedRatio * metres : metres));
        QuestManager.Instance.DistanceCovered(metres, _questInSideLines, _questAccBool, Speed * BoardUnitsPerSpeed);
        TotalDistance += metres;
    }

    private void CamUpdate()
    {
        // Covers boarding that begins after the speed rule has run, so that the next frame starts
        // from a standstill.
        if (CurrentCarState == CarState.PassengerEntering)
            Speed = 0;
        if (Framing() is { } framing)
            MyCameraSystem?.UpdateTransfrom(framing);
    }

    /// <summary>None where the camera is to stay as it is.</summary>
    private CameraStates? Framing() => CurrentCarState switch
    {
        CarState.Off => CameraStates.Off,
        CarState.Starting => CameraStates.Starting,
        CarState.Idle or CarState.BeforeJump or CarState.Jump => CameraStates.Idel,
        CarState.SpeedUp => CameraStates.Acceleration,
        CarState.Braking => CameraStates.Braking,
        CarState.Crash when Time.Now - _crashTime >= CrashFramingDelaySeconds => CameraStates.Crash,
        CarState.DriverOut => CameraStates.DriverOut,
        _ => null,
    };
}
