namespace Kavrin.Game.Foundation;

/// <summary>A car's wearing parts. <see cref="Pile"/> is shown to the player as the spark plugs.</summary>
public enum Consumables
{
    Pile,
    Tire,
    Oil,
    BreakePad,
}
