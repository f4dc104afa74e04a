/*
 * On each update, polls development keys that add a particular car to the player or put random
 * values on the parts of all the cars owned.
 */
namespace Kavrin.Game.Foundation;

public sealed partial class PlayerInformation
{
    private const int LeastDevWearLevel = 20;
    private const int DevWearLevelLimit = 80;

    private static readonly (Key Key, CarType Type)[] DevCars =
    [
        (Key.B, CarType.TaxiPaykan),
        (Key.C, CarType.PersonalPride),
        (Key.X, CarType.TaxiPeugeot405),
        (Key.Z, CarType.PersonalPeugeot206),
    ];

    protected override void OnUpdate()
    {
        foreach (var (key, type) in DevCars)
        {
            // Each key is tested on its own, so several pressed together each add their car in the
            // same frame.
            if (DevelopmentKey.ReachesManagers(key))
                AddCar(type);
        }

        if (DevelopmentKey.ReachesManagers(Key.Space))
            WearEveryCar();
    }

    private void WearEveryCar()
    {
        foreach (var car in PlayerCar)
        {
            // Draws afresh for each part, so the parts of one car differ.
            foreach (var part in Enum.GetValues<Consumables>())
                car.SetPartValue(part, Rng.Range(LeastDevWearLevel, DevWearLevelLimit));
        }
    }
}
