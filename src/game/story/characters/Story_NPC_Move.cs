using Kavrin.Game.Orv.GameEvents;

namespace Kavrin.Game.Orv;

/// <summary>Walks a person along a list of stops, to each one when its event is raised.</summary>
public class Story_NPC_Move : Component
{
    /// <summary>By then the passed check points have been replayed.</summary>
    private const float SetUpSeconds = 0.1f;

    private bool _isLerp;
    private float _endX;

    public required Animator Animator { get; init; }

    public required float SecondsPerUnit { get; init; }

    /// <summary>In walking order.</summary>
    public required IReadOnlyList<Position> Positions { get; init; }

    /// <summary>The stop that it stands at or walks to; -1 before the first.</summary>
    public int CurrentPosition { get; private set; } = -1;

    protected override void OnCreate() => EventManager.Instance.OnAddNewTriggerEvent.Subscribe(this, (_, _) => Refresh());

    protected override void OnEnable()
    {
        JumpToLastStop();
        Delay(SetUpSeconds, SetUp);
    }

    protected override void OnDisable() => CancelDelays();

    protected override void OnUpdate()
    {
        if (!_isLerp)
            return;

        Node.FaceTowards(_endX);
        float x = Maths.MoveTowards(Node.Position.X, _endX, Time.Delta / SecondsPerUnit);
        Node.Position = Node.Position.WithX(x);
        SetWalking(MathF.Abs(x - _endX) > 0);
        if (!_isLerp)
            OnArrived(Positions[CurrentPosition]);
    }

    protected virtual void OnArrived(Position stop) { }

    private static bool IsReached(Position stop) => EventManager.Instance.IsExistEvent(stop.Event);

    private void SetUp()
    {
        JumpToLastStop();
        foreach (var stop in Positions.Where(IsReached).ToList())
            OnArrived(stop);
    }

    private void JumpToLastStop()
    {
        SetWalking(false);
        foreach (var (index, stop) in Positions.Index().Skip(CurrentPosition).Where(stop => IsReached(stop.Item)))
        {
            if (stop.X != Node.Position.X)
                Node.FaceTowards(stop.X);
            Node.Position = Node.Position.WithX(stop.X);
            CurrentPosition = index;
        }
    }

    private void Refresh()
    {
        int next = CurrentPosition + 1;
        if (next == Positions.Count || !IsReached(Positions[next]))
            return;

        CurrentPosition = next;
        _endX = Positions[next].X;
        SetWalking(true);
    }

    private void SetWalking(bool walking)
    {
        _isLerp = walking;
        Animator.SetBool("Walk", walking);
    }

    /// <summary>Only <see cref="Story_NPC_Move2"/> heeds the last two.</summary>
    public sealed record Position(float X, string Event, string EndEvent = "", bool? FrontIsRight = null);
}
