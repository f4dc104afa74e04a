namespace Kavrin.Game.Foundation;

/// <summary>A car that needs no drive around it: Space starts it and is its gas, and Alt is its brake.</summary>
public sealed class ControlCarTest : Component
{
    // Changes of speed in a frame.
    private const float CrankStep = 0.01f;
    private const float GasStep = 0.06f;
    private const float BrakeStep = 0.1f;

    private const float WheelDegreesPerMetre = 50;

    public enum CarStatea { Off, Starting, Idle, Moving, Braking }

    /// <summary>Has the float "Speed" and the bools "Start", "SpeedUp" and "Brake".</summary>
    public required Animator BodyAnimator { get; init; }

    public required Node[] MyWheel { get; init; }

    public required float MinSpeed { get; init; }

    public required float MaxSpeed { get; init; }

    public CarStatea CurrentCarState { get; private set; }

    public float Speed
    {
        get => BodyAnimator.GetFloat("Speed");
        private set => BodyAnimator.SetFloat("Speed", value);
    }

    private static bool IsGasHeld => Engine.Dev && Input.IsHeld(Key.Space);

    private static bool IsBrakeHeld => Engine.Dev && Input.IsHeld(Key.Alt);

    protected override void OnUpdate()
    {
        foreach (var wheel in MyWheel)
            wheel.Rotate(new Vector3(Speed * Time.Delta * WheelDegreesPerMetre, 0, 0));

        switch (CurrentCarState)
        {
            case CarStatea.Off: Rest(); break;
            case CarStatea.Starting: Crank(); break;
            case CarStatea.Moving: Drive(); break;
            case CarStatea.Braking: Brake(); break;
        }
    }

    private void Rest()
    {
        Speed = Maths.MoveTowards(Speed, 0, CrankStep);
        if (IsGasHeld)
            CurrentCarState = CarStatea.Starting;
    }

    /// <summary>Cranks while Space is held; letting go drives off once past the least speed, or gives up below it.</summary>
    private void Crank()
    {
        bool isCranking = IsGasHeld;
        if (isCranking)
            Speed += CrankStep;
        else
            CurrentCarState = Speed < MinSpeed ? CarStatea.Off : CarStatea.Moving;
        BodyAnimator.SetBool("Start", isCranking);
    }

    private void Drive()
    {
        MoveForward();
        BodyAnimator.SetBool("SpeedUp", IsGasHeld);
        Speed = Maths.MoveTowards(Speed, IsGasHeld ? MaxSpeed : MinSpeed, GasStep);
        if (IsBrakeHeld)
            CurrentCarState = CarStatea.Braking;
    }

    private void Brake()
    {
        MoveForward();
        BodyAnimator.SetBool("Brake", IsBrakeHeld);
        Speed = Maths.MoveTowards(Speed, 0, BrakeStep);
        if (!IsBrakeHeld)
            CurrentCarState = CarStatea.Moving;
    }

    private void MoveForward() => Node.Translate(new Vector3(0, 0, Speed * Time.Delta));
}
