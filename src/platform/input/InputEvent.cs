namespace Kavrin.Platform;

internal enum InputKind { KeyDown, KeyUp, PointerDown, PointerMove, PointerUp, Wheel, Text, FocusLost }

/// <summary>One thing that a host reported. They are replayed in order at the start of the next frame.</summary>
internal readonly record struct InputEvent(
    InputKind Kind, Key Key =
        default, int PointerId = Input.MouseId, Vector2 Position = default, float Notches = 0, string Text = "");
