namespace Kavrin.Game.Foundation;

/// <summary>A plain message or question that calls its asker back. It has a window of its own, beside the standard dialogs'.</summary>
public sealed class MessageBox : Singleton<MessageBox>
{
    private Action<bool>? _onAnswer;

    public required SubDialogWindow Box { get; init; }

    public void ShowMessage(string line1, string line2 = "", Action? onEnd = null) => Open(line1, line2, false, _ => onEnd?.Invoke());

    public void AskMeessage(string line1, string line2, Action<bool>? onResult) => Open(line1, line2, true, onResult);

    public void Deactive() => Box.Hide();

    protected override void OnCreate() => Box.OnSubDialogButtonClickedEvent.Subscribe(this, Answer);

    private void Open(string line1, string line2, bool isQuestion, Action<bool>? onAnswer)
    {
        _onAnswer = onAnswer;
        Box.Show(Fa(line1), Fa(line2), isQuestion);
    }

    private void Answer(bool positive)
    {
        Deactive();
        _onAnswer?.Invoke(positive);
    }
}
