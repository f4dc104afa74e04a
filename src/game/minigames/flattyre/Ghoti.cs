namespace Kavrin.Game.Minigames;

/// <summary>The tin that keeps the nuts. It slides into view while they are needed, and rattles when it is tapped.</summary>
public sealed class Ghoti : Component
{
    private const float SlideSeconds = 1;
    private const float LongestTapSeconds = 0.5f;

    private float _slidSeconds = SlideSeconds;
    private (int Index, float Since)? _touch;
    private bool _hasReportedFull;

    public enum LocState { Inpos, Out }

    public LocState CurrentState { get; private set; } = LocState.Out;

    public required Vector3 Position { get; init; }

    public required Vector3 OutPosition { get; init; }

    /// <summary>Where flying nuts aim.</summary>
    public required Node HeadTransform { get; init; }

    /// <summary>One of these is shown for each nut in the tin.</summary>
    public required Node[] Heap { get; init; }

    public required Animator MyAnimator { get; init; }

    /// <summary>The nuts that are in it now.</summary>
    public List<FlatTureNut> MyNuts { get; } = [];

    public void ChangeLoc(LocState state) => (CurrentState, _slidSeconds) = (state, 0);

    /// <summary>The nut that has lain in it the longest, if any.</summary>
    public FlatTureNut? GetNut() => MyNuts.Find(nut => !nut.Body.Active);

    protected override void OnCreate()
    {
        var touchable = Node.Get<UiObject>();
        touchable.OnTouchOrMouseDownEvent.Subscribe(this, (_, index) => _touch = (index, Time.Now));
        touchable.OnDetouchOrMouseUpEvent.Subscribe(this, (_, index) => Release(index));
    }

    protected override void OnUpdate()
    {
        _slidSeconds += Time.Delta;
        var (from, to) = CurrentState == LocState.Inpos ? (OutPosition, Position) : (Position, OutPosition);
        Node.Position = Maths.Lerp(from, to, _slidSeconds / SlideSeconds);
        for (int i = 0; i < Heap.Length; i++)
            Heap[i].Active = i < MyNuts.Count;

        if (_hasReportedFull || MyNuts.Count < FlatTire.Instance.MyNuts.Length)
            return;

        _hasReportedFull = true;
        FlatTire.Instance.EndOpeningNuts();
    }

    private void Release(int index)
    {
        if (_touch is { } touch && touch.Index == index && Time.Now - touch.Since < LongestTapSeconds)
            MyAnimator.SetTrigger("Shake");
    }
}
