namespace Kavrin.Game.Online;

// The player's game phone number, and dialling those of friends.
public sealed partial class UserManager
{
    /// <summary>What is shown and dialled before the seven digits of a game number.</summary>
    public const string PhonePrefix = "0934";

    private const int SmallestNumber = 1_000_000;
    private const int LargestNumber = 9_999_999;
    private const string NumberKey = "PhoneNumber";
    private const string DialledNumbersKey = "MyFriendsPhoneNumber";

    private static readonly PerRun<string> OwnNumber = new(() => "");

    /// <summary>The number as the back end gave it in this run; it goes with every friend request.</summary>
    public static string PhoneNumber => OwnNumber.Value;

    /// <summary>How many friends' numbers one player may dial.</summary>
    public required int MaxPhoneNumber { get; init; }

    public List<string> MyFriendsPhoneNumberList { get; } = [];

    /// <summary>
    /// Raised with the <see cref="FriendRequestCode"/> of a <see cref="FriendRequest"/> and the seven digits dialled, so that the
    /// answer to a call that was given up is not taken for the next one's.
    /// </summary>
    public Signal<int, int> OnServerResponse { get; } = new();

    public int MyPhone
    {
        get => PlayerData.GetInt("UserPhone");
        private set => PlayerData.SetInt("UserPhone", value);
    }

    /// <summary>The back end has made the number. It cannot be taken back: any write sets it.</summary>
    public bool CreatedPhone
    {
        get => PlayerData.GetBool("MakedPhoneNumber");
        private set => PlayerData.SetBool("MakedPhoneNumber", true);
    }

    /// <summary>The number is in the directory. It cannot be taken back: any write sets it.</summary>
    public bool RegisteredPhone
    {
        get => PlayerData.GetBool("RegisteredPhone");
        private set => PlayerData.SetBool("RegisteredPhone", true);
    }

    public int NumberCanUse() => MaxPhoneNumber - MyFriendsPhoneNumberList.Count;

    public void MakePhoneNumberCloudServer() => BackEnd.ExecuteFunction("MakePhoneNumber", null, OnNumberMade, LogFailure);

    public void RegisterPhoneNumber(string number, string playerId) =>
        PhoneNumberDictionary.Instance.RegisterPhoneNumber(number, playerId, OnRegistered, OnNotRegistered);

    /// <summary>Credits the owner of those seven digits with a gift.</summary>
    public void FriendRequest(int number)
    {
        if (ReasonNotToDial(number) is not { } code)
        {
            FindUserBackendId(number);
            return;
        }

        if (code is FriendRequestCode.NoNumbersLeft or FriendRequestCode.AlreadyDialled)
            Log.Info("Max");
        OnServerResponse.Raise(code, number);
    }

    /// <summary>Only the directory's own answer says that the number is nobody's; a directory out of reach is no answer.</summary>
    public void FindUserBackendId(int number) =>
        PhoneNumberDictionary.Instance.GetUser(number.ToString(), friendId => SendFriendRequest(number, friendId), error =>
        {
            OnServerResponse.Raise(error.IsNoAnswer ? FriendRequestCode.NoResponse : FriendRequestCode.NotInDirectory, number);
            Log.Info($"search failed at {Time.Now}, err={error.Message}");
        });

    public void SendFriendsPhoneNumbersToServer()
    {
        if (IsOffline)
            return;

        BackEnd.UpdateUserData(
            new() { [DialledNumbersKey] = string.Join(',', MyFriendsPhoneNumberList) },
            () => Log.Info("UpdateFreindPhoneNumberSuccesfull"),
            _ => Log.Warning("UpdateFreindPhoneNumberError"));
    }

    private void TakeOverNumbers()
    {
        MyFriendsPhoneNumberList.AddRange(
            UserData.GetValueOrDefault(DialledNumbersKey, "").Split(',', StringSplitOptions.RemoveEmptyEntries));
        if (!TryTakeNumber(UserData))
            MakePhoneNumberCloudServer();
        else if (!CreatedPhone)
            CreatedPhone = true;
        else if (!RegisteredPhone)
            RegisterPhoneNumber(PhoneNumber, MyUsers.BackendId);
    }

    private bool TryTakeNumber(IReadOnlyDictionary<string, string> reply)
    {
        if (!int.TryParse(reply.GetValueOrDefault(NumberKey), out int number) || number is < SmallestNumber or > LargestNumber)
        {
            Log.Warning("The back end's reply holds no game number.");
            return false;
        }

        MyPhone = number;
        OwnNumber.Value = number.ToString();
        return true;
    }

    private void OnNumberMade(FunctionResult result)
    {
        LogLines(result);
        if (!TryTakeNumber(result.Fields))
            return;

        GoOnline();
        CreatedPhone = true;
        RegisterPhoneNumber(PhoneNumber, MyUsers.BackendId);
        GetServerTitleData();
    }

    private void OnRegistered()
    {
        RegisteredPhone = true;
        Log.Info($"registering done at {Time.Now}");
    }

    private void OnNotRegistered(string message)
    {
        if (message.Contains("already exists"))
            RegisteredPhone = true;
        Log.Info($"registering failed at {Time.Now}, err={message}");
    }

    private int? ReasonNotToDial(int number)
    {
        if (IsOffline)
            return FriendRequestCode.NoResponse;
        if (number == MyPhone)
            return FriendRequestCode.OwnNumber;
        if (NumberCanUse() <= 0)
            return FriendRequestCode.NoNumbersLeft;
        return MyFriendsPhoneNumberList.Contains(number.ToString()) ? FriendRequestCode.AlreadyDialled : null;
    }

    private void SendFriendRequest(int number, string friendId)
    {
        Log.Info("Start Sending Request");
        Log.Info($"Search done at {Time.Now} {friendId}");
        var request = new Dictionary<string, object> { ["phoneNumber"] = PhoneNumber, ["userplayfabid"] = friendId };
        BackEnd.ExecuteFunction("FriendRequest2", request, result => OnFriendRequestAnswered(number, result), error =>
        {
            OnServerResponse.Raise(FriendRequestCode.NoResponse, number);
            LogFailure(error);
        });
    }

    private void OnFriendRequestAnswered(int number, FunctionResult result)
    {
        int? state = result.GetInt("State");
        LogLines(result);
        Log.Info($"SucessFully: {state}");
        Log.Info("Succesfull Sending Request");

        // Before the answer is raised: its dialog says how many numbers are left.
        if (state == FriendRequestCode.Recorded && !MyFriendsPhoneNumberList.Contains(number.ToString()))
        {
            MyFriendsPhoneNumberList.Add(number.ToString());
            SendFriendsPhoneNumbersToServer();
        }

        bool isKnown = state is >= FriendRequestCode.UnknownPlayer and <= FriendRequestCode.FriendHasAllGifts;
        OnServerResponse.Raise(isKnown ? state!.Value : FriendRequestCode.NoResponse, number);
    }
}
