namespace Kavrin.Game.Look;

/// <summary>
/// The coming and going of a window or page. It plays its entrance whenever its node is shown; <see cref="Close"/> plays its exit
/// and then hides the node. A rule that works an animator instead gets one from <see cref="Follow"/>.
/// </summary>
public sealed class Sheet : Component
{
    private const float OpenSeconds = 0.28f;
    private const float CloseSeconds = 0.16f;

    private readonly Action<float> _pose;
    private float _openness;
    private bool _isClosing;
    private bool _followsAnimator;

    /// <summary><paramref name="pose"/> places everything, from 0 (gone) to 1 (open).</summary>
    internal Sheet(Action<float> pose) => _pose = pose;

    public required Label Title { get; init; }

    /// <summary>The parent of its items.</summary>
    public required Node Body { get; init; }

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
