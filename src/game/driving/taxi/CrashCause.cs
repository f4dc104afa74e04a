namespace Kavrin.Game.Driving;

/// <summary>What the second-chance page can tell the player about how the taxi came to crash.</summary>
public enum CrashCause
{
    /// <summary>
    /// Nothing worth a word: a barrier, a ramp, the police, the ambulance, a crossing car met by a taxi that did not run the red.
    /// </summary>
    Other,

    /// <summary>The taxi's nose into a slower car ahead.</summary>
    CarAhead,

    /// <summary>A crossing car ran into the taxi, which had crossed the stop line on the red.</summary>
    CrossingCar,
}
