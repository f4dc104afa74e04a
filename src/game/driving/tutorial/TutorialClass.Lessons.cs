/*
 * Walks the player through one taxi trip as a state machine: start, gas, change lane, pick up,
 * mirror, change back, drop off. CurrentState says which lesson is on, and three things move it:
 * events from the controls and the taxi, delays in game time, and the conditions polled in
 * OnUpdate. Teach opens a lesson that waits for the player by showing its hint and stopping time;
 * the handler of the right control calls GoOn, which undoes both. Handlers check the state first,
 * so input outside its lesson changes nothing here.
 */
namespace Kavrin.Game.Driving;

// The lessons, in their order. A frame that has begun runs to its end even if a pedal is let go in it, so each step that
// follows a held pedal sets time going again itself.
public sealed partial class TutorialClass
{
    private const int PassengerLane = 1;
    private const float BrakePointSlackMetres = 0.1f;
    private const float MirrorHintDelaySeconds = 0.75f;
    private const float PullOverSeconds = 2;

    /// <summary>
    /// The last hint given to ShowHint, null before the first. MirrorHint is not tracked here, as
    /// it is switched on and off directly.
    /// </summary>
    private Node? _shownHint;
    /// <summary>
    /// Keeps EndTrip to a single run, since the state stays WaitForEndGame until EndGame is called
    /// after its delay.
    /// </summary>
    private bool _end;

    public required Node StartingHint { get; init; }

    public required Node AccHint { get; init; }

    public required Node ChangeLineHint { get; init; }

    public required Node BrakeHint { get; init; }

    public required Node MirrorHint { get; init; }

    /// <summary>For the way back to the drop-off lane.</summary>
    public required Node ChangeLineHint2 { get; init; }

    /// <summary>For the drop-off.</summary>
    public required Node BrakeHint2 { get; init; }

    /// <summary>For a brake that was let go too early.</summary>
    public required Node BrakeHold { get; init; }

    /// <summary>The distance board, hidden while the mirror is pointed out.</summary>
    public required Node KilometerBoardObj { get; init; }

    // In metres.
    public float CreatePassengerPosZ { get; init; } = 300;
    public float TripLength { get; init; } = 50;

    // In seconds of game time.
    public int TimeToAcc { get; init; } = 3;
    public int TimeToWaitChangeLine { get; init; } = 4;
    public int TimeToFirstChangeLine { get; init; } = 3;
    public int HintMirrorTime { get; init; } = 3;
    public float EndGameTime { get; init; } = 3;

    public Passenger? MyPassenger { get; private set; }

    private bool IsTeachingBrake => CurrentState is State.Brake or State.ExitBraking;

    /// <summary>One second short of the passenger, or anywhere beyond, since a long frame can jump over the point.</summary>
    private bool IsAtBrakePoint => Taxi.CarTransform.Position.Z >= CreatePassengerPosZ - MinSpeed - BrakePointSlackMetres;

    /// <summary>The passenger has asked to get out.</summary>
    public void ExitPlanActived()
    {
        // Leaving the awaited state here makes a repeated request do nothing.
        if (CurrentState == State.WaitForWantToExitPassenger)
            Teach(State.PassengerWantExit, ChangeLineHint2);
    }

    protected override void OnUpdate()
    {
        switch (CurrentState)
        {
            // With the passenger at 105 and a MinSpeed of 5, the lesson begins from 105 - 5 - 0.1
            // = 99.9 metres on.
            case State.WaitForPassengerArea when IsAtBrakePoint:
                TeachBrake(State.Brake, BrakeHint);
                break;
            case State.Brake when Taxi.CurrentCarState == CarState.PassengerEntering:
                EndBraking(State.PassengerEntering);
                break;
            case State.PassengerEntering when Taxi.CurrentCarState == CarState.Idle:
                BeginTrip();
                break;
            case State.ExitBraking when Taxi.Speed == 0:
                EndBraking(State.WaitForEndGame);
                break;
            case State.WaitForEndGame when !_end && MyPassenger?.CurrentPassenger == StatePassenger.Normal:
                EndTrip();
                break;
        }
    }

    private void PlacePassenger()
    {
        CurrentState = State.Start;
        var maker = Drive.MyEnvironmentAdmin.PassnegerDetail.Maker;
        MyPassenger = maker.PutEnvironmentObject(PassengerLane, CreatePassengerPosZ) as Passenger;
        MyPassenger?.DeactiveShipmentBaseForTutorial();
        MyAudioSource.Play();
        Hud.StartAccTutorial.Active = true;
        // ShowHint and not Teach: time has to run on, because the lesson ends only when the car
        // has got through its start and reports Idle.
        ShowHint(StartingHint);
    }

    private void OnChangeCarState(CarState state)
    {
        // The car is idle again later in the trip, so only the Idle that follows the start may
        // count.
        if (CurrentState != State.Start || state != CarState.Idle)
            return;

        CurrentState = State.WaitAcc;
        HideHint();
        Hud.StartAccTutorial.Active = false;
        ShowTick("استارت زدن");
        Delay(TimeToAcc, GoToAcc);
    }

    private void GoToAcc()
    {
        Teach(State.Acc, AccHint);
        Hud.StartAccTutorial.Active = true;
        // Time stands still from the line above, so this runs down only while the gas is held.
        // Letting go halts it without starting it over: after 1.5 of 4 seconds, 2.5 are left for
        // the next press.
        Delay(TimeToWaitChangeLine, GoToWaitChangeLine);

        // A player who has held the pedal ever since the start is already doing as told.
        if (!Hud.StartAccButton.IsPressed)
            return;

        // This pedal went down before the lesson began, so OnGasDown will not be called for it;
        // the gas and the clock are set going here instead.
        Taxi.AccelerationOn();
        GoOn();
    }

    private void OnGasDown()
    {
        if (CurrentState is State.Start or State.Acc)
            GoOn();
    }

    private void OnGasUp()
    {
        // While starting, only the hint comes back on release; in the gas lesson time stops as
        // well.
        if (CurrentState == State.Start)
            ShowHint(StartingHint);
        else if (CurrentState == State.Acc)
            WaitWith(AccHint);
    }

    private void GoToWaitChangeLine()
    {
        // Set before the pedal is hidden, so that from here on OnGasUp no longer takes a release
        // for a broken-off lesson.
        CurrentState = State.WaitChangeLine;
        GoOn();
        Taxi.AccelerationOff();
        Hud.StartAccTutorial.Active = false;
        ShowTick("گاز دادن");
        Delay(TimeToFirstChangeLine, GoToFirstChangeLine);
    }

    private void GoToFirstChangeLine() => Teach(State.ChangeLine, ChangeLineHint);

    private void OnSwipe(SwipeX swipe)
    {
        if (CurrentState == State.ChangeLine && swipe == SwipeX.Right)
        {
            CurrentState = State.WaitForPassengerArea;
            GoOn();
            Taxi.OnChangeLineClick(CarControler.ToTheRight);
            ShowTick("لاین عوض کردن");
        }
        else if (CurrentState == State.PassengerWantExit && swipe == SwipeX.Left && !IsDelayed(ExitBraking))
        {
            GoOn();
            Taxi.OnChangeLineClick(CarControler.ToTheLeft);
            // The state stays PassengerWantExit for these two seconds, so the pending delay is
            // what keeps a second left swipe from changing lanes again.
            Delay(PullOverSeconds, ExitBraking);
        }
    }

    private void TeachBrake(State lesson, Node hint)
    {
        Teach(lesson, hint);
        Hud.BrakeTutorial.Active = true;
    }

    private void OnBrakeDown()
    {
        if (IsTeachingBrake)
            GoOn();
    }

    private void OnBrakeUp()
    {
        if (!IsTeachingBrake)
            return;

        // The lesson stays the same; only its hint changes, from what to do to holding on.
        WaitWith(BrakeHold);

        // Else the rest of this frame would run unbraked, and quick taps would inch the taxi past the passenger.
        Taxi.BrakeOn();
    }

    private void EndBraking(State next)
    {
        // The state moves on first, so that the player's release of the brake afterwards is no
        // longer answered with BrakeHold and stopped time.
        CurrentState = next;
        GoOn();
        Hud.BrakeTutorial.Active = false;
    }

    private void BeginTrip()
    {
        // ExitPlanActived answers in this state only, so the drop-off cannot be taught before the
        // ride has begun.
        CurrentState = State.WaitForWantToExitPassenger;
        Hud.MyMirror.MyAnimator.SetBool("Full", true);
        Delay(MirrorHintDelaySeconds, ShowHintMirror);
        ShowTick("سوار کردن مسافر");
        MyPassenger?.TripLength = TripLength;
    }

    /// <summary>
    /// Shown while the drive goes on, without the black page or a stop of time. A delay takes it
    /// down again, not the player.
    /// </summary>
    private void ShowHintMirror()
    {
        MirrorHint.Active = true;
        KilometerBoardObj.Active = false;
        Delay(HintMirrorTime, HideHintMirror);
    }

    private void HideHintMirror()
    {
        MirrorHint.Active = false;
        KilometerBoardObj.Active = true;
        Hud.MyMirror.MyAnimator.SetBool("Full", false);
    }

    private void ExitBraking() => TeachBrake(State.ExitBraking, BrakeHint2);

    private void EndTrip()
    {
        _end = true;
        Taxi.BrakeOff();
        ShowTick("پیاده کردن مسافر");
        Delay(EndGameTime, EndGame);
    }

    private void Teach(State lesson, Node hint)
    {
        CurrentState = lesson;
        WaitWith(hint);
    }

    /// <summary>
    /// Called without Teach when a pedal is let go, to wait again within the same lesson.
    /// </summary>
    private void WaitWith(Node hint)
    {
        ShowHint(hint);
        StopTime();
    }

    private void GoOn()
    {
        HideHint();
        PlayTime();
    }

    private void ShowHint(Node hint)
    {
        // Takes the earlier hint down first, so that BrakeHold replaces BrakeHint instead of lying
        // over it.
        HideHint();
        _shownHint = hint;
        hint.Active = true;
        ShowBlackPage();
    }

    private void HideHint()
    {
        // The field keeps its node after hiding, so a second call only switches the same node off
        // again.
        _shownHint?.Active = false;
        HideBlackPage();
    }
}
