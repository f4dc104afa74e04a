namespace Kavrin.Game.Driving;

/// <summary>The values of the camera rig's int "State".</summary>
public enum CameraFraming
{
    Cruising = 1,
    Speeding = 2,
    Braking = 3,
    Standing = 4,
    OnFoot = 6,
}
