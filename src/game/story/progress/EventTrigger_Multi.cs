namespace Kavrin.Game.Orv.GameEvents;

/// <summary>Switches nodes from when all start events are raised until all end events are. An empty list counts as raised.</summary>
public sealed class EventTrigger_Multi : Component
{
    public required IReadOnlyList<string> StartName { get; init; }

    public required IReadOnlyList<string> EndName { get; init; }

    public required ObjectSwitch Objects { get; init; }

    protected override void OnStart()
    {
        Apply();
        EventManager.Instance.OnAddNewTriggerEvent.Subscribe(this, (_, _) => Apply());
        EventManager.Instance.OnUpdateTriggerEvent.Subscribe(this, (_, _) => Apply());
    }

    private static bool AreReached(IReadOnlyList<string> names) => names.All(EventManager.Instance.IsExistEvent);

    private void Apply() => Objects.Apply(AreReached(StartName) && !AreReached(EndName));
}
