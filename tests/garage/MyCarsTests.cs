/*
 * Runs the garage tab of the store: condition bars, adverts, delivery of ordered cars, the
 * turntable and body repair. Tests put the cars into a state directly, enter the garage, act by
 * taps or raised touch events, and then read the tab together with the player's saved state. Timed
 * work is tested by moving the clock or the stored start time.
 */
using static Kavrin.Game.Foundation.DataBase;

namespace Kavrin.Tests.Garage;

public sealed class MyCarsTests : GarageTest
{
    [Fact]
    public void Every_bar_reaches_its_value_and_figure_between_two_cars_with_equal_oil()
    {
        (Cars[1].PileValue, Cars[1].TireValue, Cars[1].BreakePadValue) = (10, 50, 99.99f);
        EnterGarage();
        Play("wait 2", "tap next", "wait 2");

        // Oil is full on both cars, so its bar must fill even though the value does not change
        // between them. A full part also has its repair button disabled.
        Assert.Equal([1, 0.1f, 0.5f, 99.99f / 100], Tab.ConsumableSliders.Select(bar => bar.MySlider.Value));
        Assert.Equal([false, true, true, true], Tab.RepairsButton.Select(button => button.Interactable));
        // 99.99 is written as 99, so a worn part never reads as complete.
        Assert.Equal([.. new[] { 100, 10, 50, 99 }.Select(PercentText)], Tab.ConsumableSliders.Select(bar => bar.MySlider.Label.Text));
    }

    [Fact]
    public void A_preset_car_is_shown_once()
    {
        EnterGarage();
        StoreScene.Instance.ShowTabMyCarItemCar(2);
        Run(0.5f);
        Assert.Same(Cars[2], Tab.ShownCar);

        Play("tap tab-horns", "tap tab-garage", "wait 0.5");
        // The preset holds for one showing; coming back to the tab starts at the first car again.
        Assert.Same(Cars[0], Tab.ShownCar);
    }

    [Fact]
    public void A_second_advert_replaces_the_first_and_the_only_car_cannot_be_advertised()
    {
        EnterGarage();
        Play("tap advertise", "tap yes", "tap next", "tap advertise");
        Assert.Equal(SubDialogTypes.GoToAdvertiseWithDeleteAnother, OpenDialog);
        Play("tap no");
        Assert.Same(Cars[0], Player.CurrentAds.Car);

        // A leftover count from the first advert, which the replacement must reset to 0.
        Player.CurrentAds.CountShowed = 2;
        Play("tap advertise", "tap yes");
        Assert.Same(Cars[1], Assert.Single(Cars, car => car.CurrentAvailblity == CarAvailblity.IsAdvertised));
        Assert.Equal((Cars[1], 0), (Player.CurrentAds.Car, Player.CurrentAds.CountShowed));

        // On the car that is already advertised, the same button withdraws the advert.
        Play("tap advertise", "tap yes");
        Assert.Equal((false, CarAvailblity.Usable), (Player.Adveritised, Cars[1].CurrentAvailblity));

        Cars.RemoveRange(1, 2);
        // The list was shortened behind the tab's back, so the car is built again to refresh its
        // buttons.
        Tab.MakeNewCar(0, moveMarker: false);
        Assert.False(Tab.AgagiButton.Node.Active);
    }

    [Fact]
    public void A_pre_ordered_car_is_delivered_while_it_is_looked_at()
    {
        Cars[1].CurrentAvailblity = CarAvailblity.SabteNamI;
        Cars[1].SabteNamBaTakhirBuyTime = PlayerInformation.NowSeconds;
        EnterGarage();
        Play("tap next", "until on-order");
        // Called directly to show that the handler itself ignores a car still on order.
        Tab.OnAdvertiseClick();
        Assert.Null(OpenDialog);

        Play($"clock +{NecessaryInfo.Instance.SabteNamBaTakhirTime}", "gone on-order");
        Assert.True(Tab.PanelRepair.Active);
    }

    [Theory]
    [InlineData(200, -1)]
    [InlineData(-200, 1)]
    public void A_drag_spins_the_turntable_which_then_idles_the_same_way(int drag, int direction)
    {
        EnterGarage();
        float idle = Tab.Turntable.Speed;
        Play($"drag spin {drag} 0");
        // A drag to the right gives a negative speed; multiplying by the direction lets one range
        // serve both cases.
        Assert.InRange(Tab.Turntable.Speed * direction, 3 * idle, 700);

        Run(3.1f);
        Assert.Equal(idle * direction, Tab.Turntable.Speed, tolerance: 0.1f);
    }

    [Fact]
    public void Only_the_latest_finger_down_spins_the_turntable()
    {
        EnterGarage();
        var pad = Tab.TouchPad.Get<UiObject>();
        float idle = Tab.Turntable.Speed;
        pad.OnTouchOrMouseDownEvent.Raise(Vector3.Zero, 1);
        pad.OnTouchOrMouseDownEvent.Raise(Vector3.Zero, 2);
        pad.OnTouchingOrHoldEvent.Raise(new Vector3(-1, 0, 0), 1);
        pad.OnDetouchOrMouseUpEvent.Raise(new Vector3(-1, 0, 0), 1);
        Run(1);
        // Finger 2 holds the table still. The movement and release of finger 1 must neither spin
        // it nor let it idle.
        Assert.Equal(0, Tab.Turntable.Speed);

        pad.OnTouchingOrHoldEvent.Raise(new Vector3(-0.1f, 0, 0), 2);
        Step();
        // The hold moves finger 2 by -0.1 from where it went down, which gives a positive speed.
        Assert.Equal(200, Tab.Turntable.Speed, tolerance: 1);

        pad.OnDetouchOrMouseUpEvent.Raise(new Vector3(-0.1f, 0, 0), 2);
        Run(3.1f);
        Assert.Equal(idle, Tab.Turntable.Speed, tolerance: 0.1f);
    }

    [Fact]
    public void A_body_repair_is_refused_to_a_light_purse_and_otherwise_takes_its_full_time()
    {
        Cars[0].Health = 30;
        Coins = 2499;
        EnterGarage();
        Play("tap repair-body", "tap yes", "wait 1");
        // The repair costs 2500, so a purse one coin short is refused and nothing changes.
        Assert.Equal((SubDialogTypes.NotEnoughCoin, CarAvailblity.Usable, 2499), (OpenDialog, Cars[0].CurrentAvailblity, Coins));

        Coins = 2500;
        Play("tap no", "tap repair-body", "tap yes", "tap finish-repair");
        // Paying exactly 2500 empties the purse, so the repair starts but finishing it early is
        // refused.
        Assert.Equal((SubDialogTypes.NotEnoughCoin, CarAvailblity.Repairing, 0), (OpenDialog, Cars[0].CurrentAvailblity, Coins));

        // One second short of the 1800 that a repair takes, so Check must leave the health at 30.
        // Moving the start back by one second completes it.
        Cars[0].RepairingBodySetTime = PlayerInformation.NowSeconds - 1799;
        RepairBodySystem.Instance.Check();
        Assert.Equal(30, Cars[0].Health);
        Cars[0].RepairingBodySetTime--;
        RepairBodySystem.Instance.Check();
        Assert.Equal((CarAvailblity.Usable, 100), (Cars[0].CurrentAvailblity, Cars[0].Health));
    }
}
