namespace Kavrin.Game.Rewards;

/// <summary>Pays what the player's worker cars have earned while the game was closed.</summary>
public sealed class OfflineWorkers : Singleton<OfflineWorkers>
{
    /// <summary>Seconds between two stamps of the time.</summary>
    private const float SaveTimeStep = 120;

    private const string StampKey = "OWLs";
    private const string OwedKey = "OWOwed";

    /// <summary>Far beyond what any garage earns at one check; a larger stored amount is junk.</summary>
    private const int MostOwed = 10_000_000;

    private float lastTimeSave;
    private bool TeslaMoneyCheck;

    /// <summary>Added to the absence, for trying the payout.</summary>
    public int fakeMinutes { get; init; }

    /// <summary>Earned but not yet handed over. It is stored, so that quitting over the dialog or the advert loses nothing.</summary>
    private static int Owed
    {
        get => PlayerData.GetInt(OwedKey) is var owed and >= 0 and <= MostOwed ? owed : 0;
        set => PlayerData.SetInt(OwedKey, value);
    }

    /// <summary>Acts only the first time in a run.</summary>
    public void MenuCheck()
    {
        if (TeslaMoneyCheck)
            return;

        TeslaMoneyCheck = true;
        long minutesAway = (long)OfflineIncome.MinutesNow + fakeMinutes - PlayerData.GetInt(StampKey);
        int coins = Math.Min(MostOwed, Owed + PlayerInformation.Instance.PlayerCar.Sum(car => IncomeOf(car, minutesAway)));
        Stamp();
        if (coins <= 0)
            return;

        Owed = coins;
        Announce(coins);
    }

    public static void OnAdvertEnd(AdShowResult result, string system)
    {
        Pay(isDoubled: result is AdShowResult.Showed or AdShowResult.Installed);
        if (result == AdShowResult.ReachLimit)
            RewardVideo.SayLimitIsReached();
    }

    protected override void OnUpdate()
    {
        if (Time.UnscaledNow > lastTimeSave + SaveTimeStep)
            Stamp();
    }

    private static int IncomeOf(DataBase.CarItem car, long minutes) =>
        car.IsOfflineWorker ? OfflineIncome.For(minutes, car.Offline_EachHourIncome, car.Offline_MaxIncome) : 0;

    private static void Announce(int coins)
    {
        // The sum in plain digits, with no thousands commas.
        string news = Fa("ماشین آذرخش در نبود شما {0} سکه درآمد داشت", coins);
        if (InterestialAdManager.Instance.IsAdAvailable)
        {
            SubDialogSystem.Instance.ShowSubDialog(
                SubDialogTypes.CustomQuestion, news, Fa("آیا میخواهید با دیدن تبلیغ آن را دو برابر کنید؟"), OnOfferAnswered);
        }
        else
        {
            SubDialogSystem.Instance.ShowSubDialog(SubDialogTypes.CustomMessage, news, "", _ => Pay(isDoubled: false));
        }
    }

    private static void OnOfferAnswered(bool wantsAdvert)
    {
        if (wantsAdvert)
            InterestialAdManager.Instance.ShowAd(OnAdvertEnd, isForce: false);
        else
            Pay(isDoubled: false);
    }

    private static void Pay(bool isDoubled)
    {
        int coins = isDoubled ? 2 * Owed : Owed;
        Owed = 0;
        MainManager.Instance.EarnCoin(coins);
    }

    private void Stamp()
    {
        lastTimeSave = Time.UnscaledNow;
        PlayerData.SetInt(StampKey, OfflineIncome.MinutesNow);
    }
}
