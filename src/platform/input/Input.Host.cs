/*
 * Queues what a host reports and replays it at the start of a frame. The public methods only
 * enqueue an InputEvent on the State that Input's readers look at. BeginFrame first clears what
 * lasts a single frame, then takes the queue in order: Apply changes keys, pointers, wheel or
 * text, and an event goes on to Interface.Route only if Apply returns true. A report therefore
 * changes nothing that the game reads until the next replay.
 */
namespace Kavrin.Platform;

// What a host calls between frames. Reporting a state that already holds does nothing, so a host may simply poll.
public static partial class Input
{
    public static void SetKey(Key key, bool isDown) => Report(new InputEvent(isDown ? InputKind.KeyDown : InputKind.KeyUp, key));

    /// <summary>Moves a pointer to a screen point, then presses or releases it there.</summary>
    public static void SetPointer(int id, Vector2 position, bool isDown)
    {
        // The move is queued first because Press copies the pointer's position into PressPosition.
        Report(new InputEvent(InputKind.PointerMove, PointerId: id, Position: position));
        Report(new InputEvent(isDown ? InputKind.PointerDown : InputKind.PointerUp, PointerId: id));
    }

    /// <summary>Turns the wheel; away from the player is positive.</summary>
    public static void TurnWheel(float notches) => Report(new InputEvent(InputKind.Wheel, Notches: notches));

    public static void Type(string text) => Report(new InputEvent(InputKind.Text, Text: text));

    /// <summary>The window lost the focus: every key and pointer is let go, and none of them clicks.</summary>
    public static void ReleaseAll() => Report(new InputEvent(InputKind.FocusLost));

    internal static void BeginFrame()
    {
        var state = Current.Value;
        // Held keys and each pointer's position and hold carry over. The rest is cleared before
        // the replay fills it again.
        state.Pressed.Clear();
        state.Released.Clear();
        state.Wheel = 0;
        state.TypedText = "";
        foreach (var pointer in state.Pointers)
        {
            pointer.WasPressed = pointer.WasReleased = false;
            pointer.Delta = Vector2.Zero;
        }

        Interface.OfferLatePresses();
        while (state.Reported.TryDequeue(out var report))
        {
            // The state already includes the event when Interface sees it. A key that went down
            // and up between frames ends in Pressed and Released but not in Held.
            if (Apply(state, report))
                Interface.Route(report);
        }

        Interface.OfferWaitingKeys();
        Interface.UpdateHover();
    }

    /// <summary>Hides from the game a key press that went into a text field.</summary>
    internal static void Swallow(Key key) => Current.Value.Pressed.Remove(key);

    private static void Report(InputEvent report) => Current.Value.Reported.Enqueue(report);

    /// <summary>Returns whether the report changed anything.</summary>
    private static bool Apply(State state, InputEvent report)
    {
        switch (report.Kind)
        {
            case InputKind.KeyDown:
                return PressKey(state, report.Key);
            case InputKind.KeyUp:
                return ReleaseKey(state, report.Key);
            case InputKind.PointerDown:
                return Press(PointerWithId(report.PointerId));
            case InputKind.PointerMove:
                return Move(PointerWithId(report.PointerId), report.Position);
            case InputKind.PointerUp:
                return Release(PointerWithId(report.PointerId));
            case InputKind.Wheel:
                state.Wheel += report.Notches;
                return report.Notches != 0;
            case InputKind.Text:
                state.TypedText += report.Text;
                return report.Text != "";
            default:
                // Only FocusLost gets here. Held is copied before it is emptied, and the answer is
                // true even if nothing was held.
                state.Released.UnionWith(state.Held);
                state.Held.Clear();
                state.Pointers.ForEach(static pointer => Release(pointer));
                return true;
        }
    }

    private static bool PressKey(State state, Key key)
    {
        if (!state.Held.Add(key))
            return false;

        state.Pressed.Add(key);
        return true;
    }

    private static bool ReleaseKey(State state, Key key)
    {
        if (!state.Held.Remove(key))
            return false;

        state.Released.Add(key);
        return true;
    }

    private static bool Press(Pointer pointer)
    {
        if (pointer.IsHeld)
            return false;

        pointer.IsHeld = pointer.WasPressed = true;
        pointer.PressPosition = pointer.Position;
        // Drops the way to the press, so that a new finger does not seem to drag: moving from its
        // first (-1, -1) to (300, 200) gives a Delta of (301, 201), which becomes zero here.
        pointer.Delta = Vector2.Zero;
        return true;
    }

    private static bool Move(Pointer pointer, Vector2 position)
    {
        if (pointer.Position == position)
            return false;

        // Adds up, as one frame may replay several moves: x going 10, 14, 12 gives a Delta of 2.
        pointer.Delta += position - pointer.Position;
        pointer.Position = position;
        return true;
    }

    private static bool Release(Pointer pointer)
    {
        if (!pointer.IsHeld)
            return false;

        pointer.IsHeld = false;
        pointer.WasReleased = true;
        return true;
    }
}
