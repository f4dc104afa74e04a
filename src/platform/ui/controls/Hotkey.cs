namespace Kavrin.Platform;

/// <summary>
/// A key with no button of its own, such as a window's Escape. It acts as it goes down, unless a <see cref="Blocker"/> from outside
/// its node's branch covers the node. Pointers pass through it.
/// </summary>
public sealed class Hotkey : Control
{
    private readonly Action _pressed;

    public Hotkey(Action pressed, params Key[] keys)
    {
        _pressed = pressed;
        Keys = keys;
    }

    private protected override void OnPress(Pointer? pointer) => Call(_pressed);
}
