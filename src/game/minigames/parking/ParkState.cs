namespace Kavrin.Game.Minigames;

public enum ParkState
{
    /// <summary>The car drives along the street.</summary>
    Idle,

    /// <summary>The parking manoeuvre is under way.</summary>
    GotoPark,

    Crash,
    Parked,

    /// <summary>Before the first start.</summary>
    Wait,
}
