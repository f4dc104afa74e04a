namespace Kavrin.Game.Driving;

/// <summary>What the second-chance page can tell the player about how the taxi came to crash.</summary>
public enum CrashCause
{
    /// <summary>Nothing worth a word: a cone, a pit, the police.</summary>
    Other,

    /// <summary>The taxi's nose into a slower car ahead.</summary>
    CarAhead,

    /// <summary>A car crossing the street ran into the taxi, which was in the crossroad while its light was red.</summary>
    CrossingCar,
}
