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

    private IEnumerable<Wait> Run(Job job)
    {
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
