namespace Kavrin.Game.Driving;

/// <summary>
/// Holds the camera back from following the rig all the way. The taxi is thus seen to cross the picture and to leave the
/// ground, and the camera keeps clear of the trees along the kerb. A framing from one side looks from the road's side of
/// the taxi, and changes sides in an outer lane, where there is no room beside the kerb.
/// </summary>
public sealed class CameraBoom : Component
{
    /// <summary>The bool of the framings that sets the camera on the taxi's left.</summary>
    public const string FromLeft = "FromLeft";

    /// <summary>Beyond this from the middle of the road the rig is in an outer lane.</summary>
    private const float OuterLaneMetres = StreetLayout.LaneWidth;

    public required Node Rig { get; init; }

    public required Animator Framings { get; init; }

    /// <summary>The share of the rig's way from the middle of the road, and up from it, that the camera does not go.</summary>
    public required Vector2 Slack { get; init; }

    protected override void OnLateUpdate()
    {
        var away = Rig.Position.XY() - new Vector2(StreetLayout.CentreX, 0);
        Node.LocalPosition = new Vector3(-away * Slack, 0);
        if (MathF.Abs(away.X) > OuterLaneMetres)
            Framings.SetBool(FromLeft, away.X > 0);
    }
}
