namespace Kavrin.Game.Garage;

/// <summary>The repair page of the store's garage tab, which says what car and part it is for.</summary>
public sealed class StoreMyCarRepairPage : RepairPage
{
    protected override DataBase.CarItem Car => MYTab.ShownCar;

    protected override Consumables Part => MYTab.CurrentConsumable;

    private StoreTabMyCars MYTab => Node.FindAbove<StoreTabMyCars>()!;

    public void Show()
    {
        MYTab.TouchPad.Active = false;
        Open();
    }

    protected override void OnClosed() => MYTab.TouchPad.Active = true;

    protected override void OnCarServiced() => MYTab.CheckRepairButtons();
}
