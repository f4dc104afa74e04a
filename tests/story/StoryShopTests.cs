/*
 * Drives the car picker, the purchase prompt and the offline worker's earnings with scripted taps,
 * keys and waits, then checks coins, flags and stored prefs. The constructor boots the menu scene
 * for each test, which then spawns the piece it needs. Balances live in the shared MainManager, so
 * the expected sums build on what the boot leaves there.
 */
using Kavrin.Game.Story;
using Orv = Kavrin.Game.Orv;

namespace Kavrin.Tests.Story;

public sealed class StoryShopTests : GameTest
{
    public StoryShopTests() => Boot("scene Story_Menu", "wait 1");

    private static MainManager Purse => MainManager.Instance;

    [Fact]
    public void A_car_must_be_paid_for_before_it_drives_and_then_needs_no_choosing()
    {
        Stage.Spawn(CarPicker.Build(out var picker));
        Step();
        // The callback's flag is the witness that a drive was let through: it must still be false
        // after the play click on the unpaid car.
        picker.ActivePage(() => Orv.MainManager2.Instance.checkStartMarketGame = true, null);
        Assert.False(picker._buyButtonObj.Active);

        // One step back from the first car wraps round to the last, hence 5/5.
        Play("tap previous-car");
        var car = picker._cars[^1];
        Assert.Equal("5/5", picker._counterText.Text);
        picker.OnPlayClick();
        Purse.Coin = car.Price - 1;
        Play("tap buy", "wait 1");
        Assert.Equal(("Story_Menu", false, car.Price - 1), (Stage.SceneName, car.IsPurchsed, Purse.Coin));
        Assert.False(Orv.MainManager2.Instance.checkStartMarketGame);

        Purse.Coin++;
        Play("key Escape", "wait 0.5", "tap buy");
        // The exact price is enough and leaves 0. The selected index is still 0, as buying alone
        // selects nothing; the drive tap below takes the car.
        Assert.Equal((true, 0, 0), (picker._selectButtonObj.Active, Purse.Coin, picker.currentSelectedCar));

        Purse.IsPoliceGame = true;
        Play("tap drive", "until Map", "wait 0.1");
        Assert.Equal(("TaxiVan_4", false), (Purse.CurrentMacth.Car?.Name, Purse.IsPoliceGame));
        Assert.True(Orv.MainManager2.Instance.MarketGamePlayed);
    }

    [Fact]
    public void The_prompt_goes_on_asking_until_it_is_paid_or_declined()
    {
        Stage.Spawn(StoryWindows.Shop(out var shop));
        var answers = new List<bool>();
        shop.Ask(Picture.Empty, "سماور$زغالی", 1200, answers.Add);
        Assert.Equal([Persian.Fa("سماور"), Persian.Fa("زغالی")], shop._textTitle.Lines);

        Play("tap shop/buy", "wait 0.5", "key Escape", "wait 0.5");
        Assert.Empty(answers);
        Play("tap shop/cancel", "wait 0.5");

        shop.Ask(Picture.Empty, "قوری", 400, answers.Add);
        // The second Enter must neither answer nor pay again: 1000 - 400 leaves 600.
        Play("wait 0.5", "key Enter", "key Enter", "wait 0.5");
        Assert.Equal([false, true], answers);
        Assert.Equal(600, Purse.Coin);
    }

    [Fact]
    public void The_stamp_stands_still_until_the_coins_are_collected()
    {
        int stamp = Orv.OfflineWorker.GetNowTime_InMinutes() - 40;
        Prefs.SetInt("-OWLs", stamp);
        var boys = new Orv.FootBoys { Workers = [new("boy")], GiveCoinInteract = [new("coins")] };
        Stage.Spawn(new Node("workers", new Orv.OfflineWorker { InComeInHour = [60], MaxInCome = [500] }, boys));
        Run(125);
        Assert.Equal((stamp, true), (Prefs.GetInt("-OWLs"), boys.GiveCoinInteract[0].Active));

        boys.OnGetCoinClick();
        Play("wait 0.5", "key Escape");
        // 40 minutes at 60 an hour earn 40, under the cap of 500. The stamp moves by 42, as the
        // 125 seconds run above add two whole minutes.
        Assert.Equal((1040, false), (Purse.Coin, boys.GiveCoinInteract[0].Active));
        Assert.Equal(stamp + 42, Prefs.GetInt("-OWLs"));
        Run(121);
        Assert.Equal(stamp + 44, Prefs.GetInt("-OWLs"));
    }
}
