namespace Kavrin.Game.City;

/// <summary>A stretch with an alley, whose parked car may pull out as the taxi comes near.</summary>
public sealed class AlleyChunk : Chunk
{
    public const string GoTrigger = "Go";

    private const float PullOutChance = 0.5f;

    // In metres along the road from the parked car: a traffic car between the two would be in its way before it is out, and one
    // farther back sees it in time.
    private const float MouthReachBehind = 14;
    private const float MouthReachAhead = 4;

    /// <summary>A car that waits for traffic stays in once the taxi is this near, in metres: it would pull out under its nose.</summary>
    private const float ClosestTaxi = 36;

    private bool _isPullOutDue;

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
        _isPullOutDue = false;
        CurrentParkingCarState = ParkingCarState.InGarage;
        MyParkingCar.ActiveEmergency();
    }

    public void ParkingCarCrashed() => CurrentParkingCarState = ParkingCarState.Crashed;

    protected override void OnUpdate()
    {
        float taxiZ = CarControler.Instance.Node.Position.Z;
        if (CurrentParkingCarState == ParkingCarState.InGarage && taxiZ > CheckPoint.Position.Z)
        {
            CurrentParkingCarState = ParkingCarState.Out;
            _isPullOutDue = Rng.Value <= PullOutChance;
        }
        else if (MyParkingCar.PositionZ - taxiZ < ClosestTaxi)
        {
            _isPullOutDue = false;
        }

        if (!_isPullOutDue || IsMouthBusy())
            return;

        _isPullOutDue = false;
        ParkingCarAnimator.SetTrigger(GoTrigger);
    }

    /// <summary>Whether a traffic car is passing the alley's mouth, in the lane that the parked car noses into.</summary>
    internal bool IsMouthBusy()
    {
        var car = MyParkingCar.Node.Position;
        int lane = car.X > StreetLayout.CentreX ? StreetLayout.LaneCount - 1 : 0;
        float from = car.Z - MouthReachBehind;
        return EnvironmentAdmin.Instance.HasRadarObstacleCar(from, MouthReachBehind + MouthReachAhead, lane);
    }
}
