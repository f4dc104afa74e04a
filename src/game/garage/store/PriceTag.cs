namespace Kavrin.Game.Garage;

/// <summary>An item's price and, while the item is on offer, the label with the lower one.</summary>
public sealed record PriceTag(Label PriceText, Label OfferText, Node OfferObj)
{
    /// <summary><paramref name="item"/> is the index in the catalogue; <paramref name="write"/> words a price.</summary>
    public void Show(int item, int price, Func<int, string> write)
    {
        PriceText.Text = write(price);
        OfferText.Text = write(StoreScene.Instance.CostOf(item, price));
        OfferObj.Active = StoreScene.Instance.IsOnOffer(item);
    }
}
