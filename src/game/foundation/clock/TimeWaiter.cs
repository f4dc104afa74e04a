namespace Kavrin.Game.Foundation;

/// <summary>The wait between two rewarded adverts, shown as an image that empties. It is shared by all players.</summary>
public sealed class TimeWaiter : Component
{
    /// <summary>The time is stored as two whole numbers: its quotient by this, and the remainder.</summary>
    private const long DivideLongValue = PlayerData.DivideLongValue;

    /// <summary>In seconds.</summary>
    public required int MinimumTimeForWatchAd { get; init; }

    public required Image PercentImage { get; init; }

    public bool CanShow => SecondsWaited >= MinimumTimeForWatchAd;

    /// <summary>When the last rewarded advert was watched, in <see cref="PlayerInformation.NowSeconds"/>; 0 when none was.</summary>
    public static long lastShowAd
    {
        get => DivideLongValue * Prefs.GetInt("lastShowAd") + Prefs.GetInt("lastShowAd2");
        set
        {
            var (quotient, remainder) = Math.DivRem(value, DivideLongValue);
            Prefs.SetInt("lastShowAd", (int)quotient);
            Prefs.SetInt("lastShowAd2", (int)remainder);
        }
    }

    private static long SecondsWaited => PlayerInformation.NowSeconds - lastShowAd;

    /// <summary>A rewarded advert has just been watched.</summary>
    public static void SetNewTime() => lastShowAd = PlayerInformation.NowSeconds;

    protected override void OnUpdate() => PercentImage.FillAmount = Maths.Clamp01(1 - (float)SecondsWaited / MinimumTimeForWatchAd);
}
