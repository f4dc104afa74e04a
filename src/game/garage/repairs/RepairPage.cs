namespace Kavrin.Game.Garage;

/// <summary>The choice of a repairman for one part of a car, or of having all four renewed for coins or for a video.</summary>
public abstract class RepairPage : Component
{
    public required RepairPageView View { get; init; }

    protected abstract DataBase.CarItem Car { get; }

    protected abstract Consumables Part { get; }

    public void RepairAllWithCoin()
    {
        if (MainManager.Instance.TryPay(NecessaryInfo.Instance.AllRepairPrice))
            RenewAll(Car);
        OnClickBlack();
        OnCarServiced();
    }

    public void OnRepairAllWithAds()
    {
        if (!InterestialAdManager.Instance.IsAdAvailable)
            return;

        InterestialAdManager.Instance.ShowAd(AwaitVideo(), isForce: false);
        OnClickBlack();
    }

    /// <summary>The callback of a video, which rewards the car that is on the page now.</summary>
    public Action<AdShowResult, string> AwaitVideo()
    {
        var car = Car;
        return (result, _) =>
        {
            if (RewardVideo.Settle(result))
            {
                RenewAll(car);
                SubDialogSystem.Instance.ShowSubDialog(SubDialogTypes.SuccesfullWatchingAdsForConsumable);
            }

            if (!IsDestroyed)
                OnCarServiced();
        };
    }

    /// <summary>Closes the page, as a click on the dark background does.</summary>
    public void OnClickBlack()
    {
        View.Window.Close();
        OnClosed();
    }

    protected void Open()
    {
        View.Window.Title.Text = Fa("تعمیر {0}", CarCondition.WordFor(Part));
        View.WithCoinPrice.Text = Fa("تعمیر همه با {0} سكه", Num(NecessaryInfo.Instance.AllRepairPrice));
        View.VideoButton.Active = InterestialAdManager.Instance.IsAdAvailable;
        DealCards();
        View.Window.Open();
    }

    protected abstract void OnClosed();

    /// <summary>The car's parts may have changed.</summary>
    protected abstract void OnCarServiced();

    private static void RenewAll(DataBase.CarItem car)
    {
        foreach (var part in CarCondition.Parts)
            car.Renew(part);
        Sounds.Repair.Play();
    }

    private void DealCards()
    {
        View.TamirkarParent.DestroyChildren();
        for (int id = 0; id < DataBase.Instance.MyRepairMans.Length; id++)
        {
            var card = View.CardTemplate(id);
            card.Init(Part, id);
            card.OnClickBuy.Subscribe(card, Buy);
            View.TamirkarParent.Add(card.Node);
        }
    }

    private void Buy(int id)
    {
        DataBase.Instance.CurrentRepairMan = id;
        if (!MainManager.Instance.TryPay(DataBase.Instance.MyRepairMans[id].PriceOf(Part)))
            return;

        Car.Renew(Part);
        Car.SetRepairMan(Part, id);
        Sounds.Repair.Play();
        QuestManager.Instance.Fixed(Part);
        OnClickBlack();
        OnCarServiced();
    }
}
