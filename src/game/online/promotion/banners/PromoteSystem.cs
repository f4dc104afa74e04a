/*
 * Fetches the promotion list once at creation, then its pictures one after another, and only then
 * reports itself ready. ShowBanner and ShowStore do nothing until that point, so callers may try
 * them at any time or wait for OnReady. The screen's shape, measured once, decides both which set
 * of views survives and which banner picture is loaded.
 */
namespace Kavrin.Game.TovanPT;

/// <summary>Loads the menus' banner and the games of the promotion store, with their pictures, when the game starts.</summary>
public sealed class PromoteSystem : Singleton<PromoteSystem>
{
    private readonly DownloadCache _bannerPictures = new("TovanVentelAdsPoster");
    private readonly DownloadCache _icons = new("TovanVentelAds");

    private bool _isLandscape;

    public enum Market { Cafe, Myket, Other }

    /// <summary>The market whose links are opened.</summary>
    public static Market CurrentMarket => AppMarket.Current switch
    {
        Foundation.Market.CafeBazaar => Market.Cafe,
        Foundation.Market.Myket => Market.Myket,
        _ => Market.Other,
    };

    public string fileUrl { get; init; } = OnlineServices.AddressOf("/Products/eGames.xml");

    /// <summary>This game's own package name.</summary>
    public required string bundleID { get; init; }

    public required PromoteBridge PortraitViews { get; init; }

    public required PromoteBridge LandscapeViews { get; init; }

    /// <summary>The set that suited the screen at launch.</summary>
    public PromoteBridge Views => _isLandscape ? LandscapeViews : PortraitViews;

    public BannerInfo? banner { get; private set; }

    public List<GameInfo> games { get; private set; } = [];

    /// <summary>Whether every picture has been tried.</summary>
    public bool isReady { get; private set; }

    public bool isBannerReady { get; private set; }

    public Signal OnReady { get; } = new();

    /// <summary>Whichever menu is open pays these coins.</summary>
    public Signal<int> OnRewardCoin { get; } = new();

    public void ShowBanner()
    {
        // The comparison with true also turns away a missing banner, for which CanShow yields
        // null.
        if (!isReady || !isBannerReady || banner?.CanShow() != true)
            return;

        Views.Banner.Show(banner, top: false);
        // Counted only after a real show. With a repeat of 3, the third count makes CanShow refuse
        // from then on, except while coins wait to be claimed.
        banner.CountShow();
    }

    public void ShowStore()
    {
        // The store does not ask for isBannerReady, so its games can be listed even if no banner
        // picture loaded.
        if (isReady && banner != null)
            Views.Store.Show(banner, games);
    }

    protected override void OnCreate()
    {
        // Must be set before the next line and never change later, since Views would then return
        // the destroyed set. A square screen counts as portrait.
        _isLandscape = Screen.Width > Screen.Height;
        (_isLandscape ? PortraitViews : LandscapeViews).Node.Destroy();
        StartRoutine(LoadFile());

        // A view that outlived its menu would take a claim that nobody pays.
        Stage.Loaded.Subscribe(this, (_, mode) =>
        {
            if (mode == LoadMode.Single)
                Views.Hide();
        });
    }

    protected override void OnUpdate()
    {
        if (DevelopmentKey.ReachesManagers(Key.B))
            ShowBanner();
        if (DevelopmentKey.ReachesManagers(Key.S))
            ShowStore();
    }

    private static PromotionFile? Read(HttpCall call)
    {
        try
        {
            // A failed or overlong reply comes back as null with a reason. Throwing that reason
            // sends it through the same catch as an InvalidDataException from the parsing, so both
            // end as one warning and a null.
            var list = ProductList.From(call, out string error) ?? throw new InvalidDataException(error);
            Log.Info(call.Text);
            return PromotionFile.Read(list);
        }
        catch (InvalidDataException exception)
        {
            Log.Warning("Reading file error:" + exception.Message);
            return null;
        }
    }

    private IEnumerable<Wait> LoadFile()
    {
        var call = Http.Get(fileUrl);
        yield return call.UntilDone;
        // After a failure the banner stays null and isReady false, so both Show methods remain
        // without effect for this run.
        if (Read(call) is not { } file)
            yield break;

        banner = file.Banner;
        // Leaves this game out of its own store, whatever the case of the package name.
        games = file.Games.FindAll(game => !game.id.Equals(bundleID, StringComparison.OrdinalIgnoreCase));
        StartRoutine(LoadPictures(banner));
    }

    private IEnumerable<Wait> LoadPictures(BannerInfo info)
    {
        // Each picture is waited for before the next is requested. A failed download counts as
        // done too, so it leaves its picture null and the loading goes on.
        yield return Load(_bannerPictures, _isLandscape ? info.imageUrl_landscape : info.imageUrl_portrait, out var picture);
        info.image = PictureOf(picture, "The banner");
        yield return Load(_bannerPictures, info.imageUrl_topBanner, out var top);
        info.topImage = PictureOf(top, "The store's banner");
        isBannerReady = info.image != null || info.topImage != null;

        foreach (var game in games)
        {
            yield return Load(_icons, game.imageUrl, out var icon);
            game.image = PictureOf(icon, game.id);
        }

        // Set before the signal, so a handler of OnReady can call ShowBanner or ShowStore at once.
        isReady = true;
        OnReady.Raise();
    }

    /// <summary>
    /// The download is assigned before the wait is returned, so the caller's variable holds the
    /// finished download once its yield resumes.
    /// </summary>
    private static Wait Load(DownloadCache cache, string address, out Download<PixelPicture> download) =>
        (download = cache.LoadPicture(address)).UntilDone;

    private static Picture? PictureOf(Download<PixelPicture> download, string owner)
    {
        if (download.Value == null)
            Log.Warning($"{owner} has no picture: {download.Error}");
        return download.Value;
    }
}
