namespace Kavrin.Playtest;

/// <summary>What a driver sees of one lane. Distances are metres from the taxi's front bumper.</summary>
internal struct LaneView
{
    /// <summary>To the first thing that the taxi must not touch.</summary>
    public float Gap;

    /// <summary>Something is level with the taxi, or about to be, so it cannot move in.</summary>
    public bool IsTaken;

    /// <summary>An ambulance is closing in along it.</summary>
    public bool HasAmbulance;

    /// <summary>How much its coins are worth a detour, less its pits and bumps, in metres of free road.</summary>
    public float Appeal;
}
