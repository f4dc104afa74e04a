namespace Kavrin.Game.Foundation;

/// <summary>A plain message or question that calls its asker back. It has a window of its own, beside the standard dialogs'.</summary>
public sealed class MessageBox : Singleton<MessageBox>
{
    private Action<bool>? _onAnswer;

    public required SubDialogWindow Box { get; init; }

    /// <inheritdoc cref="SubDialogWindow.Show" path="/param[@name='persianFigures']"/>
    public void ShowMessage(string line1, string line2 = "", Action? onEnd = null, bool persianFigures = true) =>
        Open(line1, line2, false, _ => onEnd?.Invoke(), persianFigures);

    public void AskMeessage(string line1, string line2, Action<bool>? onResult) => Open(line1, line2, true, onResult, persianFigures: true);

    public void Deactive() => Box.Hide();

    protected override void OnCreate() => Box.OnSubDialogButtonClickedEvent.Subscribe(this, Answer);

    private void Open(string line1, string line2, bool isQuestion, Action<bool>? onAnswer, bool persianFigures)
    {
        _onAnswer = onAnswer;
        Box.Show(Fa(line1), Fa(line2), isQuestion, persianFigures: persianFigures);
    }

    private void Answer(bool positive)
    {
        Deactive();
        _onAnswer?.Invoke(positive);
    }
}
