namespace Kavrin.Game.Story;

/// <summary>A parallax layer whose place follows from its target's alone: it is where it was built when the two are level.</summary>
public class PerspectiveObj_Fix : Component
{
    private float _startX;
    private float _notedX;

    public required Node Target { get; init; }

    /// <summary>From -1, which moves with the target and so looks endlessly far, through 0 to positive for the foreground.</summary>
    public required float Ratio { get; init; }

    public float MinX { get; init; } = float.NegativeInfinity;

    public float MaxX { get; init; } = float.PositiveInfinity;

    protected virtual float X
    {
        get => Node.Position.X;
        set => Node.Position = Node.Position.WithX(value);
    }

    protected override void OnStart()
    {
        _startX = X;
        Place();
    }

    protected override void OnLateUpdate()
    {
        if (MathF.Abs(Target.Position.X - _notedX) > PerspectiveObj.SmallestMove)
            Place();
    }

    private void Place()
    {
        _notedX = Target.Position.X;
        X = Math.Clamp(_startX + (_startX - _notedX) * Ratio, MinX, MaxX);
    }
}
