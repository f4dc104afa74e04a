namespace Kavrin.Game.City;

/// <summary>
/// A parked police car. An offence near it arms it, and once the taxi has passed it gives chase. The chase ends in an arrest,
/// or in a fine for getting away.
/// </summary>
public sealed class Police : EnvironmentObject
{
    private const float HeadStartSeconds = 2;
    private const float StandstillSeconds = 1;
    private const float ArrestSeconds = 2;

    /// <summary>How far it looks ahead, in metres.</summary>
    private const float DistanceDetect = 15;

    /// <summary>The share of the way to its chasing lane that it covers in a second.</summary>
    private const float SteeringRate = 10;

    private LaneSteering? _steering;
    private Routine? _zeroSpeedCoroutine;
    private float _timeGoingToWasted;
    private bool _playedPlayerVoices;
    private bool _dialogsPlayed;

    public required TrafficTuning.PoliceValues Tuning { get; init; }

    public required Animator MyAnimator { get; init; }

    public required Box MyCollider { get; init; }

    public required Node CenterRaycastPoint { get; init; }

    /// <summary>In the middle of the next lane, as is <see cref="RightRaycastPoint"/>.</summary>
    public required Node LeftRaycastPoint { get; init; }

    public required Node RightRaycastPoint { get; init; }

    /// <summary>The officer's call as the chase begins.</summary>
    public required AudioManager.AudioPart MyAudio { get; init; }

    public required SoundSource SirenAlarm { get; init; }

    public PoliceCarState CurrentPoliceCar { get; private set; }

    /// <summary>True until it pulls the taxi over.</summary>
    public bool Live { get; private set; }

    public float Speed { get; private set; }

    /// <summary>Armed, and waiting for the taxi to pass.</summary>
    public bool CanDetect { get; private set; }

    /// <summary>False from the offence until the chase begins: it may not be retired then.</summary>
    public bool CanDeactive2 { get; private set; } = true;

    /// <summary>How far the taxi is ahead of it, in metres.</summary>
    public float TaxiLead => Taxi.Node.Position.Z - Node.Position.Z;

    private static CarControler Taxi => CarControler.Instance;

    private LaneSteering Steering => _steering ??= new LaneSteering(
        this, MyAnimator, CenterRaycastPoint, LeftRaycastPoint, RightRaycastPoint, LaneSteering.Sight);

    public override void Interact() { }

    public override void Activate(int lineNumber, float z, LineManager linemanager)
    {
        _dialogsPlayed = _playedPlayerVoices = CanDetect = false;
        _zeroSpeedCoroutine = null;
        _timeGoingToWasted = 0;
        Live = CanDeactive2 = MyCollider.Enabled = true;
        Steering.Forget();
        CoreManager.Existing?.OnPlayerAbusedPoliceEvent.Subscribe(this, Instance_OnPlayerAbusedPoliceEvent);
        CoreManager.Existing?.OnCarCrashed.Subscribe(this, Instance_OnCarCrashed);
        base.Activate(lineNumber, z, linemanager);
    }

    public override bool CanDeactive(float p)
    {
        float chaseSeconds = Time.Now - _timeGoingToWasted;
        bool givesUp = CurrentPoliceCar == PoliceCarState.Detecting && chaseSeconds >= Tuning.TimeToNaresidanRemove;
        return CanDeactive2 && (givesUp || base.CanDeactive(p));
    }

    public override void Deactive()
    {
        CoreManager.Existing?.OnPlayerAbusedPoliceEvent.Unsubscribe(Instance_OnPlayerAbusedPoliceEvent);
        CoreManager.Existing?.OnCarCrashed.Unsubscribe(Instance_OnCarCrashed);
        if (CurrentPoliceCar == PoliceCarState.Detecting)
        {
            MulctManager.Instance.PlayerAbused(Abuse.EscapeFromPolice);
            EndAlarm();
        }

        CurrentPoliceCar = PoliceCarState.Stand;
        base.Deactive();
    }

    public bool CheckForward() => Steering.IsFreeAhead(DistanceDetect);

    public bool CheckLeft() => Steering.IsFreeBeside(onTheLeft: true, DistanceDetect);

    public bool CheckRight() => Steering.IsFreeBeside(onTheLeft: false, DistanceDetect);

    protected override void OnUpdate()
    {
        switch (CurrentPoliceCar)
        {
            case PoliceCarState.Stand: Watch(); break;
            case PoliceCarState.Detecting: Chase(); break;
            case PoliceCarState.Gereftan: DrawUp(); break;
        }
    }

    private static int LaneBeside(int lane) => lane switch { 0 => 1, 1 => 0, 2 => 1, _ => 2 };

    private void Instance_OnPlayerAbusedPoliceEvent(Abuse offence)
    {
        if (CurrentPoliceCar != PoliceCarState.Stand || TaxiLead <= -Tuning.DetectingPlayerDistance)
            return;

        CanDetect = true;
        CanDeactive2 = false;
    }

    private void Instance_OnCarCrashed()
    {
        if (CurrentPoliceCar == PoliceCarState.Detecting)
            EnvironmentAdmin.Instance.DeactiveEnvirnmentObject(this);
    }

    private void Watch()
    {
        Speed = 0;
        if (CanDetect && Taxi.CurrentCarState != CarState.DriverOut && TaxiLead > 0)
        {
            CanDetect = false;
            StartRoutine(WaitForDetecting(HeadStartSeconds));
        }

        if (!_playedPlayerVoices && TaxiLead >= -Tuning.DetectingPlayerDistance)
        {
            _playedPlayerVoices = true;
            DriverVoices.Instance.Play(DriverVoices.DriverDiloges.SeenPolice);
        }
    }

    private IEnumerable<Wait> WaitForDetecting(float seconds)
    {
        do
            yield return Wait.Seconds(seconds);
        while (Taxi.CurrentCarState is CarState.Crash or CarState.DriverOut);

        // A second offence during the wait has started a second one.
        if (CurrentPoliceCar != PoliceCarState.Stand)
            yield break;

        CanDetect = false;
        CanDeactive2 = true;
        CurrentPoliceCar = PoliceCarState.Detecting;
        _timeGoingToWasted = Time.Now;
        SirenAlarm.Play();
        CoreManager.Instance.ActiveVisualPolice();
    }

    private void Chase()
    {
        Speed = (Taxi.MaxSpeed + Taxi.MinSpeed) / 2;
        float step = Speed * Time.Delta;
        if (TaxiLead > Tuning.DistancePlayerGereftan)
        {
            KeepToTheChaseLane();
            TimeStandstill();
            step = Steering.RoomToDrive(step, Speed, maySteerRound: true);
        }
        else
        {
            SetStateToGereftan();
        }

        Node.Translate(Vector3.UnitZ * step);
        if (_dialogsPlayed)
            return;

        _dialogsPlayed = true;
        AudioManager.Instance.Play(MyAudio, MyAudio.Instant);
        DriverVoices.Instance.Play(DriverVoices.DriverDiloges.PoliceDetected);
    }

    /// <summary>
    /// It chases in its own lane. What blocks that lane it steers round, and it takes the lane again, one lane at a time, as
    /// soon as it is free beside it.
    /// </summary>
    private void KeepToTheChaseLane()
    {
        if (Steering.IsGliding)
        {
            Steering.Advance(Time.Delta);
            return;
        }

        int towards = Math.Sign(Tuning.PlayerLineCatch - CurrentLineNumber);
        if (towards != 0 && Steering.IsFreeBeside(onTheLeft: towards < 0, DistanceDetect))
            CurrentLineNumber += towards;
        MoveToX(Maths.Lerp(Node.Position.X, Lanes.MyLine[CurrentLineNumber].X, SteeringRate * Time.Delta));
    }

    private void TimeStandstill()
    {
        if (Taxi.Speed == 0)
            _zeroSpeedCoroutine ??= StartRoutine(WaitForZeroSpeedPlayer(StandstillSeconds));
        else
            CancelStandstill();
    }

    private void CancelStandstill()
    {
        _zeroSpeedCoroutine?.Stop();
        _zeroSpeedCoroutine = null;
    }

    private IEnumerable<Wait> WaitForZeroSpeedPlayer(float seconds)
    {
        yield return Wait.Seconds(seconds);
        SetStateToGereftan();
    }

    private void SetStateToGereftan()
    {
        CancelStandstill();
        Steering.Forget();
        CurrentPoliceCar = PoliceCarState.Gereftan;
        QuestManager.Instance.GereftanPolice();

        // A taxi that is caught between two lanes must not crash into the car that draws up beside it.
        MyCollider.Enabled = false;
        MoveToX(Lanes.MyLine[LaneBeside(Lanes.CurrentLine)].X);
        CoreManager.Instance.PlayerEmalGhanoon();
        EndAlarm();
    }

    private void DrawUp()
    {
        Node.Position = Node.Position.WithZ(Taxi.PoliceBackCarPosition.Position.Z);
        if (Live)
            PlayerWasted();
    }

    private void PlayerWasted()
    {
        MyAnimator.SetBool("Right", Lanes.CurrentLine != 0);
        MyAnimator.SetTrigger("Wasted");
        Live = false;
        StartRoutine(WaitForAlarmWasted(ArrestSeconds));
    }

    private IEnumerable<Wait> WaitForAlarmWasted(float seconds)
    {
        yield return Wait.Seconds(seconds);
        CoreManager.Instance.PlayerWasted();
        Deactive();
    }

    private void EndAlarm()
    {
        SirenAlarm.Stop();
        CoreManager.Instance.DeactiveVisualPolice();
    }

    private void MoveToX(float x) => Node.Position = Node.Position.WithX(x);
}
