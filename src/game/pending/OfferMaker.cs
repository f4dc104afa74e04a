/*
 * Makes the same offer on each call; as a record it compares by value, so two offers are equal.
 */
namespace Kavrin.Game.Rewards;

public sealed class OfferMaker
{
    public static OfferMaker Instance { get; } = new();

    public OfferClass MakeOffer() => new(StoreTabs.ShopCar, 2, 0.15f);

    public sealed record OfferClass(StoreTabs Tab, int IdClass, float OfferValue);
}
