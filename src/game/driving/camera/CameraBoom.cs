namespace Kavrin.Game.Driving;

/// <summary>
/// Holds the camera back from following the rig all the way. The taxi is thus seen to cross the picture and to leave the
/// ground, and the camera keeps clear of the trees along the kerb.
/// </summary>
public sealed class CameraBoom : Component
{
    public required Node Rig { get; init; }

    /// <summary>The share of the rig's way from the middle of the road, and up from it, that the camera does not go.</summary>
    public required Vector2 Slack { get; init; }

    protected override void OnLateUpdate()
    {
        var away = Rig.Position.XY() - new Vector2(StreetLayout.CentreX, 0);
        Node.LocalPosition = new Vector3(-away * Slack, 0);
    }
}
