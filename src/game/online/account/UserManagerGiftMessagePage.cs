namespace Kavrin.Game.Online;

/// <summary>Announces a gift that a friend's call has earned.</summary>
public sealed class UserManagerGiftMessagePage : Component
{
    private const int LineLength = 40;

    /// <summary>Keeps the gift's name on one line, so that an amount is not parted from its coins.</summary>
    private const char NoBreakSpace = '\u00A0';

    /// <summary>The gift shown, from 1.</summary>
    private int number;

    public required Label DescriptionText { get; init; }

    public required Image GiftImage { get; init; }

    public required UserManagerPlayerDetailPage UMPDP { get; init; }

    private FriendGift Gift => UserManager.Instance.Gifts[number - 1];

    /// <param name="n">The gift, from 0.</param>
    public void Active(int n)
    {
        number = n + 1;
        Node.Active = true;
        GiftImage.Picture = Gift.Item.Sprite;
        string name = Gift.Item.Name.Replace(' ', NoBreakSpace);
        string text = Fa("شماره تلفن شما توسط یكی از كاربران دیگر گرفته شده و شما برنده جایزه «{0}» شده اید.", name);
        DescriptionText.Text = MathHelper.BreakIntoLines(text, LineLength).TrimEnd();
    }

    public void ShowUser() => UserManager.Instance.ShowUserInformation(Gift.NameFriend);

    public void GetGift()
    {
        ShowThingsSystem.Instance.Active(Gift.Item.Sprite, Gift.Item.Name);
        Gift.Collect();
        UserManager.Instance.SaveUserData();
        Close();
        UMPDP.Refresh();
    }

    public void Close() => Node.Active = false;
}
