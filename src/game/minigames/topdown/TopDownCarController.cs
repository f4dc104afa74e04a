namespace Kavrin.Game.Minigames;

/// <summary>The touch strip that fills the screen. Its two arrow buttons stand in for a touch on their half.</summary>
public sealed class TopDownCarController : Component
{
    public required UiObject Strip { get; init; }

    public required Button LeftButton { get; init; }

    public required Button RightButton { get; init; }

    /// <summary>Carries the world x of a touch, in every frame of it.</summary>
    public Signal<float> OnChangePositionEvent { get; } = new();

    protected override void OnStart()
    {
        Strip.OnTouchOrMouseDownEvent.Subscribe(this, OnTouch);
        Strip.OnTouchingOrHoldEvent.Subscribe(this, OnTouch);

        // A quick tap can come and go between two frames, and is then never seen held: its press alone must steer.
        LeftButton.Pressed += () => OnChangePositionEvent.Raise(-1);
        RightButton.Pressed += () => OnChangePositionEvent.Raise(1);
    }

    protected override void OnUpdate()
    {
        if (LeftButton.IsPressed != RightButton.IsPressed)
            OnChangePositionEvent.Raise(RightButton.IsPressed ? 1 : -1);
    }

    private void OnTouch(Vector3 point, int index) => OnChangePositionEvent.Raise(point.X);
}
