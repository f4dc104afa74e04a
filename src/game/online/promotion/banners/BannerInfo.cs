namespace Kavrin.Game.TovanPT;

/// <summary>The menus' banner. How often it was shown is saved under its title, and the claim of its coins under its reward id.</summary>
public sealed class BannerInfo
{
    public enum Type { Promote, ComingSoon, FreeCoin }

    public required string bannerTitle { get; init; }

    /// <summary>The package name of the promoted game.</summary>
    public required string bundle { get; init; }

    public required Type bannerType { get; init; }

    /// <summary>How often it may be shown in all; 0 or less for no limit.</summary>
    public required int repeat { get; init; }

    /// <summary>The least seconds between two shows in one run.</summary>
    public required int repeatTime { get; init; }

    public required string bannerDesc { get; init; }
    public required string buttonText { get; init; }
    public required string imageUrl_landscape { get; init; }
    public required string imageUrl_portrait { get; init; }
    public required string imageUrl_topBanner { get; init; }
    public required string cafeUrl { get; init; }
    public required string myketUrl { get; init; }
    public required string baseUrl { get; init; }
    public required int rewardCoin { get; init; }
    public required string rewardID { get; init; }

    public Picture? image { get; set; }

    /// <summary>For the top of the store.</summary>
    public Picture? topImage { get; set; }

    /// <summary>0 until it has been shown in this run.</summary>
    public float LastTimeShowed { get; private set; }

    public bool IsClaimed => bannerType == Type.FreeCoin && Prefs.GetBool(ClaimKey);

    public bool HasCoinsToClaim => bannerType == Type.FreeCoin && !IsClaimed;

    private string ClaimKey => rewardID + "cla";

    private string ShowCountKey => bannerTitle + "showCount";

    public bool CanShow()
    {
        if (HasCoinsToClaim)
            return true;
        if (repeat > 0 && Prefs.GetInt(ShowCountKey) >= repeat)
            return false;

        return LastTimeShowed == 0 || Time.Now >= LastTimeShowed + repeatTime;
    }

    public void CountShow()
    {
        Prefs.SetInt(ShowCountKey, Prefs.GetInt(ShowCountKey) + 1);
        LastTimeShowed = Time.Now;
    }

    public void StoreClaim() => Prefs.SetBool(ClaimKey, true);
}
