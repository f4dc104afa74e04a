/*
 * OnEnter starts the taxi's drive and the conversation together. The end of the conversation, not
 * of the drive, leads through Finish to OnEnd, which marks the episode done and shows the closing
 * message.
 */
using Kavrin.Game.Orv.GameEvents;

namespace Kavrin.Game.Orv;

/// <summary>The last scene: the old taxi drives up, and the story ends.</summary>
public sealed class E03_C15 : Component
{
    public required Conversation.ConversationData _data { get; init; }

    public required string _endEvent { get; init; }

    public required Animator _animator { get; init; }

    public void OnEnter()
    {
        _animator.SetBool("Move", true);
        Story_GamePlay.Instance.FreezeCharacter();
        Conversation.ConversationSystem.Instance.PlayConversation(_data, _ => Finish());
    }

    public void OnEnd()
    {
        Episodes.Instance.GameEpisodes[2].IsDone = true;
        MessageBox.Instance.ShowMessage(Fa("آفرین داستان بازی رو تموم کردی!"), "", MainManager2.Instance.GoToMenu_SelectEpisode);
    }

    private void Finish()
    {
        Story_GamePlay.Instance.UnFreeze();
        EventManager.Instance.AddEventIfMissing(_endEvent);
        // Comes after the event, so that the check point includes it.
        StoryData.Instance.ReachCheckPoint();
        OnEnd();
    }
}
