namespace Kavrin.Platform;

/// <summary>
/// Makes one body of all the boxes at and below its node: their contacts also reach this node's components, and they never
/// touch each other.
/// </summary>
public sealed class BoxOwner : Component;
