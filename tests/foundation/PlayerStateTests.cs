/*
 * Checks what the player's saved state becomes when the managers load it, and how cars, coins,
 * pre-orders, the newspaper of second-hand cars and the player's own listing change afterwards.
 * Most tests that need a particular save write it to Prefs or PlayerData first, then call
 * LoadManagers and read the singletons or the stored keys. Tests about waiting move Clock, while
 * Run lets game time pass so that the newspaper can appear.
 */
namespace Kavrin.Tests.Foundation;

public sealed class PlayerStateTests : EngineTest
{
    private static PlayerInformation Player => PlayerInformation.Instance;

    private static DataBase Catalogue => DataBase.Instance;

    [Fact]
    public void A_new_player_gets_one_taxi_and_the_starting_coins()
    {
        // The empty entry between the commas must vanish when the list is written back with the
        // new car's four-digit number at its end.
        Prefs.SetString("HLXK-MyUnique", "12,,34,");
        LoadManagers();

        string name = Assert.Single(Player.PlayerCar).Name;
        Assert.Matches(@"^TaxiPride\d{4}$", name);
        Assert.Equal($"{name}:0,", Prefs.GetString("HLXK-PlayerCarsList"));
        Assert.Equal($"12,34,{name[^4..]},", Prefs.GetString("HLXK-MyUnique"));
        Assert.Equal(1000, MainManager.Instance.Coin);

        MainManager.Instance.Coin = -20;
        // The default of -1 tells a stored zero from a key that was never written.
        Assert.Equal(0, Prefs.GetInt("HLXK-Coin", -1));
    }

    [Fact]
    public void A_garbled_save_still_gives_cars_and_valid_selections()
    {
        // The type comes from the name without its last four digits, not from the index after the
        // colon: TaxiPeugeot4051234 is a TaxiPeugeot405. A name that matches no type still gives a
        // car, a TaxiPK.
        Prefs.SetString("HLXK-PlayerCarsList", "TaxiPeugeot4051234:0,,Tesla2222:9,Nonsense");
        Prefs.SetInt("HLXK-LastCarSelecedPlayer", 7);
        Prefs.SetInt("HLXK-CurrentDriverId", -3);
        Prefs.SetInt("DMirror", 99);
        // The amount has to be capped before 500 is added, since int.MaxValue + 500 would overflow
        // to a negative number and end up as 0 coins.
        Prefs.SetInt("HLXK-Coin", int.MaxValue);
        Prefs.SetFloat("HLXK-MusicVolume", 400);
        Prefs.SetFloat("HLXK-Tesla2222-Health", 900);
        Prefs.SetFloat("HLXK-Tesla2222-OilValue", -5);
        LoadManagers();
        MainManager.Instance.Coin += 500;

        Assert.Equal(999_999_999, MainManager.Instance.Coin);
        Assert.Equal((0, 100, 0), (SettingsInformation.Instance.MusicVolume, Player.PlayerCar[1].Health, Player.PlayerCar[1].OilValue));
        Assert.Equal([CarType.TaxiPeugeot405, CarType.Tesla, CarType.TaxiPK], Player.PlayerCar.Select(car => car.MyType));
        // Index 7 is beyond the three cars and -3 is below zero; both selections fall back to the
        // first entry.
        Assert.Equal((0, 0), (Player.LastCarSelected, Catalogue.CurrentDriverId));
        Assert.Equal(0, Catalogue.GetDecorationCurrentNumber(DataBase.DecorationsType.Mirror));
    }

    [Fact]
    public void A_damaged_car_list_or_newspaper_gives_no_blank_twin_or_free_car_and_never_leaves_the_player_carless()
    {
        // Entries without a name and the second Tesla1003 are dropped. TaxiPride1001 has an
        // unreadable index, yet it is kept and saved again with the index of its type, 0.
        Prefs.SetString("HLXK-PlayerCarsList", ":::,Tesla1003:33,  ,Tesla1003:33,TaxiPride1001:x:y,");
        Prefs.SetInt("HLXK-firstTimeSecondCAr", 1);
        // With today stored as the day of the last draw, the listings written below are loaded
        // instead of being drawn anew.
        Prefs.SetInt("HLXK-LastDayGive", Clock.Now.DayOfYear);
        (string Name, object Type, int Price)[] listings =
        [
            ("Tesla1003", 33, 90_000), ("", 0, 5_000), ("Nonsense", 999, 5_000), ("TaxiVan5555", 14, -3_000),
            ("TaxiVan6666", "14", 5_000), ("TaxiVan7777", 14, 5_000),
        ];
        foreach (var (number, (name, type, price)) in listings.Index())
        {
            Prefs.SetString($"HLXK-SecondHand{number}Name", name);
            // One type is stored as text under a key that otherwise holds an int, so that listing
            // must be dropped, as are those with no name, an unknown name and type, or a negative
            // price.
            if (type is int index)
                Prefs.SetInt($"HLXK-SecondHand{number}Type", index);
            else
                Prefs.SetString($"HLXK-SecondHand{number}Type", (string)type);
            Prefs.SetInt($"HLXK-{name}-Price", price);
        }

        LoadManagers();
        // The second-hand listings are not there straight after loading; they come about a second
        // later.
        Run(1.1f);

        Assert.Equal(["Tesla1003", "TaxiPride1001"], Player.PlayerCar.Select(car => car.Name));
        Assert.Equal("Tesla1003:33,TaxiPride1001:0,", Prefs.GetString("HLXK-PlayerCarsList"));
        Assert.Equal(["Tesla1003", "TaxiVan7777"], Catalogue.SecondHandCars.Select(listing => listing.Name));
        // A listing whose car the player already owns is shown as sold, so buying it below adds
        // nothing.
        Assert.Equal([true, false], Catalogue.SecondHandCars.Select(listing => listing.SecondHandCarSold));
        Player.AddSecondHandCar(0);
        Assert.Equal(2, Player.PlayerCar.Count);

        Player.RemoveCar("Tesla1003");
        Player.RemoveCar("TaxiPride1001");
        // Removing the last car brings a new TaxiPride with a fresh number, and the selection
        // returns to index 0.
        Assert.Equal((CarType.TaxiPride, 0), (Assert.Single(Player.PlayerCar).MyType, Player.LastCarSelected));
        Assert.NotEqual("TaxiPride1001", Player.PlayerCar[0].Name);
    }

    /// <summary>A twin of a listing would be dropped as a twin once the listing is bought, and the paper would show it sold.</summary>
    [Theory]
    [InlineData("TaxiPride1000:0,", "")]
    [InlineData("TaxiPride1001:0,", "TaxiPride1000")]
    public void A_new_car_never_takes_the_name_of_an_owned_or_listed_car_whose_number_the_save_has_lost(string cars, string listed)
    {
        Prefs.SetString("HLXK-PlayerCarsList", cars);
        // Marks 1001 to 9998 as used, which leaves 1000 and 9999. As 1000 belongs to an owned car
        // in one case and to a listed car in the other, only 9999 can be given.
        Prefs.SetString("HLXK-MyUnique", string.Concat(Enumerable.Range(1001, 8998).Select(number => $"{number},")));
        Prefs.SetInt("HLXK-firstTimeSecondCAr", 1);
        Prefs.SetInt("HLXK-LastDayGive", Clock.Now.DayOfYear);
        Prefs.SetString("HLXK-SecondHand0Name", listed);
        Prefs.SetInt("HLXK-SecondHand0Type", 0);
        Prefs.SetInt($"HLXK-{listed}-Price", 5_000);
        LoadManagers();
        Run(1.1f);

        Player.AddCar(CarType.TaxiPride);

        Assert.Equal(listed == "" ? 0 : 1, Catalogue.SecondHandCars.Length);
        Assert.Equal("TaxiPride9999", Player.PlayerCar[^1].Name);
        Assert.Single(Log.TakeErrors());
    }

    /// <summary>
    /// Both limits belong to the worse state: exactly 70 is already HalfRuined and exactly 40
    /// already Ruined.
    /// </summary>
    [Theory]
    [InlineData(70.01f, HealthState.Normal, 0)]
    [InlineData(70, HealthState.HalfRuined, 1500)]
    [InlineData(40, HealthState.Ruined, 2500)]
    public void Body_damage_and_any_wear_lower_the_resale_value(float health, HealthState state, int bodyRepair)
    {
        LoadManagers();
        var car = Player.PlayerCar[0];
        car.Health = health;
        car.OilValue = 99.5f;

        Assert.Equal(state, car.CarHealthState);
        // Oil at 99.5 costs the full oil price, not half a percent of it. At health 70 the resale
        // value is therefore the price less 1500 and less the oil price.
        Assert.Equal(car.Price - bodyRepair - (int)NecessaryInfo.Instance.OilPrice, car.CalcuteSecondCarPrice());
        Assert.Equal(99.5f, Prefs.GetFloat($"HLXK-{car.Name}-OilValue"));
    }

    [Fact]
    public void A_pre_order_is_delivered_only_after_its_whole_delay()
    {
        LoadManagers();
        int shopIndex = Catalogue.IndexOfCar(CarType.TaxiVan);
        Player.AddSabteNamCar(CarType.TaxiVan, shopIndex);

        Clock.Move(TimeSpan.FromSeconds(NecessaryInfo.Instance.SabteNamBaTakhirTime));
        Player.CheckForSabteNamCars();
        // When exactly the whole delay has passed, the time left is 0 but the car still waits; one
        // more second delivers it. The false asks about an owned car, while true, used in a later
        // test, asks about a shop car by its catalogue index.
        Assert.Equal((0, DataBase.CarAvailblity.SabteNamI), (Player.TimeToSabtenamCar(1, false), Player.PlayerCar[1].CurrentAvailblity));

        Clock.Move(TimeSpan.FromSeconds(1));
        Player.CheckForSabteNamCars();
        Assert.Equal(DataBase.CarAvailblity.Usable, Player.PlayerCar[1].CurrentAvailblity);
        Assert.Equal(DataBase.CarAvailblity.Usable, Catalogue.Car[shopIndex].CurrentAvailblity);
        // Delivery frees both the owned car and its shop entry, but does not select the new car.
        Assert.Equal(0, Player.LastCarSelected);
    }

    [Fact]
    public void A_wait_saved_as_beginning_later_begins_at_the_start_and_a_shop_car_waits_only_with_its_owned_car()
    {
        // Lies far beyond the present time. Taken as it stands, such a start would make the wait
        // practically endless.
        const long FarAhead = 999_999_999_999;
        Prefs.SetString("HLXK-PlayerCarsList", "TaxiPride1001:0,TaxiSamand1002:6,");
        Prefs.SetInt("HLXK-TaxiPride1001CurrentAvailblity", (int)DataBase.CarAvailblity.Repairing);
        Prefs.SetInt("HLXK-TaxiSamand1002CurrentAvailblity", (int)DataBase.CarAvailblity.SabteNamI);
        Prefs.SetInt("HLXK-TaxiSamandCurrentAvailblity", (int)DataBase.CarAvailblity.SabteNamI);
        // The shop's Tesla is saved as waiting although the player owns none, so the check must
        // free it. The Samand has an owned car that waits too, so its shop entry stays as it is.
        Prefs.SetInt("HLXK-TeslaCurrentAvailblity", (int)DataBase.CarAvailblity.SabteNamI);
        PlayerData.SetUsername("User");
        PlayerData.SetLong("TaxiPride1001-RepairingBodySetTime", FarAhead);
        PlayerData.SetLong("TaxiSamand1002-LastEnergyDeliverTimePart", FarAhead);
        PlayerData.SetLong("TaxiSamand-LastEnergyDeliverTimePart", FarAhead);
        LoadManagers();
        var tuning = NecessaryInfo.Instance;

        // A start in the future counts as a start now, so each wait has its full length left.
        Assert.Equal(
            (tuning.RepairingTime, tuning.SabteNamBaTakhirTime, tuning.SabteNamBaTakhirTime),
            (Player.TimeToBodyRepair(0), Player.TimeToSabtenamCar(1, false), Player.TimeToSabtenamCar(Catalogue.IndexOfCar(CarType.TaxiSamand), true)));
        Player.CheckForSabteNamCars();
        Assert.Equal(
            (DataBase.CarAvailblity.SabteNamI, DataBase.CarAvailblity.Usable),
            (Catalogue.GetCar(CarType.TaxiSamand)!.CurrentAvailblity, Catalogue.GetCar(CarType.Tesla)!.CurrentAvailblity));

        Clock.Move(TimeSpan.FromSeconds(tuning.SabteNamBaTakhirTime + 1));
        Player.CheckForSabteNamCars();
        Assert.Equal(DataBase.CarAvailblity.Usable, Catalogue.GetCar(CarType.TaxiSamand)!.CurrentAvailblity);
    }

    [Fact]
    public void The_newspaper_stores_its_day_with_the_draw_and_renews_once_a_day()
    {
        LoadManagers();
        Assert.Empty(Catalogue.SecondHandCars);
        // The day is stored only together with the listings. If it were stored earlier, a game
        // closed in between would find the day already used and no newspaper for it.
        Assert.False(Prefs.HasKey("HLXK-LastDayGive"));

        Run(1.1f);
        string[] today = ListingNames();
        Catalogue.CheckTimeForRefreshRozname();
        Run(1.1f);
        // Reads the listings back from the save, so equal names show that the draw was stored and
        // that the second check on the same day changed nothing.
        Catalogue.LoadSecondHandCars();
        Assert.Equal(today, ListingNames());
        Assert.All(Catalogue.SecondHandCars, car => Assert.True(car.Price >= 500 && car.Price % 500 == 0));

        Player.AddSecondHandCar(2);
        // The second purchase of the same listing must add no further car, as the Single below
        // checks.
        Player.AddSecondHandCar(2);
        Assert.Equal(today[2], Assert.Single(Player.PlayerCar.Skip(1)).Name);

        Clock.Move(TimeSpan.FromDays(1));
        Catalogue.CheckTimeForRefreshRozname();
        Run(1.1f);
        Assert.Empty(today.Intersect(ListingNames()));

        static string[] ListingNames() => [.. Catalogue.SecondHandCars.Select(car => car.Name)];
    }

    [Fact]
    public void A_worthless_car_is_never_listed_or_sold_below_zero()
    {
        LoadManagers();
        // At a price of 1, the repair costs of a car with no health would take its value far below
        // zero, so the advertised price has to stop at 0.
        foreach (var car in Catalogue.Car.Concat(Player.PlayerCar))
            car.Price = 1;
        Player.PlayerCar[0].Health = 0;
        Player.CurrentAds.CarName = Player.PlayerCar[0].Name;

        Catalogue.MakeSecondCars();
        Player.RefreshCurrentAds();

        Assert.All(Catalogue.SecondHandCars, car => Assert.Equal(0, car.Price));
        Assert.Equal(0, Player.CurrentAds.FirstPrice);
    }

    [Fact]
    public void Unique_numbers_go_on_above_a_range_that_is_used_up()
    {
        LoadManagers();

        // The upper bound is exclusive: 20,000 and 20,001 are inside the range, and the two
        // numbers above it log one error each. The sort is there because numbers within the range
        // may come in either order.
        int[] numbers = [.. Enumerable.Range(0, 4).Select(_ => Unique.Instance.CreateInt(20_000, 20_002))];

        Assert.Equal([20_000, 20_001, 20_002, 20_003], numbers.Order());
        Assert.Equal(2, Log.TakeErrors().Length);
    }

    [Fact]
    public void A_listing_keeps_its_buyer_chat_and_due_time()
    {
        LoadManagers();
        var listing = Player.CurrentAds;
        listing.CarName = Player.PlayerCar[0].Name;
        Player.RefreshCurrentAds();

        Assert.Equal(PlayerInformation.AdsedDetail.CustomerState.Choone, listing.CurrentCustomer);
        Assert.InRange(listing.EndTimeLength, 30, 89);
        Assert.Equal(PlayerInformation.NowSeconds, listing.SetedTime);
        Player.RandomTime(true);
        // Passing true halves the range in whole numbers: 30 / 2 = 15 and 89 / 2 = 44.
        Assert.InRange(listing.EndTimeLength, 15, 44);

        listing.AddMessage(TelegramMessage.MessageType.White, "salam", 0);
        listing.AddMessage(TelegramMessage.MessageType.Sticker, "", 3);
        // Neither text is read back as a state: on loading, the message type falls back to Green
        // and the customer to No. The second message is untouched and keeps its sticker number.
        Prefs.SetString("HLXK-MessageDataTelegram0-Type", "white");
        Prefs.SetString("HLXK-CurrentAds-CurrentCustomer", "Agreed");
        listing.Load();

        Assert.Equal(2, Prefs.GetInt("HLXK-CurrentAds-CountMessage"));
        Assert.Equal(["MessageDataTelegram0", "MessageDataTelegram1"], listing.MessageData.Select(message => message.Name));
        Assert.Equal(
            (TelegramMessage.MessageType.Green, TelegramMessage.MessageType.Sticker, 3),
            (listing.MessageData[0].Type, listing.MessageData[1].Type, Prefs.GetInt("HLXK-MessageDataTelegram1StickerNumber")));
        Assert.Equal(PlayerInformation.AdsedDetail.CustomerState.No, listing.CurrentCustomer);
    }

    [Fact]
    public void A_rating_holds_for_its_own_version_only()
    {
        LoadManagers();
        Assert.False(Player.IsRated);

        // Assigning IsRated records a rating for the running version, even when the value assigned
        // is false.
        Player.IsRated = false;
        Assert.Equal((true, true), (Player.IsRated, Player.IsRatedOnCurrentVersion));

        // The key holds the text of the rated version; a different text still counts as rated, but
        // not on the current version.
        Prefs.SetString("HLXK-IsRated", "an earlier version");
        Assert.Equal((true, false), (Player.IsRated, Player.IsRatedOnCurrentVersion));
    }

    /// <summary>
    /// Builds the loader scene and runs one step so that the managers read the save. Values meant
    /// to be loaded must therefore be stored before this call.
    /// </summary>
    private static void LoadManagers()
    {
        Stage.Spawn(LoaderScene.Build());
        Step();
    }
}
