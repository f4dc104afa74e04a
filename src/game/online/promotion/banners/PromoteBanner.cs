namespace Kavrin.Game.TovanPT;

/// <summary>Shows the banner: in a window of its own, or at the top of the store.</summary>
public sealed class PromoteBanner : Component
{
    /// <summary>How long the claimed gift's tick stays in view before its window closes by itself.</summary>
    private const float ClaimedSeconds = 1.5f;

    private BannerInfo? _info;

    public required Image Picture { get; init; }

    public required Label Description { get; init; }

    public required ButtonView Button { get; init; }

    /// <summary>None at the top of the store.</summary>
    public Sheet? Window { get; init; }

    public void Show(BannerInfo info, bool top)
    {
        _info = info;
        StopRoutines();
        Window?.Open();
        Picture.Picture = top ? info.topImage : info.image;
        Description.Text = Fa(info.bannerDesc);
        Button.Node.Active = info.bannerType != BannerInfo.Type.ComingSoon;
        Refresh(info);
    }

    public void OnClick()
    {
        if (_info == null)
            return;

        if (_info.HasCoinsToClaim)
        {
            Claim(_info);
            if (Window != null)
                StartRoutine(CloseWhenSeen(Window));
        }
        else if (_info.bannerType != BannerInfo.Type.FreeCoin)
            ProductList.OpenLink(MarketLink(_info));
        Refresh(_info);
    }

    public void OnClose() => Window?.Close();

    private static void Claim(BannerInfo info)
    {
        PromoteSystem.Instance.OnRewardCoin.Raise(info.rewardCoin);
        info.StoreClaim();
        Sounds.CoinPour.Play();
    }

    /// <summary>Once its gift is taken the window has nothing more to offer, so it goes once the tick has been seen.</summary>
    private static IEnumerable<Wait> CloseWhenSeen(Sheet window)
    {
        yield return Wait.Seconds(ClaimedSeconds);
        if (window.IsOpen)
            window.Close();
    }

    private static string MarketLink(BannerInfo info) => PromoteSystem.CurrentMarket switch
    {
        PromoteSystem.Market.Cafe => info.cafeUrl,
        PromoteSystem.Market.Myket => info.myketUrl,
        _ => info.baseUrl,
    };

    private void Refresh(BannerInfo info)
    {
        Button.Label.Text = Fa(info.IsClaimed ? "دریافت شده" : info.buttonText);
        Button.Button.Interactable = !info.IsClaimed;
        Button.Icon.Picture = Platform.Picture.Load(IconOf(info));
    }

    /// <summary>Coins to claim show a gift, claimed ones a tick, and a game its download.</summary>
    private static string IconOf(BannerInfo info) =>
        info.IsClaimed ? "icons/check" : info.bannerType == BannerInfo.Type.FreeCoin ? "icons/gift" : "icons/download";
}
