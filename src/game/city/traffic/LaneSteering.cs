namespace Kavrin.Game.City;

/// <summary>
/// How a car of the street sees its way, ahead and along the lanes beside it, and glides into the next lane. Near the taxi it
/// never cuts into the taxi's lane. It looks along both sides of its body as well as down the middle: what stands between two
/// lanes, such as a car that a crash froze in the middle of a glide, is in the way of both.
/// </summary>
public sealed class LaneSteering(EnvironmentObject car, Animator body, Node ahead, Node left, Node right, int layers)
{
    private const float GlideSeconds = 0.5f;

    /// <summary>Closer than this to the taxi, in metres, it never cuts into the taxi's lane.</summary>
    private const float NearTaxiDistance = 60;

    // How far a car that drives through nothing looks for something in its lane: the road of this many seconds at its speed,
    // and these metres more.
    private const float BlockageSeconds = 0.5f;
    private const float BlockageMetres = 5;

    /// <summary>The room that it leaves in front of what it cannot get round, in metres.</summary>
    private const float HoldBackMetres = 1;

    private static readonly int SolidLayers = Physics.Mask(RoadLayers.Obstacle);

    private readonly List<RayHit> _hits = [];

    /// <summary>From its middle to where it looks out: one side of the body, the middle and the other side.</summary>
    private float[]? _across;
    private Ramp _glide;

    /// <summary>What blocks the way of traffic: obstacles and other cars, the taxi and the kerb.</summary>
    public static int Sight => Physics.Mask(RoadLayers.Obstacle, RoadLayers.Taxi, RoadLayers.Kerb);

    public bool IsGliding => _glide.IsRunning;

    public Node Ahead => ahead;

    private float[] Across
    {
        get
        {
            if (_across != null)
                return _across;

            float halfWidth = car.Node.Get<Box>().Size.X / 2;
            return _across = [-halfWidth, 0, halfWidth];
        }
    }

    public bool IsFreeAhead(float length)
    {
        foreach (float side in Across)
        {
            if (Physics.Raycast(ahead.Position + Vector3.UnitX * side, Vector3.UnitZ, length, layers))
                return false;
        }

        return true;
    }

    /// <summary>A ray misses the box that it starts in, so the stretch is scanned from both ends.</summary>
    public bool IsFreeBeside(bool onTheLeft, float length)
    {
        var lane = (onTheLeft ? left : right).Position;
        foreach (float side in Across)
        {
            // As far as the look ahead reaches, or a stop line would seem to leave the next lane open.
            var point = lane + Vector3.UnitX * side;
            var front = point.WithZ(ahead.Position.Z + length);
            var back = point - Vector3.UnitZ * length / 2;
            float stretch = front.Z - back.Z;
            if (Physics.Raycast(back, Vector3.UnitZ, stretch, layers) || Physics.Raycast(front, -Vector3.UnitZ, stretch, layers))
                return false;
        }

        return true;
    }

    /// <summary>Says whether it has begun to glide: the lane must exist, and must not be the taxi's while it is near.</summary>
    public bool ChangeLine(bool toTheLeft)
    {
        var lanes = car.MyLineManager ?? throw new InvalidOperationException($"{car} has never been on the road.");
        int from = car.CurrentLineNumber;
        int target = from + (toTheLeft ? -1 : 1);
        bool isNearTaxi = MathF.Abs(car.PositionZ - CarControler.Instance.Node.Position.Z) < NearTaxiDistance;
        if (target < 0 || target >= lanes.MyLine.Length || (isNearTaxi && target == lanes.CurrentLine))
            return false;

        _glide = new Ramp(lanes.MyLine[from].X, lanes.MyLine[target].X, GlideSeconds);
        car.CurrentLineNumber = target;
        body.SetBool(toTheLeft ? "ChangeLineLeft" : "ChangeLineRight", true);
        return true;
    }

    /// <summary>Into a free lane beside it, the right one first. Says whether it has begun to glide.</summary>
    public bool SteerRound(float length) =>
        (IsFreeBeside(onTheLeft: false, length) && ChangeLine(toTheLeft: false))
        || (IsFreeBeside(onTheLeft: true, length) && ChangeLine(toTheLeft: true));

    /// <summary>
    /// For a car that keeps no distance of its own, such as an emergency car: of the road that it would drive in this frame, the
    /// part that it can, when something solid stands in its lane. Where it may, it steers round into a lane that is free beside
    /// it and beyond; else it waits behind what blocks it. A crossing car that goes on it only waits for: that soon clears the
    /// lane, and the lane beside may be the one that it is heading into.
    /// </summary>
    public float RoomToDrive(float step, float speed, bool maySteerRound)
    {
        if (IsGliding || NearestSolidAhead(step + speed * BlockageSeconds + BlockageMetres) is not { } blockage)
            return step;

        if (maySteerRound && !blockage.GoesOn && SteerRound(blockage.Distance + BlockageMetres))
            return step;

        return Math.Clamp(blockage.Distance - HoldBackMetres, 0, step);
    }

    /// <summary>A step of the glide. Says whether it is still gliding.</summary>
    public bool Advance(float seconds)
    {
        if (!_glide.IsRunning)
            return false;

        car.Node.Position = car.Node.Position.WithX(_glide.Advance(seconds));
        if (_glide.IsRunning)
            return true;

        Forget();
        return false;
    }

    public void Forget()
    {
        _glide = default;
        body.SetBool("ChangeLineLeft", false);
        body.SetBool("ChangeLineRight", false);
    }

    /// <summary>
    /// Pits and bumps it drives over and a stop line it runs, but a car that crosses its lane is as solid as the traffic. Such a
    /// car comes in from the side. The two never wait on each other: a crossing car looks only across, and this one waits
    /// short of its way. One that a crash has frozen stands like a wreck, and goes when its crossroad does.
    /// </summary>
    private (float Distance, bool GoesOn)? NearestSolidAhead(float reach)
    {
        (float, bool)? nearest = null;
        foreach (float side in Across)
        {
            Physics.RaycastAll(ahead.Position + Vector3.UnitX * side, Vector3.UnitZ, _hits, reach, SolidLayers);
            foreach (var hit in _hits)
            {
                if (hit.Distance >= reach)
                    break;

                var thing = hit.Box.Owner;
                if (thing.Find<CrossRoadCar>() is { } crossing)
                {
                    (reach, nearest) = (hit.Distance, (hit.Distance, crossing.Live));
                    break;
                }

                if (thing.Find<EnvironmentObject>() is { Type: not (ObstacleType.Pit or ObstacleType.Bump) })
                {
                    (reach, nearest) = (hit.Distance, (hit.Distance, false));
                    break;
                }
            }
        }

        return nearest;
    }
}
