namespace Kavrin.Game.Story;

/// <summary>The curtain that covers a change of set inside the story's scene. It stays drawn until it is told to hide.</summary>
public sealed class Story_BlackLoading : Component
{
    private Action? _showEnd;
    private Action? _hideEnd;
    private float _delayToAction;

    public required Animator MyAnimator { get; init; }

    public required Label LoadingText { get; init; }

    public required string DefaultTextLoading { get; init; }

    public void Show(string? customText, Action? end, float delayToAction = 0)
    {
        _delayToAction = delayToAction;
        LoadingText.Text = Fa(string.IsNullOrEmpty(customText) ? DefaultTextLoading : customText);

        // Only being shown anew plays the animation whose end the caller waits for.
        Node.Active = false;
        Node.Active = true;
        _showEnd = end;
        FinishHiding();
    }

    public void Hide(Action? end = null)
    {
        _hideEnd = end;
        if (Node.Active)
            MyAnimator.SetTrigger("Hide");
        else
            FinishHiding();
    }

    public void OnEndShow() => StartRoutine(ReportShown());

    public void OnEndHide()
    {
        // First, since the callback may draw the curtain again.
        Node.Active = false;
        FinishHiding();
    }

    private void FinishHiding()
    {
        var end = _hideEnd;
        _hideEnd = null;
        end?.Invoke();
    }

    private IEnumerable<Wait> ReportShown()
    {
        yield return Wait.Seconds(_delayToAction);
        _showEnd?.Invoke();
    }
}
