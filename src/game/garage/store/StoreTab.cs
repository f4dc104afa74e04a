namespace Kavrin.Game.Garage;

/// <summary>The component of a tab scene. Each kind calls <see cref="StoreScene.TapLoaded"/> when it starts.</summary>
public abstract class StoreTab(StoreTabs type) : Component
{
    public StoreTabs MyType => type;

    /// <summary>The catalogue index to show first, or <see cref="StoreScene.NoItem"/>.</summary>
    protected int PresetItem => IsPresetTab ? StoreScene.TabItemId : StoreScene.NoItem;

    /// <summary>Whether the visit began with this very tab.</summary>
    protected bool IsPresetTab => MyType == StoreScene.DefultTab && StoreScene.Instance.LoadTabCount == 1;

    /// <summary>A price and the word for coins, in display form.</summary>
    protected static string Coins(int price) => Fa("{0} سكه", Num(price));

    /// <summary>The last steps of every purchase: the item is shown off and the quests hear of it.</summary>
    public static void AnnouncePurchase(DataBase.StoreItem item)
    {
        ShowThingsSystem.Instance.Active(item.DefultSprite, item.FarsiName);
        QuestManager.Instance.BoughtSomethingFromStore();
    }
}
