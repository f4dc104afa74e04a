using Kavrin.Game.VentelGames;

namespace Kavrin.Game.Foundation;

// What the menu hands out: the reward for updating, the gifts of dialled codes, and the promotion's coins.
public sealed partial class MenuScene
{
    /// <summary>The place in the catalogue of the driver that a code can give.</summary>
    public const int GiftDriver = 3;

    private const string UpdateRewardKey = "E9218141dsghe";
    private const int UpdateRewardSettled = 5;

    private bool _wasBannerOffered;
    private bool _isBannerDue;

    /// <summary>Coins for a player who already had drives behind them when this version first opened its menu.</summary>
    public required int Eid97RewardUpdate { get; init; }

    private static TovanPT.PromoteSystem Promotion => TovanPT.PromoteSystem.Instance;

    private static bool Eid97UpdateRewarded
    {
        get => PlayerData.GetInt(UpdateRewardKey) == UpdateRewardSettled;
        set => PlayerData.SetInt(UpdateRewardKey, UpdateRewardSettled);
    }

    private static void GrantGift(int categoryIndex, int item)
    {
        Log.Info($"Gift collected: {categoryIndex}, {item}");
        var category = (GiftCategory)categoryIndex;
        if (category == GiftCategory.Coins)
            MainManager.Instance.Coin += item;
        else if (category == GiftCategory.Car)
            PlayerInformation.Instance.AddCar(CarType.PersonalChevroletCamaro);

        foreach (var owned in ItemsOf(category, DataBase.Instance))
            owned.Purchased = true;
    }

    private static DataBase.StoreItem[] ItemsOf(GiftCategory category, DataBase catalogue) => category switch
    {
        GiftCategory.NoAdverts => [catalogue.AdsClear],
        GiftCategory.Driver => [catalogue.Drivers[GiftDriver]],
        GiftCategory.GetOutDriver => [catalogue.GetOutDriver],
        GiftCategory.HandBrake => [catalogue.HandBrake],
        GiftCategory.PlusPassenger => [catalogue.PlusPassenger],
        GiftCategory.AllSpecialItems => [catalogue.GetOutDriver, catalogue.HandBrake, catalogue.PlusPassenger],
        _ => [],
    };

    private void SettleUpdateReward()
    {
        if (Eid97UpdateRewarded)
            return;

        Eid97UpdateRewarded = true;
        if (StatisticsData.Instance.GetValue(StatisticsData.SDType.PlayCount) <= 0)
            return;

        // Paid now and not on the answer, which may never come.
        MainManager.Instance.Coin += Eid97RewardUpdate;
        SubDialogSystem.Instance.ShowSubDialog(
            SubDialogTypes.CustomMessage, "جایزه آپدیت كردن بازى", Fa("{0} سكه براى شما", Eid97RewardUpdate));
    }

    private void JoinPromotion()
    {
        Promotion.OnReady.Subscribe(this, tovanAd);
        Promotion.OnRewardCoin.Subscribe(this, MainManager.Instance.EarnCoin);
    }

    /// <summary>
    /// Once a visit, and only over the first page: the banner must not come before the name window or the logo. A list that
    /// arrives while a window stands over the page waits until that window has gone.
    /// </summary>
    private void tovanAd()
    {
        bool isOnFirstPage = CurrentPanel == UIPanel.FirstPage && FirstPageAnimator.Node.Active;
        _isBannerDue = !_wasBannerOffered && isOnFirstPage && Promotion.isReady;
        if (!_isBannerDue || !Interface.CanReach(StartButton))
            return;

        _isBannerDue = false;
        _wasBannerOffered = true;
        Promotion.ShowBanner();
    }
}
