namespace Kavrin.Game.Foundation;

/// <summary>
/// Switches scenes behind the fade page: <see cref="Load"/> darkens the screen, perhaps with an advert or a tip on the way,
/// and the new scene brings it back by calling <see cref="IAmLoaded"/>.
/// </summary>
public sealed class SceneLoader : Singleton<SceneLoader>
{
    private const float TipGapSeconds = 30;
    private const int FramesPerSecond = 60;

    /// <summary>Work done ahead that has not ended by then is stuck, and the drive builds what it wants itself.</summary>
    private const float LongestWaitForStreetSeconds = 5;

    private float? _lastShowTipTime;
    private bool _isLeaving;
    private int _lastShowAds;
    private int _lastShowAdsVentelGames;

    public required Tip MyTips { get; init; }

    /// <summary>The target of the latest switch.</summary>
    public Scenes CurrentScene { get; private set; }

    public Scenes LastScene { get; private set; }

    /// <summary>The scene whose switch has completed.</summary>
    public Scenes AvailbeScene { get; set; }

    public bool CanShowTip { get; private set; }

    /// <summary>Whether the loader's own page, which carries the tip, still hides the scene.</summary>
    public bool IsPageActive => MyTips.IsUp;

    private static BlackPage CorePage => Orv.Core.Instance.BlackPageRefrence;

    public void Load(Scenes s)
    {
        SettingsInformation.Instance.RadioOff();
        SettingsInformation.Instance.NotEffective();
        CoinSystem.Instance.SetStateCoinBoard(false);
        LastScene = CurrentScene;
        CurrentScene = s;

        CanShowTip = s == Scenes.Map && (_lastShowTipTime == null || Time.Now - _lastShowTipTime > TipGapSeconds);
        if (CanShowTip)
            _lastShowTipTime = Time.Now;

        if (!TryShowInterstitial())
            TryShowOtherGames();
        ShowBlackPage();
    }

    /// <summary>A scene reports that it has started.</summary>
    public void IAmLoaded()
    {
        // A scene that starts while the next switch is already under way must leave the page dark.
        if (_isLeaving)
            return;

        HideBlackPage();
        Orv.Scenes.HideBlackPage();
    }

    /// <summary>For a scene that must be known as the current one even when no switch led to it.</summary>
    public void IAmLoaded(Scenes scene)
    {
        if (!_isLeaving)
            CurrentScene = scene;
        IAmLoaded();
    }

    public void ShowBlackPage()
    {
        _isLeaving = true;
        CorePage.Show(EndShowing);
    }

    public void HideBlackPage()
    {
        RadioSystem.Existing?.SaveDownloadedClips();
        CanShowTip = false;
        MyTips.Hide(Arrive);

        // A page that is on its way out already keeps the callback of whoever sent it.
        if (!MyTips.IsUp && CorePage.IsBlack)
            CorePage.Hide(null);
    }

    protected override void OnStart() => Quality.TargetFrameRate = FramesPerSecond;

    private void EndShowing()
    {
        if (CanShowTip)
            MyTips.Show(() => StartRoutine(LoadScene()));
        else
            StartRoutine(LoadScene());
    }

    private IEnumerable<Wait> LoadScene()
    {
        yield return Wait.NextFrame;

        // A drive started as soon as the menu shows finds its street still being built on another thread. The page stays dark
        // until that is done, rather than the load building the rest of it again, all in one frame.
        if (CurrentScene == Scenes.Map && !StreetScene.IsBuiltAhead)
        {
            float giveUp = Time.UnscaledNow + LongestWaitForStreetSeconds;
            yield return Wait.Until(() => StreetScene.IsBuiltAhead || Time.UnscaledNow > giveUp);
        }

        // A second switch that met an already dark page started a routine of its own; the first to run loads its scene.
        if (!_isLeaving)
            yield break;

        _isLeaving = false;
        Stage.Load(CurrentScene.Name());
    }

    private void Arrive()
    {
        if (CurrentScene != Scenes.Loader)
        {
            bool isMenu = CurrentScene is Scenes.Menu or Scenes.Store or Scenes.Menu_PoliceVersion;
            CoinSystem.Instance.SetStateCoinBoard(isMenu);
            MainManager.Instance.MyMenuMusic.CurrentState = isMenu ? MenuMusic.State.Playing : MenuMusic.State.Stop;

            if (isMenu)
                StartRoutine(BuildAheadOnceShown(isPolice: CurrentScene == Scenes.Menu_PoliceVersion));
        }

        AvailbeScene = CurrentScene;
    }

    /// <summary>
    /// A menu stands idle while it is read: the time to build the next drive's street. The page's fading out, over the menu's
    /// first frames, is left the whole processor, unless the player is already on the way out.
    /// </summary>
    private IEnumerable<Wait> BuildAheadOnceShown(bool isPolice)
    {
        yield return Wait.Until(() => !CorePage.BlackObject.Active || _isLeaving);
        StreetScene.BuildAhead(isPolice);
    }

    private bool TryShowInterstitial()
    {
        bool isDue = !DataBase.Instance.AdsClear.Purchased && Time.Now - _lastShowAds >= NecessaryInfo.Instance.AdShowDelay;
        if (!isDue || !InterestialAdManager.Instance.IsAdAvailable)
            return false;

        InterestialAdManager.Instance.ShowAd(OnInterstitialEnd, isForce: false);
        _lastShowAds = (int)Time.Now;
        return true;
    }

    private static void OnInterstitialEnd(AdShowResult result, string system)
    {
        Log.Info("ZooooriShowAd");
        if (result is AdShowResult.Showed or AdShowResult.Installed)
            StatisticsData.Instance.AddSdValue(StatisticsData.SDType.WatchAdVideo, 1);
    }

    private void TryShowOtherGames()
    {
        bool isDue = Time.Now - _lastShowAdsVentelGames >= NecessaryInfo.Instance.AdShowDelayVentelGames;
        if (!isDue || !VentelGames.VentelGamesProduct.IsLoaded)
            return;

        VentelGames.VentelGamesProduct.ShowProduct(() => { });
        _lastShowAdsVentelGames = (int)Time.Now;
    }
}
