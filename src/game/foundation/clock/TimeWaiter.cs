namespace Kavrin.Game.Foundation;

/// <summary>The wait between two rewarded adverts, shown as an image that empties. It is shared by all players.</summary>
public sealed class TimeWaiter : Component
{
    private const string QuotientKey = "lastShowAd";
    private const string RemainderKey = "lastShowAd2";

    /// <summary>In seconds.</summary>
    public required int MinimumTimeForWatchAd { get; init; }

    public required Image PercentImage { get; init; }

    public bool CanShow => SecondsWaited >= MinimumTimeForWatchAd;

    /// <summary>When the last rewarded advert was watched, in <see cref="PlayerInformation.NowSeconds"/>; 0 when none was.</summary>
    public static long lastShowAd
    {
        get => PlayerData.GetSplitLong(QuotientKey, RemainderKey);
        set => PlayerData.SetSplitLong(QuotientKey, RemainderKey, value);
    }

    private static long SecondsWaited => PlayerInformation.NowSeconds - lastShowAd;

    /// <summary>A rewarded advert has just been watched.</summary>
    public static void SetNewTime() => lastShowAd = PlayerInformation.NowSeconds;

    protected override void OnUpdate() => PercentImage.FillAmount = Maths.Clamp01(1 - (float)SecondsWaited / MinimumTimeForWatchAd);
}
