/*
 * Feeds the two milestone cards from the statistics and grants a reward when its card raises
 * OnCorrect. A stored flag for each reward does two jobs: it stops a second grant, and it makes
 * Refresh show the card as collected. Refresh does nothing while the panel is hidden, so ShowPage
 * must activate the panel first.
 */
namespace Kavrin.Game.Rewards;

/// <summary>The two milestones: a classic car for distance driven, and a driver for videos watched.</summary>
public sealed class ExtraRewards : Singleton<ExtraRewards>
{
    public const int TargetMetres = 500_000;
    public const int TargetVideos = 200;
    public const CarType RewardCar = CarType.PersonalOldBenz;

    /// <summary>
    /// A position in the drivers' list, so reordering that list would change the reward.
    /// </summary>
    private const int RewardDriverIndex = 4;
    private const string CarGrantedKey = "BenzClassicCorrected";
    private const string DriverGrantedKey = "NazarDriverCorrected";

    public static DataBase.Driver RewardDriver => DataBase.Instance.Drivers[RewardDriverIndex];

    public required ExtraRewardWindow DistanceExtraWindow { get; init; }

    public required ExtraRewardWindow NazarDriverExtraWindow { get; init; }

    public required Node Panel { get; init; }

    public required Picture BenzAvatar { get; init; }

    public void ShowPage()
    {
        Panel.Active = true;
        Refresh();
    }

    public void Refresh()
    {
        if (!Panel.Active)
            return;

        DistanceExtraWindow.Init(
            Progress(StatisticsData.SDType.TotalDistance, TargetMetres), TargetMetres, PlayerData.GetBool(CarGrantedKey));
        NazarDriverExtraWindow.Init(
            Progress(StatisticsData.SDType.WatchAdVideo, TargetVideos), TargetVideos, PlayerData.GetBool(DriverGrantedKey));
    }

    public void Close() => Panel.Active = false;

    protected override void OnCreate()
    {
        DistanceExtraWindow.OnCorrect.Subscribe(this, GrantCar);
        NazarDriverExtraWindow.OnCorrect.Subscribe(this, GrantDriver);
    }

    /// <summary>
    /// Clamping keeps the missing amount from going below zero and the bar from passing full:
    /// 512,300 metres count as 500,000, which leaves 0 and fills the bar to 1.
    /// </summary>
    private static int Progress(StatisticsData.SDType statistic, int target) =>
        Maths.Round(Math.Clamp(StatisticsData.Instance.GetValue(statistic), 0, target));

    /// <summary>
    /// The count is not checked here; the method relies on ExtraRewardWindow.Init, which shows the
    /// collect button only once the target is reached.
    /// </summary>
    private static void GrantDriver()
    {
        if (PlayerData.GetBool(DriverGrantedKey))
            return;

        PlayerData.SetBool(DriverGrantedKey, true);
        RewardDriver.Purchased = true;
        ShowThingsSystem.Instance.Active(RewardDriver.DefultSprite, RewardDriver.FarsiName);
    }

    private void GrantCar()
    {
        if (PlayerData.GetBool(CarGrantedKey))
            return;

        PlayerData.SetBool(CarGrantedKey, true);
        PlayerInformation.Instance.AddCar(RewardCar);
        // Named as the garage and the gift card name it, not by the maker that the car's outline recalls.
        ShowThingsSystem.Instance.Active(BenzAvatar, DataBase.Instance.GetCar(RewardCar)!.FarsiName);
    }
}
