namespace Kavrin.Game.Foundation;

public enum Gender
{
    Man,
    Women,
}

/// <summary>Asks for the player's name and gender: at the first launch, and from the driver's badge in a drive.</summary>
public sealed class LoginPageMenu : Component
{
    public required Animator MyAnimator { get; init; }
    public required TextField InputName { get; init; }
    public required Selectable ManImage { get; init; }
    public required Selectable WomenImage { get; init; }

    /// <summary>Shakes the name field.</summary>
    public required Animator NameNudge { get; init; }

    public Gender CurrentGender
    {
        get;
        private set
        {
            field = value;
            ManImage.IsSelected = value == Gender.Man;
            WomenImage.IsSelected = value == Gender.Women;
        }
    }

    public void Show()
    {
        Node.Active = true;
        MyAnimator.SetBool("Show", true);
    }

    public void GenderSet(int n) => CurrentGender = n == 0 ? Gender.Man : Gender.Women;

    /// <summary>A click on a gender takes the keyboard from the name, so it is handed back.</summary>
    public void OnGenderClick(Gender gender)
    {
        CurrentGender = gender;
        InputName.Focus();
    }

    public void SignIn()
    {
        string name = InputName.Text.Trim();
        if (name == "")
        {
            InputName.Focus();
            NameNudge.SetTrigger("Nudge");
            return;
        }

        InputName.Blur();
        var account = UserManager.Instance;
        account.MyUsers.Name = name;
        account.MyUsers.Gender = (int)CurrentGender;
        if (MenuScene.Existing is { } menu)
            menu.ChangePanel(UIPanel.LogoPage);
        else
            Node.Active = false;
        Avatar.Existing?.Refresh();
        account.SaveUserInformation();
    }

    protected override void OnEnable()
    {
        var user = UserManager.Instance.MyUsers;
        InputName.Text = user.Name;
        GenderSet(user.Gender);
    }
}
