namespace Kavrin.Game.Orv.GameEvents;

/// <summary>Switches nodes from one event until another. It hears nothing while hidden, so it must not sit on one of them.</summary>
public sealed class EventTriggerBetween : Component
{
    public required string StartName { get; init; }

    public required string EndName { get; init; }

    public required ObjectSwitch Objects { get; init; }

    /// <summary>A start event that is raised live counts only from the next time that this is enabled.</summary>
    public bool Start_JustCheckInStart { get; init; }

    private static EventManager Manager => EventManager.Instance;

    protected override void OnCreate()
    {
        Manager.OnAddNewTriggerEvent.Subscribe(this, OnNotice);
        Manager.OnUpdateTriggerEvent.Subscribe(this, OnNotice);
        Manager.OnStartTriggerEvent.Subscribe(this, OnNotice);
    }

    protected override void OnEnable() => Objects.Apply(Manager.IsExistEvent(StartName) && !Manager.IsExistEvent(EndName));

    private void OnNotice(string name, bool isAuto)
    {
        if (!IsRunning)
            return;

        if (name == EventManager.Normalise(StartName))
        {
            if (!Manager.IsExistEvent(EndName) && (isAuto || !Start_JustCheckInStart))
                Objects.Apply(true);
        }
        else if (name == EventManager.Normalise(EndName))
        {
            Objects.Apply(false);
        }
    }
}
