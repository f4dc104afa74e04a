/*
 * Sells the catalogue's cars that are on sale, at once or by pre-order. OnStart filters the
 * catalogue into MyCars, fills the strip and shows a first car; from then on arrows, thumbnails
 * and redraws all go through MakeNewCar, which sets CurrentShowedCarNumber and rewrites the panel
 * from it. OnUpdate slides the bars towards the shown car and runs the pre-order countdown.
 * Positions count within MyCars, while prices, offers and pre-orders go by catalogue index.
 */
namespace Kavrin.Game.Garage;

/// <summary>
/// The tab of new cars, each to be bought at once or pre-ordered ("sabte nam") for less. It also opens the newspaper.
/// </summary>
public sealed partial class StoreCarShop() : StoreCarTab(StoreTabs.ShopCar)
{
    private const float BarRatePerSecond = 6;

    /// <summary>Added to every bar, so that the weakest car's is not empty.</summary>
    private const float BarHeadStart = 0.1f;

    /// <summary>In the order of <see cref="CarDetailsSliders"/>.</summary>
    private static readonly Func<DataBase.CarItem, float>[] Stats =
        [car => car.MaxSpeed, car => car.AccelerationTime, car => car.BrakeTime, car => car.BodyStrong];

    /// <summary>
    /// The highest value of each stat among MyCars, by which OnUpdate divides; OnStart must fill it
    /// first.
    /// </summary>
    private float[] _statRanges = [];

    /// <summary>Top speed, acceleration, brakes and body.</summary>
    public required BarView[] CarDetailsSliders { get; init; }

    public required Label NameCarText { get; init; }

    public required Label CarClassText { get; init; }

    public required PriceTag Price { get; init; }

    public required CarShop_Tags TheTags { get; init; }

    /// <summary>The catalogue's cars that are on sale.</summary>
    public DataBase.CarItem[] MyCars { get; private set; } = [];

    private DataBase.CarItem ShownCar => MyCars[CurrentShowedCarNumber];

    private int ShownCatalogueIndex => Array.IndexOf(DataBase.Instance.Car, ShownCar);

    public override void MakeNewCar(int position, bool moveMarker)
    {
        // The arrows step past either end, to -1 or MyCars.Length; the shown car then stays.
        if (position < 0 || position >= MyCars.Length)
            return;

        // Comes before ShowPreOrder, which reads whether the car is still on pre-order.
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

    public void OnPurchaseClick()
    {
        if (!MainManager.Instance.TryPay(StoreScene.Instance.CostOf(ShownCatalogueIndex, ShownCar.Price)))
            return;

        PlayerInformation.Instance.AddCar(ShownCar.MyType);
        ShowNewestCarInGarage();
        // Relies on AddCar having put the new car last.
        AnnouncePurchase(PlayerInformation.Instance.PlayerCar[^1]);
    }

    protected override void OnStart()
    {
        base.OnStart();

        var catalogue = DataBase.Instance.Car;
        MyCars = Array.FindAll(catalogue, car => car.IsSoldInStore);
        _statRanges = Array.ConvertAll(Stats, stat => MyCars.Max(stat));
        FillStrip(MyCars.Length);

        // With no preset, the index -1 yields null, IndexOf gives -1 and Max turns it into
        // position 0; a preset car that is not on sale ends there too.
        int preset = Array.IndexOf(MyCars, catalogue.ElementAtOrDefault(PresetItem));
        MakeNewCar(Math.Max(0, preset), moveMarker: true);
    }

    protected override void OnUpdate()
    {
        for (int i = 0; i < Stats.Length; i++)
        {
            var bar = CarDetailsSliders[i];
            // A car with half the best speed aims at 0.5 + 0.1 = 0.6; at 60 frames a second each
            // frame closes a tenth of the gap left.
            bar.Value = Maths.Lerp(bar.Value, Stats[i](ShownCar) / _statRanges[i] + BarHeadStart, BarRatePerSecond * Time.Delta);
        }

        if (Input.WasDevKeyPressed(Key.O))
            Redraw();
        if (TimerSabtenam.Active)
            CountDown();
    }

    private static void ShowNewestCarInGarage() =>
        StoreScene.Instance.ShowTabMyCarItemCar(PlayerInformation.Instance.PlayerCar.Count - 1);
}
