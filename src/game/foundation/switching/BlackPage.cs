namespace Kavrin.Game.Foundation;

/// <summary>The page that covers the screen during a scene switch. A later call replaces the callback of an earlier one.</summary>
public sealed class BlackPage : Component
{
    private Action? _showAnimation;
    private Action? _hideAnimation;
    private bool _isFullyDark;

    public required Animator MyAnimator { get; init; }

    public required Node BlackObject { get; init; }

    public bool IsBlack => MyAnimator.GetBool("Show");

    public void Show(Action? end)
    {
        BlackObject.Active = true;
        MyAnimator.SetBool("Show", true);
        _showAnimation = end;

        // A page that is dark already will not fade in again, so nothing else would go on with the switch.
        if (_isFullyDark)
            end?.Invoke();
    }

    public void Hide(Action? end)
    {
        MyAnimator.SetBool("Show", false);
        _hideAnimation = end;
    }

    public void OnAnimationShowEnd()
    {
        _isFullyDark = true;
        _showAnimation?.Invoke();
    }

    public void OnAnimationHideStart() => _isFullyDark = false;

    public void OnAnimationHideEnd()
    {
        _hideAnimation?.Invoke();
        BlackObject.Active = IsBlack;
    }
}
