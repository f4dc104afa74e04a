namespace Kavrin.Game.Garage;

// A pre-order ("sabte nam ba takhir") costs a share of the price, and the car arrives a fixed time later.
public sealed partial class StoreCarShop
{
    private int _shownSeconds = -1;

    /// <summary>The discount of a pre-order.</summary>
    public required Label SabteNamPriceText { get; init; }

    /// <summary>The countdown to the delivery.</summary>
    public required Node TimerSabtenam { get; init; }

    public required Label TimerSabtenamText { get; init; }

    /// <summary>What a pre-order costs and how long it takes; hidden while one is under way.</summary>
    public required Label PreOrderTermsText { get; init; }

    private static float PreOrderShare => NecessaryInfo.Instance.SabteNamBaTAkhirTakhfifRatio;

    private bool IsPreOrdered => ShownCar.CurrentAvailblity == DataBase.CarAvailblity.SabteNamI;

    public void OnSabteNamBaTakhirClick()
    {
        if (IsPreOrdered)
            return;

        if (!MainManager.Instance.TryPay(PreOrderShare * ShownCar.Price))
            return;

        PlayerInformation.Instance.AddSabteNamCar(ShownCar.MyType, ShownCatalogueIndex);
        Redraw();
        ShowNewestCarInGarage();
        SubDialogSystem.Instance.ShowSubDialog(SubDialogTypes.SabteNamCarSuccesful);
    }

    public void CheckForAvailbeSabtenamButton()
    {
        TimerSabtenam.Active = IsPreOrdered;
        PreOrderTermsText.Node.Active = !IsPreOrdered;
    }

    private void ShowPreOrder()
    {
        SabteNamPriceText.SetPercent((1 - PreOrderShare) * 100, "G7");
        var wait = Tools.TimeToStringFarsi(NecessaryInfo.Instance.SabteNamBaTakhirTime, WithSecond: false);
        int cost = Maths.Round(PreOrderShare * ShownCar.Price);
        PreOrderTermsText.Text = Fa("{0} سکه، تحویل {1} بعد", Num(cost), wait);
        CheckForAvailbeSabtenamButton();
    }

    private void CountDown()
    {
        int seconds = PlayerInformation.Instance.TimeToSabtenamCar(ShownCatalogueIndex, dataBaseSearch: true);
        if (seconds != _shownSeconds)
            TimerSabtenamText.Text = Tools.TimeToString(seconds);
        _shownSeconds = seconds;
        if (seconds > 0)
            return;

        // The delivery comes up to a second after the clock reads zero; the model on the turntable stays as it is meanwhile.
        PlayerInformation.Instance.CheckForSabteNamCars();
        CheckForAvailbeSabtenamButton();
    }
}
