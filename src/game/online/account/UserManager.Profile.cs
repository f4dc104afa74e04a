namespace Kavrin.Game.Online;

// The player's own profile, and looking up other players'.
public sealed partial class UserManager
{
    /// <summary>The name in the answer to a look-up that failed.</summary>
    public const string NobodyName = "Null";

    /// <summary>The gender or level of a player who has not sent one.</summary>
    public const int NotGiven = -1;

    /// <summary>What the card shows of another player's name, which can be of any length.</summary>
    private const int LongestShownName = 32;

    private int _profileSaveTries;

    public User MyUsers { get; } = new();

    public required UserManagerUserInformationPage MyInformationPage { get; init; }

    /// <summary>Whether the profile has reached the back end.</summary>
    public bool ProfileUploded
    {
        get => PlayerData.GetBool("UplodedProfile");
        private set => PlayerData.SetBool("UplodedProfile", value);
    }

    public string GiveMeFarsiName() => Fa(MyUsers.Name) + " ";

    public void SaveUserInformation()
    {
        ProfileUploded = false;
        if (IsOffline)
            return;

        _profileSaveTries++;
        var profile = new Dictionary<string, string>
        {
            ["Level"] = MyUsers.Level.ToString(),
            ["Name"] = MyUsers.Name,
            ["Gender"] = MyUsers.Gender.ToString(),
        };
        BackEnd.UpdateUserData(profile, OnProfileSaved, OnProfileNotSaved);
    }

    public void SaveBackendProfile()
    {
        if (IsOffline)
            return;

        BackEnd.UpdateDisplayName(MyUsers.Name, () => Log.Info("The display name is saved."), LogFailure);
        BackEnd.UpdateUserData(
            new() { ["gender"] = MyUsers.Gender.ToString() }, () => Log.Info("The gender is saved."), LogFailure);
    }

    /// <summary>Calls back with the name, gender and level of the player with that back-end id.</summary>
    public void GetUserInformation(string id, Action<string, int, int> callback)
    {
        if (IsOffline)
        {
            callback(NobodyName, 0, 0);
            return;
        }

        BackEnd.ExecuteFunction("GetUserInformation", new() { ["UserName"] = id }, Answer, Fail);

        void Answer(FunctionResult player) => callback(
            player.Fields.GetValueOrDefault("Name", "«بدون اسم»"),
            player.GetInt("Gender") ?? NotGiven, player.GetInt("Level") ?? NotGiven);

        void Fail(ServiceError error)
        {
            callback(NobodyName, 0, 0);
            LogFailure(error);
        }
    }

    /// <summary>
    /// Nothing opens if the player has stopped waiting by then. A player who stopped and then asked about somebody else, or for
    /// the gifts, waits for that answer alone: the late one would show the wrong card and take the cover away too soon.
    /// </summary>
    public void ShowUserInformation(string id)
    {
        int wait = WaitUnderCover();
        GetUserInformation(id, (name, gender, level) =>
        {
            if (EndWait(wait) && name != NobodyName)
                MyInformationPage.Active(Fa(name[..Math.Min(name.Length, LongestShownName)]), LevelText(level), GenderText(gender));
        });
    }

    /// <summary>A level beyond the table, from a newer game, shows as the top title.</summary>
    private static string LevelText(int level)
    {
        var titles = NickNameSettings.Instance.nicknames;
        return level < 0 ? Fa("«معلوم نیست»") : titles[Math.Min(level, titles.Length - 1)].title;
    }

    private static string GenderText(int gender) => gender switch
    {
        User.Male => Fa("مذكر"),
        User.Female => Fa("مونث"),
        _ => Fa("«نگفته»"),
    };

    private void OnProfileSaved()
    {
        ProfileUploded = true;
        _profileSaveTries = 0;
    }

    private void OnProfileNotSaved(ServiceError error)
    {
        LogFailure(error);
        if (_profileSaveTries < TriesInARow)
            Delay(RetrySeconds, SaveUserInformation);
    }

    /// <summary>The profile, read from and written to the save at every use.</summary>
    public sealed class User
    {
        public const int Male = 0;
        public const int Female = 1;

        /// <summary>In reading order; empty until the player has chosen one.</summary>
        public string Name
        {
            get => Prefs.GetString("UserName");
            set => Prefs.SetString("UserName", value);
        }

        public int Gender
        {
            get => Prefs.GetInt("Gender");
            set => Prefs.SetInt("Gender", value);
        }

        public string BackendId
        {
            get => Prefs.GetString("UserPlayfabId");
            set => Prefs.SetString("UserPlayfabId", value);
        }

        /// <summary>A new level is sent at once, or at the next sign-in, so that friends see the title that the player holds.</summary>
        public int Level
        {
            get => PlayerData.GetInt("UserLevel");
            set
            {
                PlayerData.SetInt("UserLevel", value);
                if (Name != "")
                    UserManager.Existing?.SaveUserInformation();
            }
        }

        public int Xp
        {
            get => PlayerData.GetInt("UserXp");
            set => PlayerData.SetInt("UserXp", value);
        }
    }
}
