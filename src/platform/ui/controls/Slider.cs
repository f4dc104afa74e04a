namespace Kavrin.Platform;

/// <summary>Picks a value along the width of its node. It grows from right to left.</summary>
public sealed class Slider(Action<float>? changed = null) : Control
{
    private float _value;

    /// <summary>Called when the player moves it, not when <see cref="Value"/> is set.</summary>
    public Action<float>? Changed { get; set; } = changed;

    public float Min { get; init; }

    public float Max { get; init; } = 1;

    /// <summary>Its fill amount follows the value.</summary>
    public Image? Fill { get; init; }

    /// <summary>Is anchored at the value, across the width of its own parent.</summary>
    public Node? Handle { get; init; }

    public float Value
    {
        get => Math.Clamp(_value, Min, Max);
        set
        {
            _value = value;
            ShowValue();
        }
    }

    internal override bool TakesDrag(Vector2 travel) => true;

    internal override void OnDrag(Pointer pointer) => MoveTo(pointer);

    protected override void OnCreate() => ShowValue();

    private protected override void OnPress(Pointer? pointer)
    {
        if (pointer != null)
            MoveTo(pointer);
    }

    private void MoveTo(Pointer pointer)
    {
        var track = Handle?.Parent?.Rect ?? Rect;
        float across = Maths.InverseLerp(track.Area.Min.X, track.Area.Max.X, track.FromScreen(pointer.Position).X);
        float value = Maths.Lerp(Min, Max, 1 - across);
        if (float.IsNaN(value) || value == Value)
            return;

        Value = value;
        Call(Changed, value);
    }

    private void ShowValue()
    {
        float share = Maths.InverseLerp(Min, Max, _value);
        Fill?.FillAmount = share;
        Handle?.Rect.Anchor = new Vector2(1 - share, 0.5f);
    }
}
