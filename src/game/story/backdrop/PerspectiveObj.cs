namespace Kavrin.Game.Story;

/// <summary>A parallax layer that shifts by a share of each movement of its target. A negative ratio moves it along.</summary>
public sealed class PerspectiveObj : Component
{
    /// <summary>In world units: smaller movements add up until they count.</summary>
    public const float SmallestMove = 0.005f;

    private float _notedX;

    public required Node Target { get; init; }

    public required float Ratio { get; init; }

    protected override void OnStart() => _notedX = Target.Position.X;

    protected override void OnLateUpdate()
    {
        float moved = _notedX - Target.Position.X;
        if (MathF.Abs(moved) <= SmallestMove)
            return;

        Node.Translate(Vector3.UnitX * moved * Ratio);
        _notedX = Target.Position.X;
    }
}
