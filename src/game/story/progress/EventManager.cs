namespace Kavrin.Game.Orv.GameEvents;

/// <summary>
/// The named events that the story has reached. Names that differ only in case or in the spaces around them are the same event.
/// Listeners get the name trimmed and in lower case, and whether it is a replay.
/// </summary>
public sealed class EventManager : Singleton<EventManager>
{
    private readonly List<string> _events = [];
    private readonly HashSet<string> _reached = new(StringComparer.OrdinalIgnoreCase);

    public IReadOnlyList<string> Events => _events;

    public Signal<string, bool> OnAddNewTriggerEvent { get; } = new();

    /// <summary>An event of a passed check point is replayed.</summary>
    public Signal<string, bool> OnStartTriggerEvent { get; } = new();

    /// <summary>An event was added again, spelled exactly as before.</summary>
    public Signal<string, bool> OnUpdateTriggerEvent { get; } = new();

    public static string Normalise(string name) => name.Trim().ToLowerInvariant();

    public bool IsExistEvent(string? name) => !string.IsNullOrEmpty(name) && _reached.Contains(name.Trim());

    /// <summary>As it was first spelled.</summary>
    public string? GetEvent(string name) => _events.Find(reached => Normalise(reached) == Normalise(name));

    public void AddEvent(string eventName, bool isAuto = false)
    {
        if (_events.Contains(eventName))
        {
            OnUpdateTriggerEvent.Raise(Normalise(eventName), isAuto);
            return;
        }

        _events.Add(eventName);
        _reached.Add(eventName.Trim());
        (isAuto ? OnStartTriggerEvent : OnAddNewTriggerEvent).Raise(Normalise(eventName), isAuto);
    }

    /// <summary>Adds it live, unless it is empty or has been reached.</summary>
    public void AddEventIfMissing(string eventName)
    {
        if (eventName != "" && !IsExistEvent(eventName))
            AddEvent(eventName);
    }

    /// <summary>Tells nobody.</summary>
    public void Clear()
    {
        _events.Clear();
        _reached.Clear();
    }
}
