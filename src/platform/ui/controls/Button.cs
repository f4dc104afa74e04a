namespace Kavrin.Platform;

/// <summary>A rectangle to press. It has no look of its own. More handlers can be added with <c>+=</c>.</summary>
public class Button : Control
{
    public Button(Action? clicked = null, params Key[] keys)
    {
        Clicked = clicked;
        Keys = keys;
    }

    /// <summary>Let go while still on it and in reach; comes after <see cref="Released"/>.</summary>
    public Action? Clicked { get; set; }

    public Action? Pressed { get; set; }

    /// <summary>Follows every <see cref="Pressed"/>, also when the button has been hidden or disabled since.</summary>
    public Action? Released { get; set; }

    /// <summary>The pointer has left it.</summary>
    public Action? Exited { get; set; }

    private protected override void OnPress(Pointer? pointer) => Call(Pressed);

    private protected override void OnRelease() => Call(Released);

    private protected override void OnClick() => Call(Clicked);

    private protected override void OnExit() => Call(Exited);
}
