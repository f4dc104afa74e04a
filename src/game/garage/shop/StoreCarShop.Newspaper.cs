namespace Kavrin.Game.Garage;

// The newspaper ("rozname") of second-hand cars, and the view in which one of them is inspected.
public sealed partial class StoreCarShop
{
    /// <summary>How many entrances the newspaper has to choose from.</summary>
    private const int NewspaperEntrances = 2;

    /// <summary>The tab's interface, the newspaper included.</summary>
    public required Node MyCanvas { get; init; }

    /// <summary>Holds the <see cref="Garage.Rozname"/>; hidden while it is closed.</summary>
    public required Node Rozname { get; init; }

    /// <summary>Holds the <see cref="StoreVisit"/>; hidden while it is closed.</summary>
    public required Node VisitObject { get; init; }

    private Animator RoznameAnimator => Rozname.Get<Rozname>().MyAnimator;

    private StoreVisit MyStoreVisitSystem => VisitObject.Get<StoreVisit>();

    public void OnRoznameClick()
    {
        DataBase.Instance.CheckTimeForRefreshRozname();
        Rozname.Active = true;
        RoznameAnimator.SetInt("Random", Rng.Range(0, NewspaperEntrances));
        RoznameAnimator.SetBool("Show", true);
    }

    public void ShowVisitSystemCar(DataBase.CarItem car, int listing)
    {
        SetShopShown(false);
        StoreScene.Instance.DeafctiveCanvas();
        MyStoreVisitSystem.Init(car, listing);
        VisitObject.Active = true;
    }

    public void HideVisitSystem()
    {
        SetShopShown(true);
        StoreScene.Instance.ActiveCanvas();
        VisitObject.Active = false;
    }

    /// <summary>The interface only fades, so that the newspaper is found as it was left.</summary>
    private void SetShopShown(bool shown)
    {
        MyCanvas.Opacity = shown ? 1 : 0;
        Turntable.Node.Active = shown;
    }
}
