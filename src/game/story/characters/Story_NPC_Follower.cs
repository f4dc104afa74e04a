/*
 * Draws a person towards the target and picks the walk or run animation from the speed reached
 * over the last few frames. OnUpdate samples the position, moves, then compares the new place with
 * the oldest sample. Once the stop event exists, or if none is named, the person stands for good.
 */
using Kavrin.Game.Orv.GameEvents;

namespace Kavrin.Game.Orv;

/// <summary>Keeps a person beside the hero until an event stops them.</summary>
public sealed class Story_NPC_Follower : Component
{
    private const int HistoryFrames = 6;
    private const float WalkingSpeed = 0.5f;
    private const float RunningSpeed = 9;

    private readonly Queue<(float X, float Time)> _history = new(HistoryFrames);
    private bool _hasStopped;

    public required Node _target { get; init; }

    public required Animator _animator { get; init; }

    public required string _stopEvent { get; init; }

    public required float _minDistance { get; init; }

    /// <summary>The share of the remaining way that it covers in a second.</summary>
    public required float _speed { get; init; }

    /// <summary>
    /// Samples from before a pause would spread the distance over the idle time and give a false
    /// gait.
    /// </summary>
    protected override void OnEnable() => _history.Clear();

    protected override void OnUpdate()
    {
        if (_hasStopped)
            return;

        _hasStopped = string.IsNullOrWhiteSpace(_stopEvent) || EventManager.Instance.IsExistEvent(_stopEvent);
        if (_hasStopped)
        {
            ShowGait(0);
            return;
        }

        Node.FaceTowards(_target.Position.X);
        Remember();
        Approach();
        var oldest = _history.Peek();
        // The first sample after a clear bears the present time, so this check avoids dividing by
        // zero.
        ShowGait(Time.Now > oldest.Time ? MathF.Abs(oldest.X - Node.Position.X) / (Time.Now - oldest.Time) : 0);
    }

    private void Remember()
    {
        if (_history.Count == HistoryFrames)
            _history.Dequeue();
        _history.Enqueue((Node.Position.X, Time.Now));
    }

    private void Approach()
    {
        float gap = _target.Position.X - Node.Position.X;
        if (MathF.Abs(gap) <= _minDistance)
            return;

        // The goal lies on the person's own side: target at 10, person at 4 and distance 2 give 8.
        float goal = _target.Position.X - MathF.Sign(gap) * _minDistance;
        Node.Position = Node.Position.WithX(Maths.Lerp(Node.Position.X, goal, _speed * Time.Delta));
    }

    private void ShowGait(float speed)
    {
        _animator.SetBool("Walk", speed > WalkingSpeed);
        _animator.SetBool("Run", speed > RunningSpeed);
    }
}
