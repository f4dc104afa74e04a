namespace Kavrin.Game.City;

/// <summary>A pedestrian, who dithers from lane to lane until the taxi frightens them off the road.</summary>
public sealed class Passer : Obstacle
{
    private const float ArrivalMetres = 0.1f;
    private const float FlightMetres = 6;
    private const float FlightSpeed = 2;
    private const float WalkOnChance = 0.8f;
    private const float NextLaneChance = 0.3f;
    private const float PreviousLaneChance = 0.6f;
    private const float ShortestPauseSeconds = 0.5f;
    private const float LongestPauseSeconds = 3;
    private const float ShriekPatienceSeconds = 1;

    private bool _changeLine;
    private float _startPos;
    private float _targetPos;
    private float _walkedSeconds;

    public required PassengerType MyType { get; init; }

    public required PasserModel MyModel { get; init; }

    /// <summary>The walking figure, which moves only along x.</summary>
    public required Node ModelTransfrom { get; init; }

    /// <summary>Its x scale is 1 while the pedestrian faces the higher lanes, and -1 the lower ones.</summary>
    public required Node ObjectTransform { get; init; }

    public required PasserTriggerManage MyChecker { get; init; }

    /// <summary>How far to the left of the lanes' centres the figure halts.</summary>
    public float DistanceToCenter { get; init; }

    /// <summary>Speeds up both the walk and its animation.</summary>
    public float GeneralSpeed { get; init; } = 1;

    /// <summary>The seconds that one lane takes.</summary>
    public float WalkTime { get; init; } = 2;

    /// <summary>The lane last reached.</summary>
    public int CurrentLine { get; private set; }

    public int TargetLine { get; private set; }

    /// <summary>1 while walking, 2 after a fright.</summary>
    public float DangerSpeed { get; private set; } = 1;

    private float FigureX
    {
        get => ModelTransfrom.Position.X;
        set => ModelTransfrom.Position = ModelTransfrom.Position.WithX(value);
    }

    public override void Activate(int lineNumber, float z, LineManager linemanager)
    {
        MyModel.SetMaterialMesh();
        CancelDelay(GoNextLine);
        CurrentLine = 0;
        TargetLine = 0;
        DangerSpeed = 1;
        MyChecker.MyCollier.Enabled = true;
        base.Activate(lineNumber, z, linemanager);
        FigureX = HaltX(0);
        GoNextLine();
    }

    /// <summary>Turns back at the last lane.</summary>
    public void GoNextLine() => WalkOneLane(TargetLine >= StreetLayout.LaneCount - 1 ? -1 : 1);

    /// <summary>Turns back at the first lane.</summary>
    public void GoPreviusLine() => WalkOneLane(TargetLine <= 0 ? 1 : -1);

    /// <summary>Walks one lane towards lane <paramref name="n"/>.</summary>
    public void GoToLine(int n)
    {
        if (n > CurrentLine)
            GoNextLine();
        else if (n < CurrentLine)
            GoPreviusLine();
    }

    /// <summary>Shrieks, and runs away from the taxi.</summary>
    public void Danger()
    {
        QuestManager.Instance.ScaredPeople(MyType);
        if (!MainManager.Instance.IsPoliceGame)
        {
            var shriek = new AudioManager.AudioPart { Clip = MyModel.Voices, MaxWait = ShriekPatienceSeconds };
            AudioManager.Instance.Play(shriek, instant: false);
            DriverVoices.Instance.Play(DriverVoices.DriverDiloges.PasserCrash);
        }

        // A pause that ran out now would turn the runner back into the road.
        CancelDelay(GoNextLine);
        int away = CarControler.Instance.Node.Position.X > FigureX ? -1 : 1;
        TargetLine = 0;
        DangerSpeed = FlightSpeed;
        SetOff(away, FigureX + away * FlightMetres);
        MyModel.MyAnimator.SetTrigger("Run");
    }

    /// <summary>Gets over a fright: walks on, and can be frightened again.</summary>
    public void ActiveColider()
    {
        MyChecker.MyCollier.Enabled = true;
        DangerSpeed = 1;
        Delay(ShortestPauseSeconds, GoNextLine);
    }

    protected override void OnUpdate()
    {
        MyModel.MyAnimator.Speed = GeneralSpeed;
        if (_changeLine)
            Walk();

        if (Input.WasDevKeyPressed(Key.Right))
            GoNextLine();
        if (Input.WasDevKeyPressed(Key.Left))
            GoPreviusLine();
    }

    private float HaltX(int lane) => StreetLayout.LaneX(lane) - DistanceToCenter;

    private void WalkOneLane(int direction)
    {
        TargetLine = CurrentLine + direction;
        SetOff(direction, HaltX(TargetLine));
    }

    private void SetOff(int direction, float targetX)
    {
        _walkedSeconds = 0;
        _changeLine = true;
        _startPos = FigureX;
        _targetPos = targetX;
        ObjectTransform.Scaled(direction, 1);
    }

    private void Walk()
    {
        _walkedSeconds += Time.Delta;
        FigureX = Maths.Lerp(_startPos, _targetPos, _walkedSeconds / (WalkTime / GeneralSpeed / DangerSpeed));
        _changeLine = MathF.Abs(FigureX - _targetPos) >= ArrivalMetres;
        if (!_changeLine)
        {
            CurrentLine = TargetLine;
            if (DangerSpeed == 1)
                ChooseNextMove();
        }

        MyModel.MyAnimator.SetBool("Walk", _changeLine);
    }

    private void ChooseNextMove()
    {
        if (Rng.Value <= WalkOnChance)
            WalkOn();
        else if (Rng.Value < NextLaneChance)
            GoNextLine();
        else if (Rng.Value < PreviousLaneChance)
            GoPreviusLine();
        else
            Delay(Rng.Range(ShortestPauseSeconds, LongestPauseSeconds), GoNextLine);
    }

    private void WalkOn()
    {
        if (ObjectTransform.LocalScale.X > 0)
            GoNextLine();
        else
            GoPreviusLine();
    }
}
