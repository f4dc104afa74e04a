namespace Kavrin.Game.Driving;

/// <summary>Lets its node trail smoothly after another.</summary>
public sealed class CameraLerp : Component
{
    /// <summary>The share of the gap that is closed in a second.</summary>
    private const float FollowRate = 9;

    public required Node CameraPos { get; init; }

    protected override void OnUpdate() =>
        Node.Position = Maths.Lerp(Node.Position, CameraPos.Position, Maths.Clamp01(FollowRate * Time.Delta));
}
