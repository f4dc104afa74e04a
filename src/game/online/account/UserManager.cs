namespace Kavrin.Game.Online;

/// <summary>The player's account on the back end. It signs in when it starts; if that fails, the run goes on offline.</summary>
public sealed partial class UserManager : Singleton<UserManager>
{
    private const int TriesInARow = 3;
    private const float RetrySeconds = 5;

    /// <summary>The wait of an answer that nobody waits for under the cover.</summary>
    public const int NoWait = 0;

    private static readonly PerRun<LoginState> State = new(() => LoginState.Offline);

    public static LoginState CurrentLoginState
    {
        get => State.Value;
        private set => State.Value = value;
    }

    /// <summary>
    /// Counts the waits under <see cref="LoadingPage"/>, look-ups and refreshes alike. Only the latest may take the cover away: a
    /// late answer to one that the player stopped waiting for would lift the cover of the next, and speak for it.
    /// </summary>
    private int _waitsUnderCover;

    /// <summary>Covers the screen while an answer is awaited.</summary>
    public required Node LoadingPage { get; init; }

    /// <summary>Whether the menu offers the league, which this game has not got.</summary>
    public bool LeagueSystemInit { get; init; }

    /// <summary>Whether the latest request for title data was answered.</summary>
    public bool GetTitleDataUpdated { get; private set; }

    /// <summary>The settings that the back end hands to every player. Any key may be missing.</summary>
    public IReadOnlyDictionary<string, string> GetTitleDataResponseData { get; private set; } = new Dictionary<string, string>();

    private static bool IsOffline => CurrentLoginState == LoginState.Offline;

    /// <summary>Covers the screen for an answer, and returns the wait by which <see cref="EndWait"/> knows that answer.</summary>
    public int WaitUnderCover()
    {
        LoadingPage.Active = true;
        return ++_waitsUnderCover;
    }

    /// <summary>Says whether the player still waits for that answer, and if so takes the cover away.</summary>
    public bool EndWait(int wait)
    {
        if (wait == NoWait || wait != _waitsUnderCover || !LoadingPage.Active)
            return false;

        LoadingPage.Active = false;
        return true;
    }

    public void GetServerTitleData()
    {
        Log.Info("GetServerTitleData");
        BackEnd.GetTitleData(ApplyTitleData, error =>
        {
            GetTitleDataUpdated = false;
            Log.Warning(error.Message);
        });
    }

    /// <summary>Reports an advert that was watched, by the number of its advert system.</summary>
    public void SetAdVideoToServer(int n) =>
        BackEnd.ExecuteFunction("VideoAdsView", new() { ["VideoType"] = n }, _ => { }, LogFailure);

    public void DeleteUser(string id)
    {
        if (IsOffline)
            return;

        BackEnd.ExecuteFunction("DeleteUser", new() { ["PlayFab"] = id }, result =>
        {
            LogLines(result);
            Log.Info("SuccesFull");
        }, LogFailure);
    }

    protected override void OnEnable()
    {
        CurrentLoginState = LoginState.Offline;
        PlayerData.SetUsername(PlayerData.DefaultUser);
    }

    protected override void OnStart() =>
        BackEnd.SignIn(Settings.GetString("titleId"), CompleteSignIn, error => Log.Warning(error.Message));

    protected override void OnUpdate()
    {
        if (DevelopmentKey.ReachesManagers(Key.P))
            SetAdVideoToServer(0);
    }

    private static void LogFailure(ServiceError error) => Log.Warning($"Errrrooooor {error.Message} {error.Details}");

    private static void LogLines(FunctionResult result)
    {
        foreach (string line in result.Logs)
            Log.Info(line);
    }

    private void CompleteSignIn(SignInResult result)
    {
        // A save that meets a new account, as on a change of server, has told that one nothing yet.
        if (result.PlayerId != MyUsers.BackendId)
            ProfileUploded = false;

        MyUsers.BackendId = result.PlayerId;
        if (result.NewlyCreated)
            MakePhoneNumberCloudServer();
        else
            BackEnd.GetUserData(MyUsers.BackendId, UserDataKeys, ResumeAccount, LogFailure);
    }

    private void ResumeAccount(IReadOnlyDictionary<string, string> userData)
    {
        GetServerTitleData();
        UserData = userData;
        Log.Info($"User data: {string.Join(", ", userData.Keys)}");
        TakeOverNumbers();
        GoOnline();
        ConvertResultToData();
    }

    /// <summary>The name is asked for only once, so one that was chosen while offline is sent now.</summary>
    private void GoOnline()
    {
        CurrentLoginState = LoginState.Online;
        if (MyUsers.Name != "" && !ProfileUploded)
            SaveUserInformation();
    }

    private void ApplyTitleData(IReadOnlyDictionary<string, string> titleData)
    {
        GetTitleDataResponseData = titleData;
        GetTitleDataUpdated = true;
        RadioSystem.Existing?.Initialize();
        if (int.TryParse(titleData.GetValueOrDefault("disableAdSystems"), out int disabledSystems))
            InterestialAdManager.Instance.SetDisabledSystems(disabledSystems);
        if (int.TryParse(titleData.GetValueOrDefault("DailyRewardEid"), out int dailyReward))
            MainManager.Instance.ShowDailyRewardEid = dailyReward == 1;
    }
}
