namespace Kavrin.Platform;

/// <summary>Reports each pointer that goes down on its node and then moves, until it is lifted, wherever that is.</summary>
public sealed class DragArea : Control
{
    /// <summary>The pointer has moved a little already; <see cref="Pointer.PressPosition"/> is where it went down.</summary>
    public Action<Pointer>? Began { get; set; }

    public Action<Pointer>? Moved { get; set; }

    public Action<Pointer>? Ended { get; set; }

    internal override bool TakesDrag(Vector2 travel) => true;

    internal override void OnBeginDrag(Pointer pointer) => Call(Began, pointer);

    internal override void OnDrag(Pointer pointer) => Call(Moved, pointer);

    internal override void OnEndDrag(Pointer pointer) => Call(Ended, pointer);
}
