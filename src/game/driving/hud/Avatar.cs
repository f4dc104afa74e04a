namespace Kavrin.Game.Driving;

/// <summary>The driver's badge, shown while the engine is off: portrait, the player's name and the level's title.</summary>
public sealed class Avatar : Singleton<Avatar>
{
    public required Animator MyAnimator { get; init; }

    public required Image AvatarImg { get; init; }

    public required Label NameText { get; init; }

    public required Label NickNameText { get; init; }

    /// <summary>The page that renames the player; it refreshes the badge when it is done.</summary>
    public required LoginPageMenu MyChangeUsername { get; init; }

    public void Refresh()
    {
        AvatarImg.Picture = DataBase.Instance.CurrentDriver.DefultSprite;
        NameText.Text = UserManager.Instance.GiveMeFarsiName();
        NickNameText.Text = NickNameSettings.Instance.CurrentNickname.title;
    }

    /// <summary>Called in every frame.</summary>
    public void Show()
    {
        if (MyAnimator.GetBool("Show"))
            return;

        MyAnimator.SetBool("Show", true);
        Refresh();
    }

    public void Hide() => MyAnimator.SetBool("Show", false);

    public void ChangeUserName() => MyChangeUsername.Show();

    protected override void OnStart()
    {
        MyChangeUsername.Node.Active = false;
        Refresh();
    }
}
