namespace Kavrin.Game.Garage;

/// <summary>The inspection of a second-hand car: its true state, a repairman's advice, and the chance to buy it.</summary>
public sealed class StoreVisit : Component
{
    /// <summary>In the order of <see cref="ConsumerBars"/>.</summary>
    public static readonly Consumables[] Parts = [Consumables.Pile, Consumables.Oil, Consumables.Tire, Consumables.BreakePad];

    public required StoreCarShop MyStoreCarShop { get; init; }

    public required Turntable Turntable { get; init; }

    public required RepairAdvice Advice { get; init; }

    public required Label NameText { get; init; }

    public required Label BodyText { get; init; }

    public required Label PriceText { get; init; }

    public required Label AdviseRepairMan { get; init; }

    public required UIBarScript[] ConsumerBars { get; init; }

    /// <summary>The index of the listing.</summary>
    public int Id { get; private set; }

    public int Price { get; private set; }

    public void Init(DataBase.CarItem car, int id)
    {
        Turntable.Show(car);
        foreach (var (bar, part) in ConsumerBars.Zip(Parts))
        {
            bar.Reset();
            bar.SetValue(car.GetPartValue(part));
        }

        Id = id;
        Price = car.Price;
        NameText.Text = car.FarsiName;
        // Plain digits here, where the ad groups them.
        PriceText.Text = Fa("{0} سكه", Price);
        BodyText.Text = Fa(CarCondition.WordFor(car.CarHealthState));
        AdviseRepairMan.Text = Advice.For(car);
    }

    public void Purchase()
    {
        var listing = DataBase.Instance.SecondHandCars[Id];
        if (listing.SecondHandCarSold || !MainManager.Instance.TryPay(Price))
            return;

        var player = PlayerInformation.Instance;
        player.AddSecondHandCar(Id);
        ShowThingsSystem.Instance.Active(listing.DefultSprite, listing.FarsiName);
        Close();
        StoreScene.Instance.ShowTabMyCarItemCar(player.PlayerCar.Count - 1);
    }

    public void Close()
    {
        Turntable.Clear();
        MyStoreCarShop.HideVisitSystem();
    }

    // A new day's draw takes the car on show off the market.
    protected override void OnEnable() => DataBase.Instance.OnSecondHandCarsRenewed.Subscribe(this, Close);

    protected override void OnDisable() => DataBase.Existing?.OnSecondHandCarsRenewed.Unsubscribe(Close);
}
