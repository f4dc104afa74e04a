/*
 * Init starts the countdown, or starts it afresh, and OnUpdate adds up frame time and shrinks the
 * ring. Dead holds it where it is. OnEndTime is raised once, in the update after the time has run
 * out.
 */
namespace Kavrin.Game.Driving;

/// <summary>A ring that empties as a countdown runs.</summary>
public sealed class CircleTime : Component
{
    private float _waitTime;
    private float _expectedTime;
    private bool _start;

    public required Image MySlider { get; init; }

    /// <summary>The countdown is frozen.</summary>
    public bool Dead { get; set; }

    public Signal OnEndTime { get; } = new();

    public void Init(float seconds)
    {
        MySlider.FillAmount = 1;
        _waitTime = seconds;
        _expectedTime = 0;
        _start = true;
        Dead = false;
    }

    protected override void OnUpdate()
    {
        if (!_start || Dead)
            return;

        if (_expectedTime < _waitTime)
        {
            _expectedTime += Time.Delta;
            MySlider.FillAmount = Maths.Clamp01(1 - _expectedTime / _waitTime);
            return;
        }

        // Cleared before the signal, so that a listener may call Init to start another countdown.
        _start = false;
        OnEndTime.Raise();
    }
}
