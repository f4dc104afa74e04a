namespace Kavrin.Game.Foundation;

// The newspaper ("rozname") lists a few second-hand cars, drawn once a day.
public sealed partial class DataBase
{
    private const float DrawDelaySeconds = 1;
    private const float LeastDiscount = 0.15f;
    private const float GreatestDiscount = 0.2f;
    private const int PriceStepCoins = 500;
    private const string DrawnBeforeKey = "firstTimeSecondCAr";
    private const string DayOfDrawKey = "LastDayGive";

    public required int SecondHandCarsCount { get; init; }

    /// <summary>Today's listings; empty until the first draw.</summary>
    public CarItem[] SecondHandCars { get; private set; } = [];

    /// <summary>Raised when a draw has replaced <see cref="SecondHandCars"/>.</summary>
    public Signal OnSecondHandCarsRenewed { get; } = new();

    /// <summary>The first draw has been made.</summary>
    private static bool firstTime
    {
        get => PlayerData.GetBool(DrawnBeforeKey);
        set => PlayerData.SetBool(DrawnBeforeKey, value);
    }

    /// <summary>The day of the year of the last draw.</summary>
    private static int lastDayRefreshInt
    {
        get => PlayerData.GetInt(DayOfDrawKey);
        set => PlayerData.SetInt(DayOfDrawKey, value);
    }

    public void CheckTimeForRefreshRozname()
    {
        bool isDrawn = firstTime && lastDayRefreshInt == Clock.Now.DayOfYear;
        if (!isDrawn && !IsDelayed(MakeSecondCars))
            Delay(DrawDelaySeconds, MakeSecondCars);
    }

    /// <summary>Leaves out the listings that no draw left: those with no name, an unknown model or no price.</summary>
    public void LoadSecondHandCars() =>
        SecondHandCars = [.. Enumerable.Range(0, SecondHandCarsCount).Select(LoadListing).OfType<CarItem>()];

    public void MakeSecondCars()
    {
        // The day is saved with the draw, so that quitting before it cannot leave the player without a newspaper.
        firstTime = true;
        lastDayRefreshInt = Clock.Now.DayOfYear;
        SecondHandCars = [.. Enumerable.Range(0, SecondHandCarsCount).Select(DrawListing)];
        OnSecondHandCarsRenewed.Raise();
    }

    public void PurchasedSecondCar(int n) => PlayerInformation.Instance.AddSecondHandCar(n);

    private static string ListingKey(int number, string field) => $"SecondHand{number}{field}";

    private CarItem? LoadListing(int number)
    {
        string name = PlayerData.GetString(ListingKey(number, "Name"));
        int model = PlayerData.GetInt(ListingKey(number, "Type"), -1);
        if (name == "" || model < 0 || model >= Car.Length)
            return null;

        var listing = Car[model].Clone(name);
        listing.LoadPrice();
        return listing.Price > 0 ? listing : null;
    }

    private CarItem DrawListing(int number)
    {
        var model = Rng.Pick(Array.FindAll(Car, car => car.IsSoldInStore));
        var listing = model.Clone(PlayerInformation.NewCarName(model.Name));
        PlayerData.SetString(ListingKey(number, "Name"), listing.Name);
        PlayerData.SetInt(ListingKey(number, "Type"), IndexOfCar(listing.MyType));

        listing.PileValue = WornLevel();
        listing.BreakePadValue = WornLevel();
        listing.OilValue = WornLevel();
        listing.TireValue = WornLevel();
        listing.Health = WornLevel();

        int discounted = Maths.Round((1 - Rng.Range(LeastDiscount, GreatestDiscount)) * listing.CalcuteSecondCarPrice());
        listing.Price = Math.Max(0, discounted / PriceStepCoins * PriceStepCoins);
        listing.SavePrice();
        return listing;

        static int WornLevel() => Rng.Range(0, (int)CarItem.FullLevel);
    }
}
