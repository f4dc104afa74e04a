namespace Kavrin.Game.Foundation;

public enum MouseOrTouchType
{
    None,
    TouchOrMouseDown,
    DetouchOrMouseUp,
    TouchingOrHold,
    Cancel,
}

/// <summary>What a pointer did to a thing in the world, at the point where its ray hit. The mouse has index 0.</summary>
public readonly record struct MouseOrTouchEvent(MouseOrTouchType type, Vector3 pos, int mouseOrTouchIndex);
