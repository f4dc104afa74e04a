namespace Kavrin.Game.Foundation;

/// <summary>
/// A row of pages in the world that is dragged along x by the <see cref="UiObject"/> on its node. Let go, it glides to a page.
/// </summary>
public abstract class SectionScroller : Component
{
    /// <summary>A longer touch is no tap.</summary>
    private const float SelectSeconds = 0.2f;

    private bool _isTouched;
    private bool _canSelect = true;
    private float _grabOffset;
    private float _startX;
    private float _lowestX;
    private float? _destination;

    /// <summary>From one page to the next.</summary>
    public float SpaceDistance { get; init; } = 500;

    /// <summary>The longest drag that is still a tap.</summary>
    public float MaxMoveToSelect { get; init; } = 15;

    /// <summary>A longer drag turns the page.</summary>
    public float MinMoveToScroll { get; init; } = 30;

    /// <summary>In units a second.</summary>
    public float ScrollSpeed { get; init; } = 900;

    /// <summary>The child that carries the pages.</summary>
    public Node ParentObj { get; } = new("ParentObj");

    private float X
    {
        get => ParentObj.LocalPosition.X;
        set => ParentObj.LocalPosition = ParentObj.LocalPosition.WithX(value);
    }

    public void Init(SectionObj[] sectionsArr)
    {
        _lowestX = SpaceDistance * (1 - sectionsArr.Length);
        for (int i = 0; i < sectionsArr.Length; i++)
        {
            sectionsArr[i].Init(i, this);
            sectionsArr[i].Node.At(SpaceDistance * i, 0).SetParent(ParentObj);
        }
    }

    public void OnSectionDetouchOrMouseUp(int id)
    {
        if (_canSelect)
            OnSectionSelect(id);
    }

    /// <summary>A page has been tapped.</summary>
    protected abstract void OnSectionSelect(int id);

    protected override void OnCreate() => Node.Add(ParentObj);

    protected override void OnStart() => Node.Get<UiObject>().OnTouchOrMouseEvent.Subscribe(this, OnTouch);

    protected override void OnUpdate()
    {
        if (_destination is { } destination)
            X = Maths.MoveTowards(X, destination, ScrollSpeed * Time.Delta);
    }

    private void OnTouch(MouseOrTouchEvent touch)
    {
        switch (touch.type)
        {
            case MouseOrTouchType.TouchOrMouseDown when !_isTouched:
                Grab(touch.pos.X);
                break;
            case MouseOrTouchType.TouchingOrHold when _isTouched:
                X = MathF.Min(MathF.Max(_lowestX, touch.pos.X - _grabOffset), 0);
                _canSelect &= MathF.Abs(X - _startX) <= MaxMoveToSelect;
                break;
            case MouseOrTouchType.DetouchOrMouseUp or MouseOrTouchType.Cancel when _isTouched:
                _isTouched = false;
                _destination = MathF.Max(_lowestX, SpaceDistance * PageToSettleOn());
                break;
        }
    }

    private void Grab(float hitX)
    {
        _destination = null;
        _isTouched = true;
        _canSelect = true;
        _startX = X;
        _grabOffset = hitX - X;
        CancelDelay(EndSelectWindow);
        Delay(SelectSeconds, EndSelectWindow);
    }

    private void EndSelectWindow() => _canSelect = false;

    /// <summary>Counted down from 0, as the row moves to the left.</summary>
    private int PageToSettleOn()
    {
        float page = X / SpaceDistance;
        if (MathF.Abs(_startX - X) <= MinMoveToScroll)
            return Maths.Round(page);
        return (int)page - (_startX > X ? 1 : 0);
    }
}
