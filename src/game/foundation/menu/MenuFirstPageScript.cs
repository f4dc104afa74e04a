/*
 * Connects the first page's buttons to the scenes, panels and singletons that do the work, so
 * nearly every handler is a single call. OnUpdate decides each frame which of the optional buttons
 * are visible, by asking the current state, so a purchase or a change of login shows without any
 * event.
 */
namespace Kavrin.Game.Foundation;

/// <summary>The buttons of the menu's first page.</summary>
public sealed class MenuFirstPageScript : Component
{
    /// <summary>
    /// Serves both as the driver put on offer in the store and as the index into DataBase.Drivers
    /// that hides the button, so the two stay in step.
    /// </summary>
    private const int OfferedDriver = 1;
    private const float OfferPriceRatio = 0.5f;
    private const int CheatCoins = 50000;

    /// <summary>
    /// Each must match a trigger of ButtonAnimator, since Click picks one at random and sets it by
    /// name.
    /// </summary>
    public static readonly string[] ClickTriggers = ["1", "2", "3"];

    public required Node FreeCoinButton { get; init; }
    public required Node OfferButton { get; init; }
    public required Node GiftPhoneObj { get; init; }

    /// <summary>Shown only during the Nowruz season.</summary>
    public required Node[] SeasonButtons { get; init; }

    /// <summary>Answers each of <see cref="ClickTriggers"/> with a little flourish.</summary>
    public required Animator ButtonAnimator { get; init; }
    public required UI_Window_SelectMinigame MinigamesPage { get; init; }
    public required MenuOptionScript MyOptionPage { get; init; }

    public void OnStartClick()
    {
        // The click does nothing while LeagueSystemInit is true.
        if (!UserManager.Instance.LeagueSystemInit)
            MenuScene.Instance.ChangePanel(UIPanel.SelectCar);
    }

    public void OnStoreClick() => SceneLoader.Instance.Load(Scenes.Store);

    public void OnOfferClick()
    {
        // The offer is stored statically before the store scene is loaded, so that it is in place
        // when that scene starts.
        StoreScene.SetStaticOffer(StoreTabs.Driver, OfferedDriver, OfferPriceRatio);
        OnStoreClick();
    }

    public void OnFreeCoinClick() => CoinSystem.Instance.ShowStore();

    public void OnExtraGiftClick() => GiftBase.Instance.Active(false);

    public void ShowPhoneGifts() => UserManager.Instance.ShowGiftViewPage();

    public void OnGiftCodeClick() => VentelGames.FetchGifts.Instance.Activate();

    public void HideMobile() => VentelGames.FetchGifts.Instance.phone.Deactivate();

    public void OnEidiClick() => DailyRewardSystem.Instance.Active(true);

    public void OnHolidayGiftClick() => EidyOfferPage.Instance.Active();

    public void OnQuestsClick() => QuestPanel.Instance.Open();

    public void OnRatClick() => MainManager.Instance.ShowRatePage();

    public void ShowOption() => MyOptionPage.Show();

    public void OnMiniGamesClick() => MinigamesPage.Active();

    public void OnChangeVersionClick() => MenuScene.Instance.OnClickChangeVersion();

    /// <summary>
    /// Only asks: a yes comes back through SubDialogSystem, which then quits the game, while a no
    /// just hides the question.
    /// </summary>
    public void OnCloseClick() => SubDialogSystem.Instance.ShowSubDialog(SubDialogTypes.Exit);

    public void Click() => ButtonAnimator.SetTrigger(Rng.Pick(ClickTriggers));

    public void OnCheat()
    {
        // Outside a development run the call has no effect.
        if (Engine.Dev)
            MainManager.Instance.Coin += CheatCoins;
    }

    protected override void OnUpdate()
    {
        FreeCoinButton.Active = CoinStore.IsAvailbleFreeCoin;
        OfferButton.Active = !DataBase.Instance.Drivers[OfferedDriver].Purchased;
        GiftPhoneObj.Active = UserManager.CurrentLoginState == LoginState.Online;
        bool isSeason = FeaturesSystem.Instance.GetCurrentFeatures().DailyReward;
        foreach (var button in SeasonButtons)
            button.Active = isSeason;
    }
}
