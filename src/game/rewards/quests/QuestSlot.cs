namespace Kavrin.Game.Rewards;

/// <summary>A plain line about one active quest, which cannot be skipped from here.</summary>
public sealed class QuestSlot : Component
{
    private int _questIndex;

    public required Image icon { get; init; }

    public required Label descText { get; init; }

    /// <summary>What is left of a quest that has been begun; hidden otherwise, so that the description stands alone.</summary>
    public required Label toGoText { get; init; }

    public required Node tikImage { get; init; }

    private Quest Quest => QuestManager.Instance[_questIndex];

    public bool IsQuestDone() => Quest.ProgressPercent >= 1;

    public int GetQuestPoints() => Quest.xp;

    public void SetQuest(int questIndex)
    {
        _questIndex = questIndex;
        Refresh();
    }

    public void Refresh()
    {
        bool isUnderWay = !IsQuestDone() && Quest.Progress > 0;
        icon.Picture = QuestSettings.Instance.IconOf(Quest);
        descText.Text = Quest.GetDescriptionText();
        toGoText.Text = isUnderWay ? $"({Quest.GetToGoText()})" : "";
        toGoText.Node.Active = isUnderWay;
        tikImage.Active = IsQuestDone();
    }
}
