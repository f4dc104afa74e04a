namespace Kavrin.Game.Look;

/// <summary>
/// The coming and going of a window or page. It plays its entrance whenever its node is shown; <see cref="Close"/> plays its exit
/// and then hides the node. A rule that works an animator instead gets one from <see cref="Follow"/>.
/// </summary>
public sealed class Sheet : Component
{
    private const float OpenSeconds = 0.28f;
    private const float CloseSeconds = 0.16f;

    /// <summary>The open windows, in the order they were shown.</summary>
    private static readonly PerRun<List<Sheet>> Windows = new(() => []);

    private readonly Action<float> _pose;
    private float _openness;
    private bool _isClosing;
    private bool _followsAnimator;
    private bool _isUnder;

    /// <summary><paramref name="pose"/> places everything, from 0 (gone) to 1 (open).</summary>
    internal Sheet(Action<float> pose) => _pose = pose;

    public required Label Title { get; init; }

    /// <summary>The parent of its items.</summary>
    public required Node Body { get; init; }

    /// <summary>
    /// A window's title ribbon. It stands above the frame, so under a smaller window it would stick out over that one's own; the
    /// window under another keeps its frame, dimmed like all else behind the upper one, and puts its ribbon away.
    /// </summary>
    public Node? Ribbon { get; init; }

    /// <summary>Played as it comes.</summary>
    public SoundClip? Sound { get; set; }

    /// <summary>Called at the end of the entrance.</summary>
    public Action? Opened { get; set; }

    /// <summary>Called at the end of the exit.</summary>
    public Action? Closed { get; set; }

    public bool IsOpen => Node.Active && !_isClosing;

    public void Open()
    {
        SetClosing(false);
        Node.Active = true;
    }

    public void Close()
    {
        if (IsRunning)
            SetClosing(true);
        else
            Node.Active = false;
    }

    /// <summary>
    /// Adds an animator whose bool opens and closes the sheet, in place of <see cref="Open"/> and <see cref="Close"/>. The node then
    /// stays active, unseen and out of the way while the bool is false.
    /// </summary>
    public Animator Follow(string parameter = "Show")
    {
        _followsAnimator = true;
        var entrance = new Clip(OpenSeconds).Pose(Pose).AtStart(BeginEntrance).AtEnd(() => Opened?.Invoke());
        var exit = new Clip(CloseSeconds).Pose(time => Pose(1 - time)).AtStart(() => SetClosing(true)).AtEnd(() => Closed?.Invoke());
        return Node.Add(Animators.ShowHide(entrance, exit, parameter));
    }

    protected override void OnEnable()
    {
        if (Ribbon != null)
            Windows.Value.Add(this);
        Pose(0);
        if (_followsAnimator)
            SetClosing(true);
        else
            BeginEntrance();
    }

    protected override void OnUpdate()
    {
        if (_followsAnimator)
            return;

        if (_isClosing)
            AdvanceExit();
        else if (_openness < 1)
            AdvanceEntrance();
    }

    protected override void OnLateUpdate()
    {
        if (Ribbon == null || _isUnder == IsUnderAnother())
            return;

        _isUnder = !_isUnder;
        Ribbon.Active = !_isUnder;
    }

    protected override void OnDisable()
    {
        Windows.Value.Remove(this);
        if (_isUnder)
            Ribbon!.Active = true;
        _isUnder = false;
    }

    /// <summary>Another window is open on a canvas drawn over this one's: one of a higher order, or of the same shown later.</summary>
    private bool IsUnderAnother()
    {
        var windows = Windows.Value;
        int order = Node.Get<Canvas>().SortOrder, index = windows.IndexOf(this);
        for (int i = 0; i < windows.Count; i++)
        {
            var other = windows[i];
            int otherOrder = other.Node.Get<Canvas>().SortOrder;
            if (other != this && other.IsOpen && other.Node.Opacity > 0 && (otherOrder > order || (otherOrder == order && i > index)))
                return true;
        }

        return false;
    }

    private void BeginEntrance()
    {
        SetClosing(false);
        Sound?.Play();
    }

    private void AdvanceEntrance()
    {
        Pose(Maths.MoveTowards(_openness, 1, Time.UnscaledDelta / OpenSeconds));
        if (_openness == 1)
            Opened?.Invoke();
    }

    private void AdvanceExit()
    {
        Pose(Maths.MoveTowards(_openness, 0, Time.UnscaledDelta / CloseSeconds));
        if (_openness > 0)
            return;

        Node.Active = false;
        Closed?.Invoke();
    }

    /// <summary>On its way out it still covers the screen but takes no click, so that a double click cannot buy twice.</summary>
    private void SetClosing(bool closing)
    {
        _isClosing = closing;
        foreach (var child in Node.Children)
            child.Rect.TakesClicks = !closing;
    }

    private void Pose(float openness)
    {
        _openness = openness;
        _pose(openness);
        if (_followsAnimator)
            Node.Opacity = openness > 0 ? 1 : 0;
    }
}
