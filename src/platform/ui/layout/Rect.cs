namespace Kavrin.Platform;

/// <summary>
/// A node's rectangle in the interface (<see cref="Node.Rect"/>), in canvas units with y up. Its pivot sits at its anchor in the
/// parent's rectangle, moved by the node's local position. On each axis its length is the first of these that applies: stretched
/// between two anchors, the length that was set, the natural length of its row, label or picture, the parent's length.
/// Layout is worked out when it is read, so it is never stale and costs nothing while nobody looks.
/// </summary>
public sealed partial class Rect
{
    private Vector2 _anchorMin = Platform.Anchor.Centre;
    private Vector2 _anchorMax = Platform.Anchor.Centre;
    private Vector2 _pivot = Platform.Anchor.Centre;
    private Insets _margin;
    private float? _fixedWidth;
    private float? _fixedHeight;
    private bool _floats;

    internal Rect(Node node) => Node = node;

    public Node Node { get; }

    public Vector2 AnchorMin { get => _anchorMin; set => Change(ref _anchorMin, value); }

    public Vector2 AnchorMax { get => _anchorMax; set => Change(ref _anchorMax, value); }

    /// <summary>Both anchors at one point.</summary>
    public Vector2 Anchor { get => _anchorMin; set => AnchorMin = AnchorMax = value; }

    /// <summary>The point of the rectangle that the node stands on, and scales and turns about.</summary>
    public Vector2 Pivot { get => _pivot; set => Change(ref _pivot, value); }

    /// <summary>Room left free at the ends of a stretched axis.</summary>
    public Insets Margin { get => _margin; set => Change(ref _margin, value); }

    /// <summary>Keeps to its own anchors inside a row, column or grid. So does a rectangle that is stretched both ways.</summary>
    public bool Floats { get => _floats; set => Change(ref _floats, value); }

    /// <summary>While false, pointers and keys pass through this node and all below it.</summary>
    public bool TakesClicks { get; set; } = true;

    /// <summary>The anchored position: the node's local x and y.</summary>
    public Vector2 Position
    {
        get => Node.LocalPosition.XY();
        set => Node.LocalPosition = new Vector3(value, Node.LocalPosition.Z);
    }

    public float Width { get => Size.X; set => Change(ref _fixedWidth, value); }

    public float Height { get => Size.Y; set => Change(ref _fixedHeight, value); }

    public Vector2 Size
    {
        get
        {
            Resolve();
            return _size;
        }
        set => (Width, Height) = (value.X, value.Y);
    }

    /// <summary>The rectangle in the node's own space.</summary>
    public Area Area => new(-Size * _pivot, Size * (Vector2.One - _pivot));

    /// <summary>What it covers on the screen, in pixels.</summary>
    public Area ScreenArea => Area.Transformed(ToScreenMatrix);

    internal Matrix3x2 ToScreenMatrix
    {
        get
        {
            // Depth is dropped, so a flattened or flipped card still draws and takes clicks.
            var world = Node.WorldMatrix;
            var flat = new Matrix3x2(world.M11, world.M12, world.M21, world.M22, world.M41, world.M42) * Canvas.Scale;
            flat.Translation += Screen.Size / 2;
            return flat;
        }
    }

    /// <summary>A screen point in the node's own space; not a number while the node is scaled to nothing.</summary>
    public Vector2 FromScreen(Vector2 screenPoint)
    {
        Matrix3x2.Invert(ToScreenMatrix, out var inverse);
        return Vector2.Transform(screenPoint, inverse);
    }

    public bool Contains(Vector2 screenPoint) => Area.Contains(FromScreen(screenPoint));
}
