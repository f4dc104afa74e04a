namespace Kavrin.Game.City;

/// <summary>Where the drive finds the lanes to give to its taxi.</summary>
public sealed class EnvironmentManager : Component
{
    public required LineManager MyLineManager { get; init; }
}
