using Kavrin.Game.Orv.GameEvents;

namespace Kavrin.Game.Orv;

/// <summary>Walks a person along a list of stops, to each one when its event is raised.</summary>
public class Story_NPC_Move : Component
{
    /// <summary>By then the passed check points have been replayed.</summary>
    private const float SetUpSeconds = 0.1f;

    private bool _isLerp;
    private float _endX;

    public required Animator m_animator { get; init; }

    /// <summary>Seconds for each unit of the way.</summary>
    public required float m_speed { get; init; }

    /// <summary>In walking order.</summary>
    public required IReadOnlyList<Position> Positions { get; init; }

    /// <summary>The stop that it stands at or walks to; -1 before the first.</summary>
    public int currentPosition { get; private set; } = -1;

    protected override void OnCreate() => EventManager.Instance.OnAddNewTriggerEvent.Subscribe(this, (_, _) => refresh());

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
        float x = Maths.MoveTowards(Node.Position.X, _endX, Time.Delta / m_speed);
        Node.Position = Node.Position.WithX(x);
        SetWalking(MathF.Abs(x - _endX) > 0);
        if (!_isLerp)
            OnArrived(Positions[currentPosition]);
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
        foreach (var (index, stop) in Positions.Index().Skip(currentPosition).Where(stop => IsReached(stop.Item)))
        {
            setPos(stop.X);
            currentPosition = index;
        }
    }

    private void refresh()
    {
        int next = currentPosition + 1;
        if (next == Positions.Count || !IsReached(Positions[next]))
            return;

        currentPosition = next;
        goLerp(Positions[next].X);
    }

    private void setPos(float x)
    {
        if (x != Node.Position.X)
            Node.FaceTowards(x);

        Node.Position = Node.Position.WithX(x);
    }

    private void goLerp(float x)
    {
        _endX = x;
        SetWalking(true);
    }

    private void SetWalking(bool walking)
    {
        _isLerp = walking;
        m_animator.SetBool("Walk", walking);
    }

    /// <summary>Only <see cref="Story_NPC_Move2"/> heeds the last two.</summary>
    public sealed record Position(float X, string Event, string EndEvent = "", bool? FrontIsRight = null);
}
