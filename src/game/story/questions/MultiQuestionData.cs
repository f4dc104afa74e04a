namespace Kavrin.Game.Orv.MultiQuestion;

/// <summary>A set of questions that the hero can put to someone.</summary>
public sealed class MultiQuestionData(
    string id, IEnumerable<(string Title, Conversation.ConversationData Answer)> questions, bool withCloseQuestions)
{
    public IReadOnlyList<Question> Questions { get; } =
        [.. questions.Select((question, index) => new Question($"{id}-{index}", question.Title, question.Answer))];

    /// <summary>A last button lets the player leave with questions unasked.</summary>
    public bool WithCloseQuestions => withCloseQuestions;

    public bool AreAllUsed => Questions.All(question => question.Used);

    public sealed record Question(string Id, string QuestionTitleCode, Conversation.ConversationData Data)
    {
        /// <summary>Stored for good, also when its episode is played again.</summary>
        public bool Used
        {
            get => UserData.GetBool($"{Id}-Used", false);
            set => UserData.SetBool($"{Id}-Used", value);
        }
    }
}
