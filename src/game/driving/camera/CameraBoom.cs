namespace Kavrin.Game.Driving;

/// <summary>
/// Holds the camera back from following the rig all the way. The taxi is thus seen to cross the picture and to leave the
/// ground, and the camera keeps clear of the trees along the kerb. A framing from one side looks from the road's side of
/// the taxi, and changes sides in an outer lane, where there is no room beside the kerb. When the taxi stops short the rig
/// catches up with it at once, and a framing for speed would run the camera up onto it: the camera keeps back by what the
/// rig trailed, as long as a crash keeps that framing, and then closes in gently.
/// </summary>
public sealed class CameraBoom : Component
{
    /// <summary>The bool of the framings that sets the camera on the taxi's left.</summary>
    public const string FromLeft = "FromLeft";

    /// <summary>Beyond this from the middle of the road the rig is in an outer lane.</summary>
    private const float OuterLaneMetres = StreetLayout.LaneWidth;

    /// <summary>How fast the camera closes in on a taxi that has stopped short, in metres a second.</summary>
    private const float CloseInRate = 3;

    /// <summary>How far the rig trailed the taxi, as far as the camera is concerned: at least as far as it trails now.</summary>
    private float _trail;

    public required Node Rig { get; init; }

    public required CameraSystem System { get; init; }

    public required Animator Framings { get; init; }

    /// <summary>The share of the rig's way from the middle of the road, and up from it, that the camera does not go.</summary>
    public required Vector2 Slack { get; init; }

    protected override void OnLateUpdate()
    {
        var away = Rig.Position.XY() - new Vector2(StreetLayout.CentreX, 0);
        Node.LocalPosition = new Vector3(-away * Slack, -HeldBack(CarControler.Existing));
        if (MathF.Abs(away.X) > OuterLaneMetres)
            Framings.SetBool(FromLeft, away.X > 0);
    }

    /// <summary>How much further back than its framing the camera is to be.</summary>
    private float HeldBack(CarControler? taxi)
    {
        if (taxi == null)
            return 0;

        float trailing = MathF.Max(0, taxi.CameraCustomTransform.Position.Z - Rig.Position.Z);
        bool isFramingHeld = taxi.CurrentCarState == CarState.Crash && System.CurrentCameraState != CameraStates.Crash;
        _trail = MathF.Max(trailing, isFramingHeld ? _trail : _trail - CloseInRate * Time.Delta);
        return _trail - trailing;
    }
}
