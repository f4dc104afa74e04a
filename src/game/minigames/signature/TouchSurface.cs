namespace Kavrin.Game.Minigames;

/// <summary>
/// Reports every pointer that goes down on its node's rectangle, with its index: in each frame that it is held there, moving or
/// not, and when it lifts. Points are in the space of the parent node.
/// </summary>
public sealed class TouchSurface : Component
{
    private readonly HashSet<int> _held = [];

    public Signal<Vector2, int> OnDown { get; } = new();

    public Signal<Vector2, int> OnHold { get; } = new();

    public Signal<int> OnRelease { get; } = new();

    protected override void OnDisable() => _held.Clear();

    protected override void OnUpdate()
    {
        for (int index = 0; index < Input.Pointers.Count; index++)
            Follow(Input.Pointers[index], index);
    }

    private void Follow(Pointer pointer, int index)
    {
        if (pointer.WasPressed && Node.Rect.Contains(pointer.PressPosition))
        {
            _held.Add(index);
            OnDown.Raise(PointAt(pointer.PressPosition), index);
        }
        else if (pointer.IsHeld && _held.Contains(index) && Node.Rect.Contains(pointer.Position))
        {
            OnHold.Raise(PointAt(pointer.Position), index);
        }

        if (!pointer.IsHeld && _held.Remove(index))
            OnRelease.Raise(index);
    }

    private Vector2 PointAt(Vector2 screenPoint) => Node.Parent!.Rect.FromScreen(screenPoint);
}
