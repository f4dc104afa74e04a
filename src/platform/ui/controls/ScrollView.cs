namespace Kavrin.Platform;

/// <summary>
/// A window onto its node's first child, usually a column, row or grid, which it anchors, masks and moves by drag and wheel. The
/// content starts at the top, or at the right when it is horizontal. A drag cancels the click of a button inside.
/// </summary>
public sealed class ScrollView : Control
{
    private const float WheelUnitsPerNotch = 110;
    private const float FrictionPerSecond = 6;
    private const float RestSpeed = 4;

    private Pointer? _dragger;
    private float _grabOffset;
    private float _lastOffset;
    private float _speed;

    public bool Horizontal { get; init; }

    public Node Content => Node.Children[0];

    /// <summary>How far it can scroll; 0 when the content fits.</summary>
    public float Range => MathF.Max(0, Along(Content.Rect.Size) - Along(Rect.Size));

    /// <summary>How far it has scrolled from the start, from 0 to <see cref="Range"/>. Setting it stops a glide.</summary>
    public float Offset
    {
        get => Along(Content.Rect.Position);
        set
        {
            _speed = 0;
            MoveTo(value);
        }
    }

    internal void TurnWheel(float notches) => _speed -= notches * WheelUnitsPerNotch * FrictionPerSecond;

    internal override bool TakesDrag(Vector2 travel) => Range > 0 && MathF.Abs(Along(travel)) * 2 >= travel.Length();

    internal override void OnBeginDrag(Pointer pointer)
    {
        _dragger = pointer;
        _grabOffset = Offset - Along(Rect.FromScreen(pointer.PressPosition));
        _lastOffset = Offset;
        _speed = 0;
    }

    internal override void OnDrag(Pointer pointer)
    {
        if (pointer == _dragger && IsRunning)
            MoveTo(_grabOffset + Along(Rect.FromScreen(pointer.Position)));
    }

    internal override void OnEndDrag(Pointer pointer)
    {
        if (pointer == _dragger)
            _dragger = null;
    }

    protected override void OnCreate()
    {
        if (Horizontal)
            Content.Anchored(Anchor.Right, x: Offset).StretchedY();
        else
            Content.Anchored(Anchor.Top, y: Offset).StretchedX();
    }

    protected override void OnDisable() => _speed = 0;

    protected override void OnLateUpdate()
    {
        float seconds = Time.UnscaledDelta;
        if (_dragger == null)
            Glide(seconds);
        else if (seconds > 0)
            _speed = Maths.Lerp(_speed, (Offset - _lastOffset) / seconds, 0.5f);
        _lastOffset = Offset;
    }

    private protected override void OnPress(Pointer? pointer) => _speed = 0;

    private void Glide(float seconds)
    {
        float wanted = Offset + _speed * seconds;
        MoveTo(wanted);
        _speed = Offset != wanted || MathF.Abs(_speed) < RestSpeed ? 0 : _speed * MathF.Exp(-FrictionPerSecond * seconds);
    }

    private void MoveTo(float offset)
    {
        if (float.IsNaN(offset))
            return;

        offset = Math.Clamp(offset, 0, Range);
        if (offset != Offset)
            Content.Rect.Position = Horizontal ? new Vector2(offset, 0) : new Vector2(0, offset);
    }

    private float Along(Vector2 vector) => Horizontal ? vector.X : vector.Y;
}
