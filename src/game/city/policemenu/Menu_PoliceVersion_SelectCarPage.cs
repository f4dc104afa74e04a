/*
 * Lets the player pick the patrol car and prepares the drive with it. Choosing stores the index,
 * hands a clone of the car to the current match and opens the gun page, from which the drive is
 * started.
 */
namespace Kavrin.Game.City;

public sealed class Menu_PoliceVersion_SelectCarPage : PoliceCarousel
{
    protected override IReadOnlyList<PoliceDataBase.Entry> Entries => Table.Cars;

    protected override int StoredIndex => Table.CurrentCar;

    protected override string ShownName => ShownCar?.FarsiName ?? "";

    private DataBase.CarItem? ShownCar => Table.Cars[currentCarIndex].GetCarItem();

    public override void OnBackClick()
    {
        Deactive();
        Menu.ShowMainMenu();
    }

    protected override void Choose()
    {
        // A car that the catalogue lacks is shown without a name and cannot be chosen.
        if (ShownCar is not { } car)
            return;

        Table.CurrentCar = currentCarIndex;
        OnPlayGameClick(car);
        Deactive();
        Menu.ShowSelectGun();
    }

    /// <summary>Where every police drive goes.</summary>
    public static MapManager.Map PatrolMap => MainManager.Instance.MyMapManager.Maps[0];

    /// <summary>Prepares the drive. A police car always sets out as good as new.</summary>
    private static void OnPlayGameClick(DataBase.CarItem car)
    {
        // The levels are filled before Clone is called, so that the match's car starts with them.
        car.BreakePadValue = car.OilValue = car.PileValue = car.TireValue = car.Health = DataBase.CarItem.FullLevel;

        var manager = MainManager.Instance;
        manager.MiniGameNoneBrake = false;
        manager.IsPoliceGame = true;
        manager.CurrentMacth.CurrentMap = PatrolMap;
        manager.CurrentMacth.Car = car.Clone(car.Name);
    }
}
