namespace Kavrin.Game.Garage;

/// <summary>How a car's parts and body are listed and named to the player. The words are in reading order.</summary>
public static class CarCondition
{
    /// <summary>The number of the body's repair button, which follows those of the <see cref="Parts"/>.</summary>
    public const int BodyButton = 4;

    /// <summary>In the order of their bars and repair buttons.</summary>
    public static readonly Consumables[] Parts = [Consumables.Oil, Consumables.Pile, Consumables.Tire, Consumables.BreakePad];

    public static bool IsWorn(this DataBase.CarItem car, Consumables part) => car.GetPartValue(part) != DataBase.CarItem.FullLevel;

    public static void Renew(this DataBase.CarItem car, Consumables part) => car.SetPartValue(part, DataBase.CarItem.FullLevel);

    public static string WordFor(Consumables part) => part switch
    {
        Consumables.Pile => "شمع",
        Consumables.Tire => "لاستیک",
        Consumables.Oil => "روغن",
        _ => "لنت",
    };

    public static string WordFor(HealthState body) => body switch
    {
        HealthState.Normal => "سالم",
        HealthState.HalfRuined => "تصادفی",
        _ => "اوراقی",
    };
}
