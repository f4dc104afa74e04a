namespace Kavrin.Game.Garage;

/// <summary>
/// An item's price and, while the item is on offer, the label with the lower one. A price of 0 reads "free"; an item that is
/// owned already says so in place of its price, unless its offer is up, which stays in view for the whole visit.
/// </summary>
public sealed record PriceTag(Node PricedObj, Node FreeObj, Node OwnedObj, Label PriceText, Label OfferText, Node OfferObj)
{
    /// <summary><paramref name="item"/> is the index in the catalogue; <paramref name="write"/> words a price.</summary>
    public void Show(int item, int price, Func<int, string> write, bool isOwned = false)
    {
        bool isOnOffer = StoreScene.Instance.IsOnOffer(item);
        bool isPriced = price != 0 && (!isOwned || isOnOffer);
        PricedObj.Active = isPriced;
        FreeObj.Active = price == 0;
        OwnedObj.Active = price != 0 && !isPriced;
        PriceText.Text = write(price);
        OfferText.Text = write(StoreScene.Instance.CostOf(item, price));
        OfferObj.Active = isOnOffer;
    }
}
