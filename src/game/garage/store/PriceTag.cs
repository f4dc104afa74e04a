namespace Kavrin.Game.Garage;

/// <summary>An item's price and, while the item is on offer, the label with the lower one. What is free has no tag.</summary>
public sealed record PriceTag(Node Node, Label PriceText, Label OfferText, Node OfferObj)
{
    /// <summary><paramref name="item"/> is the index in the catalogue; <paramref name="write"/> words a price.</summary>
    public void Show(int item, int price, Func<int, string> write)
    {
        Node.Active = price != 0;
        PriceText.Text = write(price);
        OfferText.Text = write(StoreScene.Instance.CostOf(item, price));
        OfferObj.Active = StoreScene.Instance.IsOnOffer(item);
    }
}
