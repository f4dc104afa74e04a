/*
 * Shows the purse of the current worker and pays out the coins that OfflineWorker holds. A tap
 * leads to OnGetCoinClick, which freezes the character and either offers a doubled payment for an
 * advert or just announces the sum. The answers and advert results all end in pay, which is also
 * what unfreezes the character, so a new branch must reach it too.
 */
namespace Kavrin.Game.Orv;

/// <summary>The errand boy in the street, who hands over what the <see cref="OfflineWorker"/> has counted.</summary>
public sealed class FootBoys : Component
{
    private const float RefreshDelaySeconds = 0.3f;
    private const int AdvertRatio = 2;

    /// <summary>By worker kind.</summary>
    public required Node[] Workers { get; init; }

    /// <summary>What the player taps to collect, by worker kind.</summary>
    public required Node[] GiveCoinInteract { get; init; }

    private static OfflineWorker Worker => OfflineWorker.Instance;

    /// <summary>
    /// Both arrays are indexed by the same worker kind and must be equally long. The purse shows
    /// only for the current worker, and only while coins wait.
    /// </summary>
    public void Refresh()
    {
        for (int kind = 0; kind < Workers.Length; kind++)
        {
            bool works = kind == Worker.WorkerIndex;
            Workers[kind].Active = works;
            GiveCoinInteract[kind].Active = works && Worker.IsCoinAvailble;
        }
    }

    public void OnGetCoinClick()
    {
        Story_GamePlay.Existing?.FreezeCharacter();
        if (AdTiming.Instance.CanPlay() && InterestialAdManager.Instance.IsAdAvailable)
        {
            MessageBox.Instance.AskMeessage(
                WithCoins("درآمد شما * سكه است. آیا میخواهید با"), "دیدن یك ویدیو كوتاه آن را دوبرابر كنید؟", OnOfferAnswered);
        }
        else
        {
            MessageBox.Instance.ShowMessage(WithCoins("درآمد شما * سكه است."), onEnd: () => pay(ratio: 1));
        }
    }

    /// <summary>
    /// Coins are added before ResetCoin, which sets Worker.Coin to 0; the other way round nothing
    /// would be paid. With 30 coins waiting, ratio 2 adds 60.
    /// </summary>
    public void pay(int ratio)
    {
        GiveCoinInteract[Worker.WorkerIndex].Active = false;
        MainManager2.Instance.AddCoin(ratio * Worker.Coin);
        Sounds.CoinPour.Play();
        Worker.ResetCoin();
        Story_GamePlay.Existing?.UnFreeze();
    }

    /// <summary>
    /// Refresh reads the coins that OfflineWorker works out in its own OnStart; run before that, it
    /// would find 0 and hide the purse.
    /// </summary>
    protected override void OnStart() => Delay(RefreshDelaySeconds, Refresh);

    private static string WithCoins(string text) => Fa(text).Replace("*", Worker.Coin.ToString());

    private void OnOfferAnswered(bool accepted)
    {
        if (accepted)
            InterestialAdManager.Instance.ShowAd(OnAdvertEnd, isForce: false);
        else
            pay(ratio: 1);
    }

    private void OnAdvertEnd(AdShowResult result, string system)
    {
        if (result is AdShowResult.Failed or AdShowResult.CancelledByUser)
            MessageBox.Instance.ShowMessage("براى دریافت جایزه باید ویدیوى تبلیغاتی", "را تا انتها مشاهده كنید.");
        // A failed or cancelled advert still pays the plain amount.
        pay(result is AdShowResult.Showed or AdShowResult.Installed ? AdvertRatio : 1);
    }
}
