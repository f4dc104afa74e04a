using static Kavrin.Game.Foundation.DataBase;

namespace Kavrin.Game.Foundation;

/// <summary>The cars that the player owns: copies of catalogue cars, each with a name of its own, saved as one list.</summary>
public sealed partial class PlayerInformation : Singleton<PlayerInformation>
{
    private const int FirstCarNumber = 1000;
    private const int CarNumberLimit = 9999;

    /// <summary>Local time in whole seconds, the unit of every saved moment.</summary>
    public static long NowSeconds => ConvertToSecond(Clock.Now.Ticks);

    /// <summary>Never empty once started.</summary>
    public List<CarItem> PlayerCar { get; } = [];

    public int LastCarSelected
    {
        get => PlayerData.GetIndex("LastCarSelecedPlayer", PlayerCar.Count);
        set => PlayerData.SetInt("LastCarSelecedPlayer", value);
    }

    private static string MyCars
    {
        get => PlayerData.GetString("PlayerCarsList");
        set => PlayerData.SetString("PlayerCarsList", value);
    }

    private static DataBase Catalogue => DataBase.Instance;

    public static long ConvertToSecond(long ticks) => ticks / TimeSpan.TicksPerSecond;

    /// <summary>
    /// The stem and a number never handed out before. A damaged save may have lost those numbers: a name that an owned car or
    /// a listing of the newspaper has already is skipped, for a car is found by its name.
    /// </summary>
    public static string NewCarName(string stem)
    {
        string name = stem + Unique.Instance.CreateInt(FirstCarNumber, CarNumberLimit);
        bool isTaken = Instance.NumberOfThisCar(name) >= 0 || Catalogue.SecondHandCars.Any(listing => listing.Name == name);
        return isTaken ? NewCarName(stem) : name;
    }

    /// <summary>Adds a new car and selects it.</summary>
    public void AddCar(CarType t)
    {
        Append(t, NewCarName(t.ToString())).CurrentAvailblity = CarAvailblity.Usable;
        LastCarSelected = PlayerCar.Count - 1;
    }

    /// <summary>Adds a pre-ordered car. The catalogue's car is marked too, so that the shop shows the countdown.</summary>
    public void AddSabteNamCar(CarType t, int dataBaseCarId)
    {
        foreach (var car in new[] { Append(t, NewCarName(t.ToString())), Catalogue.Car[dataBaseCarId] })
        {
            car.CurrentAvailblity = CarAvailblity.SabteNamI;
            car.SabteNamBaTakhirBuyTime = NowSeconds;
        }
    }

    /// <summary>Adds a listing of the newspaper, with its wear, and selects it.</summary>
    public void AddSecondHandCar(int number)
    {
        var listing = Catalogue.SecondHandCars[number];
        if (listing.SecondHandCarSold)
            return;

        Append(listing.MyType, listing.Name);
        listing.SecondHandCarSold = true;
        LastCarSelected = PlayerCar.Count - 1;
    }

    /// <summary>Removes a sold car. Only a damaged save can sell the last one, and the player then starts again with a new taxi.</summary>
    public void RemoveCar(string carName)
    {
        if (NumberOfThisCar(carName) is >= 0 and int index)
            PlayerCar.RemoveAt(index);
        LastCarSelected = Math.Max(0, GetAvailbleCar());
        SavePlayerData();
        if (PlayerCar.Count == 0)
            AddCar(CarType.TaxiPride);
    }

    /// <summary>Whether there is an owned car at that place in <see cref="PlayerCar"/>.</summary>
    public bool HasCarAt(int index) => index >= 0 && index < PlayerCar.Count;

    /// <summary>The index of the owned car with that name, or -1.</summary>
    public int NumberOfThisCar(string name) => PlayerCar.FindIndex(car => car.Name == name);

    public bool AvailbleLastCar() => CanDriveOnCurrentMap(PlayerCar[LastCarSelected]);

    /// <summary>The index of the first car that can drive on the current map, or -1.</summary>
    public int GetAvailbleCar() => PlayerCar.FindIndex(CanDriveOnCurrentMap);

    /// <summary>Delivers the pre-ordered cars that are due. A shop's car waits only while an owned car of its type does.</summary>
    public void CheckForSabteNamCars()
    {
        foreach (var car in PlayerCar.Where(IsPreOrdered))
        {
            if (NowSeconds - car.SabteNamBaTakhirBuyTime > NecessaryInfo.Instance.SabteNamBaTakhirTime)
                car.CurrentAvailblity = CarAvailblity.Usable;
        }

        foreach (var shopCar in Catalogue.Car.Where(IsPreOrdered))
        {
            if (!PlayerCar.Any(car => IsPreOrdered(car) && car.MyType == shopCar.MyType))
                shopCar.CurrentAvailblity = CarAvailblity.Usable;
        }
    }

    /// <summary>Seconds until the delivery of an owned car or, with <paramref name="dataBaseSearch"/>, a catalogue car.</summary>
    public int TimeToSabtenamCar(int id, bool dataBaseSearch)
    {
        var car = dataBaseSearch ? Catalogue.Car[id] : PlayerCar[id];
        return SecondsUntil(car.SabteNamBaTakhirBuyTime + NecessaryInfo.Instance.SabteNamBaTakhirTime);
    }

    public int TimeToBodyRepair(int id) => SecondsUntil(PlayerCar[id].RepairingBodySetTime + NecessaryInfo.Instance.RepairingTime);

    public void RepairAll(int n)
    {
        RepairHealthBody(n);
        foreach (var part in Enum.GetValues<Consumables>())
            RepairConsumer(n, part);
    }

    public void RepairConsumer(int n, Consumables c) => PlayerCar.ElementAtOrDefault(n)?.SetPartValue(c, CarItem.FullLevel);

    public void RepairHealthBody(int n) => PlayerCar.ElementAtOrDefault(n)?.Health = CarItem.FullLevel;

    protected override void OnStart()
    {
        CurrentAds.Load();
        PlayerData.SetUsername(PlayerData.DefaultUser);
        LoadPlayerData();
        BeginLaterWaitsNow();

        // Today's paper is read by now. A listing that the player owns was bought, whatever a damaged save says.
        foreach (var listing in Catalogue.SecondHandCars.Where(listing => NumberOfThisCar(listing.Name) >= 0))
            listing.SecondHandCarSold = true;
    }

    private static bool IsPreOrdered(CarItem car) => car.CurrentAvailblity == CarAvailblity.SabteNamI;

    private static int SecondsUntil(long moment) => (int)Math.Clamp(moment - NowSeconds, 0, int.MaxValue);

    private static bool CanDriveOnCurrentMap(CarItem car) =>
        car.CurrentAvailblity == CarAvailblity.Usable && MainManager.Instance.CurrentMacth.CurrentMap.CarIsAvailble(car.ClassNumber);

    /// <summary>A saved name begins with its type's name or, failing that, with the name of a catalogue car.</summary>
    private static CarType GetCarType(string name) =>
        (Array.Find(Catalogue.Car, car => name.StartsWith(car.MyType.ToString(), StringComparison.Ordinal))
            ?? Array.Find(Catalogue.Car, car => name.StartsWith(car.Name, StringComparison.Ordinal)))?.MyType
        ?? CarType.TaxiPK;

    private void LoadPlayerData()
    {
        PlayerCar.Clear();
        foreach (string entry in MyCars.Split(',', StringSplitOptions.RemoveEmptyEntries))
        {
            // A car's state is found by its name, so a blank name or one listed before cannot be a car of its own.
            string name = entry.Split(':')[0];
            if (!string.IsNullOrWhiteSpace(name) && NumberOfThisCar(name) < 0)
                Append(GetCarType(name), name);
        }

        if (PlayerCar.Count == 0)
            AddCar(CarType.TaxiPride);
    }

    /// <summary>
    /// A repair or pre-order that began after now, because the clock was put back or the save is damaged, begins now: no
    /// wait is longer than its own length.
    /// </summary>
    private void BeginLaterWaitsNow()
    {
        long now = NowSeconds;
        foreach (var car in PlayerCar.Concat(Catalogue.Car))
        {
            if (car.CurrentAvailblity == CarAvailblity.Repairing && car.RepairingBodySetTime > now)
                car.RepairingBodySetTime = now;
            if (IsPreOrdered(car) && car.SabteNamBaTakhirBuyTime > now)
                car.SabteNamBaTakhirBuyTime = now;
        }
    }

    private CarItem Append(CarType type, string name)
    {
        var car = Catalogue.Car[Catalogue.IndexOfCar(type)].Clone(name);
        PlayerCar.Add(car);
        SavePlayerData();
        return car;
    }

    private void SavePlayerData() => MyCars = string.Concat(PlayerCar.Select(car => $"{car.Name}:{Catalogue.IndexOfCar(car.MyType)},"));
}
