using static Kavrin.Game.Foundation.DriverVoices;

namespace Kavrin.Game.Driving;

// The gas pedal, the starter, and an engine that stalls on worn spark plugs.
public sealed partial class CarControler
{
    /// <summary>From the engine catching until the taxi rolls.</summary>
    private const float CatchSeconds = 0.9f;

    /// <summary>The driver grumbles at a start that takes longer.</summary>
    private const float QuickStartSeconds = 3;

    // The timed start: the wait before another try, and from a good try until the taxi rolls.
    private const float RetrySeconds = 1;
    private const float TimedCatchSeconds = 0.5f;

    /// <summary>Kept when the key is let go, so that the next try goes on from there.</summary>
    private float _currentStartingTime;

    private float _lastDialogManyStatTime = float.NegativeInfinity;
    private float _lastTurnOffDistance;

    /// <summary>The starter is cranking, or the engine has caught and the taxi is about to roll.</summary>
    public bool IsStarting => CurrentCarState == CarState.Starting || IsDelayed(GoFirstIdle);

    public void AccelerationOn()
    {
        switch (CurrentCarState)
        {
            case CarState.PassengerWithShipmentWaiting: GoOnWithoutShipment(); break;
            case CarState.Idle: CurrentCarState = CarState.SpeedUp; break;
            case CarState.Off: CurrentCarState = CarState.Starting; break;
        }
    }

    public void AccelerationOff()
    {
        MyAirTrailSystem.Deactive();
        BodyAnimator.SetBool("Shake", false);
        if (CurrentCarState == CarState.SpeedUp)
            CurrentCarState = CarState.Idle;
        else if (CurrentCarState == CarState.Starting)
            CurrentCarState = CarState.Off;
    }

    /// <summary>A start that needs no pedal: the first try comes after that many seconds, then one each second.</summary>
    public IEnumerable<Wait> WaitForStartCar(float s)
    {
        yield return Wait.Seconds(s);
        while (Rng.Value >= StartChance)
            yield return Wait.Seconds(RetrySeconds);

        MyConsumer.UsePile();
        ExhaustManager.ChangeExhaustState(ExhaustCarStat.Starting);
        yield return Wait.Seconds(TimedCatchSeconds);
        EnterUnlessOutOfAction(CarState.Idle);
    }

    /// <summary>One extra chance of a stall, after that many seconds.</summary>
    public IEnumerable<Wait> WaitForMakeRandomTurnOff(float s)
    {
        yield return Wait.Seconds(s);
        MakeRandomForTurnOff();
    }

    /// <summary>A stall would hand the taxi to the police, or to an ambulance that it has no room to dodge beside them.</summary>
    private static bool IsPressedByPolice()
    {
        var street = EnvironmentAdmin.Instance;
        if (!street.PoliceActivated)
            return false;

        return street.AmblanceActive || street.PoliceActiveObjectClass
            is { CanDetect: true } or { CurrentPoliceCar: PoliceCarState.Detecting or PoliceCarState.Gereftan };
    }

    private void Crank()
    {
        _currentStartingTime += Time.Delta;
        if (_currentStartingTime >= StartingCarTime)
            CatchEngine();
        if (Time.Now - _lastDialogManyStatTime < NecessaryInfo.Instance.DriverManyStartDialog)
            return;

        _lastDialogManyStatTime = Time.Now;
        if (StartingCarTime > QuickStartSeconds)
            Say(DriverDiloges.StartingWithManyTry);
    }

    private void CatchEngine()
    {
        _currentStartingTime = 0;
        MyConsumer.UsePile();
        ExhaustManager.ChangeExhaustState(ExhaustCarStat.Starting);
        Sound.StartEngine = true;
        Drive.MyGamePlayHUD.Tutorial.Active = false;
        Delay(CatchSeconds, GoFirstIdle);
    }

    private void GoFirstIdle()
    {
        if (CurrentCarState is not (CarState.Starting or CarState.Off))
            return;

        CurrentCarState = CarState.Idle;
        if (StartingCarTime <= QuickStartSeconds)
            Say(DriverDiloges.StartingWithOneTry);
    }

    private void CheckForStall()
    {
        _lastTurnOffDistance += Speed * Time.Delta;
        if (!IsDriving || _lastTurnOffDistance < NecessaryInfo.Instance.TurningOffDistance)
            return;

        _lastTurnOffDistance = 0;
        MakeRandomForTurnOff();
    }

    private void MakeRandomForTurnOff()
    {
        if (TutorialMode || !IsDriving || Speed == 0 || IsPressedByPolice())
            return;

        if (Rng.Value < CarItem.TurningOffCurve.Evaluate(Share(CarItem.PileValue)))
            TurnOff();
    }

    private void TurnOff()
    {
        CurrentCarState = CarState.Off;
        Sound.TurnOffMachine();
        Speed = 0;
        Drive.ShowTurnOffMessage();
    }
}
