namespace Kavrin.Game.City;

/// <summary>
/// How a car of the street sees its way, ahead and along the lanes beside it, and glides into the next lane. Near the taxi it
/// never cuts into the taxi's lane.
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

    private Ramp _glide;

    /// <summary>What blocks the way of traffic: obstacles and other cars, the taxi and the kerb.</summary>
    public static int Sight => Physics.Mask(RoadLayers.Obstacle, RoadLayers.Taxi, RoadLayers.Kerb);

    public bool IsGliding => _glide.IsRunning;

    public Node Ahead => ahead;

    public bool IsFreeAhead(float length) => !Physics.Raycast(ahead.Position, Vector3.UnitZ, length, layers);

    /// <summary>A ray misses the box that it starts in, so the stretch is scanned from both ends.</summary>
    public bool IsFreeBeside(bool onTheLeft, float length)
    {
        var point = (onTheLeft ? left : right).Position;

        // As far as the look ahead reaches, or a stop line would seem to leave the next lane open.
        var front = point.WithZ(ahead.Position.Z + length);
        var back = point - Vector3.UnitZ * length / 2;
        float stretch = front.Z - back.Z;
        return !Physics.Raycast(back, Vector3.UnitZ, stretch, layers) && !Physics.Raycast(front, -Vector3.UnitZ, stretch, layers);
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
    /// part that it can, when something stands in its lane. Where it may, it steers round into a lane that is free beside it
    /// and beyond; else it waits behind what blocks it. Pits and bumps it drives over.
    /// </summary>
    public float RoomToDrive(float step, float speed, bool maySteerRound)
    {
        float reach = speed * BlockageSeconds + BlockageMetres;
        if (IsGliding
            || !Physics.Raycast(ahead.Position, Vector3.UnitZ, out var hit, step + reach, SolidLayers)
            || hit.Box.Owner.Find<EnvironmentObject>() is not { Type: not (ObstacleType.Pit or ObstacleType.Bump) })
        {
            return step;
        }

        if (maySteerRound && SteerRound(hit.Distance + BlockageMetres))
            return step;

        return Math.Clamp(hit.Distance - HoldBackMetres, 0, step);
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
}
