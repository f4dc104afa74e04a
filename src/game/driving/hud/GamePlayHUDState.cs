namespace Kavrin.Game.Driving;

/// <summary>Which controls the drive screen offers.</summary>
public enum GamePlayHUDState
{
    Hide,

    /// <summary>The engine is off.</summary>
    Start,

    Normal,

    /// <summary>The controls are greyed, as in a jump or while someone boards.</summary>
    ShowedDontTouchable,

    DriverOut,

    /// <summary>A passenger waits for the driver to fetch a parcel.</summary>
    WaitForGetOutOrGo,
}
