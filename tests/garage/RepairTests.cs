/*
 * Checks how worn parts of a car are renewed, by a hired repairman, a watched video or a spare
 * part, and how the bars and the coin counter show it. Most tests set wear and coins directly,
 * enter the garage or a drive, tap as a player would, and then compare the car's values with what
 * was paid or used up. Part values run up to 100, which is as good as new. Wear has to be set
 * before Drive, which waits for the oil repair button to appear.
 */
using static Kavrin.Game.Foundation.DataBase;

namespace Kavrin.Tests.Garage;

public sealed class RepairTests : GarageTest
{
    [Fact]
    public void Nearly_new_tyres_are_renewed_for_exactly_the_rounded_price()
    {
        // Index 1 in the data is repairman-2 on the page, and is also the number that GetRepairMan
        // gives back below.
        DataBase.Instance.MyRepairMans[1] = new Repairman { Name = "", Ratio = 10, Price = 0.25f };
        Cars[0].TireValue = 95;
        Coins = 87;
        EnterGarage();
        Play("tap repair-tyre", "tap repairman-2/hire");
        Assert.Equal((SubDialogTypes.NotEnoughCoin, 95, 87), (OpenDialog, Cars[0].TireValue, Coins));

        // 87.5 coins. The second click lands on the closing window.
        Coins = 2 * 88;
        // There are coins for two repairs, so a second charge from the late click would leave 0
        // instead of 88.
        Play("tap no", "expect-text repairman-2 88 سكه", "tap repairman-2/hire", "tap? repairman-2/hire 0.3");
        Assert.Equal((100, 88, 1), (Cars[0].TireValue, Coins, Cars[0].GetRepairMan(Consumables.Tire)));
        Assert.False(Tab.RepairsButton[2].Interactable);
    }

    [Fact]
    public void The_page_ranks_the_repairmen_and_closes_only_on_a_click_beside_it()
    {
        Cars[0].OilValue = 10;
        EnterGarage();
        // The page is closed by its button and opened again first, then tapped inside its own
        // area, which must leave it open.
        Play("tap repair-oil", "tap close", "tap repair-oil", "wait 0.5", "tap 0,260");
        var view = Tab.RepairPage.View;
        var skills = view.TamirkarParent.FindAllBelow<RapirmanKadr>().Select(card => Maths.Round(card.SkillSlider.Value * 100));
        // The sliders run from 0 to 1, hence the factor of 100.
        Assert.Equal([65, 20, 93, 100], skills);
        Assert.True(view.Window.IsOpen);

        Play("tap -540,0");
        Assert.False(view.Window.IsOpen);
        Assert.True(Tab.TouchPad.Active);
    }

    [Theory]
    [InlineData(AdShowResult.Showed, SubDialogTypes.SuccesfullWatchingAdsForConsumable, true)]
    [InlineData(AdShowResult.Installed, SubDialogTypes.SuccesfullWatchingAdsForConsumable, true)]
    [InlineData(AdShowResult.Failed, SubDialogTypes.AdsFailed, false)]
    [InlineData(AdShowResult.CancelledByUser, SubDialogTypes.AdsCancelledByUser, false)]
    [InlineData(AdShowResult.ReachLimit, SubDialogTypes.CustomMessage, false)]
    public void Only_a_watched_video_repairs_the_car_that_it_was_asked_for(AdShowResult result, SubDialogTypes dialog, bool repairs)
    {
        Cars[0].OilValue = Cars[0].TireValue = Cars[1].OilValue = 10;
        EnterGarage();
        // The video is asked for while the first car is shown, and the player moves on to the next
        // before the result arrives. The repair must still go to the first car, so the second
        // keeps its 10.
        var finish = Tab.RepairPage.AwaitVideo();
        Play("tap next");
        finish(result, "");

        // One watched video renews both worn parts, the oil and the tyres.
        float expected = repairs ? 100 : 10;
        Assert.Equal((dialog, expected, expected, 10), (OpenDialog, Cars[0].OilValue, Cars[0].TireValue, Cars[1].OilValue));
        Assert.Equal(repairs ? 1 : 0, StatisticsData.Instance.GetValue(StatisticsData.SDType.WatchAdVideo));
    }

    [Fact]
    public void A_borrowed_car_gets_the_repairs_of_its_drive_and_runs_better_at_once()
    {
        var borrowed = Cars[1].Clone("borrowed");
        // The player's own car is worn just as much, so a repair that went to it by mistake would
        // show.
        borrowed.OilValue = borrowed.TireValue = Cars[0].OilValue = Cars[0].TireValue = 10;
        Player.SetEasterEggConsumbaleNumber(Consumables.Tire, 1);
        Drive(borrowed);
        float wornSpeed = CarControler.Instance.MaxSpeed;

        Play("tap repair-oil", "tap repairman-1/hire");
        // The speed is read again without reloading the scene: each repair has to count in the
        // running drive.
        float oiledSpeed = CarControler.Instance.MaxSpeed;
        Play("tap spare-tyre", "tap ok", "gone spare-tyre");

        Assert.Equal((100, 100, 10, 10), (borrowed.OilValue, borrowed.TireValue, Cars[0].OilValue, Cars[0].TireValue));
        Assert.True(wornSpeed < oiledSpeed && oiledSpeed < CarControler.Instance.MaxSpeed);
    }

    [Fact]
    public void The_page_gets_out_of_the_way_when_the_engine_catches()
    {
        Cars[0].OilValue = 10;
        Drive(Cars[0]);
        Play("hold gas");
        // The page is opened directly while the gas is already held, so it is in the way when the
        // car starts.
        RepairPageUI.Instance.Active(Consumables.Oil, Cars[0]);
        Play("until brake", "gone repairs", "release gas");

        Assert.False(RepairPageUI.Instance.View.Window.IsOpen);
    }

    [Fact]
    public void A_spare_part_is_kept_where_there_is_no_car()
    {
        Player.SetEasterEggConsumbaleNumber(Consumables.Oil, 1);
        SceneLoader.Instance.Load(Scenes.SelectVersion);
        Play("until police");
        Stage.Spawn(RepairLooks.Spare(Consumables.Oil).Holding(out EasterEggConsumableRepairButton spare));
        // The click is made straight on the spawned button, in a scene where no car is at hand;
        // the part must not be used up and no dialog may open.
        spare.OnRepairClick();

        Assert.Equal(1, Player.GetEasterEggConsumbaleNumber(Consumables.Oil));
        Assert.Null(OpenDialog);
    }

    [Fact]
    public void A_spare_part_is_kept_for_a_part_that_is_already_new()
    {
        Player.SetEasterEggConsumbaleNumber(Consumables.Oil, 2);
        EnterGarage();
        // The oil is still full here, so the tap only brings a message and both parts remain.
        Play("tap spare-oil");
        Assert.Equal((2, SubDialogTypes.CustomMessage), (Player.GetEasterEggConsumbaleNumber(Consumables.Oil), OpenDialog));

        Cars[0].OilValue = 40;
        Play("tap ok", "tap spare-oil");
        Assert.Equal((1, 100), (Player.GetEasterEggConsumbaleNumber(Consumables.Oil), Cars[0].OilValue));
    }

    [Fact]
    public void A_spare_part_won_in_the_menu_is_offered_on_a_car_panel_that_was_open_before()
    {
        Cars[0].OilValue = 10;
        // The car panel is built on this first visit, before there is any spare part. The second
        // visit must notice the one won in between.
        Play("tap start", "until play", "wait 1.5", "key Escape", "until start");
        Player.SetEasterEggConsumbaleNumber(Consumables.Oil, 1);
        Play("tap start", "tap spare-oil");

        Assert.Equal(100, Cars[0].OilValue);
    }

    [Fact]
    public void A_bar_eases_to_a_rounded_percentage_from_wherever_it_stands()
    {
        Stage.Spawn(RepairLooks.Bar().Holding(out UIBarScript bar));
        bar.SetValue(99.5f);
        Step(6);
        Assert.Equal(0.5f, bar.MySlider.Value, tolerance: 0.01f);

        // The new value arrives when the bar is half full. Six frames later it is midway between
        // 0.5 and 0.1, at 0.3; starting again from empty would give about 0.05.
        bar.SetValue(10.5f);
        Step(6);
        Assert.Equal(0.3f, bar.MySlider.Value, tolerance: 0.01f);
        Step(7);
        Assert.Equal(0.1f, bar.MySlider.Value);
    }

    /// <summary>
    /// The label drops the fraction: 99.6 would round to 100 and make a worn part look new.
    /// </summary>
    [Theory]
    [InlineData(99.6f, 99)]
    [InlineData(99.4f, 99)]
    [InlineData(100, 100)]
    [InlineData(42.5f, 42)]
    public void A_part_short_of_full_never_reads_100_percent(float value, int shown)
    {
        Stage.Spawn(RepairLooks.Bar().Holding(out UIBarScript bar).Holding(out BarView view));
        bar.SetValue(value);
        // Twenty frames are more than the bar needs to reach its value.
        Step(20);

        Assert.Equal(PercentText(shown), view.Label.Text);
    }

    [Fact]
    public void A_drive_shows_the_coins_for_as_long_as_a_repairman_is_being_chosen()
    {
        Cars[0].OilValue = 10;
        Drive(Cars[0]);
        var counter = CoinSystem.Instance.MyCoinGamePlay;

        // Twelve seconds is well past the seven that suffice below for the counter to hide, so
        // only the open page can be keeping it up.
        Play("tap repair-oil", "wait 12");
        Assert.Equal(CoinBoardState.Show, counter.CurrentCoinBoardState);

        Play("tap repairs/close", "wait 7");
        Assert.Equal(CoinBoardState.Hide, counter.CurrentCoinBoardState);
    }

    private void Drive(CarItem car)
    {
        // The car is put into the match before the map loads, so that the drive begins with it.
        // The wait ends only when the oil button shows, so a caller must hand over a car with worn
        // oil.
        MainManager.Instance.CurrentMacth.Car = car;
        SceneLoader.Instance.Load(Scenes.Map);
        Play("until repair-oil");
    }
}
