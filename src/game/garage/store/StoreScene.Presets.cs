namespace Kavrin.Game.Garage;

// Whoever sends the player to the store may choose what it opens on. The choice holds until the store is left.
public sealed partial class StoreScene
{
    public const int NoItem = -1;

    private static readonly PerRun<Preset> Presets = new(() => new Preset(StoreTabs.MyCars, NoItem, Discount: 0));

    /// <summary>The tab opened first.</summary>
    public static StoreTabs DefultTab
    {
        get => Presets.Value.Tab;
        set => Presets.Value = Presets.Value with { Tab = value };
    }

    /// <summary>The item which that tab shows first, by its index in the catalogue.</summary>
    public static int TabItemId => Presets.Value.Item;

    /// <summary>The share of that item's price that is taken off.</summary>
    public static float PriceObjectOffer => Presets.Value.Discount;

    public bool CurrentTabIsOffer => CurrentStoreTab == DefultTab;

    public static void SetStaticOffer(StoreTabs tab, int item, float discount) => Presets.Value = new Preset(tab, item, discount);

    public static void SetStaticShowItem(StoreTabs tab, int item) => SetStaticOffer(tab, item, PriceObjectOffer);

    public static int OfferPrice(int price, float discount) => Maths.Round(price - discount * price);

    /// <summary>Whether the open tab's item with that catalogue index is on offer.</summary>
    public bool IsOnOffer(int item) => item == TabItemId && CurrentTabIsOffer && PriceObjectOffer != 0;

    /// <summary>What the open tab's item with that catalogue index and price costs now.</summary>
    public int CostOf(int item, int price) => IsOnOffer(item) ? OfferPrice(price, PriceObjectOffer) : price;

    private sealed record Preset(StoreTabs Tab, int Item, float Discount);
}
