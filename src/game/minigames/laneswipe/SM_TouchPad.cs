namespace Kavrin.Game.Minigames;

/// <summary>Turns a quick drag over the road into one swipe.</summary>
public sealed class SM_TouchPad : Component
{
    private int? _touchIndex;
    private float _touchTime;
    private Vector3 _touchPos;

    public enum SwapeMode
    {
        /// <summary>To the next lane.</summary>
        Up,

        Down,
    }

    public required UiObject Pad { get; init; }

    /// <summary>How many seconds a swipe may take.</summary>
    public required float TimeOver { get; init; }

    /// <summary>How many metres a swipe must cover.</summary>
    public required float ScreenRatioSwape { get; init; }

    protected override void OnStart()
    {
        Pad.OnTouchOrMouseDownEvent.Subscribe(this, OnDown);
        Pad.OnTouchingOrHoldEvent.Subscribe(this, OnHold);
    }

    private void OnDown(Vector3 point, int index) => (_touchIndex, _touchTime, _touchPos) = (index, Time.Now, point);

    private void OnHold(Vector3 point, int index)
    {
        if (index != _touchIndex || Time.Now - _touchTime >= TimeOver || Vector3.Distance(_touchPos, point) <= ScreenRatioSwape)
            return;

        _touchIndex = null;
        SM_Core.Instance.Swape(_touchPos, point.Z > _touchPos.Z ? SwapeMode.Up : SwapeMode.Down);
    }
}
