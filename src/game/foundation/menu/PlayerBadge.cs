/*
 * Copies the user's name and portrait into the badge on each enabling; a gender value other than
 * Man gets the female portrait.
 */
namespace Kavrin.Game.Foundation;

/// <summary>Shows whose game this is.</summary>
public sealed class PlayerBadge : Component
{
    public required Image Portrait { get; init; }
    public required Label NameText { get; init; }

    protected override void OnEnable()
    {
        var user = UserManager.Instance.MyUsers;
        NameText.Text = Fa(user.Name);
        Portrait.Picture = Portraits.Badge(user.Gender == (int)Gender.Man ? Cast.MalePlayer : Cast.FemalePlayer, Mood.Smile);
    }
}
