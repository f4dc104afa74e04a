/*
 * Runs the story's menu: it passes clicks on to the windows and the game's managers, and moves
 * between the two rooms through one animator parameter. OnCreate records the instance that the
 * buttons' handlers look up when clicked. OnSceneStart then chooses the room, may go straight on
 * into the story, and subscribes to gifts and to the promotion.
 */
using Kavrin.Game.VentelGames;

namespace Kavrin.Game.Orv;

/// <summary>The root of the story's menu, which has two rooms: the title, and the menu proper.</summary>
public sealed class Menu : SceneController
{
    public static Menu Instance => InstanceSlot<Menu>.Required;

    public required Menu_Options Options { get; init; }

    public required CreditsWindow Credits { get; init; }

    public required Menu_SelectEpisode EpisodeList { get; init; }

    public required Animator baseAnimator { get; init; }

    public required Node PromotionButton { get; init; }

    private static TovanPT.PromoteSystem Promotion => TovanPT.PromoteSystem.Instance;

    /// <summary>The page of the maker's first or second other game in the market in use; empty when there is none.</summary>
    public static string OtherGameLink(int number) => AppMarket.LinkFor(
        Settings.GetString($"cafeBazaarOtherGame{number}Link"), Settings.GetString($"myketOtherGame{number}Link"));

    /// <summary>
    /// The parameter's name must match the one that StoryMenuScreen gives to the descent animator.
    /// </summary>
    public void setRoom(bool second) => baseAnimator.SetBool("Go", second);

    public void OnFirstScreenClick() => setRoom(second: true);

    public void OnBackToFirstScreenClick() => setRoom(second: false);

    public void OnPlayClick() => MainManager2.Instance.PlayStory();

    public void OnOptionClick() => Options.Active();

    public void ShowCredits() => Credits.Activate();

    public void OnPhoneClick() => FetchGifts.Instance.Activate();

    public void OnStoreClick() => CoinSystem.Instance.ShowStore();

    public void OnVentelAdClick() => Promotion.ShowStore();

    public void OnOtherGameClick(int number) => AppMarket.Open(OtherGameLink(number));

    protected override void OnCreate() => InstanceSlot<Menu>.Record(this);

    protected override void OnSceneStart()
    {
        MainManager.Instance.MyMenuMusic.CurrentState = MenuMusic.State.Stop;
        CoinSystem.Instance.SetStateCoinBoard(true);

        var story = MainManager2.Instance;
        // GoToEpisodes is a request for one visit: when set, the menu opens in its second room and
        // starts the story at once. It is cleared below, so the next visit begins at the title
        // unless it is set again.
        setRoom(second: story.GoToEpisodes);
        if (story.GoToEpisodes)
            OnPlayClick();
        story.GoToEpisodes = false;

        FetchGifts.OnCollected.Subscribe(this, GrantGift);
        JoinPromotion();
    }

    private static void GrantGift(int category, int item)
    {
        // The gift arrives as plain numbers. For the two coin categories the item is the number of
        // coins, and other categories are ignored here.
        if ((GiftCategory)category is GiftCategory.Coins or GiftCategory.StoryCoins)
            MainManager2.Instance.AddCoin(item);
    }

    /// <summary>
    /// The button stays hidden until the promotion is ready, which may be already or later. Rewards
    /// are subscribed to outside that choice, so coins are added in both cases.
    /// </summary>
    private void JoinPromotion()
    {
        PromotionButton.Active = false;
        if (Promotion.isReady)
            ShowPromotion();
        else
            Promotion.OnReady.Subscribe(this, OnPromotionReady);
        Promotion.OnRewardCoin.Subscribe(this, MainManager2.Instance.AddCoin);
    }

    private void OnPromotionReady()
    {
        // One showing is enough: without this, a repeated signal would ask for the banner again.
        Promotion.OnReady.Unsubscribe(OnPromotionReady);
        ShowPromotion();
    }

    private void ShowPromotion()
    {
        PromotionButton.Active = true;
        Promotion.ShowBanner();
    }
}
