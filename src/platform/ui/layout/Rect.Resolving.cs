namespace Kavrin.Platform;

// Any change to any layout raises one version number. A rectangle that is read with an older one has its parent place it anew.
public sealed partial class Rect
{
    private static int _version = 1;

    private Vector2 _size;
    private int _placedVersion;
    private (int Version, float? Width) _wantedWidth;
    private (int Version, float Width, float? Height) _wantedHeight;

    internal bool StretchesX => _anchorMin.X != _anchorMax.X;

    internal bool StretchesY => _anchorMin.Y != _anchorMax.Y;

    internal bool IsInFlow => Node.Active && !_floats && !(StretchesX && StretchesY);

    /// <summary>The set or natural width; null when it takes what it is given.</summary>
    public float? WantedWidth
    {
        get
        {
            if (_wantedWidth.Version != _version)
                _wantedWidth = (_version, StretchesX ? null : _fixedWidth ?? Content?.NaturalWidth);
            return _wantedWidth.Width;
        }
    }

    private INaturalSize? Content => Node.Find<Layout>() ?? Node.Find<INaturalSize>();

    internal static void Invalidate() => _version++;

    /// <summary>Sets a field that layout depends on.</summary>
    internal static void Change<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;

        field = value;
        Invalidate();
    }

    /// <summary>The set or natural height at that width; null when it takes what it is given.</summary>
    internal float? WantedHeight(float width)
    {
        if (_wantedHeight.Version != _version || _wantedHeight.Width != width)
            _wantedHeight = (_version, width, StretchesY ? null : _fixedHeight ?? Content?.NaturalHeight(width));
        return _wantedHeight.Height;
    }

    internal float WidthIn(float room) => WantedWidth ?? MathF.Max(0, room - _margin.Total.X);

    internal void Resolve()
    {
        if (_placedVersion == _version)
            return;

        if (Node.Parent is not { IsInInterface: true } parent)
        {
            PlaceByAnchors(new Area(-Canvas.Size / 2, Canvas.Size / 2));
            return;
        }

        if (IsInFlow && parent.Find<Layout>() is { } layout)
            layout.Arrange();
        else
            PlaceByAnchors(parent.Rect.Area);
    }

    /// <summary>Gives it its size and place inside a slot of the parent's space.</summary>
    internal void PlaceIn(Area slot, Vector2 align)
    {
        var room = slot.Inset(_margin);
        Place(room.Place(SizeIn(room.Size), align).At(_pivot), SizeIn(room.Size));
    }

    private void PlaceByAnchors(Area parent)
    {
        var span = new Area(parent.At(_anchorMin), parent.At(_anchorMax)).Inset(_margin);
        var size = SizeIn(new Vector2(StretchesX ? span.Size.X : parent.Size.X, StretchesY ? span.Size.Y : parent.Size.Y));
        var pinned = parent.At(_anchorMin);
        var stretched = span.At(_pivot);
        Place(new Vector2(StretchesX ? stretched.X : pinned.X, StretchesY ? stretched.Y : pinned.Y), size);
    }

    private Vector2 SizeIn(Vector2 room)
    {
        float width = WantedWidth ?? MathF.Max(0, room.X);
        return new Vector2(width, WantedHeight(width) ?? MathF.Max(0, room.Y));
    }

    private void Place(Vector2 pivotPoint, Vector2 size)
    {
        _placedVersion = _version;
        _size = size;
        Node.AnchorOffset = pivotPoint;
    }
}
