namespace Kavrin.Game.Foundation;

/// <summary>The traffic offences; <see cref="Mooii"/> is passing another car by a hair.</summary>
public enum Abuse
{
    Overspeed,
    Horn,
    Stop,
    CrossRoad,
    EscapeFromPolice,
    Mooii,
}
