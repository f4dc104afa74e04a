namespace Kavrin.Game.City;

public sealed partial class ObstacleCar
{
    private const float WaitSeconds = 1;

    private LaneSteering? _steering;

    public required Node CenterRaycastPoint { get; init; }

    public required Node CenterBackRaycastPoint { get; init; }

    /// <summary>In the middle of the next lane, as is <see cref="RightRaycastPoint"/>.</summary>
    public required Node LeftRaycastPoint { get; init; }

    public required Node RightRaycastPoint { get; init; }

    /// <summary>The layers that block its way.</summary>
    public required int LayerMasss { get; init; }

    /// <summary>Boxed in, and standing until it looks again.</summary>
    public bool Waiting { get; private set; }

    private float LookAhead => Tuning.DistanceDetect + Speed;

    private LaneSteering Steering =>
        _steering ??= new LaneSteering(this, BodyAniamtor, CenterRaycastPoint, LeftRaycastPoint, RightRaycastPoint, LayerMasss);

    public bool CheckForward() => Steering.IsFreeAhead(LookAhead);

    public bool CheckLeft() => Steering.IsFreeBeside(onTheLeft: true, LookAhead);

    public bool CheckRight() => Steering.IsFreeBeside(onTheLeft: false, LookAhead);

    /// <summary>Whether an ambulance, or the taxi in mid-air, is close behind.</summary>
    public bool CheckBackAmbulance() =>
        Physics.Raycast(CenterBackRaycastPoint.Position, -Vector3.UnitZ, out var hit, Tuning.DistanceDetectBack + Speed)
        && (hit.Box.Tag == RoadTags.Ambulance || (hit.Box.Tag == RoadTags.Player && Taxi.CurrentCarState == CarState.Jump));

    /// <summary>Says whether it has begun to glide into the next lane.</summary>
    public bool ChangeLine(bool left) => Steering.ChangeLine(left);

    /// <summary>
    /// Where it can neither pass nor cut in, it stands and looks again, rather than drive into what blocks it; that is also so
    /// when the only free lane is the taxi's, close by.
    /// </summary>
    private void MindTheWayAhead()
    {
        if (Steering.IsGliding || CheckForward())
            return;

        if (!Steering.SteerRound(LookAhead))
            StartingWait();
    }

    private void StartingWait()
    {
        Waiting = true;
        Delay(WaitSeconds, EndWaiting);
        Log.Warning($"{Node.Name}:Waiting");
    }

    /// <summary>A car that waits would not glide, and would be counted in a lane that it has not reached.</summary>
    private void StopWaiting()
    {
        Waiting = false;
        CancelDelay(EndWaiting);
    }

    private void EndWaiting()
    {
        if (!Live || !Active)
            return;

        if (CheckForward() || Steering.SteerRound(LookAhead))
            Waiting = false;
        else
            Delay(WaitSeconds, EndWaiting);
    }

    private void AdvanceGlide()
    {
        if (!Steering.IsGliding)
            return;

        CurrentState = Steering.Advance(Time.Delta) ? ObstacleCarState.ChangingLine : ObstacleCarState.Normal;
    }
}
