/*
 * Shows another player's name, level and gender as texts the caller has already prepared. Active
 * fills the labels before the node appears; Close only hides it.
 */
namespace Kavrin.Game.Online;

/// <summary>Another player's card.</summary>
public sealed class UserManagerUserInformationPage : Component
{
    public required Label Name { get; init; }

    public required Label Level { get; init; }

    public required Label Gender { get; init; }

    public void Active(string name, string level, string gender)
    {
        Name.Text = name;
        Level.Text = level;
        Gender.Text = gender;
        Node.Active = true;
    }

    public void Close() => Node.Active = false;
}
