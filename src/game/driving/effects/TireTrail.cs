namespace Kavrin.Game.Driving;

/// <summary>
/// The marks that the hand brake leaves on the road. They are used over again, in a ring. Each mark is a metre long as made,
/// and reaches back to the one before it, so that a skid leaves an even streak whether it is slow or fast.
/// </summary>
public sealed class TireTrail : Component
{
    private const float MarkHeight = 0.02f;

    /// <summary>A mark further than this from the last one begins a new skid.</summary>
    private const float SkidGapMetres = 1.5f;

    /// <summary>How far behind the wheels the first mark of a skid begins.</summary>
    private const float LeadMetres = 0.7f;

    private float _lastMakePositionEnd = float.NegativeInfinity;
    private int _next;
    private Mesh? _run;

    public required Func<Node> QuadPrefab { get; init; }

    /// <summary>What the first mark of a skid shows instead: it fades in, where the tyres began to slide.</summary>
    public required Mesh LeadIn { get; init; }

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
            float gap = z - _lastMakePositionEnd;
            bool isNewSkid = gap > SkidGapMetres;
            var mark = Quads[_next];
            mark.Position = new Vector3(taxi.Node.Position.X, MarkHeight, z);
            mark.LocalScale = new Vector3(1, 1, isNewSkid ? LeadMetres : gap);
            var view = mark.Get<MeshView>();
            _run ??= view.Mesh;
            view.Mesh = isNewSkid ? LeadIn : _run;
            mark.Active = true;
            _lastMakePositionEnd = z;
        }

        _next = (_next + 1) % Numbers;
    }

    protected override void OnStart() => Quads = [.. Enumerable.Range(0, Numbers).Select(_ => Node.Add(QuadPrefab().Hidden()))];
}
