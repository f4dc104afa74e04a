namespace Kavrin.Game.Story;

/// <summary>Makes a figure in the set talk while its portrait does.</summary>
public sealed class LipSync(StoryFigure figure) : Component
{
    protected override void OnUpdate() =>
        figure.Animator.SetBool("Talk", Conversation.ConversationSystem.Instance.Speaker == figure.Character.Name);
}
