using Raylib_cs;

namespace Kavrin.Desktop;

/// <summary>Reports the keyboard and the mouse to the engine's <see cref="Input"/>. Raylib names keys by position, as we do.</summary>
internal static class InputFeed
{
    private const uint SetGestureEvent = 17;

    /// <summary>A gesture that a mouse never makes.</summary>
    private const Gesture Untouched = Gesture.PinchOut;

    private static readonly (KeyboardKey From, Key To)[] Keys =
    [
        .. Row(KeyboardKey.A, Key.A, Key.Z),
        .. Row(KeyboardKey.Zero, Key.Digit0, Key.Digit9),
        .. Row(KeyboardKey.F1, Key.F1, Key.F12),
        (KeyboardKey.Up, Key.Up), (KeyboardKey.Down, Key.Down), (KeyboardKey.Left, Key.Left), (KeyboardKey.Right, Key.Right),
        (KeyboardKey.Enter, Key.Enter), (KeyboardKey.KpEnter, Key.Enter),
        (KeyboardKey.Space, Key.Space), (KeyboardKey.Escape, Key.Escape), (KeyboardKey.Tab, Key.Tab),
        (KeyboardKey.Backspace, Key.Backspace), (KeyboardKey.Delete, Key.Delete),
        (KeyboardKey.Home, Key.Home), (KeyboardKey.End, Key.End),
        (KeyboardKey.LeftShift, Key.Shift), (KeyboardKey.RightShift, Key.Shift),
        (KeyboardKey.LeftControl, Key.Control), (KeyboardKey.RightControl, Key.Control),
        (KeyboardKey.LeftAlt, Key.Alt), (KeyboardKey.RightAlt, Key.Alt),
    ];

    /// <summary>The presses of one frame, in order. Kept, so that reading them allocates nothing.</summary>
    private static readonly List<KeyboardKey> Presses = [];

    public static void Begin() => MarkUntouched();

    public static void Report()
    {
        ReportKeys();
        ReportMouse();
        for (int character = Raylib.GetCharPressed(); character != 0; character = Raylib.GetCharPressed())
            Input.Type(char.ConvertFromUtf32(character));
    }

    private static IEnumerable<(KeyboardKey, Key)> Row(KeyboardKey from, Key first, Key last) =>
        Enumerable.Range(0, last - first + 1).Select(i => (from + i, first + i));

    private static void ReportKeys()
    {
        // Presses come from the queue, which also holds those that are over already.
        Presses.Clear();
        while ((KeyboardKey)Raylib.GetKeyPressed() is var pressed and not KeyboardKey.Null)
        {
            if (pressed == KeyboardKey.F11)
                Raylib.ToggleBorderlessWindowed();
            else
                Presses.Add(pressed);
        }

        for (int i = 0; i < Presses.Count; i++)
            ReportPress(Presses[i], isPressedAgain: Presses.IndexOf(Presses[i], i + 1) > i);

        foreach (var (from, to) in Keys)
        {
            if (Raylib.IsKeyReleased(from))
                Input.SetKey(to, isDown: false);
        }
    }

    /// <summary>
    /// Each press of a key counts, even when it was let go and pressed again between two frames: a release that the queue does
    /// not hold is reported before the press, and after it unless the key is still down from its last press.
    /// </summary>
    private static void ReportPress(KeyboardKey pressed, bool isPressedAgain)
    {
        foreach (var (from, to) in Keys)
        {
            if (from != pressed)
                continue;

            Input.SetKey(to, isDown: false);
            Input.SetKey(to, isDown: true);
            Input.SetKey(to, !isPressedAgain && Raylib.IsKeyDown(from));
        }
    }

    private static void ReportMouse()
    {
        var position = new Vector2(Raylib.GetMouseX(), Screen.Height - Raylib.GetMouseY());
        if (WasClickedBetweenFrames())
            Input.SetPointer(Input.MouseId, position, isDown: true);
        Input.SetPointer(Input.MouseId, position, Raylib.IsMouseButtonDown(MouseButton.Left));
        Input.TurnWheel(Raylib.GetMouseWheelMove());
        MarkUntouched();
    }

    /// <summary>
    /// A touch pad's tap can begin and end between two frames, and Raylib keeps only a button's last state. Every button event
    /// does overwrite its current gesture, though, so a mark left there tells that such a click has come and gone.
    /// </summary>
    private static bool WasClickedBetweenFrames()
    {
        for (var button = MouseButton.Left; button <= MouseButton.Back; button++)
        {
            if (Raylib.IsMouseButtonDown(button) || Raylib.IsMouseButtonReleased(button))
                return false;
        }

        return Raylib.GetGestureDetected() != Untouched;
    }

    private static unsafe void MarkUntouched()
    {
        var mark = new AutomationEvent { Type = SetGestureEvent };
        mark.Params[0] = (int)Untouched;
        Raylib.PlayAutomationEvent(mark);
    }
}
