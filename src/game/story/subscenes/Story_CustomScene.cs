using Kavrin.Game.Orv.GameEvents;

namespace Kavrin.Game.Orv;

/// <summary>A sub-scene that plays the conversations of the first job that is due. With none due it just ends.</summary>
public sealed class Story_CustomScene : StoryAdditive.AdditiveBase
{
    private const float PauseSeconds = 0.1f;

    public required Story_AmbientSfx.OtherType AmbientType { get; init; }

    public required IReadOnlyList<Job> Jobs { get; init; }

    public override void Init()
    {
        base.Init();
        var events = EventManager.Instance;
        if (Jobs.FirstOrDefault(job => events.IsExistEvent(job.StartEvent) && !events.IsExistEvent(job.EndEvent)) is { } due)
            StartRoutine(Run(due));
        else
            EndAdditive();
        Story_GamePlay.Instance.Ambient.PlayOther(AmbientType);
    }

    /// <summary>Plays job i now, whatever its events say, in place of the job under way; a number out of range does nothing.</summary>
    public void doThisJob(int i)
    {
        if (i < 0 || i >= Jobs.Count)
            return;

        StopRoutines();
        StartRoutine(Run(Jobs[i], afterCurrentTalk: true));
    }

    private IEnumerable<Wait> Run(Job job, bool afterCurrentTalk = false)
    {
        // A talk of the job that it replaces is let finish, or the first of the new one would be refused.
        if (afterCurrentTalk)
            yield return Wait.Until(() => !Conversation.ConversationSystem.Instance.IsPlaying);

        foreach (var conversation in job.Datas)
        {
            yield return Talk(conversation);
            yield return Wait.Seconds(PauseSeconds);
        }

        if (job.EndEvent != "")
            EventManager.Instance.AddEvent(job.EndEvent);
        if (job.ReachCheckPoint)
            StoryData.Instance.ReachCheckPoint();
        if (job.RefreshEnv)
            Story_GamePlay.Instance.RefreshEnv();
        EndAdditive();
    }

    public sealed record Job(
        string StartEvent, string EndEvent, IReadOnlyList<Conversation.ConversationData> Datas, bool ReachCheckPoint, bool RefreshEnv);
}
