/*
 * Plays the street scene from a stored checkpoint and checks that the earnings prompt and a
 * conversation each stop the hero, then leave him idle. The constructor writes the checkpoint pref
 * before it loads the scene, so the order of its steps matters.
 */
using Kavrin.Game.Conversation;
using Orv = Kavrin.Game.Orv;

namespace Kavrin.Tests.Story;

/// <summary>What holds the hero in the real street must let him go again.</summary>
public sealed class StoryStreetTests : GameTest
{
    private const int AfterHiringTheErrandBoy = 8;

    public StoryStreetTests() => Boot($"pref -Kavrin_Story_CurrentCheckPoint {AfterHiringTheErrandBoy}", "scene Story_City", "wait 2");

    private static Orv.Story_GamePlay Game => Orv.Story_GamePlay.Instance;

    [Theory]
    [InlineData(1, "key Escape")]
    [InlineData(2, "key Enter", "until advert", "gone advert")]
    [InlineData(1, "key Enter", "tap advert/close", "wait 1", "key Enter")]
    public void The_errand_boy_pays_double_only_for_a_whole_advert(int ratio, params string[] answer)
    {
        // Taken before the visit, while the purse is untouched: declining, or closing the advert
        // early, adds the worker's full MaxInCome once, and a finished advert adds it twice.
        int expected = MainManager.Instance.Coin + ratio * Orv.OfflineWorker.Instance.MaxInCome[0];
        Play("visit earnings", "wait 1.5");
        Assert.False(Game.CanMove);

        Play([.. answer, "wait 1"]);
        Assert.Equal((expected, 0, true), (MainManager.Instance.Coin, Orv.OfflineWorker.Instance.Coin, Game.IsIdle));
    }

    [Fact]
    public void A_refused_conversation_leaves_no_freeze_behind()
    {
        var talk = Conversations.Get(Conversations.Names.First());
        ConversationSystem.Instance.PlayConversation(talk);
        // The second call comes while the first talk is still open, so a single read must be
        // enough to free the hero.
        ConversationSystem.Instance.PlayConversation(talk);
        Assert.False(Game.CanMove);

        Play("read");
        Assert.True(Game.IsIdle);
    }
}
