namespace Kavrin.Game.Orv.GameEvents;

/// <summary>Switches nodes or runs an action when an event is raised, and at its start for those that already are.</summary>
public sealed class EventTrigger : Component
{
    public required IReadOnlyList<EventClass> Events { get; init; }

    protected override void OnStart()
    {
        var manager = EventManager.Instance;
        foreach (var entry in Events)
        {
            if (manager.IsExistEvent(entry.Name))
                entry.Perform();
            else
                entry.Objects?.Apply(false);
        }

        manager.OnAddNewTriggerEvent.Subscribe(this, (name, _) => Perform(name, isUpdate: false));
        manager.OnUpdateTriggerEvent.Subscribe(this, (name, _) => Perform(name, isUpdate: true));
    }

    private void Perform(string name, bool isUpdate)
    {
        foreach (var entry in Events.Where(entry => EventManager.Normalise(entry.Name) == name))
        {
            if (!isUpdate || entry.EvenInUpdate)
                entry.Perform();
        }
    }

    /// <param name="EvenInUpdate">Also acts when the event is added again.</param>
    public sealed record EventClass(string Name, ObjectSwitch? Objects = null, Action? CustomEvent = null, bool EvenInUpdate = false)
    {
        public void Perform()
        {
            Objects?.Apply(true);
            CustomEvent?.Invoke();
        }
    }
}
