namespace Kavrin.Game.Garage;

/// <summary>
/// The tab of new cars, each to be bought at once or pre-ordered ("sabte nam") for less. It also opens the newspaper.
/// </summary>
public sealed partial class StoreCarShop() : StoreTab(StoreTabs.ShopCar)
{
    private const float BarRatePerSecond = 6;

    /// <summary>Added to every bar, so that the weakest car's is not empty.</summary>
    private const float BarHeadStart = 0.1f;

    /// <summary>In the order of <see cref="CarDetailsSliders"/>.</summary>
    private static readonly Func<DataBase.CarItem, float>[] Stats =
        [car => car.MaxSpeed, car => car.AccelerationTime, car => car.BrakeTime, car => car.BodyStrong];

    private float[] _statRanges = [];

    public required Turntable Turntable { get; init; }

    public required ThumbnailStrip Strip { get; init; }

    /// <summary>Makes the thumbnail of the car at a position of the list.</summary>
    public required Func<int, Node> ThumbnailTemplate { get; init; }

    /// <summary>Top speed, acceleration, brakes and body.</summary>
    public required BarView[] CarDetailsSliders { get; init; }

    public required Label NameCarText { get; init; }

    public required Label CarClassText { get; init; }

    public required PriceTag Price { get; init; }

    public required CarShop_Tags TheTags { get; init; }

    /// <summary>The catalogue's cars that are on sale.</summary>
    public DataBase.CarItem[] MyCars { get; private set; } = [];

    /// <summary>A position in <see cref="MyCars"/>.</summary>
    public int CurrentShowedCarNumber { get; private set; }

    private DataBase.CarItem ShownCar => MyCars[CurrentShowedCarNumber];

    private int ShownCatalogueIndex => Array.IndexOf(DataBase.Instance.Car, ShownCar);

    public void MakeNewCar(int position, bool moveMarker)
    {
        if (position < 0 || position >= MyCars.Length)
            return;

        PlayerInformation.Instance.CheckForSabteNamCars();
        CurrentShowedCarNumber = position;
        Turntable.Show(ShownCar.Menu3DPrefab());
        NameCarText.Text = ShownCar.FarsiName;
        CarClassText.Text = Fa("كلاس {0}", ShownCar.ClassNumber);
        Price.Show(ShownCatalogueIndex, ShownCar.Price, Coins);
        ShowPreOrder();
        TheTags.Refresh(ShownCar);
        if (moveMarker)
            Strip.Mark(position);
    }

    public void OnRightArrowClick() => MakeNewCar(CurrentShowedCarNumber + 1, moveMarker: true);

    public void OnLeftArrowClick() => MakeNewCar(CurrentShowedCarNumber - 1, moveMarker: true);

    public void OnClickCarsButton(int position) => MakeNewCar(position, moveMarker: true);

    public void OnPurchaseClick()
    {
        if (!MainManager.Instance.TryPay(StoreScene.Instance.CostOf(ShownCatalogueIndex, ShownCar.Price)))
            return;

        PlayerInformation.Instance.AddCar(ShownCar.MyType);
        ShowNewestCarInGarage();
        AnnouncePurchase(PlayerInformation.Instance.PlayerCar[^1]);
    }

    protected override void OnStart()
    {
        InputManager.InputCamerasArr = [StoreScene.Instance.WorkshopCamera];
        InputManager.SetActiveUIGroups(UiGroups.General);
        StoreScene.Instance.TapLoaded(this);

        var catalogue = DataBase.Instance.Car;
        MyCars = Array.FindAll(catalogue, car => car.AvailableInStore && car.Price != 0);
        _statRanges = Array.ConvertAll(Stats, stat => MyCars.Max(stat));
        for (int position = 0; position < MyCars.Length; position++)
            Strip.Add(ThumbnailTemplate(position));

        int preset = Array.IndexOf(MyCars, catalogue.ElementAtOrDefault(PresetItem));
        MakeNewCar(Math.Max(0, preset), moveMarker: true);
    }

    protected override void OnUpdate()
    {
        for (int i = 0; i < Stats.Length; i++)
        {
            var bar = CarDetailsSliders[i];
            bar.Value = Maths.Lerp(bar.Value, Stats[i](ShownCar) / _statRanges[i] + BarHeadStart, BarRatePerSecond * Time.Delta);
        }

        if (Input.WasDevKeyPressed(Key.O))
            MakeNewCar(CurrentShowedCarNumber, moveMarker: false);
        if (TimerSabtenam.Active)
            CountDown();
    }

    private static void ShowNewestCarInGarage() =>
        StoreScene.Instance.ShowTabMyCarItemCar(PlayerInformation.Instance.PlayerCar.Count - 1);
}
