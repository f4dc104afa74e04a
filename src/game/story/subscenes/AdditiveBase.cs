namespace Kavrin.Game.Orv.StoryAdditive;

/// <summary>The root component of a sub-scene.</summary>
public abstract class AdditiveBase : Component
{
    /// <summary>Runs when the sub-scene starts.</summary>
    public virtual void Init() => AdditiveSystem.Existing?.CurrentObject = this;

    public virtual void EndAdditive(bool isDone = false) => AdditiveSystem.Instance.Hide(isDone);

    protected override void OnStart() => Init();

    /// <summary>For a routine: plays a conversation, and goes on in a later frame once it has ended in any way.</summary>
    protected static Wait Talk(Conversation.ConversationData conversation)
    {
        bool hasEnded = false;
        Conversation.ConversationSystem.Instance.PlayConversation(conversation, _ => hasEnded = true);
        return Wait.Until(() => hasEnded);
    }
}
