namespace Kavrin.Game.Garage;

/// <summary>The newspaper ("rozname"): today's date and a small ad for each second-hand car, written anew at every opening.</summary>
public sealed class Rozname : Component
{
    /// <summary>As many ads as the page has room for: two rows of three.</summary>
    public const int MostAds = 6;

    public required StoreCarShop MyParent { get; init; }

    /// <summary>Lays out the ads.</summary>
    public required Node MyTransfrom { get; init; }

    public required Animator MyAnimator { get; init; }

    public required Label DateText { get; init; }

    /// <summary>Makes the blank ad for a listing's index.</summary>
    public required Func<int, AgahiButton> AgahiTemplate { get; init; }

    public List<AgahiButton> AgahiButtons { get; } = [];

    public void Hide() => MyAnimator.SetBool("Show", false);

    public void Deactive() => Node.Active = false;

    public void OnAgahiClick(int id) => MyParent.ShowVisitSystemCar(DataBase.Instance.SecondHandCars[id], id);

    protected override void OnEnable()
    {
        DataBase.Instance.OnSecondHandCarsRenewed.Subscribe(this, Print);
        Print();
    }

    protected override void OnDisable()
    {
        DataBase.Existing?.OnSecondHandCarsRenewed.Unsubscribe(Print);
        RemoveAds();
    }

    private void Print()
    {
        DateText.Text = MainManager.Instance.MyPersianTime.GetTime(date => DateText.Text = date);
        RemoveAds();
        for (int id = 0; id < DataBase.Instance.SecondHandCars.Length; id++)
        {
            var ad = AgahiTemplate(id);
            ad.Init(id, this);
            MyTransfrom.Add(ad.Node);
            AgahiButtons.Add(ad);
        }
    }

    private void RemoveAds()
    {
        foreach (var ad in AgahiButtons)
            ad.Node.Hidden().Destroy();
        AgahiButtons.Clear();
    }
}
