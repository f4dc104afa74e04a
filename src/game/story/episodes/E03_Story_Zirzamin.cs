using Kavrin.Game.Orv.GameEvents;

namespace Kavrin.Game.Orv;

/// <summary>
/// The basement (zirzamin) of the third episode: a talk, the video, a talk in the changed room. It does not return to the scene
/// beneath it, but replaces it with the prison (zendan).
/// </summary>
public sealed class E03_Story_Zirzamin : StoryAdditive.AdditiveBase
{
    public required Conversation.ConversationData _startCon { get; init; }

    public required Conversation.ConversationData _endCon { get; init; }

    public required PictureClip _clip { get; init; }

    public required IReadOnlyList<Node> _beforeClipObjs { get; init; }

    public required IReadOnlyList<Node> _afterClipObjs { get; init; }

    public required string _endEvent { get; init; }

    public override void Init()
    {
        base.Init();
        StartRoutine(Script());
    }

    private IEnumerable<Wait> Script()
    {
        Dress(afterClip: false);
        yield return Talk(_startCon);

        bool hasPlayed = false;
        VideoPlayerSystem.Instance.PlayVideo(_clip, skipable: false, () => hasPlayed = true);
        yield return Wait.Until(() => hasPlayed);

        Dress(afterClip: true);
        yield return Talk(_endCon);

        EventManager.Instance.AddEventIfMissing(_endEvent);
        StoryData.Instance.ReachCheckPoint();
        Core.Instance.BlackPageRefrence.Show(() => Scenes.LoadScene(StoryScene.PrisonName));
    }

    private void Dress(bool afterClip)
    {
        foreach (var node in _beforeClipObjs)
            node.Active = !afterClip;
        foreach (var node in _afterClipObjs)
            node.Active = afterClip;
    }
}
