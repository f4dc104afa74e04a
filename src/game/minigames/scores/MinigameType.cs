namespace Kavrin.Game.Minigames;

/// <summary>The games that keep a record. The names form the stored keys.</summary>
public enum MinigameType
{
    /// <summary>Parallel parking.</summary>
    ParkDobl,

    /// <summary>Weaving through traffic, seen from above.</summary>
    LayiBazi,

    NoneBrake,
    PoliceGame,
}
