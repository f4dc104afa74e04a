namespace Kavrin.Game.Rewards;

/// <summary>Chooses the discounted store item for a drive's result panel.</summary>
public sealed class OfferMaker : Singleton<OfferMaker>
{
    private const string LastTabKey = "LastOfferTab";
    private const int DiscountStepPercent = 5;
    private const int MostDiscountSteps = 4;

    /// <summary>The tabs that take turns.</summary>
    public required StoreTabs[] MyList { get; init; }

    public static bool IHaveThisCar(CarType type) => PlayerInformation.Instance.PlayerCar.Exists(car => car.MyType == type);

    /// <summary>Moves on to the next tab, even if that has nothing left to offer.</summary>
    public OfferClass MakeOffer()
    {
        var tab = NextTab();
        if (ItemsOf(tab) is not { } items)
            return new OfferClass(tab, 0, DrawDiscount());

        int[] candidates = [.. Enumerable.Range(0, items.Count).Where(index => CanBeOffered(items[index]))];
        return candidates.Length == 0 ? new OfferClass(tab, 0, 0) : new OfferClass(tab, Rng.Pick(candidates), DrawDiscount());
    }

    private static IReadOnlyList<DataBase.StoreItem>? ItemsOf(StoreTabs tab) => tab switch
    {
        StoreTabs.ShopCar => DataBase.Instance.Car,
        StoreTabs.Driver => DataBase.Instance.Drivers,
        StoreTabs.Musics => DataBase.Instance.Musics,
        StoreTabs.Horns => DataBase.Instance.Horns,
        _ => null,
    };

    private static bool CanBeOffered(DataBase.StoreItem item) =>
        item is { AvailableInStore: true, Purchased: false, Price: not 0 }
        && !(item is DataBase.CarItem car && IHaveThisCar(car.MyType));

    private static float DrawDiscount() => DiscountStepPercent * Rng.Range(1, MostDiscountSteps + 1) / 100f;

    private StoreTabs NextTab()
    {
        int last = PlayerData.GetInt(LastTabKey);
        int next = last >= 0 && last < MyList.Length - 1 ? last + 1 : 0;
        PlayerData.SetInt(LastTabKey, next);
        return MyList[next];
    }

    /// <param name="IdClass">The item's place in the catalogue's list for that tab.</param>
    /// <param name="OfferValue">The discount as a share of the price; 0 when there is nothing to offer.</param>
    public sealed record OfferClass(StoreTabs Tab, int IdClass, float OfferValue)
    {
        public DataBase.StoreItem? Item => ItemsOf(Tab)?[IdClass];
    }
}
