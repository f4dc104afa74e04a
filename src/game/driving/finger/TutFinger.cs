/*
 * Runs one of two endless loops on a pointing hand until Dective ends it. A drag goes through
 * Rest, Again, Prepare and Drag and back to Rest: delays time the pauses, and OnUpdate moves the
 * finger while _draggedSeconds has a value. A tap stays at FirstPos, where OnUpdate calls Blink by
 * the clock and no delay is used.
 */
namespace Kavrin.Game.Driving;

/// <summary>A hand that shows the player what to do, over and over. Its points count from the canvas's lower left corner.</summary>
public sealed class TutFinger : Component
{
    private const float FirstRestSeconds = 1;
    private const float RestSeconds = 0.5f;
    private const float PrepareSeconds = 0.25f;
    private const float BlinkSeconds = 0.5f;

    private float? _draggedSeconds;
    private float _lastchange;

    public enum State
    {
        /// <summary>Drags from one point to another.</summary>
        TwoPos,

        /// <summary>Taps one point.</summary>
        OnePos,
    }

    public required Image FingerImage { get; init; }

    public required Picture FingerUp { get; init; }

    public required Picture FingerDown { get; init; }

    /// <summary>Seconds for each canvas unit of a drag.</summary>
    public required float LerpTime { get; init; }

    public State CurrentState { get; private set; }

    public Vector2 FirstPos { get; private set; }

    public Vector2 SecondPos { get; private set; }

    /// <summary>Ignored while the finger is shown.</summary>
    public void Active(State type, Vector2 screenPoint1, Vector2 screenPoint2 = default)
    {
        if (Node.Active)
            return;

        (CurrentState, FirstPos, SecondPos) = (type, screenPoint1, screenPoint2);
        Node.Rect.Position = FirstPos;
        if (type == State.OnePos)
            Blink();
        else
            Rest(FirstRestSeconds);
        Node.Active = true;
    }

    /// <summary>Points at things in the world of the tyre change.</summary>
    public void Active(State type, Node transform1, Node transform2) =>
        Active(type, FlatTire.Instance.WorldToScree3(transform1), FlatTire.Instance.WorldToScree3(transform2));

    public void Dective()
    {
        // A pending Again or Prepare must not outlive this showing, or it could start a drag in
        // the next one, even in a tap.
        CancelDelays();
        _draggedSeconds = null;
        Node.Active = false;
    }

    protected override void OnUpdate()
    {
        if (_draggedSeconds is { } seconds)
            Drag(seconds + Time.Delta);
        if (CurrentState == State.OnePos && Time.Now - _lastchange > BlinkSeconds)
            Blink();
    }

    private void Blink()
    {
        _lastchange = Time.Now;
        // Whatever is not FingerDown turns into it, so a tap begins pressed, unless the finger was
        // hidden while pressed.
        FingerImage.Picture = FingerImage.Picture == FingerDown ? FingerUp : FingerDown;
    }

    private void Drag(float seconds)
    {
        // At 0.003 seconds a unit, a drag of 300 units takes 0.9 seconds. If both points are the
        // same the duration is 0, and the test below goes straight to SecondPos without dividing
        // by it.
        float duration = LerpTime * Vector2.Distance(FirstPos, SecondPos);
        _draggedSeconds = seconds;
        Node.Rect.Position = seconds < duration ? Maths.Lerp(FirstPos, SecondPos, seconds / duration) : SecondPos;
        if (seconds >= duration)
            Rest(RestSeconds);
    }

    /// <summary>
    /// The first rest is spent at FirstPos, the later ones at SecondPos, where the drag ended.
    /// Again then adds its quarter of a second at FirstPos before the finger presses.
    /// </summary>
    private void Rest(float seconds)
    {
        _draggedSeconds = null;
        FingerImage.Picture = FingerUp;
        Delay(seconds, Again);
    }

    private void Again()
    {
        Node.Rect.Position = FirstPos;
        Delay(PrepareSeconds, Prepare);
    }

    private void Prepare()
    {
        FingerImage.Picture = FingerDown;
        _draggedSeconds = 0;
    }
}
