namespace Kavrin.Game.Driving;

/// <summary>
/// The result panel. A taxi drive shows its coins, its distance and an offer from the store; the no-brake game and the police
/// version are paid here, and show their record instead of the offer.
/// </summary>
public sealed class GameOver : Component
{
    private OfferMaker.OfferClass? _myOffer;
    private float _savedDistance;
    private float _savedPlayTime;

    public required Label MyScoreText { get; init; }

    public required Label MyCoinText { get; init; }

    /// <summary>The offer's card, left out when the tab whose turn it is has nothing left to sell.</summary>
    public required Node OfferObject { get; init; }

    public required Image OfferSprite { get; init; }

    public required Label OfferTitleText { get; init; }

    public required Label OfferDescription { get; init; }

    /// <summary>The discount badge's text.</summary>
    public required Label OfferShowText { get; init; }

    public required Node FreeCoinObj { get; init; }

    /// <summary>What the no-brake game and the police version do without; the rest closes up.</summary>
    public required Node[] MinigameGameOverBadObjects { get; init; }

    public required Node HighScoreObject { get; init; }

    /// <summary>The mark of a new record.</summary>
    public required Node IsHighscoreObject { get; init; }

    public required Label HighscoreText { get; init; }

    /// <summary>What the no-brake game pays for a metre.</summary>
    public required float EveryMeterCoin { get; init; }

    private static CoreManager Drive => CoreManager.Instance;

    public static void FreeCoin() => CoinSystem.Instance.ShowStore();

    public void OnPurchaseOfferClick()
    {
        if (_myOffer is { } offer)
            StoreScene.SetStaticOffer(offer.Tab, offer.IdClass, offer.OfferValue);
        DriveExit.ToStore();
    }

    /// <summary>Adds as much of the drive to the lifetime figures as has not been added yet.</summary>
    public void SaveStatistics()
    {
        float distance = Drive.MyCarController.TotalDistance;
        float playTime = Time.Now - Drive.MyCarController.StartGameTime;
        StatisticsData.Instance.AddSdValue(StatisticsData.SDType.TotalDistance, distance - _savedDistance);
        StatisticsData.Instance.AddSdValue(StatisticsData.SDType.TotalPlayTime, playTime - _savedPlayTime);
        (_savedDistance, _savedPlayTime) = (distance, playTime);
    }

    protected override void OnEnable()
    {
        if (MainManager.Instance.IsPoliceGame)
            ShowPoliceResult();
        else
            ShowDriveResult();
    }

    private void ShowPoliceResult()
    {
        var police = Drive.PoliceSystemClass;
        FreeCoinObj.Active = false;
        MyScoreText.SetNumber(police.CurrentScore);
        PayAndShowCoins(police.CurrentScore * police.EachCarCoin);
        ShowRecord(MinigameType.PoliceGame, police.CurrentScore, "0");
    }

    private void ShowDriveResult()
    {
        bool isNoBrake = MainManager.Instance.MiniGameNoneBrake;
        float distance = Drive.MyCarController.TotalDistance;
        MainManager.Instance.MeasureTime();
        FreeCoinObj.Active = CoinStore.IsAvailbleFreeCoin;
        MyScoreText.SetNumber(distance, "0.0");
        PayAndShowCoins(isNoBrake ? distance * EveryMeterCoin : 0);
        ShowOffer();
        SaveStatistics();
        if (isNoBrake)
            ShowRecord(MinigameType.NoneBrake, distance, "0.0");
    }

    private void PayAndShowCoins(float reward)
    {
        int earned = (int)MathF.Round(reward);
        MyCoinText.SetNumber(Drive.MatchCoin + earned, "N0");
        if (earned > 0)
            MainManager.Instance.Coin += earned;
    }

    /// <param name="format">As the score above it: the police score is a whole number, the distance has a tenth.</param>
    private void ShowRecord(MinigameType game, float score, string format)
    {
        foreach (var unwanted in MinigameGameOverBadObjects)
            unwanted.Active = false;

        var record = MinigamesData.Instance.GetData(game)!;
        IsHighscoreObject.Active = record.SaveNewHighScore(score);
        HighScoreObject.Active = true;
        HighscoreText.SetNumber(record.HighScore, format);
    }

    private void ShowOffer()
    {
        // The tab takes its turn all the same; an offer with no discount is of something that the player has already.
        _myOffer = OfferMaker.Instance.MakeOffer();
        OfferObject.Active = _myOffer is { OfferValue: > 0, Item: not null };
        if (_myOffer.Item is not { } item || !OfferObject.Active)
            return;

        int percent = (int)MathF.Round(_myOffer.OfferValue * 100);
        bool hasTitles = item.OfferTitle.Length > 0;
        OfferSprite.Picture = item.OfferSprite ?? item.DefultSprite;
        OfferTitleText.Text = hasTitles ? Rng.Pick(item.OfferTitle) : item.FarsiName;
        OfferDescription.Text = Fa("خرید {0}\nبا {1} تخفیف", hasTitles ? item.OfferTitle[0] : item.FarsiName, $"{percent}%");
        OfferShowText.SetPercent(percent);
    }
}
