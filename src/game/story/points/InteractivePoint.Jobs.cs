/*
 * Runs a point's jobs one after another. DoYourJob starts a job by its type, and the job's
 * callback ends in DoneJob, directly or through Succeed, which first raises the job's events.
 * DoneJob starts the next index or, after the last, calls EndChain, which may record a check point
 * and refresh the surroundings before Finish releases the point.
 */
using Kavrin.Game.Orv.GameEvents;

namespace Kavrin.Game.Orv;

// The chain goes on when its own events have hidden the point. A job that fails does not stop it: only the last result counts.
public sealed partial class InteractivePoint
{
    /// <summary>A job after a conversation waits until the conversation player has tidied up.</summary>
    private const float NextFrameSeconds = 0.001f;

    public void DoYourJob(int index)
    {
        var job = Jobs[index];
        switch (job.Type)
        {
            case JobType.Conversation:
                Talk(index);
                break;
            case JobType.GoMarketGamePlay:
                Game.OnUiClickMarket(() => Succeed(index), () => DoneJob(index, false));
                break;
            // The item was paid for earlier but its job never finished, so the shop is passed over
            // and the hero does not pay twice.
            case JobType.Buy when job.Item!.IsPaid:
                OnShopAnswer(index, bought: true);
                break;
            case JobType.Buy:
                Game.ShowShop(job.Item!, bought => OnShopAnswer(index, bought));
                break;
            case JobType.Custom:
                // A custom job has no work of its own: its event and action are all that it does,
                // and it succeeds at once.
                Succeed(index);
                break;
            case JobType.ShowAdditive:
                Game.PlayAdditive(
                    job.AdditiveScene, job.BlackLoadingStartCustomText, job.BlackLoadingEndCustomText, () => DoneJob(index, true));
                break;
        }
    }

    public void DoneJob(int index, bool missionComplete)
    {
        // With three jobs, index 0 leads to 1 and 1 to 2, and index 2 ends the chain. The result
        // is used only there. Conversations and purchases may end inside a conversation's
        // callback, hence their delay; the other types go on within the same call.
        if (index == Jobs.Count - 1)
            EndChain(Jobs[index], missionComplete);
        else if (Jobs[index].Type is JobType.Conversation or JobType.Buy)
            Delay(NextFrameSeconds, () => DoYourJob(index + 1));
        else
            DoYourJob(index + 1);
    }

    private static void Play(Conversation.ConversationData conversation, Action<bool> end) =>
        Conversation.ConversationSystem.Instance.PlayConversation(conversation, end);

    private static void addEndEvent(Job job)
    {
        if (job.EndTrigger != "")
            EventManager.Instance.AddEvent(job.EndTrigger);
        job.SuccesfullEndEvent?.Invoke();
    }

    private void Succeed(int index)
    {
        // The stored payment is used up here, so the next purchase of the item opens the shop
        // again.
        Jobs[index].Item?.IsPaid = false;
        addEndEvent(Jobs[index]);
        DoneJob(index, true);
    }

    private void Talk(int index)
    {
        var job = Jobs[index];
        job.Npc?.LookAtPlayer(Game.MyCharacter.Position.X);
        // Only the job's events depend on hearing the conversation to its end; the chain goes on
        // with a success either way.
        Play(job.Conversation!, playedToEnd =>
        {
            if (playedToEnd)
                addEndEvent(job);
            job.Npc?.LookNormal();
            DoneJob(index, true);
        });
    }

    private void OnShopAnswer(int index, bool bought)
    {
        var item = Jobs[index].Item!;
        // Stored before the thanks are played. Succeed clears it after them, so leaving the game
        // in between keeps the purchase.
        item.IsPaid = bought;
        if (bought && item.SuccessConversation is { } thanks)
            Play(thanks, _ => Succeed(index));
        else if (bought)
            Succeed(index);
        else if (item.FailConversation is { } refusal)
            HearRefusal(index, refusal);
        else
            DoneJob(index, false);
    }

    private void HearRefusal(int index, Conversation.ConversationData refusal)
    {
        var seller = Jobs[index].Npc;
        seller?.LookAtPlayer(Game.MyCharacter.Position.X);
        Play(refusal, _ =>
        {
            DoneJob(index, false);
            seller?.LookNormal();
        });
    }

    private void EndChain(Job last, bool missionComplete)
    {
        // The check point is reached before the refresh begins. Finish is passed on as the
        // callback in that case, so the point is not released until the refresh calls it.
        if (missionComplete && last.ReachCheckPoint)
            StoryData.Instance.ReachCheckPoint();

        if (last.RefreshEnvAfterEndTrigger)
            Game.RefreshEnvBehindCurtain(Finish);
        else
            Finish();
    }

    private void Finish()
    {
        Game.ActiveZoneJobIsDone(this);
        OnEnd.Raise();
    }
}
