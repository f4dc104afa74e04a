namespace Kavrin.Game.Foundation;

/// <summary>Describes a map, and either offers to enter it or says which class of car it needs.</summary>
public sealed class NotifPage : Component
{
    private MapManager.Map? _shownMap;
    private (MapManager.Map Map, Vector2 Position, int CarClass)? _waiting;
    private bool _isActive;

    /// <summary>Dims the town's map, and lets clicks through to its pins.</summary>
    public required Node BackObj { get; init; }
    public required Image View { get; init; }
    public required Label TitleText { get; init; }
    public required Label DescText { get; init; }
    public required Label ErrorText { get; init; }
    public required Node EnterButton { get; init; }
    public required Animator MyAnimator { get; init; }

    /// <summary>A map is described, and not yet fading out.</summary>
    public bool IsShown => _isActive;

    public void Active(MapManager.Map map, Vector2 position, int carClass)
    {
        if (!_isActive)
        {
            Show(map, position, carClass);
            return;
        }

        if (map != _shownMap)
            _waiting = (map, position, carClass);
        OnCloseClick();
    }

    public void OnCloseClick()
    {
        _isActive = false;
        MyAnimator.SetBool("Show", false);
    }

    public void OnEndFadeAnimation()
    {
        var waiting = _waiting;
        Reset();
        if (waiting is var (map, position, carClass))
            Active(map, position, carClass);
    }

    public void OnMapSelectClick()
    {
        // While it fades out, the chooser already remembers the next map, which this car may not be allowed on.
        if (_isActive)
            MenuScene.Instance.MyMapSelectPage.OnSelectClick();
    }

    public void Reset()
    {
        OnCloseClick();
        Node.Active = false;
        BackObj.Active = false;
        _shownMap = null;
        _waiting = null;
    }

    private void Show(MapManager.Map map, Vector2 position, int carClass)
    {
        BackObj.Active = true;
        Node.Active = true;
        _shownMap = map;
        _waiting = null;
        _isActive = true;
        View.Picture = Postcards.OfMap(map.TextureName);
        TitleText.Text = Fa(map.FarsiTitle);
        DescText.Text = Fa(map.FarsiDesc);
        Node.Rect.Position = position;

        bool isAllowed = map.CarIsAvailble(carClass);
        EnterButton.Active = isAllowed;
        ErrorText.Node.Active = !isAllowed;
        ErrorText.Text = Fa("براى ورود باید ماشین\nدر كلاس {0} یا بالاتر باشد.", map.MinClass);
        MyAnimator.SetBool("Show", true);
    }
}
