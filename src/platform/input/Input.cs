namespace Kavrin.Platform;

/// <summary>The keys and pointers as they stand in this frame. A press and a release within one frame are both seen.</summary>
public static partial class Input
{
    /// <summary>The pointer id of the mouse; fingers have any other.</summary>
    public const int MouseId = 0;

    private static readonly PerRun<State> Current = new(() => new State());

    public static Pointer Mouse => Current.Value.Pointers[0];

    /// <summary>The mouse, then every finger that has touched since boot, held or not.</summary>
    public static IReadOnlyList<Pointer> Pointers => Current.Value.Pointers;

    /// <summary>Notches turned in this frame; away from the player is positive.</summary>
    public static float Wheel => Current.Value.Wheel;

    /// <summary>What was typed in this frame, in the player's own layout.</summary>
    public static string TypedText => Current.Value.TypedText;

    public static bool WasPressed(Key key) => Current.Value.Pressed.Contains(key);

    /// <summary>The keys pressed in this frame so far.</summary>
    internal static IReadOnlySet<Key> PressedKeys => Current.Value.Pressed;

    /// <summary>A development key: it acts only under --dev, and not while the player types.</summary>
    public static bool WasDevKeyPressed(Key key) => Engine.Dev && Interface.Focused == null && WasPressed(key);

    public static bool IsHeld(Key key) => Current.Value.Held.Contains(key);

    public static bool WasReleased(Key key) => Current.Value.Released.Contains(key);

    public static Pointer PointerWithId(int id)
    {
        var pointers = Current.Value.Pointers;
        foreach (var pointer in pointers)
        {
            if (pointer.Id == id)
                return pointer;
        }

        pointers.Add(new Pointer(id));
        return pointers[^1];
    }

    private sealed class State
    {
        public readonly Queue<InputEvent> Reported = [];
        public readonly HashSet<Key> Held = [];
        public readonly HashSet<Key> Pressed = [];
        public readonly HashSet<Key> Released = [];
        public readonly List<Pointer> Pointers = [new Pointer(MouseId)];
        public float Wheel;
        public string TypedText = "";
    }
}
