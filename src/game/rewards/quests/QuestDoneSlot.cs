namespace Kavrin.Game.Rewards;

/// <summary>One line of the results window.</summary>
public sealed class QuestDoneSlot : Component
{
    public required Image myIcon { get; init; }

    public required Label myText { get; init; }

    /// <summary>The most characters in a line of the description.</summary>
    public required int lineLength { get; init; }

    public required AmountView myCoins { get; init; }

    public required Label myXp { get; init; }

    /// <summary>The stamp of a finished quest.</summary>
    public required Node myImage { get; init; }

    public required Node newStamp { get; init; }

    /// <summary>The line has been stamped.</summary>
    public bool IsDone { get; private set; }

    public void SetQuest(int questIndex, bool showNewStamp)
    {
        var quest = QuestManager.Instance[questIndex];
        IsDone = false;
        myIcon.Picture = QuestSettings.Instance.IconOf(quest);
        myText.Text = quest.GetDescriptionText(lineLength);
        myCoins.Amount = quest.rewardCoins;
        myXp.SetNumber(quest.xp);
        newStamp.Active = showNewStamp;
    }

    public void ShowImage()
    {
        IsDone = true;
        myImage.Active = true;
    }

    public void HideImage() => myImage.Active = false;

    public void ClearQuest()
    {
        HideImage();
        myText.Text = "";
    }
}
