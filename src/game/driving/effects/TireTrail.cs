namespace Kavrin.Game.Driving;

/// <summary>The marks that the hand brake leaves on the road. They are used over again, in a ring.</summary>
public sealed class TireTrail : Component
{
    private const float MarkHeight = 0.02f;

    private float _lastMakePositionEnd = float.NegativeInfinity;
    private int _next;

    public required Func<Node> QuadPrefab { get; init; }

    /// <summary>The least distance between two marks, in metres.</summary>
    public required float D { get; init; }

    public int Numbers { get; init; } = 30;

    public Node[] Quads { get; private set; } = [];

    public void MakeTireTrail()
    {
        var taxi = CarControler.Instance;
        float z = taxi.CarWheelDiffrencial[0].Position.Z;
        if (z > _lastMakePositionEnd + D)
        {
            Quads[_next].Position = new Vector3(taxi.Node.Position.X, MarkHeight, z);
            Quads[_next].Active = true;
            _lastMakePositionEnd = z;
        }

        _next = (_next + 1) % Numbers;
    }

    protected override void OnStart() => Quads = [.. Enumerable.Range(0, Numbers).Select(_ => Node.Add(QuadPrefab().Hidden()))];
}
