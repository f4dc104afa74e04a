/*
 * Moves the suspect through parked, escaping, locked and crashed. Other code picks the state
 * through Active and the Go methods, which end in Enter; OnUpdate then takes the speed from the
 * state, steers round obstacles and drives the car along Z. Active starts each case and has to
 * undo what GoCrash did to the last one: the boxes, the animation and the state.
 */
namespace Kavrin.Game.City;

/// <summary>The suspect of the police version. There is one, which is parked afresh, in another guise, for every case.</summary>
public sealed class StolledCar : Component
{
    /// <summary>
    /// A fleeing car aims below the police car's top speed, so it can be caught: at a MaxSpeed of
    /// 30 it settles towards 24. Once locked it aims for the full 30.
    /// </summary>
    private const float EscapeShareOfMaxSpeed = 0.8f;
    private const float EscapeRate = 5;
    private const float QuickRate = 8;
    /// <summary>
    /// Measured from RayPoint, not from the car itself.
    /// </summary>
    private const float LookAheadMetres = 4;
    private const float LaneChangeSeconds = 0.5f;

    private float _startX;
    private float _targetX;
    private float _lerpT;

    public enum StolledCarState
    {
        /// <summary>Parked.</summary>
        Off,
        Escape,

        /// <summary>Fleeing with the target on it.</summary>
        Locked,
        Crashed,
    }

    /// <summary>Has the bool "Crash".</summary>
    public required Animator MyAnimator { get; init; }

    /// <summary>Where its look for obstacles begins.</summary>
    public required Node RayPoint { get; init; }

    public required int Layer { get; init; }

    public required Cars[] MyCars { get; init; }

    public required Box[] Cols { get; init; }

    public required Node AnalyseArrow { get; init; }

    public required Node ChaseArrow { get; init; }

    public required SoundSource CrashSfx { get; init; }

    /// <summary>From 0 to 1.</summary>
    public float CurrentHealth { get; set; }

    public float CurrentSpeed { get; private set; }

    public int CurrentLine { get; private set; }

    public int CurrentCarIndex { get; private set; }

    public StolledCarType CurrentType { get; private set; }

    public StolledCarState CurrentState { get; private set; }

    /// <summary>Whether a lane change is under way.</summary>
    public bool clLerp { get; private set; }

    public bool IsFleeing => CurrentState is StolledCarState.Escape or StolledCarState.Locked;

    public Cars ShownCar => MyCars[CurrentCarIndex];

    private static Line[] Lanes => EnvironmentAdmin.Instance.MyLineManager.MyLine;

    public void Active(int line, float z, StolledCarType type)
    {
        SwitchBoxes(true);
        CurrentHealth = 1;
        MyAnimator.SetBool("Crash", false);
        CurrentType = type;
        Node.Position = new Vector3(Lanes[line].X, 0, z);
        CurrentLine = line;
        clLerp = false;
        CurrentCarIndex = Rng.Range(0, MyCars.Length);
        foreach (var car in MyCars)
            car.CarObj.Active = car == ShownCar;
        // The speed is not reset here; the next OnUpdate sets it to 0, because a parked car has no
        // easing.
        Enter(StolledCarState.Off);
    }

    public void GoEscape() => Enter(StolledCarState.Escape);

    public void GoLock() => Enter(StolledCarState.Locked);

    public void GoCrash()
    {
        CrashSfx.Play();
        // With its boxes off the wreck can no longer be touched. They stay off until Active.
        SwitchBoxes(false);
        MyAnimator.SetBool("Crash", true);
        Enter(StolledCarState.Crashed);
    }

    protected override void OnUpdate()
    {
        float maxSpeed = CarControler.Instance.MaxSpeed;
        CurrentSpeed = CurrentState switch
        {
            StolledCarState.Escape => SpeedTowards(EscapeShareOfMaxSpeed * maxSpeed, EscapeRate),
            StolledCarState.Locked => SpeedTowards(maxSpeed, QuickRate),
            StolledCarState.Crashed => SpeedTowards(0, QuickRate),
            _ => 0,
        };

        // No ray is cast during a lane change, so one swerve ends before another can begin. A
        // crash stops the change where it is, and clLerp then stays true until Active clears it.
        if (clLerp && CurrentState != StolledCarState.Crashed)
            AdvanceLaneChange();
        else if (IsFleeing && Physics.Raycast(RayPoint.Position, Vector3.UnitZ, LookAheadMetres, Layer))
            Swerve();
        Node.Position += Vector3.UnitZ * CurrentSpeed * Time.Delta;
    }

    private void Enter(StolledCarState state)
    {
        CurrentState = state;
        AnalyseArrow.Active = state == StolledCarState.Off;
        ChaseArrow.Active = state == StolledCarState.Escape;
    }

    private void SwitchBoxes(bool on)
    {
        foreach (var box in Cols)
            box.Enabled = on;
    }

    /// <summary>
    /// Closes part of the gap each frame: at rate 5 and a frame of 0.02 s, a tenth of it.
    /// </summary>
    private float SpeedTowards(float target, float rate) => Maths.Lerp(CurrentSpeed, target, Time.Delta * rate);

    private void Swerve()
    {
        // The outer lanes leave one way out: of four, lane 0 goes to 1 and lane 3 to 2. Others
        // toss a coin. Needs at least two lanes.
        bool goesLeft = CurrentLine == Lanes.Length - 1 || (CurrentLine != 0 && Rng.Value < 0.5f);
        // Names the new lane at once, while the car is still crossing to it.
        CurrentLine += goesLeft ? -1 : 1;
        (_startX, _targetX, _lerpT) = (Node.Position.X, Lanes[CurrentLine].X, 0);
        clLerp = true;
    }

    private void AdvanceLaneChange()
    {
        _lerpT += Time.Delta;
        // After 0.25 s of the 0.5 the eased share is a half, so the car is midway between the
        // lanes.
        float lerpF = MathHelper.GetEaseFlow(_lerpT / LaneChangeSeconds, EaseMode.CubicInOut);
        Node.Position = Node.Position.WithX(Maths.Lerp(_startX, _targetX, lerpF));
        clLerp = lerpF < 1;
    }

    /// <summary>One of its models, and the rear wheel that the police aim at.</summary>
    public sealed record Cars(Node CarObj, Node WheelLeft);
}
