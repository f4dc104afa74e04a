/*
 * Runs the menu from opening to end. PlayMultiQuestion freezes the hero and makes the buttons; a
 * click hides them and either plays an answer or closes the menu. When the conversation ends,
 * OnEndQuestion marks the question and shows the same buttons again, or closes the menu once all
 * are used. DeactiveSystem is the one way out: it clears up, frees the hero and tells the caller.
 */
namespace Kavrin.Game.Orv.MultiQuestion;

/// <summary>The question menu: it plays each chosen answer and comes back, until all are asked or the player leaves.</summary>
public sealed class MultiQuestionSystem : Singleton<MultiQuestionSystem>
{
    private const float EachButtomDelay = 0.2f;
    private const string CloseText = "...";

    /// <summary>
    /// A button's place in this list is also its question's index; one past the last question is
    /// the close button.
    /// </summary>
    private readonly List<UI_MultiQuestion_Button> _buttons = [];
    private MultiQuestionData _data = null!;
    private Action<bool>? _questionOnEndCall;
    private bool _isAnswering;

    public required Node Panel { get; init; }

    public required Node ParentOfButtonsRect { get; init; }

    /// <summary>Makes the button of that index.</summary>
    public required Func<int, UI_MultiQuestion_Button> Prefab { get; init; }

    public Signal OnStartMultiQuestion { get; } = new();

    public Signal OnEndMultiQuestion { get; } = new();

    /// <summary>Turns the hero to whoever is asked, and opens the menu.</summary>
    public void PlayMultiQuestion(MultiQuestionData data, Vector3 targetPos, Action<bool>? onEnd)
    {
        Story_GamePlay.Instance.CharacterLookAtPoint(targetPos);
        PlayMultiQuestion(data, onEnd);
        OnStartMultiQuestion.Raise();
    }

    /// <summary><paramref name="onEnd"/> hears whether every question has been asked.</summary>
    public void PlayMultiQuestion(MultiQuestionData data, Action<bool>? onEnd)
    {
        _data = data;
        _questionOnEndCall = onEnd;
        Story_GamePlay.Instance.FreezeCharacter();
        // Nothing is left to choose and there is no button to leave by, so the menu would hold the
        // hero for good. It ends at once and reports true.
        if (data.AreAllUsed && !data.WithCloseQuestions)
        {
            DeactiveSystem();
            return;
        }

        Panel.Active = true;
        // Three questions with a close button make four buttons, and index 3 closes.
        int count = data.Questions.Count + (data.WithCloseQuestions ? 1 : 0);
        for (int i = 0; i < count; i++)
        {
            _buttons.Add(Prefab(i));
            ParentOfButtonsRect.Add(_buttons[i].Node);
        }

        ShowButtons();
    }

    public void OnClick(int index)
    {
        // A second click during an answer would start another conversation over the first.
        if (_isAnswering)
            return;

        foreach (var button in _buttons)
            button.PlayGoneAnimation(button.Index == index);
        if (index == _data.Questions.Count)
            DeactiveSystem();
        else
            StartQuestion(_data.Questions[index]);
    }

    private static string GetText(string id)
    {
        var text = LanguageHandler.Instance.GetTranslatedText(id);
        return text.RTLRequired ? Fa(text.Text) : text.Text;
    }

    private void StartQuestion(MultiQuestionData.Question question)
    {
        _isAnswering = true;
        // The question is captured here, so the right one is marked when the conversation ends.
        Conversation.ConversationSystem.Instance.PlayConversation(question.Data, heard => OnEndQuestion(question, heard));
    }

    private void OnEndQuestion(MultiQuestionData.Question question, bool heard)
    {
        _isAnswering = false;
        // An answer that was not heard leaves the question open, and it is offered again.
        if (heard)
            question.Used = true;

        if (_data.AreAllUsed)
            DeactiveSystem();
        else
            ShowButtons();
    }

    private void ShowButtons()
    {
        // Gives -1 when all are used, as can happen with a close button; then no button takes
        // Enter.
        int first = _data.Questions.ToList().FindIndex(question => !question.Used);
        foreach (var (index, button) in _buttons.Index())
        {
            var question = _data.Questions.ElementAtOrDefault(index);
            string text = question == null ? CloseText : GetText(question.QuestionTitleCode);
            // Question is null for the close button, which therefore stays enabled. The delay
            // staggers the buttons: index 2 begins to show after 0.4.
            button.Init(index, text, EachButtomDelay * index, isEnabled: question is not { Used: true });
            button.TakeEnter(index == first);
        }
    }

    /// <summary>
    /// The buttons are cleared and the hero freed before the callback runs, so a callback that
    /// opens the next menu starts from an empty list and its freeze is not undone.
    /// </summary>
    private void DeactiveSystem()
    {
        ParentOfButtonsRect.DestroyChildren();
        _buttons.Clear();
        Story_GamePlay.Instance.UnFreeze();
        Panel.Active = false;
        _questionOnEndCall?.Invoke(_data.AreAllUsed);
        OnEndMultiQuestion.Raise();
    }
}
