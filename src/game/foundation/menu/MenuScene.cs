/*
 * Switches the menu between its panels. ChangePanel records the new panel, sets the pages' "Show"
 * flags and does the opened panel's own work, which for some includes sending the camera off.
 * ActiveChunk turns on the first page or the car panel once the camera is there. OnEnable chooses
 * the panel to begin with, OnStart subscribes to server answers, gifts and the promotion, and
 * OnUpdate retries a banner that had to wait.
 */
namespace Kavrin.Game.Foundation;

/// <summary>The taxi game's menu: switches between its panels, and moves the camera with them.</summary>
public sealed partial class MenuScene : Singleton<MenuScene>
{
    /// <summary>The values of the camera animator's "State".</summary>
    public enum CameraState { Logo, FirstPage, Garage }

    public required LoginPageMenu LoginPage { get; init; }
    public required Animator LogoPageAnimator { get; init; }
    public required Animator FirstPageAnimator { get; init; }
    public required Animator CamAnimator { get; init; }
    public required SelectCarPanel SelectCarPanelScript { get; init; }
    public required MapSelectPage MyMapSelectPage { get; init; }
    public required Node SelectMapPanel { get; init; }

    /// <summary>The first page's start button: while a window covers it, the promotion's banner waits.</summary>
    public required Button StartButton { get; init; }

    public UIPanel CurrentPanel { get; private set; } = UIPanel.FirstPage;

    public void ChangePanel(UIPanel r)
    {
        CurrentPanel = r;
        // This has to precede the switch: opening the first page schedules the delayed calls anew,
        // and cancelling after that would drop them.
        CancelFirstPageCalls();
        // Lowered for whichever panel opens; the LoginPage case below calls Show afterwards to
        // bring the window up.
        LoginPage.MyAnimator.SetBool("Show", false);
        LogoPageAnimator.SetBool("Show", r == UIPanel.LogoPage);
        FirstPageAnimator.SetBool("Show", r == UIPanel.FirstPage);
        SelectCarPanelScript.PageAnimator.SetBool("Show", r == UIPanel.SelectCar);
        SelectMapPanel.Active = r == UIPanel.SelectMap;
        switch (r)
        {
            case UIPanel.LoginPage:
                LoginPage.Show();
                break;
            case UIPanel.LogoPage:
                // The logo's node is turned on at once, whereas the first page and the car panel
                // wait for ActiveChunk.
                LogoPageAnimator.Node.Active = true;
                MoveCamera(CameraState.Logo);
                break;
            case UIPanel.FirstPage:
                MoveCamera(CameraState.FirstPage);
                RunFirstPageJobs();
                break;
            case UIPanel.SelectCar:
                SelectCarPanelScript.SelectLastCar();
                MoveCamera(CameraState.Garage);
                break;
        }

        // Runs after the switch, so that when the garage opens the details are refreshed for the
        // car that SelectLastCar has just picked.
        RefreshCarSelect();
    }

    /// <summary>The camera has arrived where that panel belongs.</summary>
    public void ActiveChunk(UIPanel u)
    {
        switch (u)
        {
            case UIPanel.SelectCar:
                SelectCarPanelScript.Node.Active = true;
                break;
            case UIPanel.FirstPage:
                FirstPageAnimator.Node.Active = true;
                // Comes after the page is turned on, because tovanAd offers the banner only while
                // the first page's node is active.
                tovanAd();
                break;
        }
    }

    public void RefreshCarSelect() => SelectCarPanelScript.RefreshDetailCar();

    public void OnClickChangeVersion() => SceneLoader.Instance.Load(Scenes.SelectVersion);

    public void OnBackKey()
    {
        // The login and map panels match neither branch, so the back key does nothing here while
        // one of them is current.
        if (CurrentPanel is UIPanel.LogoPage or UIPanel.FirstPage)
            SubDialogSystem.Instance.ShowSubDialog(SubDialogTypes.Exit);
        else if (CurrentPanel == UIPanel.SelectCar)
            SelectCarPanelScript.Back();
    }

    protected override void OnEnable()
    {
        // A missing or blank name leads to the login window first. With a name, the logo appears
        // only on arrival from the loader; coming from another scene goes straight to the first
        // page.
        if (string.IsNullOrWhiteSpace(UserManager.Instance.MyUsers.Name))
            ChangePanel(UIPanel.LoginPage);
        else
            ChangePanel(SceneLoader.Instance.LastScene == Scenes.Loader ? UIPanel.LogoPage : UIPanel.FirstPage);
    }

    protected override void OnStart()
    {
        UserManager.Instance.OnServerResponse.Subscribe(this, OnServerResponse);
        VentelGames.FetchGifts.OnCollected.Subscribe(this, GrantGift);
        MainManager.Instance.MiniGameNoneBrake = false;
        SettleUpdateReward();
        OfflineWorkers.Instance.MenuCheck();
        JoinPromotion();
    }

    protected override void OnUpdate()
    {
        // The flag stays up while a window covers the start button, so the check is repeated each
        // frame until the button can be reached or the page is left.
        if (_isBannerDue)
            tovanAd();
    }

    private void MoveCamera(CameraState state) => CamAnimator.SetInt("State", (int)state);
}
