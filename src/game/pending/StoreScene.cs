/*
 * Takes close clicks and static offers without acting on them, and names the store's tabs, with
 * MyCars as the default value.
 */
namespace Kavrin.Game.Garage;

public sealed class StoreScene
{
    public static StoreScene Instance { get; } = new();

    public void OnCloseClick() { }

    public static void SetStaticOffer(StoreTabs tab, int id, float value) { }
}

public enum StoreTabs { MyCars, ShopCar, Driver, SpecialItems, Decorations, Musics, Horns }
