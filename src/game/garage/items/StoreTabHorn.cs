namespace Kavrin.Game.Garage;

/// <summary>The tab of horns. A horn is heard only when the player asks.</summary>
public sealed class StoreTabHorn() : StoreSoundTab(StoreTabs.Horns)
{
    protected override IReadOnlyList<DataBase.StoreItem> Items => DataBase.Instance.Horns;

    protected override int ChosenId
    {
        get => DataBase.Instance.CurrentHornSelected;
        set => DataBase.Instance.CurrentHornSelected = value;
    }

    public void OnPlayHornClick() => StartPreview(DataBase.Instance.Horns[ShownId].AudioClip);
}
