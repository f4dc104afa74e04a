/*
 * Fills a card from one gift, remembers that gift, and on the collect click raises its category
 * and item, which GiftsWindow answers by showing the next gift.
 */
namespace Kavrin.Game.VentelGames;

/// <summary>One gift of a code, with the button that collects it.</summary>
public sealed class GiftSection : Component
{
    private GiftStruct _shown;

    public required Image itemImage { get; init; }

    public required Label itemNameText { get; init; }

    public required Label reasonText { get; init; }

    /// <summary>The category and the item.</summary>
    public Signal<int, int> OnCollected { get; } = new();

    public void Activate(int catID, int itemID, string reason) => Activate(new GiftStruct(catID, itemID, reason));

    public void Activate(GiftStruct gift)
    {
        _shown = gift;
        // When CategoryOf gives null, the picture and name stay as they were and only the reason
        // changes.
        if (FetchGifts.Instance.CategoryOf(gift.CategoryID) is { } category)
        {
            itemImage.Picture = category.icon;
            itemNameText.Text = Fa(category.textFormat, Num(gift.ItemID));
        }

        reasonText.Text = Fa(gift.Reason);
        Node.Active = true;
    }

    public void CollectButton_Click()
    {
        // Hidden first, because a subscriber may show the next gift in this same section, and
        // hiding afterwards would close it.
        Deactivate();
        OnCollected.Raise(_shown.CategoryID, _shown.ItemID);
    }

    public void Deactivate() => Node.Active = false;
}
