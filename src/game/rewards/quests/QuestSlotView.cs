namespace Kavrin.Game.Rewards;

/// <summary>One active quest, with a button that skips it for coins. It fills itself each time it is shown.</summary>
public sealed class QuestSlotView : Component
{
    public required int Index { get; init; }

    public required Image MyIcon { get; init; }

    public required Label MyText { get; init; }

    /// <summary>The most characters in a line of the description.</summary>
    public required int Line { get; init; }

    public required BarView MyBar { get; init; }

    /// <summary>What is left to do.</summary>
    public required Label MyGoText { get; init; }

    public required AmountView MyReward { get; init; }

    /// <summary>The tick of a finished quest.</summary>
    public required Node MyToggle { get; init; }

    public required Button MyButton { get; init; }

    /// <summary>Has the triggers "Finished" (it was so when shown) and "Finish" (it has just been skipped).</summary>
    public required Animator MyAnimator { get; init; }

    private Quest Quest => QuestManager.Instance[Index];

    public void Skip()
    {
        MainManager.Instance.CurrentSkipQuest = Index;
        SubDialogSystem.Instance.ShowSubDialog(SubDialogTypes.BuyQuestSlutQuestion);
    }

    protected override void OnEnable()
    {
        SubDialogSystem.Instance.OnEndQuestQuestion.Subscribe(this, OnSkipAnswered);
        MyIcon.Picture = QuestSettings.Instance.IconOf(Quest);
        MyText.Text = Quest.GetDescriptionText(Line);
        MyReward.Amount = Quest.rewardCoins;
        ShowProgress();
        if (Quest.Finished)
            MyAnimator.SetTrigger("Finished");
    }

    protected override void OnDisable() => SubDialogSystem.Existing?.OnEndQuestQuestion.Unsubscribe(OnSkipAnswered);

    private void OnSkipAnswered(int slot, bool agreed)
    {
        if (slot != Index || !agreed || Quest.Finished || !MainManager.Instance.TryPay(NecessaryInfo.Instance.QuestSkipCoinValue))
            return;

        Quest.Finish();
        QuestManager.Instance.Save();
        ShowProgress();
        MyAnimator.SetTrigger("Finish");
    }

    private void ShowProgress()
    {
        MyBar.Value = Quest.ProgressPercent;
        MyGoText.Text = Quest.GetToGoText();
        MyToggle.Active = Quest.Finished;
        MyButton.Interactable = !Quest.Finished;
    }
}
