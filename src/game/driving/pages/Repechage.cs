namespace Kavrin.Game.Driving;

/// <summary>The second-chance page: for a few seconds it offers to go on for coins, or for a video. Each showing ends once.</summary>
public sealed class Repechage : Component
{
    public const int MaxPrice = 50000;

    /// <summary>So many showings in a drive keep the first price and offer the video.</summary>
    private const int CheapShowings = 2;

    private int _countRepechage;
    private bool _canClick;

    public required Label CoinText { get; init; }

    public required CircleTime MyCirclePage { get; init; }

    public required Node WatchVideoButton { get; init; }

    /// <summary>A line on keeping clear of slower cars, shown only after running into one.</summary>
    public required Node CarAheadAdvice { get; init; }

    /// <summary>A line on waiting behind the stop line, shown only after a crossing car ran into the taxi.</summary>
    public required Node CrossingAdvice { get; init; }

    public int RepechagePrice { get; private set; }

    /// <summary>Raised with true when the drive goes on.</summary>
    public Signal<bool> OnEndRepechage { get; } = new();

    public void OnClickPayCoin()
    {
        if (!_canClick)
            return;

        if (MainManager.Instance.TryPay(RepechagePrice))
            End(taken: true);
        else
            MyCirclePage.Dead = true;
    }

    public void OnWatchViceoClick()
    {
        if (_canClick && InterestialAdManager.Instance.IsAdAvailable)
            InterestialAdManager.Instance.ShowAd(AwaitAdvert(), isForce: false);
    }

    /// <summary>Freezes the ring, and returns what takes the advert's result. One that comes after this showing is dropped.</summary>
    public Action<AdShowResult, string> AwaitAdvert()
    {
        int showing = _countRepechage;
        bool wasFrozen = MyCirclePage.Dead;
        MyCirclePage.Dead = true;
        return (result, _) =>
        {
            if (IsDestroyed || !_canClick || showing != _countRepechage)
                return;

            MyCirclePage.Dead = wasFrozen;
            OnAdvertEnd(result);
        };
    }

    /// <summary>Declines the offer.</summary>
    public void deactive_minigame() => End(taken: false);

    protected override void OnCreate()
    {
        RepechagePrice = NecessaryInfo.Instance.RepechargePayCoinPrice;
        MyCirclePage.OnEndTime.Subscribe(this, deactive_minigame);
    }

    protected override void OnEnable()
    {
        _countRepechage++;
        if (_countRepechage > CheapShowings)
            RepechagePrice = Math.Min(MaxPrice, 2 * RepechagePrice);
        _canClick = true;
        CoinText.Text = Fa("{0} سكه", Num(RepechagePrice));
        MyCirclePage.Init(NecessaryInfo.Instance.RepechargeWaitTime);
        bool hasAdvert = InterestialAdManager.Instance.IsAdAvailable;
        Log.Info($"Ad: {hasAdvert}, {_countRepechage}");
        WatchVideoButton.Active = _countRepechage <= CheapShowings && hasAdvert;
        var cause = CoreManager.Existing?.MyCarController.LastCrashCause;
        CarAheadAdvice.Active = cause == CrashCause.CarAhead;
        CrossingAdvice.Active = cause == CrashCause.CrossingCar;
    }

    private void OnAdvertEnd(AdShowResult result)
    {
        bool isWatched = RewardVideo.Settle(result);
        if (isWatched)
            SubDialogSystem.Instance.ShowSubDialog(SubDialogTypes.SuccesfullWatchForTryAgin);
        if (result != AdShowResult.ReachLimit)
            End(taken: isWatched);
    }

    private void End(bool taken)
    {
        if (!_canClick)
            return;

        _canClick = false;
        OnEndRepechage.Raise(taken);
    }
}
