/*
 * Gives access to the player's profile through properties that go to storage on each read and
 * write, with no copy kept here. Name and Gender live in Prefs, while Level and Xp live in
 * PlayerData. Enabling the manager sets the default user as PlayerData's username.
 */
namespace Kavrin.Game.Online;

public sealed class UserManager : Singleton<UserManager>
{
    public User MyUsers { get; } = new();

    public int MaxPhoneNumber => 3;

    public int NumberCanUse() => 3;

    public void SetAdVideoToServer(int n) { }

    protected override void OnEnable() => PlayerData.SetUsername(PlayerData.DefaultUser);

    public sealed class User
    {
        public string Name { get => Prefs.GetString("UserName"); set => Prefs.SetString("UserName", value); }

        public int Gender { get => Prefs.GetInt("Gender"); set => Prefs.SetInt("Gender", value); }

        public int Level { get => PlayerData.GetInt("UserLevel"); set => PlayerData.SetInt("UserLevel", value); }

        public int Xp { get => PlayerData.GetInt("UserXp"); set => PlayerData.SetInt("UserXp", value); }
    }
}
