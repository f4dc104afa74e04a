/*
 * Waits half a second from its start, then asks the conversation system's shared instance to play
 * the conversation it was given.
 */
namespace Kavrin.Game.Foundation;

/// <summary>Plays one conversation, away from the story.</summary>
public sealed class Story_ConversatonTest : Component
{
    private const float DelaySeconds = 0.5f;

    public required Conversation.ConversationData testConversation { get; init; }

    protected override void OnStart() => Delay(DelaySeconds, playTest);

    private void playTest() => Conversation.ConversationSystem.Instance.PlayConversation(testConversation);
}
