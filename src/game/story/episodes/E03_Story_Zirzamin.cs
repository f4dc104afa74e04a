using Kavrin.Game.Orv.GameEvents;

namespace Kavrin.Game.Orv;

/// <summary>
/// The basement (zirzamin) of the third episode: a talk, the video, a talk in the changed room. It does not return to the scene
/// beneath it, but replaces it with the prison (zendan).
/// </summary>
public sealed class E03_Story_Zirzamin : StoryAdditive.AdditiveBase
{
    public required Conversation.ConversationData StartCon { get; init; }

    public required Conversation.ConversationData EndCon { get; init; }

    public required PictureClip Clip { get; init; }

    public required IReadOnlyList<Node> BeforeClipObjs { get; init; }

    public required IReadOnlyList<Node> AfterClipObjs { get; init; }

    public required string EndEvent { get; init; }

    public override void Init()
    {
        base.Init();
        StartRoutine(Script());
    }

    private IEnumerable<Wait> Script()
    {
        Dress(afterClip: false);
        yield return Talk(StartCon);

        bool hasPlayed = false;
        VideoPlayerSystem.Instance.PlayVideo(Clip, skipable: false, () => hasPlayed = true);
        yield return Wait.Until(() => hasPlayed);

        Dress(afterClip: true);
        yield return Talk(EndCon);

        EventManager.Instance.AddEventIfMissing(EndEvent);
        StoryData.Instance.ReachCheckPoint();
        Core.Instance.BlackPageRefrence.Show(() => Scenes.LoadScene(StoryScene.PrisonName));
    }

    private void Dress(bool afterClip)
    {
        foreach (var node in BeforeClipObjs)
            node.Active = !afterClip;
        foreach (var node in AfterClipObjs)
            node.Active = afterClip;
    }
}
