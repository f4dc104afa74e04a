namespace Kavrin.Game.Foundation;

/// <summary>
/// The catalogue of everything that the player can own or meet, read from a content table, and which of it is selected.
/// Texts marked <see cref="FaAttribute"/> are in display form.
/// </summary>
public sealed partial class DataBase : Singleton<DataBase>
{
    public required CarItem[] Car { get; init; }

    public required Repairman[] MyRepairMans { get; init; }

    public required Driver[] Drivers { get; init; }

    public required Music[] Musics { get; init; }

    public required Horn[] Horns { get; init; }

    public required StoreItem HandBrake { get; init; }

    public required StoreItem GetOutDriver { get; init; }

    public required StoreItem PlusPassenger { get; init; }

    /// <summary>Owning it spares the player the adverts between scenes.</summary>
    public required StoreItem AdsClear { get; init; }

    public required Gift[] FriendsGift { get; init; }

    public required ResponseAdTimeInfo[] ResponseAdTimeInfoList { get; init; }

    /// <summary>Shortens the wait for the buyer after a counter-offer ("choone" is haggling).</summary>
    public float ChooneTimeRatio { get; init; } = 0.5f;

    public Picture[] CustomerPhotos { get; set; } = [];

    /// <summary>In the order of <see cref="CustomerPhotos"/>.</summary>
    public string[] CustomerNames { get; set; } = [];

    /// <summary>Not saved.</summary>
    public int CurrentMusicSelected { get; set; }

    public int CurrentRepairMan
    {
        get => PlayerData.GetIndex("CurrentRepairMan", MyRepairMans.Length);
        set => PlayerData.SetInt("CurrentRepairMan", value);
    }

    public int CurrentDriverId
    {
        get => PlayerData.GetIndex("CurrentDriverId", Drivers.Length);
        set => PlayerData.SetInt("CurrentDriverId", value);
    }

    public Driver CurrentDriver => Drivers[CurrentDriverId];

    public int CurrentHornSelected
    {
        get => PlayerData.GetIndex("CurrentHornNumber", Horns.Length);
        set => PlayerData.SetInt("CurrentHornNumber", value);
    }

    public int ActiveCustomerPhotoNumber
    {
        get => PlayerData.GetIndex("ActiveCustomerPhotoNumber", CustomerPhotos.Length);
        set => PlayerData.SetInt("ActiveCustomerPhotoNumber", value);
    }

    public int ActiveCustomerNameNumber
    {
        get => PlayerData.GetIndex("ActiveCustomerNameNumber", CustomerNames.Length);
        set => PlayerData.SetInt("ActiveCustomerNameNumber", value);
    }

    public CarItem? GetCar(CarType type) => Array.Find(Car, car => car.MyType == type);

    /// <summary>The last place of that type in <see cref="Car"/>, or 0.</summary>
    public int IndexOfCar(CarType type) => Math.Max(0, Array.FindLastIndex(Car, car => car.MyType == type));

    protected override void OnStart()
    {
        CheckTimeForRefreshRozname();
        LoadSecondHandCars();
    }

    protected override void OnUpdate()
    {
        if (DevelopmentKey.ReachesManagers(Key.R))
            MakeSecondCars();
    }
}
