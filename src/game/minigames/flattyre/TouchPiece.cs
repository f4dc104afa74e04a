namespace Kavrin.Game.Minigames;

/// <summary>
/// A piece of the tyre change that follows one touch at a time. Its node carries a <see cref="UiObject"/> and a thin
/// <see cref="Box"/> that faces the camera along the node's z.
/// </summary>
public abstract class TouchPiece : Component
{
    /// <summary>A drag ends when the pointer leaves the box, so while it lasts the box is this many metres across.</summary>
    private const float HeldReach = 20;

    private Box _box = null!;
    private Vector3 _restingSize;
    private int? _touchIndex;

    protected static FlatTire Director => FlatTire.Instance;

    protected override void OnCreate()
    {
        _box = Node.Get<Box>();
        _restingSize = _box.Size;
        Node.Get<UiObject>().OnTouchOrMouseEvent.Subscribe(this, OnTouch);
    }

    protected override void OnDisable() => EndTouch();

    /// <summary>Says whether the piece follows a touch that has come down on it.</summary>
    protected abstract bool OnPress(Vector3 point);

    protected abstract void OnHold(Vector3 point);

    /// <summary>The followed touch has been lifted or lost.</summary>
    protected abstract void OnLetGo(bool isCancelled);

    /// <summary>Sets the side of the square in which it can be picked up, in metres.</summary>
    protected void SetReach(float side) => _box.Size = _restingSize = new Vector3(side, side, _restingSize.Z);

    protected bool TryTakeLatch()
    {
        if (Director.Selected)
            return false;

        Director.TakeLatch(Node);
        return true;
    }

    /// <summary>Follows the touch no further, and frees the latch.</summary>
    protected void EndTouch()
    {
        _touchIndex = null;
        _box.Size = _restingSize;
        FlatTire.Existing?.ReleaseLatch(Node);
    }

    /// <summary>Carries the piece in the upright plane at <paramref name="x"/>, never into the ground or out of view.</summary>
    protected void CarryTo(Vector3 point, float x, float lowestY)
    {
        var (minZ, maxZ, maxY) = Director.WorkArea;
        Node.Position = new Vector3(x, Math.Clamp(point.Y, lowestY, maxY), Math.Clamp(point.Z, minZ, maxZ));
    }

    /// <summary>Whether the two appear within that many canvas units of each other.</summary>
    protected bool IsNear(Node other, float distance) =>
        Vector2.Distance(Director.WorldToScree(Node), Director.WorldToScree(other)) < distance;

    private void OnTouch(MouseOrTouchEvent touch)
    {
        bool isFollowed = touch.mouseOrTouchIndex == _touchIndex;
        switch (touch.type)
        {
            case MouseOrTouchType.TouchOrMouseDown when OnPress(touch.pos):
                _touchIndex = touch.mouseOrTouchIndex;
                _box.Size = new Vector3(HeldReach, HeldReach, _restingSize.Z);
                break;
            case MouseOrTouchType.TouchingOrHold when isFollowed:
                OnHold(touch.pos);
                break;
            case MouseOrTouchType.DetouchOrMouseUp or MouseOrTouchType.Cancel when isFollowed || _touchIndex == null:
                EndTouch();
                if (isFollowed)
                    OnLetGo(touch.type == MouseOrTouchType.Cancel);
                break;
        }
    }
}
