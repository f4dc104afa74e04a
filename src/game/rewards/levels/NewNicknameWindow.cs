namespace Kavrin.Game.Rewards;

/// <summary>Raises the player's level as it opens, and shows the new title and whoever that level brings into the street.</summary>
public sealed class NewNicknameWindow : WindowBase
{
    public required Label nicknameText { get; init; }

    /// <summary>The block about the newcomer. Without it the title moves to the middle.</summary>
    public required Node NewPassengerObject { get; init; }

    public required Image PassengerImg { get; init; }

    public required Label PassengerName { get; init; }

    public void CloseButton_Click2() => Deactivate();

    protected override void Activating()
    {
        var ladder = NickNameSettings.Instance;
        int level = NickNameSettings.Level;
        int newcomer = Array.FindIndex(ladder.Passengers, kind => kind.MinLevel - 1 == level);
        NewPassengerObject.Active = newcomer >= 0;
        if (newcomer >= 0)
            Introduce(Cast.Passenger(ladder.Passengers[newcomer].Type));

        nicknameText.Text = ladder.NextNickname.title;
        if (!ladder.IsAtTop)
            UserManager.Instance.MyUsers.Level = level + 1;
    }

    private void Introduce(Character who)
    {
        PassengerImg.Picture = Portraits.Badge(who, Mood.Smile);
        PassengerName.Text = Fa(who.Name);
    }
}
