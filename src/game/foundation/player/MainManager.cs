namespace Kavrin.Game.Foundation;

/// <summary>What the whole game shares: the coin balance, the next drive, the graphics level and the tutorial flag.</summary>
public sealed partial class MainManager : Singleton<MainManager>
{
    private const string CoinKey = "Coin";
    private const int StartingCoins = 1000;

    /// <summary>Far enough below the largest int that no gain wraps round and empties the purse.</summary>
    private const int MostCoins = 999_999_999;

    /// <summary>From this version on, the tutorial is tied to the first drive instead of the player's level.</summary>
    private const int TutorialByPlayCountVersion = 125;

    /// <summary>The back end knows an advert system by its place in this list.</summary>
    private static readonly string[] ReportedAdSystems = ["tapsell", "dgad", "tapligh"];

    public required MapManager MyMapManager { get; init; }

    public required MenuMusic MyMenuMusic { get; init; }

    public required NewspaperDescription MyNewsPaperFeed { get; init; }

    public required PersianTime MyPersianTime { get; init; }

    /// <summary>Filled by whoever launches a drive.</summary>
    public required MatchDetails CurrentMacth { get; init; }

    public bool IsPoliceGame { get; set; }

    public bool MiniGameNoneBrake { get; set; }

    /// <summary>The quest slot whose skipping is being confirmed.</summary>
    public int CurrentSkipQuest { get; set; }

    public CarMusicMode CarMusicModes { get; set; }

    /// <summary>Whether the back end allows the holiday's daily gift.</summary>
    public bool ShowDailyRewardEid { get; set; }

    /// <summary>Raised with the new balance, just before it is stored.</summary>
    public Signal<int> ChangeCoin { get; } = new();

    /// <summary>Never below 0. Callers test the balance before they spend.</summary>
    public int Coin
    {
        get => Math.Clamp(PlayerData.GetInt(CoinKey, StartingCoins), 0, MostCoins);
        set
        {
            value = Math.Clamp(value, 0, MostCoins);
            if (SceneLoader.Instance.AvailbeScene == Scenes.Map && value < PlayerData.GetInt(CoinKey))
                CoinSystem.Instance.ShowGamePlayCoin();
            ChangeCoin.Raise(value);
            PlayerData.SetInt(CoinKey, value);
        }
    }

    /// <summary>0 low, 1 medium, 2 high.</summary>
    public int GraphicState
    {
        get => PlayerData.GetInt("Graphic", (int)QualityLevel.Medium);
        private set => PlayerData.SetInt("Graphic", value);
    }

    /// <summary>It cannot be taken back: any write sets it.</summary>
    public bool TutorialShowed
    {
        get => PlayerData.GetBool("TutorialShowed");
        set => PlayerData.SetBool("TutorialShowed", true);
    }

    /// <summary>Where the no-brake game's camera sits on a car's body: just over the top of the windscreen.</summary>
    public static Vector3 GetMinigameCameraOffset(CarType type)
    {
        var cabin = CarLooks.Of(type).Shape.Cabin;
        return new Vector3(0, cabin.Roof + 0.3f, cabin.RoofFront - 0.05f);
    }

    /// <summary>A gain that counts for the quests; gifts write <see cref="Coin"/> directly.</summary>
    public void EarnCoin(int n)
    {
        Coin += n;
        QuestManager.Instance.EarnedMoney(n);
    }

    /// <summary>Takes the price, rounded, if the balance covers it, and otherwise tells the player that it does not.</summary>
    public bool TryPay(float price)
    {
        if (Coin < price)
        {
            SubDialogSystem.Instance.ShowSubDialog(SubDialogTypes.NotEnoughCoin);
            return false;
        }

        Coin -= Maths.Round(price);
        return true;
    }

    public void ChangeQualitySetting(int n)
    {
        GraphicState = n;
        ApplyQuality();
    }

    public bool CanPlayTutorial()
    {
        if (IsPoliceGame || TutorialShowed)
            return false;

        return int.Parse(KavrinGame.Version) < TutorialByPlayCountVersion
            ? UserManager.Instance.MyUsers.Level == 0
            : StatisticsData.Instance.GetValue(StatisticsData.SDType.PlayCount) == 1;
    }

    protected override void OnStart()
    {
        ApplyQuality();
        InterestialAdManager.Instance.OnAdCompleted.Subscribe(this, Instance_OnAdCompleted);
    }

    protected override void OnUpdate()
    {
        if (DevelopmentKey.ReachesManagers(Key.C))
            DailyRewardSystem.Existing?.Active(true);
    }

    private static void Instance_OnAdCompleted(AdShowResult result, string system)
    {
        if (result is AdShowResult.Showed or AdShowResult.Installed && Array.IndexOf(ReportedAdSystems, system) is >= 0 and int number)
            UserManager.Instance.SetAdVideoToServer(number);
    }

    private void ApplyQuality()
    {
        if (Enum.IsDefined((QualityLevel)GraphicState))
            Quality.Level = (QualityLevel)GraphicState;
    }

    public sealed class MatchDetails
    {
        /// <summary>Null until the first launch of a drive.</summary>
        public DataBase.CarItem? Car { get; set; }

        public required MapManager.Map CurrentMap { get; set; }
    }
}
