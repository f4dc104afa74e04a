namespace Kavrin.Game.City;

/// <summary>A stretch with an alley, whose parked car may pull out as the taxi comes near.</summary>
public sealed class AlleyChunk : Chunk
{
    public const string GoTrigger = "Go";

    private const float PullOutChance = 0.5f;

    public override ChunkType MyType => ChunkType.Alley;

    /// <summary>The car makes up its mind when the taxi passes this point.</summary>
    public required Node CheckPoint { get; init; }

    public required ParkingCar MyParkingCar { get; init; }

    public required Animator ParkingCarAnimator { get; init; }

    public required Box ParkingCarCollider { get; init; }

    public ParkingCarState CurrentParkingCarState
    {
        get;
        set
        {
            field = value;
            ParkingCarCollider.Enabled = value != ParkingCarState.Crashed;
            if (value == ParkingCarState.InGarage)
                ParkingCarAnimator.Enabled = true;
        }
    }

    public override void Activate(Vector3 p)
    {
        base.Activate(p);
        CurrentParkingCarState = ParkingCarState.InGarage;
        MyParkingCar.ActiveEmergency();
    }

    public void ParkingCarCrashed() => CurrentParkingCarState = ParkingCarState.Crashed;

    protected override void OnUpdate()
    {
        if (CurrentParkingCarState != ParkingCarState.InGarage || CarControler.Instance.Node.Position.Z <= CheckPoint.Position.Z)
            return;

        CurrentParkingCarState = ParkingCarState.Out;
        if (Rng.Value <= PullOutChance)
            ParkingCarAnimator.SetTrigger(GoTrigger);
    }
}
