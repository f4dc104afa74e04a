namespace Kavrin.Game.Driving;

public enum SwipeX
{
    Right,
    Left,
}

/// <summary>Raises one swipe for each touch on its node's <see cref="TouchPad"/> that goes far enough sideways.</summary>
public sealed class SwipeSystem : Component
{
    private int _touchNumber;
    private Vector2 _lastPos;
    private bool _touching;

    /// <summary>A swipe must cover the pad's width divided by this.</summary>
    public required int MinimumPixel { get; init; }

    public Signal<SwipeX> OnSwipe { get; } = new();

    protected override void OnStart() => Node.Get<TouchPad>().OnTouch.Subscribe(this, Follow);

    private void Follow(TouchPad.Touch touch)
    {
        if (touch.Phase == TouchPad.Phase.Began)
        {
            _touchNumber = touch.Id;
            _lastPos = touch.Position;
            _touching = true;
            return;
        }

        // The touch is in screen pixels, so the width is taken in pixels too: a swipe is the same share of the pad on any screen.
        float travel = touch.Position.X - _lastPos.X;
        if (!_touching || touch.Id != _touchNumber || MathF.Abs(travel) <= Node.Rect.ScreenArea.Size.X / MinimumPixel)
            return;

        _touching = false;
        OnSwipe.Raise(travel > 0 ? SwipeX.Right : SwipeX.Left);
    }
}
