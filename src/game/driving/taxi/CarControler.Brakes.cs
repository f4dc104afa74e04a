namespace Kavrin.Game.Driving;

// The two brakes, of which only one can be on, and the horn.
public sealed partial class CarControler
{
    private const float HandBrakeStrength = 3;
    private const float LongestHornSeconds = 3;

    /// <summary>Metres driven under a brake that the pads have not yet been charged for.</summary>
    private float _brakingDistance;

    public bool Braking { get; private set; }

    public bool HandBrake { get; private set; }

    /// <summary>Calls a passenger who stands behind the taxi.</summary>
    public bool Horning { get; private set; }

    public void BrakeOn()
    {
        if (HandBrake || !IsDriving)
            return;

        _brakingDistance = 0;
        SetBrake(true);
        MyBackLights.TurnOn();
    }

    public void BrakeOff()
    {
        SetBrake(false);
        MyBackLights.TurnOff();
        WearPads();
    }

    public void HandBrakeOn()
    {
        if (Braking || !IsDriving)
            return;

        _brakingDistance = 0;
        SetHandBrake(true);
    }

    public void HandBrakeOff()
    {
        SetHandBrake(false);
        JumpAnimator.Speed = 1;
        BodyAnimator.SetBool("SpeedZero", false);
        WearPads();
    }

    public void OnHornClick_Down()
    {
        OnAbuseProbabiltityEvent.Raise(Abuse.Horn);
        Horning = true;
        Drive.OnHornHurryUpCars();

        // Each press calls for its own while: an earlier press's end must not cut this one short.
        CancelDelay(OnHornClick_Up);
        Delay(LongestHornSeconds, OnHornClick_Up);
    }

    public void OnHornClick_Up() => Horning = false;

    private void SetBrake(bool on)
    {
        Braking = Sound.Brake = on;
        BodyAnimator.SetBool("Brake", on);
    }

    private void SetHandBrake(bool on)
    {
        HandBrake = Sound.HandBrake = on;
        JumpAnimator.SetBool("HandBrake", on);
        BodyAnimator.SetBool("HandBrake", on);
    }

    private void ReleaseBrakes()
    {
        if (Braking)
            BrakeOff();
        if (HandBrake)
            HandBrakeOff();
    }

    private void WearPads()
    {
        MyConsumer.UseBreakePad(_brakingDistance);
        _brakingDistance = 0;
    }

    private void ApplyBrake()
    {
        if (!Braking || SlowDown(BrakeReduceSpeed))
            return;

        OnAbuseProbabiltityEvent.Raise(Abuse.Stop);
        CheckBoarding();
    }

    private void ApplyHandBrake()
    {
        if (!HandBrake)
            return;

        OnAbuseProbabiltityEvent.Raise(Abuse.Stop);
        if (SlowDown(HandBrakeStrength * BrakeReduceSpeed))
        {
            Drive.MakeTireTrail();
        }
        else
        {
            // The taxi stays at whatever angle the skid left it.
            JumpAnimator.Speed = 0;
            BodyAnimator.SetBool("SpeedZero", true);
        }

        CheckBoarding();
    }

    /// <summary>False once the brake holds the taxi still.</summary>
    private bool SlowDown(float rate)
    {
        _brakingDistance += Speed * Time.Delta;
        float slower = Speed - rate * Time.Delta;
        Speed = MathF.Max(0, slower);
        return slower >= 0;
    }
}
