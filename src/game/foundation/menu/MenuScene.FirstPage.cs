namespace Kavrin.Game.Foundation;

// What happens each time the first page opens: news from the back end, the plea for a rating, and the daily gift.
public sealed partial class MenuScene
{
    private const float RateSuggestionDelaySeconds = 1.75f;
    private const float DailyRewardDelaySeconds = 2;

    private bool _showUpdate;

    /// <summary>The notice that an update brings new missions.</summary>
    public required Node AvailbeMissionObj { get; init; }
    public required Label AvailbeMissionObjText { get; init; }
    public required Node RateButtonObj { get; init; }
    public required Animator RateButtonAnimator { get; init; }
    public required Node RateDialog { get; init; }

    private static bool CanBeRated => AppMarket.RatePageUrl != "";

    /// <summary>Both the notice and the news of a version lead to the game's page, and ask to update only where there is one.</summary>
    private static bool CanBeUpdated => AppMarket.GameLink != "";

    public void OnAvialbleMissionClick() => SubDialogSystem.Instance.ShowSubDialog(SubDialogTypes.AvialbeMissionUpdatGame);

    public void RefreshRateButton()
    {
        var player = PlayerInformation.Instance;
        RateButtonObj.Active = CanBeRated && !player.IsRatedOnCurrentVersion;
        RateButtonAnimator.Enabled = !player.IsRated;
    }

    private static void ShowRatePageInvoke()
    {
        MainManager.Instance.ShowRatePage();
        MainManager.Instance.LastSuggestTime++;
    }

    private static void CheckForNewDailyReward() => DailyRewardSystem.Instance.CheckForFirstShow();

    private void RunFirstPageJobs()
    {
        var account = UserManager.Instance;
        ApplyTitleData(account);
        if (UserManager.CurrentLoginState == LoginState.Online)
            account.GetServerTitleData();

        RefreshRateButton();
        if (CanBeRated && MainManager.Instance.IsTimeToSuggestRate())
            Delay(RateSuggestionDelaySeconds, ShowRatePageInvoke);
        if (FeaturesSystem.Instance.GetCurrentFeatures().DailyReward && MainManager.Instance.ShowDailyRewardEid)
            Delay(DailyRewardDelaySeconds, CheckForNewDailyReward);
    }

    /// <summary>The plea and the gift belong over the first page, and wait for it to open again once the player has left it.</summary>
    private void CancelFirstPageCalls()
    {
        CancelDelay(ShowRatePageInvoke);
        CancelDelay(CheckForNewDailyReward);
    }

    private void ApplyTitleData(UserManager account)
    {
        string Title(string key) => account.GetTitleDataResponseData.GetValueOrDefault(key, "");

        AvailbeMissionObj.Active = account.GetTitleDataUpdated && Title("misionAvailbe") == "1" && CanBeUpdated;
        if (!account.GetTitleDataUpdated)
            return;

        AvailbeMissionObjText.Text = Fa(Title("misionAvailbeUpdateName"));
        if (_showUpdate || !CanBeUpdated || !int.TryParse(Title("version"), out int newest) || newest <= int.Parse(KavrinGame.Version))
            return;

        _showUpdate = true;
        SubDialogSystem.Instance.ShowSubDialog(SubDialogTypes.GameUpdate);
    }
}
