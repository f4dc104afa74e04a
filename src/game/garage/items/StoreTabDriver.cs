/*
 * Feeds the driver list and the current driver's id to StoreItemTab, and adds a description and a
 * sound to what it shows. Arrow steps and a successful TryChoose both end in Show, which starts
 * the driver's first clip from the beginning, so choosing a driver plays it again.
 */
namespace Kavrin.Game.Garage;

/// <summary>The tab of drivers. A driver who is bought takes the wheel at once.</summary>
public sealed class StoreTabDriver() : StoreItemTab(StoreTabs.Driver)
{
    public required Label DescriptionText { get; init; }

    protected override IReadOnlyList<DataBase.StoreItem> Items => DataBase.Instance.Drivers;

    protected override int ChosenId
    {
        get => DataBase.Instance.CurrentDriverId;
        set => DataBase.Instance.CurrentDriverId = value;
    }

    public void MakeNewDriver(int id) => Show(id);

    public override void OnRightArrowClick() => Step(1);

    public override void OnLeftArrowClick() => Step(-1);

    public override void OnUseClick() => TryChoose();

    public override void OnPurchasedClick()
    {
        if (TryBuy())
            TryChoose();
    }

    protected override string WritePrice(int price) => Coins(price);

    protected override void Show(int id)
    {
        base.Show(id);
        var driver = DataBase.Instance.Drivers[id];
        DescriptionText.Text = driver.Description;
        MyAudioSource.Stop();
        // Each driver needs at least one clip, or the index throws.
        MyAudioSource.Clip = driver.Clips[0];
        MyAudioSource.Play();
    }

    /// <summary>Passes over drivers who are neither on sale nor owned.</summary>
    private void Step(int direction)
    {
        // With driver 2 on show and driver 3 neither on sale nor owned, a step right lands on 4.
        // If the loop runs off the list, the view stays as it is.
        for (int id = ShownId + direction; id >= 0 && id < Items.Count; id += direction)
        {
            if (Items[id].AvailableInStore || Items[id].Purchased)
            {
                MakeNewDriver(id);
                return;
            }
        }
    }
}
