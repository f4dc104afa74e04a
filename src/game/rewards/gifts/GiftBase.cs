namespace Kavrin.Game.Rewards;

/// <summary>The menu's gift panel, with a tab for the milestones and one for the gifts that friends' calls earn.</summary>
public sealed class GiftBase : Singleton<GiftBase>
{
    public required Sheet Panel { get; init; }

    public required Button PhoneGiftButton { get; init; }

    public required Selectable PhoneGiftImg { get; init; }

    public required Selectable ExtraGiftImg { get; init; }

    private static UserManager Account => UserManager.Instance;

    public static void PhoneGift(bool active)
    {
        if (active)
            Account.ShowGiftViewPage();
        else
            Account.DeactiveGiftViewPage();
    }

    public static void ExtraGift(bool active)
    {
        if (active)
            ExtraRewards.Instance.ShowPage();
        else
            ExtraRewards.Instance.Close();
    }

    public void Active(bool phone)
    {
        Panel.Open();
        PhoneGift(phone);
        ExtraGift(!phone);
        PhoneGiftImg.IsSelected = phone;
        ExtraGiftImg.IsSelected = !phone;
    }

    public void Close()
    {
        Panel.Close();
        PhoneGift(false);
        ExtraGift(false);
    }

    protected override void OnUpdate()
    {
        if (!Panel.IsOpen)
            return;

        bool hasNumber = UserManager.CurrentLoginState == LoginState.Online && Account.CreatedPhone && Account.RegisteredPhone;
        PhoneGiftButton.Interactable = hasNumber;

        // The friends' page has a close button of its own, which would leave the panel bare.
        if (PhoneGiftImg.IsSelected && !Account.MyDetailPage.Node.Active)
            Active(phone: false);
    }
}
