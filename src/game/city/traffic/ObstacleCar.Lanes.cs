namespace Kavrin.Game.City;

public sealed partial class ObstacleCar
{
    private const float GlideSeconds = 0.5f;
    private const float WaitSeconds = 1;

    /// <summary>Closer than this to the taxi, in metres, it never cuts into the taxi's lane.</summary>
    private const float NearTaxiDistance = 60;

    private Ramp _glide;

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

    public bool CheckForward() => !Physics.Raycast(CenterRaycastPoint.Position, Vector3.UnitZ, LookAhead, LayerMasss);

    public bool CheckLeft() => IsFreeBeside(LeftRaycastPoint);

    public bool CheckRight() => IsFreeBeside(RightRaycastPoint);

    /// <summary>Whether an ambulance, or the taxi in mid-air, is close behind.</summary>
    public bool CheckBackAmbulance() =>
        Physics.Raycast(CenterBackRaycastPoint.Position, -Vector3.UnitZ, out var hit, Tuning.DistanceDetectBack + Speed)
        && (hit.Box.Tag == RoadTags.Ambulance || (hit.Box.Tag == RoadTags.Player && Taxi.CurrentCarState == CarState.Jump));

    public void ChangeLine(bool left)
    {
        int target = CurrentLineNumber + (left ? -1 : 1);
        bool isNearTaxi = MathF.Abs(Node.Position.Z - Taxi.Node.Position.Z) < NearTaxiDistance;
        if (isNearTaxi && target == Lanes.CurrentLine)
            return;

        _glide = new Ramp(Lanes.MyLine[CurrentLineNumber].X, Lanes.MyLine[target].X, GlideSeconds);
        CurrentLineNumber = target;
        BodyAniamtor.SetBool(left ? "ChangeLineLeft" : "ChangeLineRight", true);
    }

    /// <summary>A ray misses the box that it starts in, so the stretch is scanned from both ends.</summary>
    private bool IsFreeBeside(Node point)
    {
        // As far as the look ahead reaches, or a stop line would seem to leave the next lane open.
        var front = point.Position.WithZ(CenterRaycastPoint.Position.Z + LookAhead);
        var back = point.Position - Vector3.UnitZ * LookAhead / 2;
        float length = front.Z - back.Z;
        return !Physics.Raycast(back, Vector3.UnitZ, length, LayerMasss)
            && !Physics.Raycast(front, -Vector3.UnitZ, length, LayerMasss);
    }

    private void MindTheWayAhead()
    {
        if (_glide.IsRunning || CheckForward())
            return;

        if (CheckLeft() || CheckRight())
            HurryUp(fromCore: false);
        else
            StartingWait();
    }

    /// <summary>Says whether a lane beside it is free. It prefers the right one.</summary>
    private bool TrySteeringRound()
    {
        if (CurrentLineNumber + 1 < Lanes.MyLine.Length && CheckRight())
            ChangeLine(left: false);
        else if (CurrentLineNumber > 0 && CheckLeft())
            ChangeLine(left: true);
        else
            return false;
        return true;
    }

    private void StartingWait()
    {
        Waiting = true;
        Delay(WaitSeconds, EndWaiting);
        Log.Warning($"{Node.Name}:Waiting");
    }

    private void EndWaiting()
    {
        if (!Live || !Active)
            return;

        if (CheckForward() || TrySteeringRound())
            Waiting = false;
        else
            Delay(WaitSeconds, EndWaiting);
    }

    private void AdvanceGlide()
    {
        if (!_glide.IsRunning)
            return;

        CurrentState = ObstacleCarState.ChangingLine;
        Node.Position = Node.Position.WithX(_glide.Advance(Time.Delta));
        if (!_glide.IsRunning)
            EndGlide();
    }

    private void EndGlide()
    {
        _glide = default;
        CurrentState = ObstacleCarState.Normal;
        BodyAniamtor.SetBool("ChangeLineLeft", false);
        BodyAniamtor.SetBool("ChangeLineRight", false);
    }
}
