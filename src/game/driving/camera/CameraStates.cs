namespace Kavrin.Game.Driving;

/// <summary>The phases of a drive, as far as the camera cares.</summary>
public enum CameraStates
{
    Init,
    Off,
    Starting,
    Idel,
    Acceleration,
    Braking,
    Crash,
    DriverOut,
}
