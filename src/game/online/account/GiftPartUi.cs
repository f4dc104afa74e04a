namespace Kavrin.Game.Online;

/// <summary>One of the three friend gifts on the page of the player's number.</summary>
public sealed class GiftPartUi : Component
{
    private static readonly string[] Ordinals = ["اول", "دوم", "سوم"];

    /// <summary>The slot, from 0.</summary>
    public int NumberOfGift { get; private set; }

    public required Label Title { get; init; }

    public required Label Name { get; init; }

    public required Image Img { get; init; }

    /// <summary>The slot's background.</summary>
    public required Image MyImg { get; init; }

    /// <summary>The mark of a collected gift.</summary>
    public required Node Used { get; init; }

    /// <summary>Points at the next gift to earn.</summary>
    public required Node Arrows { get; init; }

    public required Color ActiveColor { get; init; }

    public required Color DeActive { get; init; }

    public void Active(int n)
    {
        var gifts = UserManager.Instance.Gifts;
        var gift = gifts[n];
        NumberOfGift = n;
        Title.Text = Fa("جایزه {0}", Ordinals[n]);
        Name.Text = gift.Item.Name;
        Img.Picture = gift.Item.Sprite;
        Used.Active = gift.IsCollected;
        MyImg.Color = gift.IsCollected ? DeActive : ActiveColor;
        Arrows.Active = !gift.IsCollected && (n == 0 || gifts[n - 1].IsCollected);
    }

    public void OnClick()
    {
        string friend = UserManager.Instance.Gifts[NumberOfGift].NameFriend;
        if (Used.Active && friend != "")
            UserManager.Instance.ShowUserInformation(friend);
    }
}
