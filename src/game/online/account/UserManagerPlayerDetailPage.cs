namespace Kavrin.Game.Online;

/// <summary>The player's own game number and the three gifts that it can earn.</summary>
public sealed class UserManagerPlayerDetailPage : Component
{
    /// <summary>The gift states before the refresh, one digit each.</summary>
    private string lastRewardState = "";

    public required Label PhoneNumberText { get; init; }

    public required GiftPartUi[] MyPart { get; init; }

    private static UserManager Account => UserManager.Instance;

    private static string RewardState => string.Concat(Account.Gifts.Select(gift => (int)gift.State));

    public void Refresh()
    {
        PhoneNumberText.Text = UserManager.PhonePrefix + Account.MyPhone;
        for (int i = 0; i < MyPart.Length; i++)
            MyPart[i].Active(i);
    }

    public void OnRefreshClick()
    {
        if (Account.LoadingPage.Active)
            return;

        lastRewardState = RewardState;
        Account.RefreshPlayerData(Account.WaitUnderCover());
    }

    public void Close() => Node.Active = false;

    protected override void OnEnable()
    {
        Account.OnEndRefreshingPlayerData.Subscribe(this, OnRefreshEnded);
        Refresh();
    }

    protected override void OnDisable()
    {
        // Nobody else would take the cover away if the page is closed under it.
        UserManager.Existing?.LoadingPage.Active = false;
        UserManager.Existing?.OnEndRefreshingPlayerData.Unsubscribe(OnRefreshEnded);
    }

    /// <summary>A player who has stopped waiting hears nothing more of it, unless it brought a gift.</summary>
    private void OnRefreshEnded(int wait)
    {
        bool isAwaited = Account.EndWait(wait);
        if (RewardState != lastRewardState)
            Refresh();
        else if (isAwaited)
            SayNothingIsNew();
    }

    private static void SayNothingIsNew()
    {
        if (Account.RefreshUnanswered)
            SubDialogSystem.Instance.ShowSubDialog(SubDialogTypes.ServerNoResponse);
        else if (!Account.MyGiftMessagePage.Node.Active)
            SubDialogSystem.Instance.ShowSubDialog(SubDialogTypes.CustomMessage, Fa("متاسفانه هیچكس شماره شما رو نگرفته"));
    }
}
