namespace Kavrin.Game.Orv;

/// <summary>Points from the edge of the screen at a marker beyond it, and grows as the hero comes nearer.</summary>
public sealed class Story_ItemArrow : Component
{
    private const float EdgeOffset = 56;
    private const float NearScale = 4;
    private const float FarScale = 2;

    private Story_IPVisual? _target;

    /// <summary>What is scaled. It is drawn pointing right.</summary>
    public required Node _visualRect { get; init; }

    public required Image Body { get; init; }

    public required Color NormalColor { get; init; }

    public required Color GamePlayColor { get; init; }

    /// <summary>From this many world units on it is at its smallest.</summary>
    public required float maxDistance { get; init; }

    public void Active(Story_IPVisual target, bool isGamePlay)
    {
        _target = target;
        Body.Color = isGamePlay ? GamePlayColor : NormalColor;
        Node.Active = true;
    }

    public void Deactive() => Node.Active = false;

    protected override void OnLateUpdate()
    {
        if (_target == null)
            return;

        var way = _target.WorldPosition - Story_GamePlay.Instance.MyCharacter.Position;
        bool isRight = way.X > 0;
        Node.Turned(roll: MathF.Atan2(way.Y, way.X) / Maths.RadiansPerDegree);
        Node.Rect.Anchor = isRight ? Anchor.Right : Anchor.Left;
        Node.Rect.Position = Node.Rect.Position with { X = isRight ? -EdgeOffset : EdgeOffset };
        _visualRect.Scaled(Maths.Lerp(NearScale, FarScale, MathF.Abs(way.X) / maxDistance));
    }
}
