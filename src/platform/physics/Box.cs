namespace Kavrin.Platform;

/// <summary>
/// A trigger volume that moves, turns and scales with its node. Two boxes are tested for contact only if one of them
/// <see cref="IsSensor"/>. A contact reaches the trigger steps of the enabled components on both boxes' nodes, and on the
/// nearest <see cref="BoxOwner"/> above each. Ray casts hit every running box that is not flat.
/// </summary>
public sealed class Box : Component
{
    /// <summary>
    /// In units a second. A box that moves faster than this has been put somewhere else, and touched nothing on the way.
    /// </summary>
    private const float FastestSweep = 150;

    private Vector3 _size = Vector3.One;
    private Vector3 _center;
    private Solid _solid;
    private int? _solidPoseVersion;
    private Vector3? _lastCenter;

    public Box() { }

    public Box(float width, float height, float length) => Size = new Vector3(width, height, length);

    /// <summary>In the node's space.</summary>
    public Vector3 Size
    {
        get => _size;
        set => (_size, _solidPoseVersion) = (value, null);
    }

    /// <summary>In the node's space.</summary>
    public Vector3 Center
    {
        get => _center;
        set => (_center, _solidPoseVersion) = (value, null);
    }

    /// <summary>Marks a box that looks for contacts: a vehicle, a walker, a detector. Scenery need not be one.</summary>
    public bool IsSensor { get; init; }

    /// <summary>A flat box lies in the x-y plane, whatever its z, and touches only other flat boxes.</summary>
    public bool IsFlat { get; init; }

    public string Tag => Node.Tag;

    /// <summary>The node of the nearest <see cref="BoxOwner"/> at or above this box; without one, the box's own node.</summary>
    public Node Owner => Node.FindAbove<BoxOwner>()?.Node ?? Node;

    /// <summary>Changes whenever the box's contacts must end, wherever it stands.</summary>
    internal int Appearance { get; private set; }

    /// <summary>How far it travelled in the frame under test.</summary>
    internal Vector3 Travel { get; private set; }

    internal ref readonly Solid Solid
    {
        get
        {
            if (_solidPoseVersion != Node.PoseVersion)
            {
                _solid = IsFlat ? Solid.Flat(Node.WorldMatrix, _center, _size) : Solid.Of(Node.WorldMatrix, _center, _size);
                _solidPoseVersion = Node.PoseVersion;
            }

            return ref _solid;
        }
    }

    /// <summary>A two-dimensional trigger area.</summary>
    public static Box Flat(float width, float height, Vector2 center = default, bool isSensor = false) =>
        new(width, height, 1) { IsFlat = true, Center = new Vector3(center, 0), IsSensor = isSensor };

    /// <summary>
    /// Says that this frame's move is a jump, however short: its contacts end, and nothing on the way is touched.
    /// </summary>
    public void MarkTeleported()
    {
        Appearance++;
        _lastCenter = null;
    }

    protected override void OnEnable() => Physics.Add(this);

    protected override void OnDisable()
    {
        MarkTeleported();
        Physics.Remove(this);
    }

    /// <summary>Measures the frame's travel and returns the bounds of all the space that the box passed through.</summary>
    internal Extent Sweep(float seconds)
    {
        ref readonly var solid = ref Solid;
        var travel = solid.Center - (_lastCenter ?? solid.Center);
        float longest = FastestSweep * seconds;
        Travel = travel.LengthSquared() <= longest * longest ? travel : Vector3.Zero;
        _lastCenter = solid.Center;
        return solid.Extent.Stretched(-Travel);
    }
}
