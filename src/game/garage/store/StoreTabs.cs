/*
 * Identifies each store tab, for matching buttons, scenes and presets.
 */
namespace Kavrin.Game.Garage;

public enum StoreTabs
{
    MyCars = 0,
    ShopCar = 1,
    Driver = 2,
    Decorations = 4,
    Musics = 5,
    Horns = 6,
}
