namespace Kavrin.Game.Foundation;

/// <summary>The state of a car's body.</summary>
public enum HealthState
{
    Normal,
    HalfRuined,
    Ruined,
}
