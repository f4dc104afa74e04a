namespace Kavrin.Game.Garage;

/// <summary>The repair page of the menu and of a drive.</summary>
public sealed class RepairPageUI : RepairPage
{
    private DataBase.CarItem? _car;
    private Consumables _currentConsumables;

    public static RepairPageUI Instance => InstanceSlot<RepairPageUI>.Required;

    /// <summary>The page has closed, or the result of its video has come.</summary>
    public Signal OnRefresh { get; } = new();

    protected override DataBase.CarItem Car => _car ?? throw new InvalidOperationException("The page has not been opened.");

    protected override Consumables Part => _currentConsumables;

    /// <summary>The car need not be an owned one: the story lends its own.</summary>
    public void Active(Consumables consumable, DataBase.CarItem car)
    {
        _currentConsumables = consumable;
        _car = car;
        Open();
    }

    protected override void OnCreate() => InstanceSlot<RepairPageUI>.Record(this);

    protected override void OnClosed() => OnRefresh.Raise();

    protected override void OnCarServiced() => OnRefresh.Raise();
}
