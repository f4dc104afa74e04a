/*
 * Turns the ray hits that InputManager broadcasts into signals for one box. Group changes decide
 * whether the box is enabled and input is subscribed to; matching hits pass through Raise, which
 * records the event and its frame. The late update compares that frame with the current one to
 * notice a touch that stopped hitting.
 */
namespace Kavrin.Game.Foundation;

/// <summary>
/// Makes the <see cref="Box"/> on its node touchable while its group is active. The signals carry the point that was hit and the
/// pointer's index. A touch that slides off ends with a cancel, one frame later.
/// </summary>
public sealed class UiObject : Component
{
    private Box _collider = null!;
    private MouseOrTouchEvent _lastEvent;
    private int _lastEventFrame;

    public UiGroups MyUI_Group { get; init; } = UiGroups.General;

    public Signal<Vector3, int> OnTouchOrMouseDownEvent { get; } = new();

    public Signal<Vector3, int> OnTouchingOrHoldEvent { get; } = new();

    public Signal<Vector3, int> OnDetouchOrMouseUpEvent { get; } = new();

    public Signal<Vector3, int> OnCancelEvent { get; } = new();

    /// <summary>Every event, the cancel too.</summary>
    public Signal<MouseOrTouchEvent> OnTouchOrMouseEvent { get; } = new();

    protected override void OnCreate() => _collider = Node.Get<Box>();

    protected override void OnEnable()
    {
        InputManager.OnUIGroupChangeEvent.Subscribe(this, FollowGroups);
        FollowGroups(InputManager.ActiveUI_Groups);
    }

    protected override void OnDisable()
    {
        InputManager.OnUIGroupChangeEvent.Unsubscribe(FollowGroups);
        // An empty list matches no group, so this drops the input subscription and disables the
        // box.
        FollowGroups([]);
        // Forgets a touch in progress, which would otherwise raise a stale cancel once the
        // component is enabled again.
        _lastEvent = default;
    }

    protected override void OnLateUpdate()
    {
        bool isTouched = _lastEvent.type is MouseOrTouchType.TouchOrMouseDown or MouseOrTouchType.TouchingOrHold;
        // Held in frame 10 but not hit in 11, a touch is cancelled in 11 at its last point. Raise
        // then stores the cancel, so it isn't repeated.
        if (isTouched && _lastEventFrame != Time.Frame)
            Raise(_lastEvent with { type = MouseOrTouchType.Cancel });
    }

    private void FollowGroups(UiGroups[] groups)
    {
        // Unsubscribing first keeps a single subscription when the group stays active across a
        // change.
        InputManager.OnMouseOrTouchEvent.Unsubscribe(OnInput);
        _collider.Enabled = groups.Contains(MyUI_Group);
        if (_collider.Enabled)
            InputManager.OnMouseOrTouchEvent.Subscribe(this, OnInput);
    }

    private void OnInput(Box hit, MouseOrTouchEvent touch)
    {
        if (hit == _collider)
            Raise(touch);
    }

    private void Raise(MouseOrTouchEvent touch)
    {
        _lastEvent = touch;
        _lastEventFrame = Time.Frame;
        var signal = touch.type switch
        {
            MouseOrTouchType.TouchOrMouseDown => OnTouchOrMouseDownEvent,
            MouseOrTouchType.TouchingOrHold => OnTouchingOrHoldEvent,
            MouseOrTouchType.DetouchOrMouseUp => OnDetouchOrMouseUpEvent,
            _ => OnCancelEvent,
        };
        signal.Raise(touch.pos, touch.mouseOrTouchIndex);
        OnTouchOrMouseEvent.Raise(touch);
    }
}
