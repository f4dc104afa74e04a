namespace Kavrin.Platform;

/// <summary>The interface as a whole: hands the player's input to the controls, and answers what can be touched.</summary>
public static partial class Interface
{
    private static readonly PerRun<State> Current = new(() => new State());

    /// <summary>The control under the mouse.</summary>
    public static Control? Hovered => Current.Value.Hovered;

    /// <summary>The text field that has the keyboard.</summary>
    public static TextField? Focused
    {
        get => Current.Value.Focused;
        internal set => Current.Value.Focused = value;
    }

    /// <summary>Whether keys go to a text field now, and so to nothing else.</summary>
    public static bool IsTyping => Focused is { Interactable: true } typedInto && Hits.CanReach(typedInto);

    private static HitTest Hits => Current.Value.Hits;

    /// <summary>
    /// Whether a control or a blocker lies at that screen point, so that a press there is not meant for the world.
    /// </summary>
    public static bool Covers(Vector2 screenPoint) => Hits.ControlAt(screenPoint) != null;

    /// <summary>Whether a pointer can reach that control now, with no window or other control over it.</summary>
    public static bool CanReach(Control control) => Hits.CanReach(control);

    /// <summary>Whether a press of that key in this frame went to a control.</summary>
    public static bool TookKey(Key key) => Input.WasPressed(key) && Current.Value.TakenKeys.Contains(key);

    /// <summary>
    /// The control that a press of that key would go to now or, while none that would is usable, the greyed one that it would go
    /// to; so a key's hint can show only where its key works. Cheap to ask every frame: it is worked out again only once the
    /// controls change, as when a window opens or closes.
    /// </summary>
    public static Control? KeyTarget(Key key)
    {
        var targets = Current.Value.KeyTargets;
        if (!targets.TryGetValue(key, out var target))
            targets[key] = target = Hits.KeyTarget(key);

        return target;
    }

    /// <summary>The controls that can be touched now, from the bottom up.</summary>
    public static List<Touchable> Touchables()
    {
        var all = Hits.Reachable().ConvertAll(found => new Touchable(found.Control.Node.Name, found.Control, found.Point));
        return all.ConvertAll(touchable => touchable.NamedAmong(all));
    }

    /// <summary>The topmost touchable control that goes by that name.</summary>
    public static Touchable? FindTouchable(string name) => Touchables().FindLast(touchable => touchable.Matches(name));

    private sealed class State
    {
        public readonly HitTest Hits = new();
        public readonly Dictionary<Pointer, Grip> Grips = [];
        public readonly Dictionary<Key, Control> KeyHolds = [];
        public readonly HashSet<Key> TakenKeys = [];

        /// <summary>Held keys that no control has taken.</summary>
        public readonly List<Key> WaitingKeys = [];

        /// <summary>Keys that went down in this frame and that no control took; the next frame offers them once more.</summary>
        public readonly List<Key> UntakenPresses = [];

        /// <summary>What was typed in this frame while no field had the keyboard; the next frame offers it once more.</summary>
        public string UntakenText = "";

        /// <summary>Kept from frame to frame, so that handing keys over allocates nothing.</summary>
        public readonly List<(Key Key, Control Holder, Control Taker)> Handovers = [];

        /// <summary>What each key reaches, kept until the controls change.</summary>
        public readonly Dictionary<Key, Control?> KeyTargets = [];

        public Control? Hovered;
        public TextField? Focused;
    }
}
