namespace Kavrin.Game.Rewards;

/// <summary>The menu's window of the active quests and the player's title.</summary>
public sealed class QuestPanel : Singleton<QuestPanel>
{
    public required Sheet Page { get; init; }

    public required Label NicknameText { get; init; }

    public required ExperienceBar Bar { get; init; }

    public void Open()
    {
        NicknameText.Text = NickNameSettings.Instance.CurrentNickname.title;
        Bar.ShowPlayer();
        Page.Open();
    }

    public void Close() => Page.Close();
}
