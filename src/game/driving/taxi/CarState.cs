namespace Kavrin.Game.Driving;

public enum CarState
{
    Off,
    Starting,

    /// <summary>The engine runs and the taxi rolls on with no gas.</summary>
    Idle,

    SpeedUp,

    /// <summary>Never entered: braking is <see cref="CarControler.Braking"/> within idling or speeding up.</summary>
    Braking,

    Crash,

    /// <summary>Never entered: a drop-off is <see cref="CarControler.PassengerExiting"/>.</summary>
    PassengerExiting,

    PassengerEntering,

    /// <summary>A passenger stands at the door until the driver has fetched the parcel.</summary>
    PassengerWithShipmentWaiting,

    /// <summary>On the run-up of a ramp.</summary>
    BeforeJump,

    Jump,

    /// <summary>Arrested.</summary>
    Wasted,

    DriverOut,
}
