namespace Kavrin.Game.Garage;

/// <summary>The three replies to a buyer's price. Only one counts each time they are shown.</summary>
public sealed class TelegramButtons : Component
{
    private bool _isAnswered;

    public enum Reply { Accept, CounterOffer, Decline }

    /// <summary>Has the trigger "Hide".</summary>
    public required Animator MyAnimator { get; init; }

    public Signal<Reply> OnClickButtons { get; } = new();

    public void OnAcceptClick() => Answer(Reply.Accept);

    public void OnChoneClick() => Answer(Reply.CounterOffer);

    public void OnNoClick() => Answer(Reply.Decline);

    public void OnEndAnimation() => Node.Active = false;

    protected override void OnEnable() => _isAnswered = false;

    private void Answer(Reply reply)
    {
        if (_isAnswered)
            return;

        _isAnswered = true;
        OnClickButtons.Raise(reply);
    }
}
