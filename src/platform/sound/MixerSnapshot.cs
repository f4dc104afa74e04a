namespace Kavrin.Platform;

public enum MixerSnapshot
{
    Normal,

    /// <summary>Dull and quieter, as if heard through a wall.</summary>
    Muffled,
}
