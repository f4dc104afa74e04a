namespace Kavrin.Platform;

/// <summary>
/// Takes the pointer over its node's rectangle. It is out of reach while it is hidden, fully transparent, or covered by another
/// control or a <see cref="Blocker"/>. Its stable name is its node's name.
/// </summary>
public abstract class Control : InterfaceComponent
{
    private int _holds;

    /// <summary>While false it does nothing, but still stops the pointer.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Keys that press it as a pointer would, when a pointer could.</summary>
    public Key[] Keys { get; set; } = [];

    /// <summary>A key that went down too early presses it as soon as it can be pressed, as suits a pedal.</summary>
    public bool TakesHeldKeys { get; set; }

    public bool IsHovered { get; private set; }

    /// <summary>Held by at least one pointer or key.</summary>
    public bool IsPressed => _holds > 0;

    internal void Press(Pointer? pointer)
    {
        if (++_holds == 1)
            OnPress(pointer);
    }

    internal void Release(bool clicks)
    {
        if (--_holds > 0 || IsDestroyed)
            return;

        OnRelease();
        if (clicks && Interactable)
            OnClick();
    }

    internal void SetHovered(bool hovered)
    {
        IsHovered = hovered;
        if (!hovered && !IsDestroyed)
            OnExit();
    }

    internal virtual bool TakesDrag(Vector2 travel) => false;

    internal virtual void OnBeginDrag(Pointer pointer) { }

    internal virtual void OnDrag(Pointer pointer) { }

    internal virtual void OnEndDrag(Pointer pointer) { }

    /// <summary>With no pointer when a key presses it.</summary>
    private protected virtual void OnPress(Pointer? pointer) { }

    private protected virtual void OnRelease() { }

    private protected virtual void OnClick() { }

    private protected virtual void OnExit() { }

    private protected void Call(Action? handler)
    {
        if (handler != null)
            Lifecycle.Guard(this, handler);
    }

    private protected void Call<T>(Action<T>? handler, T argument)
    {
        try
        {
            if (!IsDestroyed)
                handler?.Invoke(argument);
        }
        catch (Exception exception)
        {
            Log.Fault(this, exception);
        }
    }
}
