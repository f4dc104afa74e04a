/*
 * Works the police menu through taps and keys, and checks its pages, its prices, its music and the
 * drive that it prepares. Most tests enter through OpenCars, which boots the scene and stops at
 * the car page; from there one press of choose leads on to the guns and another to the map. Coins,
 * the current match and the music are read from the shared MainManager, and prices and unlocked
 * entries from the shared PoliceDataBase.
 */
namespace Kavrin.Tests.City;

public sealed class PoliceMenuTests : GameTest
{
    private static PoliceDataBase Table => PoliceDataBase.Instance;

    private static MainManager Manager => MainManager.Instance;

    /// <summary>
    /// The stored lines run before the scene is opened, so the menu finds those preferences when it
    /// starts. The menu is found by climbing from the choose button, so a missing button fails here
    /// with a null reference.
    /// </summary>
    private Menu_PoliceVersion_Scene OpenCars(params string[] stored)
    {
        Boot([.. stored, "scene Menu_PoliceVersion", "tap play", "until cars"]);
        return Interface.FindTouchable("cars/choose")!.Control.Node.FindAbove<Menu_PoliceVersion_Scene>()!;
    }

    /// <summary>
    /// Entry 3 is the last, as its right arrow is off. Both 4 and -1 lie outside the table and fall
    /// back to entry 0.
    /// </summary>
    [Theory]
    [InlineData(0, 0, false, true)]
    [InlineData(2, 2, true, true)]
    [InlineData(3, 3, true, false)]
    [InlineData(4, 0, false, true)]
    [InlineData(-1, 0, false, true)]
    public void APageOpensOnTheStoredEntryOrElseOnTheFirst(int stored, int shown, bool left, bool right)
    {
        var menu = OpenCars($"pref PoliceCurrentCar {stored}", $"pref PoliceCurrentGun {stored}");
        menu.SelectGunPage.Active();
        Assert.All<PoliceCarousel>([menu.SelectCarPage, menu.SelectGunPage], page => Assert.Equal(
            (shown, left, right),
            (page.currentCarIndex, page.Looks.LeftArrowButton.Interactable, page.Looks.RightArrowButton.Interactable)));
    }

    [Fact]
    public void AnEntryIsUnlockedForItsExactPriceAndChosenByAFurtherPress()
    {
        var menu = OpenCars();
        var (car, gun) = (Table.Cars[1], Table.Guns[1]);
        // One coin short, the press brings up a dialog and must neither take coins nor unlock.
        Manager.Coin = car.Price - 1;
        Play("tap next", "tap choose", "until dialogs", "key Escape", "wait 1");
        Assert.Equal((car.Price - 1, false, true), (Manager.Coin, car.IsUnlocked, menu.SelectCarPage.Looks.LockObj.Active));

        // With the exact price the same press unlocks and leaves 0 coins, but CurrentCar stays 0
        // until the next press.
        Manager.Coin = car.Price;
        Play("tap choose", "expect-text choose انتخاب", $"expect {car.Name}-pununlu == 1");
        Assert.Equal((0, 0, false), (Manager.Coin, Table.CurrentCar, menu.SelectCarPage.Looks.LockObj.Active));

        Manager.Coin = gun.Price;
        Play("tap choose", "tap guns/next", "tap choose", $"expect {gun.Name}-gpununlu == 1", "tap choose", "until Map");
        Assert.Equal((0, 1, 1), (Manager.Coin, Table.CurrentCar, Table.CurrentGun));
    }

    [Fact]
    public void ChoosingACarPreparesAPoliceDriveOnTheFirstMapWithANewCar()
    {
        OpenCars();
        var car = Table.Cars[0].GetCarItem()!;
        // Worn parts, a set mini game flag and the third map are left behind on purpose, so that
        // the checks below fail unless choosing a car resets them all.
        car.Health = car.OilValue = car.PileValue = car.TireValue = car.BreakePadValue = 5;
        Manager.MiniGameNoneBrake = true;
        Manager.CurrentMacth.CurrentMap = Manager.MyMapManager.Maps[2];
        Play("tap choose");

        var driven = Manager.CurrentMacth.Car!;
        Assert.Equal((true, false, car.MyType), (Manager.IsPoliceGame, Manager.MiniGameNoneBrake, driven.MyType));
        Assert.Equal([100, 100, 100, 100, 100],
            [driven.Health, driven.OilValue, driven.PileValue, driven.TireValue, driven.BreakePadValue]);
        Assert.Same(Manager.MyMapManager.Maps[0], Manager.CurrentMacth.CurrentMap);
        Assert.All(Table.Cars, entry => Assert.NotNull(entry.GetCarItem()));
    }

    [Fact]
    public void TheBackKeyGoesBackOnePageAtATimeAndTheTaxiMenuGetsItsTuneBack()
    {
        var menu = OpenCars();
        Play("tap choose", "wait 0.5", "key Escape", "wait 0.5");
        Assert.Equal((false, true, false), (menu.MainPage.Active, menu.SelectCarPage.Node.Active, menu.SelectGunPage.Node.Active));
        Assert.Same(Tunes.Police, Manager.MyMenuMusic.MyAuidoSource.Clip);
        Play("key Escape", "tap versions", "until SelectVersion");
        Assert.Same(Tunes.Menu, Manager.MyMenuMusic.MyAuidoSource.Clip);
    }

    [Fact]
    public void ThePoliceMenuPlaysItsTuneAlsoWhenTheTaxiMenusTuneIsStillFadingOut()
    {
        Boot("include shared/first-page.play", "tap versions", "until police", "key 2", "until Menu_PoliceVersion", "wait 1.5");
        // Comparing the whole list proves two things: the expected tune plays once, and the other
        // one has stopped.
        Assert.Equal([Tunes.Police], Mixer.Playing.Where(clip => clip == Tunes.Police || clip == Tunes.Menu));
        Assert.Equal(1, Manager.MyMenuMusic.MyAuidoSource.Volume);

        Play("tap versions", "until SelectVersion", "tap taxi", "until Menu", "wait 1.5");
        Assert.Equal([Tunes.Menu], Mixer.Playing.Where(clip => clip == Tunes.Police || clip == Tunes.Menu));
    }
}
