namespace Kavrin.Game.City;

/// <summary>
/// An emergency car that comes up from behind. It follows the taxi's lane until it is close; from then on it keeps its own,
/// and the taxi must make way.
/// </summary>
public sealed class Ambulance : EnvironmentObject
{
    private const float LaneReadSeconds = 1;

    /// <summary>The share of the way to its lane that it covers in a second.</summary>
    private const float SteeringRate = 3;

    /// <summary>This far ahead of the taxi, in metres, it has overtaken it.</summary>
    private const float OvertakenDistance = 2;

    private float _currentLineXCatch;
    private LaneSteering? _steering;
    private float _timer;
    private bool _questPassed;

    public required TrafficTuning.AmbulanceValues Tuning { get; init; }

    public required EmergencyCarType MyType { get; init; }

    /// <summary>The crew's call over the loudspeaker as it comes.</summary>
    public required AudioManager.AudioPart MyAudio { get; init; }

    /// <summary>Sounds whenever it is shown, until a crash.</summary>
    public required SoundSource Siren { get; init; }

    public required Animator BodyAniamtor { get; init; }

    public required Node CenterRaycastPoint { get; init; }

    /// <summary>In the middle of the next lane, as is <see cref="RightRaycastPoint"/>.</summary>
    public required Node LeftRaycastPoint { get; init; }

    public required Node RightRaycastPoint { get; init; }

    public ObstacleCarState CurrentState { get; private set; }

    public float Speed => Taxi.Speed + Tuning.PlusSpeed;

    /// <summary>How close behind the taxi it stops following the taxi's lane.</summary>
    public float DontChangeLinePosz => Tuning.DistanceDetect;

    private static CarControler Taxi => CarControler.Instance;

    private float LookAhead => Tuning.DistanceDetect + Speed;

    private LaneSteering Steering => _steering ??= new LaneSteering(
        this, BodyAniamtor, CenterRaycastPoint, LeftRaycastPoint, RightRaycastPoint, LaneSteering.Sight);

    private static bool TaxiCannotMakeWay => Taxi.CurrentCarState
        is CarState.Off or CarState.Starting or CarState.Crash or CarState.PassengerWithShipmentWaiting or CarState.DriverOut;

    public override void Interact() { }

    public override void Activate(int lineNumber, float z, LineManager linemanager)
    {
        IntroduceOnce();
        AudioManager.Instance.Play(MyAudio, MyAudio.Instant);
        _questPassed = false;
        CurrentState = ObstacleCarState.Normal;
        Steering.Forget();
        base.Activate(lineNumber, z, linemanager);
        _currentLineXCatch = Node.Position.X;
        EnvironmentAdmin.Instance.IwantAlarm(Node, this);
    }

    public bool CheckForward() => Steering.IsFreeAhead(LookAhead);

    public bool CheckLeft() => Steering.IsFreeBeside(onTheLeft: true, LookAhead);

    public bool CheckRight() => Steering.IsFreeBeside(onTheLeft: false, LookAhead);

    /// <summary>Says whether it has begun to glide into the next lane. Near the taxi it never cuts into the taxi's lane.</summary>
    public bool ChangeLine(bool left) => Steering.ChangeLine(left);

    /// <summary>
    /// Asks it to get going, as a traffic car is asked. Its speed always follows the taxi's, so it can only steer round what
    /// blocks its lane, into a free lane beside it, the right one first. No horn reaches it.
    /// </summary>
    public void HurryUp(bool fromCore)
    {
        if (CurrentState != ObstacleCarState.Crash && !Steering.IsGliding && !CheckForward())
            Steering.SteerRound(LookAhead);
    }

    public void Crash()
    {
        CurrentState = ObstacleCarState.Crash;
        Siren.Stop();
        EnvironmentAdmin.Instance.AmblanceActive = false;
        EnvironmentAdmin.Instance.DEACTIVEAralrm();
    }

    protected override void OnUpdate()
    {
        if (CurrentState == ObstacleCarState.Crash)
            return;

        // Close behind the taxi it keeps its lane, as the warning promises; farther behind, or once past, it steers round.
        float lead = Node.Position.Z - Taxi.Node.Position.Z;
        bool keepsItsLane = lead < 0 && lead >= -DontChangeLinePosz;
        Node.Translate(Vector3.UnitZ * Steering.RoomToDrive(Speed * Time.Delta, Speed, maySteerRound: !keepsItsLane));
        lead = Node.Position.Z - Taxi.Node.Position.Z;
        if (Steering.IsGliding)
            CurrentState = Steering.Advance(Time.Delta) ? ObstacleCarState.ChangingLine : ObstacleCarState.Normal;
        else if (lead < -DontChangeLinePosz)
            FollowTaxi();
        else
            SteerTowards(Lanes.MyLine[CurrentLineNumber].X);

        if (lead > OvertakenDistance && !_questPassed)
        {
            _questPassed = true;
            QuestManager.Instance.AmbulanceAvoided();
        }
    }

    protected override void OnTriggerEnter(Box other)
    {
        if (other.Tag != RoadTags.Player)
            return;

        if (TaxiCannotMakeWay)
        {
            Sidestep();
            return;
        }

        QuestManager.Instance.CrashIntoAmbulance(Maths.Round(Taxi.TotalDistance));
        Taxi.Crash(CrashType.Backward, this);
        Crash();
    }

    private static void IntroduceOnce()
    {
        var cards = CoreManager.Instance.MyShowEOI;
        if (cards.GetEOI(ShowInformationThings.EOIType.Ambulance) is not { Used: false } card)
            return;

        cards.Active(ShowInformationThings.EOIType.Ambulance);
        card.Used = true;
    }

    private void FollowTaxi()
    {
        _timer += Time.Delta;
        if (_timer >= LaneReadSeconds)
        {
            _timer = 0;
            _currentLineXCatch = Lanes.MyLine[Lanes.CurrentLine].X;
        }

        SteerTowards(_currentLineXCatch);
        CurrentLineNumber = Lanes.CurrentLine;
    }

    private void SteerTowards(float x) =>
        Node.Position = Node.Position.WithX(Maths.Lerp(Node.Position.X, x, SteeringRate * Time.Delta));

    private void Sidestep()
    {
        int lane = CurrentLineNumber + 1 < Lanes.MyLine.Length ? CurrentLineNumber + 1 : CurrentLineNumber - 1;
        if (lane >= 0)
            SetPosition(lane, Node.Position.Z);
    }
}
