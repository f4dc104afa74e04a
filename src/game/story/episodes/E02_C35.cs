/*
 * Runs a chain in which each step starts the next: OnPlay, the first conversation, Shoot, a wait,
 * the second conversation, End. The hero is frozen at the start and released only in End, so a
 * link that does not call on would leave the hero frozen.
 */
using Kavrin.Game.Orv.GameEvents;

namespace Kavrin.Game.Orv;

/// <summary>Two conversations, and between them the shot that saddens Yavar.</summary>
public sealed class E02_C35 : Component
{
    private const float ShotSeconds = 1;

    public required InteractivePoint Point { get; init; }

    public required Conversation.ConversationData C01 { get; init; }

    public required Conversation.ConversationData C02 { get; init; }

    public required Animator _gunAnimator { get; init; }

    public required Animator _yavarAnimator { get; init; }

    public required string EndEvent { get; init; }

    public void OnPlay()
    {
        Story_GamePlay.Instance.FreezeCharacter();
        Point.Enabled = false;
        Conversation.ConversationSystem.Instance.PlayConversation(C01, _ => Shoot());
    }

    private void Shoot()
    {
        _yavarAnimator.SetBool("Sad", true);
        _gunAnimator.SetBool("Gun", true);
        // The wait leaves room for the shot before the second conversation opens.
        Delay(ShotSeconds, () => Conversation.ConversationSystem.Instance.PlayConversation(C02, _ => End()));
    }

    private void End()
    {
        EventManager.Instance.AddEventIfMissing(EndEvent);
        Story_GamePlay.Instance.UnFreeze();
    }
}
