/*
 * Checks how OfferMaker rotates through its store tabs and draws a discounted item from the
 * current one. The constructor boots the loader scene first, because the tests change the shared
 * DataBase and PlayerInformation.
 */
namespace Kavrin.Tests;

public sealed class OfferTests : GameTest
{
    public OfferTests()
    {
        Boot("scene Loader");
        Step();
    }

    [Fact]
    public void TheTabsTakeTurnsBeginningWithTheSecond()
    {
        var maker = new OfferMaker { MyList = [StoreTabs.ShopCar, StoreTabs.Driver, StoreTabs.Horns] };

        var tabs = Enumerable.Range(0, 4).Select(_ => maker.MakeOffer().Tab);

        Assert.Equal([StoreTabs.Driver, StoreTabs.Horns, StoreTabs.ShopCar, StoreTabs.Driver], tabs);
    }

    [Fact]
    public void OnlyWhatIsSoldAndNotOwnedIsOffered()
    {
        var maker = new OfferMaker { MyList = [StoreTabs.ShopCar] };
        CarType[] unbought = [CarType.Nissan, CarType.Quik, CarType.Tricycle, CarType.PersonalOldBenz, CarType.PeykanPolice];
        PlayerInformation.Instance.AddCar(CarType.Nissan);
        foreach (var car in DataBase.Instance.Car)
            car.Purchased = !unbought.Contains(car.MyType);

        // The list is made once because enumerating the query again would draw new offers. With
        // four equally likely discounts, 100 draws miss one about once in 10^12 runs.
        var offers = Enumerable.Range(0, 100).Select(_ => maker.MakeOffer()).ToList();

        Assert.Equal(["Quik", "Tricycle"], offers.Select(offer => offer.Item!.Name).Distinct().Order());
        Assert.Equal([0.05f, 0.1f, 0.15f, 0.2f], offers.Select(offer => offer.OfferValue).Distinct().Order());
    }

    [Fact]
    public void ASoldOutTabHasNoDiscountButStillUsesItsTurn()
    {
        var maker = new OfferMaker { MyList = [StoreTabs.Driver, StoreTabs.Horns] };
        foreach (var horn in DataBase.Instance.Horns.Where(horn => horn.Price > 0))
            horn.Purchased = true;

        // The second tab comes first, so Horns is drawn. Free horns were left unpurchased above,
        // yet they do not count as something to offer.
        Assert.Equal(new(StoreTabs.Horns, 0, 0), maker.MakeOffer());
        Assert.Equal(StoreTabs.Driver, maker.MakeOffer().Tab);
    }
}
