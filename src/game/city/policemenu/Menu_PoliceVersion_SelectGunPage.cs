/*
 * Stores the chosen gun and then loads the map, so the car page must have prepared the match
 * before; going back reopens that page at its stored car.
 */
namespace Kavrin.Game.City;

public sealed class Menu_PoliceVersion_SelectGunPage : PoliceCarousel
{
    protected override IReadOnlyList<PoliceDataBase.Entry> Entries => Table.Guns;

    protected override int StoredIndex => Table.CurrentGun;

    protected override string ShownName => Table.Guns[currentCarIndex].FarsiName;

    public override void OnBackClick()
    {
        Deactive();
        Menu.ShowSelectCar();
    }

    protected override void Choose()
    {
        Table.CurrentGun = currentCarIndex;
        Deactive();
        Menu_PoliceVersion_Scene.PlayGame();
    }
}
