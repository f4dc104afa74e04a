/*
 * Checks the store: offers and prices, buying in each kind of tab, changing tabs, and where the
 * player lands on leaving. Most tests call Enter, which plays from the first page and opens a tab,
 * optionally with a preset item and a discount. OpenStore hands these over through static state
 * before it loads the scene, and they hold for that one visit. Tests then tap buttons or call a
 * tab's handlers directly, and compare coins, catalogue and view; Tab gives the loaded tab and
 * fails if it is of another kind.
 */
namespace Kavrin.Tests.Garage;

public sealed class StoreTests : GameTest
{
    private static StoreScene Store => StoreScene.Instance;

    private static DataBase Catalogue => DataBase.Instance;

    /// <summary>
    /// Half of 25 is 12.5 and goes down to 12, half of 27 is 13.5 and goes up to 14. A discount of
    /// 0.3 leaves 5600 of 8000.
    /// </summary>
    [Theory]
    [InlineData(25, 0.5f, 12)]
    [InlineData(27, 0.5f, 14)]
    [InlineData(8000, 0.3f, 5600)]
    public void An_offer_price_rounds_ties_to_even(int price, float discount, int expected) =>
        Assert.Equal(expected, StoreScene.OfferPrice(price, discount));

    [Fact]
    public void An_offer_is_shown_first_only_once_but_holds_for_the_visit_and_no_longer()
    {
        Enter(StoreTabs.Driver, item: 1, discount: 0.5f);
        Assert.Equal(1, Tab<StoreTabDriver>().ShownId);

        Play("tap tab-horns", "tap next");
        Assert.False(Tab<StoreTabHorn>().View.Price.OfferObj.Active);
        Play("tap tab-drivers", "wait 0.5");
        // The preset opened the tab on driver 1 the first time only; now it opens on driver 0, the
        // current one.
        Assert.Equal(0, Tab<StoreTabDriver>().ShownId);

        // Exactly the discounted price, so a balance of 0 shows that the offer still held after
        // the tab changes.
        Coins = 4000;
        Play("tap next", "tap buy", "tap item/ok");
        var price = Tab<StoreTabDriver>().View.Price;
        // Even after the purchase the slot goes on showing the offer and not the owned sign.
        Assert.Equal((0, 1, true, true), (Coins, Catalogue.CurrentDriverId, price.OfferObj.Active, price.PricedObj.Active));
        Assert.False(price.OwnedObj.Active);

        Play("tap leave", "tap store", "until tab-cars", "wait 0.5");
        Assert.Equal((StoreTabs.MyCars, StoreScene.NoItem, 0), (Store.CurrentStoreTab, StoreScene.TabItemId, StoreScene.PriceObjectOffer));
    }

    [Fact]
    public void A_store_that_was_asked_for_twice_can_still_be_left()
    {
        Play("include shared/first-page.play", "tap store");
        // The store is loaded a second time on top of the first request; leaving must still lead
        // to the menu and not back into the store.
        OpenStore(StoreTabs.ShopCar);

        Play("tap leave", "until start");
        Assert.Equal(Scenes.Menu, SceneLoader.Instance.CurrentScene);
    }

    [Fact]
    public void Only_one_tab_is_ever_loaded_and_the_sound_tabs_mute_the_menu_music()
    {
        Enter(StoreTabs.Horns);
        // Tapping the tab that is already open must not load it again.
        Play("tap tab-horns");
        Assert.Equal(1, Store.LoadTabCount);
        Assert.True(MainManager.Instance.MyMenuMusic.Mute);

        // Two changes without a frame between them: the music tab must not linger beside the
        // driver tab, nor leave the menu music muted.
        Store.CurrentStoreTab = StoreTabs.Musics;
        Store.CurrentStoreTab = StoreTabs.Driver;
        Step(2);
        Assert.IsType<StoreTabDriver>(Assert.Single(Stage.Root.FindAllBelow<StoreTab>()));
        Assert.False(MainManager.Instance.MyMenuMusic.Mute);
    }

    [Theory]
    [InlineData(DataBase.CarAvailblity.Usable, Scenes.Map)]
    [InlineData(DataBase.CarAvailblity.IsAdvertised, Scenes.Menu)]
    public void Leaving_goes_back_to_the_drive_only_with_a_car_that_can_be_driven(DataBase.CarAvailblity state, Scenes expected)
    {
        Play("include shared/first-page.play");
        SceneLoader.Instance.Load(Scenes.Map);
        OpenStore(StoreTabs.Horns);
        var car = PlayerInformation.Instance.PlayerCar[0];
        // The state changes while the store is open, so it has to be looked at on leaving, not on
        // entering.
        car.CurrentAvailblity = state;

        Store.OnCloseClick();
        Assert.Equal(expected, SceneLoader.Instance.CurrentScene);
        Assert.Equal(expected == Scenes.Map, MainManager.Instance.CurrentMacth.Car?.Name == car.Name);
        // The match must not hold the player's own car object, which is why the line above
        // compares names.
        Assert.NotSame(car, MainManager.Instance.CurrentMacth.Car);
        Assert.False(MainManager.Instance.MyMenuMusic.Mute);
    }

    [Fact]
    public void The_shops_preset_names_a_catalogue_car_not_a_place_in_the_list()
    {
        const int afterAnUnlistedCar = 22;
        Enter(StoreTabs.ShopCar, afterAnUnlistedCar, discount: 0.5f);
        var car = Catalogue.Car[afterAnUnlistedCar];
        // One car before this one is not listed in the shop, so catalogue index 22 stands at place
        // 21.
        Assert.Equal(afterAnUnlistedCar - 1, Tab<StoreCarShop>().CurrentShowedCarNumber);

        Coins = car.Price;
        Play("tap buy", "wait 0.5");
        // The balance was the full price, so half of it left means that the discount was taken.
        Assert.Equal(car.Price / 2, Coins);
        Assert.Equal(car.MyType, PlayerInformation.Instance.PlayerCar[^1].MyType);
        Assert.Equal(StoreTabs.MyCars, Store.CurrentStoreTabClass!.MyType);
    }

    /// <summary>
    /// A pre-order costs nine tenths of the price, 9000 for a car of 10000: one coin less is
    /// refused, the exact sum is taken.
    /// </summary>
    [Theory]
    [InlineData(10000, 8999, 8999)]
    [InlineData(10000, 9000, 0)]
    [InlineData(16, 14, 14)] // 14.4 rounds to what the player has, but is more.
    [InlineData(25, 30, 8)] // 22.5 rounds to 22.
    public void A_pre_order_checks_the_exact_cost_and_takes_the_rounded_one(int price, int balance, int left)
    {
        Enter(StoreTabs.ShopCar);
        Catalogue.Car[0].Price = price;
        Coins = balance;

        Play("tap pre-order");
        // An accepted order costs something in each of these cases, so an unchanged balance means
        // a refusal.
        bool isRefused = left == balance;
        Assert.Equal(left, Coins);
        Assert.Equal(isRefused ? 1 : 2, PlayerInformation.Instance.PlayerCar.Count);
        var dialog = isRefused ? SubDialogTypes.NotEnoughCoin : SubDialogTypes.SabteNamCarSuccesful;
        Assert.Equal(dialog, SubDialogSystem.Instance.CurrentSubDialog);
    }

    [Fact]
    public void A_pre_order_cannot_be_repeated_until_it_is_delivered()
    {
        Enter(StoreTabs.ShopCar);
        Coins = 50000;
        Play("tap pre-order", "tap dialog/ok", "tap tab-cars", "wait 0.5");
        var shop = Tab<StoreCarShop>();
        Assert.Equal("%10", shop.SabteNamPriceText.Text);

        // The handler is called directly, as if the button could still be pressed. The coins show
        // a single charge, 50000 - 10800 = 39200.
        shop.OnSabteNamBaTakhirClick();
        Assert.Equal(39200, Coins);
        Assert.True(shop.TimerSabtenam.Active);

        // An hour later the car is delivered: the timer goes and the car can be used.
        Play("clock +3600", "wait 0.1");
        Assert.False(shop.TimerSabtenam.Active);
        Assert.Equal(DataBase.CarAvailblity.Usable, PlayerInformation.Instance.PlayerCar[1].CurrentAvailblity);
    }

    [Theory]
    [InlineData(StoreTabs.Driver)]
    [InlineData(StoreTabs.Horns)]
    [InlineData(StoreTabs.Musics)]
    public void A_preset_beyond_the_list_leaves_nothing_to_buy(StoreTabs tab)
    {
        // Index 99 lies past the end of each of these lists; the tab must open without failing and
        // offer no buy button.
        Enter(tab, item: 99);
        Assert.False(Tab<StoreItemTab>().View.PurchawsedButon.Active);
    }

    [Fact]
    public void The_driver_arrows_pass_over_drivers_who_are_neither_sold_nor_owned()
    {
        Enter(StoreTabs.Driver);
        foreach (int id in (int[])[1, 3, 4, 5])
        {
            var driver = Catalogue.Drivers[id];
            // The copy carries over only the names and the price, so whatever else put the driver
            // on sale is lost.
            Catalogue.Drivers[id] = new DataBase.Driver { Name = driver.Name, FarsiName = driver.FarsiName, Price = driver.Price };
        }

        Catalogue.Drivers[3].Purchased = true;
        var tab = Tab<StoreTabDriver>();
        int[] shown = [.. "RRRLLL".Select(arrow =>
        {
            if (arrow == 'R')
                tab.OnRightArrowClick();
            else
                tab.OnLeftArrowClick();
            return tab.ShownId;
        })];
        // Drivers 0, 2 and 3 remain, the last because it is owned. The arrows stop at either end
        // instead of going round, hence the repeated 3 and 0.
        Assert.Equal([2, 3, 3, 2, 0, 0], shown);
    }

    [Fact]
    public void Idle_tab_buttons_wiggle_three_in_turn_and_a_tab_change_puts_the_next_round_off()
    {
        Enter(StoreTabs.Driver);
        // The two seconds beyond the waiting time leave room for the whole round of three.
        var round = WatchWiggles(Store.RandomMoveTime + 2);
        Assert.Equal(3, round.Count);
        foreach (var (earlier, later) in round.Zip(round.Skip(1)))
        {
            Assert.NotEqual(earlier.Row, later.Row);
            Assert.InRange(later.Seconds - earlier.Seconds, 0.28f, 0.62f);
        }

        Play("tap tab-horns");
        // The tab change starts the wait afresh: nothing moves until just before it is over, and
        // the next half second spans its end.
        Assert.Empty(WatchWiggles(Store.RandomMoveTime - 0.2f));
        Assert.NotEmpty(WatchWiggles(0.5f));
    }

    [Fact]
    public void A_bought_horn_loses_its_price_but_is_not_chosen_until_the_player_says_so()
    {
        Enter(StoreTabs.Horns);
        var view = Tab<StoreTabHorn>().View;
        Assert.False(view.LeftArrowButton.Interactable);

        Coins = 1500;
        Play("tap next");
        Assert.Equal((true, false), (view.Price.PricedObj.Active, view.Price.OwnedObj.Active));
        Play("tap buy", "tap item/ok");
        // Buying takes all 1500 coins but leaves horn 0 selected; only the use button changes
        // that.
        Assert.Equal(("1500", 0, 0), (view.Price.PriceText.Text, Coins, Catalogue.CurrentHornSelected));
        Assert.False(view.TickImage.Active);

        // Once it is the player's own, its slot says so in place of the price, there and when it comes round again.
        Assert.Equal((false, true), (view.Price.PricedObj.Active, view.Price.OwnedObj.Active));
        Play("tap previous");
        Assert.Equal((true, false), (view.Price.FreeObj.Active, view.Price.OwnedObj.Active));
        Play("tap next");
        Assert.Equal((false, true), (view.Price.PricedObj.Active, view.Price.OwnedObj.Active));

        Play("tap use");
        Assert.Equal(1, Catalogue.CurrentHornSelected);
        Assert.True(view.TickImage.Active);
    }

    [Fact]
    public void A_bought_driver_takes_the_wheel_while_the_lock_opens()
    {
        Enter(StoreTabs.Driver);
        var view = Tab<StoreTabDriver>().View;
        Coins = 8000;
        Play("tap next", "tap buy");
        // Unlike a horn, a driver is chosen by the purchase itself. The lock stays visible for its
        // opening animation and is gone when the driver is next shown.
        Assert.Equal((1, true, "open"), (Catalogue.CurrentDriverId, view.LockObj.Active, view.LockAnimator.CurrentState));
        Assert.True(view.TickImage.Active);

        Play("tap item/ok", "tap previous", "tap next");
        Assert.False(view.LockObj.Active);
    }

    [Fact]
    public void A_track_plays_then_fades_and_the_next_starts_at_full_volume()
    {
        Enter(StoreTabs.Musics);
        var tab = Tab<StoreTabMusics>();
        // Waits until the fade is well under way, so that the next track is started from a lowered
        // volume and has to reset it.
        RunUntil(() => tab.MyAudioSource.Volume < 0.5f);

        Play("tap next");
        // One second before the playing time is up the new track is still at full volume; two
        // seconds later, one past it, it has stopped.
        Run(tab.TimeMuteMusic - 1);
        Assert.Equal((1, Catalogue.Musics[1].AudioClip), (tab.MyAudioSource.Volume, tab.MyAudioSource.Clip));
        Run(2);
        Assert.False(tab.MyAudioSource.IsPlaying);

        // The second tap falls on the mode already chosen and must not switch it off.
        Play("tap play-one", "tap play-one");
        Assert.Equal((CarMusicMode.One, false, true), (MainManager.Instance.CarMusicModes, tab.MusicMode1.IsOn, tab.MusicMode2.IsOn));
    }

    [Fact]
    public void A_decoration_climbs_its_ladder_to_the_end_and_raises_the_fares()
    {
        Enter(StoreTabs.Decorations);
        Coins = 100000;
        // Level 0 is the starting point, so the ladder takes one purchase fewer than it has
        // levels.
        for (int level = 1; level < Catalogue.DBogir.Length; level++)
            Play("tap freshener/buy", "tap item/ok");

        var part = Stage.Root.FindAllBelow<DecorationsPart>().First();
        Assert.False(part.Button.Active);
        // At the top a further purchase must cost nothing: the balance is compared with the sum of
        // the whole ladder.
        part.Purchase();
        Assert.Equal(100000 - Catalogue.DBogir.Sum(level => level.Price), Coins);
        Assert.Equal(1.2f, Catalogue.GetDecorationsRatio(), precision: 3);
    }

    /// <summary>
    /// Half a slot falls back to where it began, a little more moves on by one, and a drag far past
    /// the end stops at slot 4.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0)]
    [InlineData(0.6f, 1)]
    [InlineData(9, 4)]
    public void The_carousel_settles_on_the_nearest_slot(float slotsDragged, int expected)
    {
        Enter(StoreTabs.Decorations);
        var tab = Tab<StoreTabDecorations>();
        tab.PointerDown(0);
        // The position of slot 1 serves as the slot width. Dividing by the touch ratio turns it
        // into the finger movement that shifts the content so far, and leftward movement is
        // negative.
        tab.PointerDrag(-slotsDragged * tab.Poses[1].Position.X / tab.RatioTouch);
        tab.PointerUp();
        Run(3);
        Assert.Equal(expected, tab.SelectedNumber);
        Assert.Equal(-tab.Poses[expected].Position.X, tab.ContentRect.Position.X, tolerance: 1);
    }

    /// <summary>Each wiggle of a tab button that begins while the game runs that long, with the seconds to its start.</summary>
    private List<(int Row, float Seconds)> WatchWiggles(float seconds)
    {
        var animators = Store.MyStoreTabs.Select(row => row.SwitchAnimator).ToArray();
        // The starting states are noted first, so a wiggle already in progress is not counted as a
        // new one.
        var last = animators.Select(animator => (animator.CurrentState, animator.Progress)).ToArray();
        var begun = new List<(int, float)>();
        for (int frame = 1; frame <= seconds * Kavrin.Playtest.Playthrough.FramesPerSecond; frame++)
        {
            Step();
            for (int row = 0; row < animators.Length; row++)
            {
                var now = (animators[row].CurrentState, animators[row].Progress);
                // A wiggle begins when the state is entered, or when its progress falls back,
                // which means that it was started again without leaving the state.
                if (now.CurrentState == "Wiggle" && (last[row].CurrentState != "Wiggle" || now.Progress < last[row].Progress))
                    begun.Add((row, (float)frame / Kavrin.Playtest.Playthrough.FramesPerSecond));
                last[row] = now;
            }
        }

        return begun;
    }

    private static T Tab<T>() where T : StoreTab => Assert.IsAssignableFrom<T>(Store.CurrentStoreTabClass);

    private void Enter(StoreTabs tab, int item = StoreScene.NoItem, float discount = 0)
    {
        Play("include shared/first-page.play");
        OpenStore(tab, item, discount);
    }

    private void OpenStore(StoreTabs tab, int item = StoreScene.NoItem, float discount = 0)
    {
        // The preset has to be in place before the scene loads. Called without one, this also
        // clears what an earlier visit left.
        StoreScene.SetStaticOffer(tab, item, discount);
        SceneLoader.Instance.Load(Scenes.Store);
        Play("until tab-cars", "wait 0.5");
    }
}
