using Raylib_cs;

namespace Kavrin.Desktop;

/// <summary>Reports the keyboard and the mouse to the engine's <see cref="Input"/>. Raylib names keys by position, as we do.</summary>
internal static class InputFeed
{
    private const uint SetGestureEvent = 17;

    /// <summary>A gesture that a mouse never makes.</summary>
    private const Gesture Untouched = Gesture.PinchOut;

    private static readonly KeyboardReader Keyboard = new(
        [
            .. Row(KeyboardKey.A, Key.A, Key.Z),
            .. Row(KeyboardKey.Zero, Key.Digit0, Key.Digit9),
            .. Row(KeyboardKey.F1, Key.F1, Key.F12),
            Pair(KeyboardKey.Up, Key.Up), Pair(KeyboardKey.Down, Key.Down),
            Pair(KeyboardKey.Left, Key.Left), Pair(KeyboardKey.Right, Key.Right),
            Pair(KeyboardKey.Enter, Key.Enter), Pair(KeyboardKey.KpEnter, Key.Enter),
            Pair(KeyboardKey.Space, Key.Space), Pair(KeyboardKey.Escape, Key.Escape), Pair(KeyboardKey.Tab, Key.Tab),
            Pair(KeyboardKey.Backspace, Key.Backspace), Pair(KeyboardKey.Delete, Key.Delete),
            Pair(KeyboardKey.Home, Key.Home), Pair(KeyboardKey.End, Key.End),
            Pair(KeyboardKey.LeftShift, Key.Shift), Pair(KeyboardKey.RightShift, Key.Shift),
            Pair(KeyboardKey.LeftControl, Key.Control), Pair(KeyboardKey.RightControl, Key.Control),
            Pair(KeyboardKey.LeftAlt, Key.Alt), Pair(KeyboardKey.RightAlt, Key.Alt),
        ],
        Input.SetKey);

    private static readonly Func<int, bool> IsKeyDown = static code => Raylib.IsKeyDown((KeyboardKey)code);

    /// <summary>The presses of one frame, in order. Kept, so that reading them allocates nothing.</summary>
    private static readonly List<int> Presses = [];

    public static void Begin() => MarkUntouched();

    public static void Report()
    {
        ReportKeys();
        ReportMouse();
        for (int character = Raylib.GetCharPressed(); character != 0; character = Raylib.GetCharPressed())
            Input.Type(char.ConvertFromUtf32(character));
    }

    private static IEnumerable<(int, Key)> Row(KeyboardKey from, Key first, Key last) =>
        Enumerable.Range(0, last - first + 1).Select(i => Pair(from + i, first + i));

    private static (int, Key) Pair(KeyboardKey from, Key to) => ((int)from, to);

    private static void ReportKeys()
    {
        // Presses come from the queue, which also holds those that are over already.
        Presses.Clear();
        while ((KeyboardKey)Raylib.GetKeyPressed() is var pressed and not KeyboardKey.Null)
        {
            if (pressed == KeyboardKey.F11)
                Raylib.ToggleBorderlessWindowed();
            else
                Presses.Add((int)pressed);
        }

        Keyboard.Read(Presses, IsKeyDown);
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
