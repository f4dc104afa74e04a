namespace Kavrin.Game.Orv.MultiQuestion;

/// <summary>One button of the question menu. It takes no clicks before it has begun to show, nor while it leaves.</summary>
public sealed class UI_MultiQuestion_Button : Component
{
    public required Button MyButton { get; init; }

    public required Label MyText { get; init; }

    public required Animator MyAnimator { get; init; }

    private Key[]? _ownKeys;

    public int Index { get; private set; }

    public void Init(int index, string text, float delay, bool isEnabled)
    {
        Index = index;
        MyText.Text = text;
        MyButton.Interactable = isEnabled;
        Node.Rect.TakesClicks = false;
        MyAnimator.SetTrigger("Reset");
        Delay(delay, StartShowing);
    }

    /// <summary>Enter also chooses the first question that is still to be asked, for whoever reads on with it.</summary>
    public void TakeEnter(bool takes)
    {
        _ownKeys ??= MyButton.Keys;
        MyButton.Keys = takes ? [.. _ownKeys, Key.Enter] : _ownKeys;
    }

    public void StartShowing()
    {
        Node.Rect.TakesClicks = true;
        MyAnimator.SetTrigger("Start");
    }

    public void PlayGoneAnimation(bool isClicked)
    {
        CancelDelay(StartShowing);
        Node.Rect.TakesClicks = false;
        MyAnimator.SetTrigger(isClicked ? "Click" : "Hide");
    }

    public void OnClick() => MultiQuestionSystem.Instance.OnClick(Index);
}
