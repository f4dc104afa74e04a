namespace Kavrin.Game.Driving;

/// <summary>What the second-chance page can tell the player about how the taxi came to crash.</summary>
public enum CrashCause
{
    /// <summary>Nothing worth a word: a barrier, a ramp, the police, the ambulance, a crossing car met on the green.</summary>
    Other,

    /// <summary>The taxi's nose into a slower car ahead.</summary>
    CarAhead,

    /// <summary>A crossing car ran into the taxi, which had run the red light or was in the crossroad while it was red.</summary>
    CrossingCar,
}
