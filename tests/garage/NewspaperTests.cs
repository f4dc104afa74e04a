/*
 * Checks the second-hand car ads in the newspaper: their date and wording, the repair advice drawn
 * from a car's wear, the purchase, the daily redraw and the limit on listings a day. The purchase
 * and redraw tests play the game as far as the open page through OpenNewspaper, then read the
 * stage through Page and Inspection. These two and Listings are looked up again at each use, so
 * they follow a restart or a new draw; a test that needs the old list must keep it beforehand.
 */
using System.Text.Json;

namespace Kavrin.Tests.Garage;

public sealed class NewspaperTests : GameTest
{
    private static DataBase.CarItem[] Listings => DataBase.Instance.SecondHandCars;

    private static Rozname Page => Stage.Root.FindAllBelow<Rozname>().Single();

    private static StoreVisit Inspection => Stage.Root.FindAllBelow<StoreVisit>().Single();

    /// <summary>
    /// The year 1403 began on 20 March 2024, so 21 March, a Thursday, is day 2 of month 1, written
    /// without leading zeros.
    /// </summary>
    [Fact]
    public void The_date_is_solar_hijri() =>
        Assert.Equal("1403/1/2   " + Fa("پنجشنبه"), PersianTime.TextOf(new DateTime(2024, 3, 21)));

    /// <summary>
    /// Two phrases combined two at a time use both in either order. The first has three
    /// alternatives once the empty one is passed over, which makes 3 x 2 = 6 texts, and 200 draws
    /// leave next to no chance of missing one.
    /// </summary>
    [Fact]
    public void A_description_uses_each_phrase_once_and_never_an_empty_alternative()
    {
        Boot("scene Loader");
        var feed = new NewspaperDescription { AgahiDetailsClass = [], descs = ["a|b||c", "x"], combineItems = 2 };

        var seen = Enumerable.Range(0, 200).Select(_ => feed.GetDescription()).Distinct().Order(StringComparer.Ordinal);

        Assert.Equal(["a - x", "b - x", "c - x", "x - a", "x - b", "x - c"], seen);
    }

    [Fact]
    public void The_advice_follows_the_bands_and_an_average_of_33_is_middling()
    {
        Boot("scene Loader");
        Step();
        var advice = RepairAdvice.Load();
        var car = PlayerInformation.Instance.PlayerCar[0];

        Assert.Equal([advice.PileLowAR, advice.OilMediumAR, advice.BodyMediumAR, advice.AllConsumerMediumAR], Topics(10, 50, 70, 33, 60));
        // At exactly 33 the four parts get no line of their own, but a health of 33 still counts
        // as low.
        Assert.Equal([advice.BodyLowAR, advice.AllConsumerMediumAR], Topics(33, 33, 33, 33, 33));
        // One point off the tyres brings the average of the four parts to 32.75, just under the
        // middle band.
        Assert.Equal([advice.TireLowAR, advice.BodyLowAR, advice.AllConsumerLowAR], Topics(33, 33, 32, 33, 33));
        Assert.Equal([advice.AllConsumerHighAR], Topics(66, 66, 66, 66, 71));

        IEnumerable<string[]> Topics(float plugs, float oil, float tyres, float pads, float health)
        {
            (car.PileValue, car.OilValue, car.TireValue, car.BreakePadValue, car.Health) = (plugs, oil, tyres, pads, health);
            // OfType passes over nulls, so a part without advice leaves no gap in the list.
            return advice.TopicsOf(car).OfType<string[]>();
        }
    }

    [Fact]
    public void The_exact_price_buys_the_car_with_its_wear_once()
    {
        OpenNewspaper();
        // Ads are named from 1 but their ids count from 0: ad-3 is listing 2.
        var listing = Listings[2];
        var cars = PlayerInformation.Instance.PlayerCar;
        MainManager.Instance.Coin = listing.Price - 1;
        Play("tap ad-3");
        Assert.Contains($"{listing.Price}", Inspection.PriceText.Text);
        Play("tap report/buy", "tap dialog/no");
        Assert.Single(cars);

        MainManager.Instance.Coin = listing.Price;
        Play("tap report/buy", "tap item/ok");
        Assert.Equal((0, listing.Name, listing.OilValue), (MainManager.Instance.Coin, cars[^1].Name, cars[^1].OilValue));
        Assert.Equal(StoreTabs.MyCars, StoreScene.Instance.CurrentStoreTab);

        // The sale must outlast a restart, with this ad alone marked and locked.
        Play("restart");
        OpenNewspaper();
        Assert.Equal([2], Page.AgahiButtons.Where(ad => ad.MyDayere.Active).Select(ad => ad.Id));
        Assert.Equal([2], Page.AgahiButtons.Where(ad => ad.MyLock.Active && !ad.MyButton.Interactable).Select(ad => ad.Id));
    }

    [Fact]
    public void A_new_days_draw_reprints_the_ads_and_closes_the_inspection()
    {
        OpenNewspaper();
        var yesterday = Listings;
        Play("tap ad-1", "clock +86400");
        Assert.True(Inspection.Node.IsShown);

        // Moving the clock on by a day does not close the inspection; this check makes the new
        // draw.
        DataBase.Instance.CheckTimeForRefreshRozname();
        Run(1.5f);

        Assert.NotSame(yesterday, Listings);
        Assert.False(Inspection.Node.IsShown);
        Assert.Equal(Listings.Length, Page.MyTransfrom.Children.Count);
        Assert.All(Page.AgahiButtons, ad =>
        {
            Assert.Contains(Listings[ad.Id].FarsiName, ad.TitleText.Text);
            Assert.Contains(Num(Listings[ad.Id].Price), ad.PriceText.Text);
        });
    }

    /// <summary>None is a day without ads; more than six would run off the page.</summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(Rozname.MostAds, true)]
    [InlineData(Rozname.MostAds + 1, false)]
    [InlineData(-1, false)]
    public void The_catalogue_takes_as_many_listings_a_day_as_the_page_has_room_for(int count, bool isTaken)
    {
        const string Shipped = "\"SecondHandCarsCount\": 6";
        string table = Content.ReadText("tables/catalogue.json");
        // Replace changes nothing when the text is absent, and each case would then quietly test
        // the shipped count.
        Assert.Contains(Shipped, table);
        var catalogue = JsonSerializer.Deserialize<DataBase>(
            table.Replace(Shipped, $"\"SecondHandCarsCount\": {count}"), Content.JsonOptions)!;

        var refusal = Record.Exception(() => Catalogue.Check(catalogue));

        Assert.Equal(isTaken ? null : "SecondHandCarsCount", (refusal as ContentException)?.Message.Split(": ")[1]);
    }

    private void OpenNewspaper() => Play("include shared/first-page.play", "tap store", "tap tab-cars", "tap newspaper", "wait 1");
}
