namespace Kavrin.Game.Driving;

/// <summary>Reports the drags on its node's <see cref="DragArea"/> as touches.</summary>
public sealed class TouchPad : Component
{
    public enum Phase
    {
        Began,
        Moved,
        Ended,
    }

    public Signal<Touch> OnTouch { get; } = new();

    protected override void OnCreate()
    {
        // A flick of the mouse can cover its whole way in one frame, so the touch begins where the pointer went down.
        var area = Node.Get<DragArea>();
        area.Began = pointer => OnTouch.Raise(new Touch(pointer.Id, pointer.PressPosition, Phase.Began));
        area.Moved = pointer => OnTouch.Raise(new Touch(pointer.Id, pointer.Position, Phase.Moved));
        area.Ended = pointer => OnTouch.Raise(new Touch(pointer.Id, pointer.Position, Phase.Ended));
    }

    /// <param name="Position">In screen pixels.</param>
    public readonly record struct Touch(int Id, Vector2 Position, Phase Phase);
}
