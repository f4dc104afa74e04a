/*
 * Reports the tab to StoreScene once it starts, and builds its scene around a turntable that shows
 * the last car in the player's list.
 */
namespace Kavrin.Game.Garage;

public sealed class StoreTabMyCars() : StoreTab(StoreTabs.MyCars)
{
    public static bool ShowSpecialCar { get; set; }

    public static int ShowCurrentCarId { get; set; }

    protected override void OnStart() => StoreScene.Instance.TapLoaded(this);
}

public static class MyCarsScene
{
    public static Node Build()
    {
        var root = new Node("my-cars", new StoreTabMyCars(), Workshop.Turntable(out var turntable));
        // Comes before the list is read, so that the next line sees any change this makes to it.
        PlayerInformation.Instance.CheckForSabteNamCars();
        // The player must have at least one car: with three, ^1 picks index 2, and with none it
        // throws.
        turntable.Show(PlayerInformation.Instance.PlayerCar[^1].Menu3DPrefab());
        return root;
    }
}
