namespace Kavrin.Game.Online;

// The gifts that the player earns when others dial their number.
public sealed partial class UserManager
{
    /// <summary>While true, the back end's gift states are older than the save's and are not taken over.</summary>
    private bool savingData;
    private int _giftSaveTries;

    public required UserManagerGiftMessagePage MyGiftMessagePage { get; init; }

    public required UserManagerPlayerDetailPage MyDetailPage { get; init; }

    public IReadOnlyList<FriendGift> Gifts { get; } = [new(1), new(2), new(3)];

    /// <summary>The numbers of the earned gifts that wait to be announced.</summary>
    public List<int> GiftList { get; } = [];

    /// <summary>Raised with its wait when a <see cref="RefreshPlayerData"/> is over, however it went.</summary>
    public Signal<int> OnEndRefreshingPlayerData { get; } = new();

    /// <summary>Whether the latest <see cref="RefreshPlayerData"/> went unanswered, so that nothing is known of new gifts.</summary>
    public bool RefreshUnanswered { get; private set; }

    public bool GiftStatesUploaded
    {
        get => PlayerData.GetBool("GiftStatesUploaded");
        private set => PlayerData.SetBool("GiftStatesUploaded", value);
    }

    /// <summary>The latest reply.</summary>
    private IReadOnlyDictionary<string, string> UserData { get; set; } = new Dictionary<string, string>();

    private string[] UserDataKeys =>
        [DialledNumbersKey, NumberKey, .. Gifts.Select(gift => gift.StateKey), .. Gifts.Select(gift => gift.FriendKey)];

    public void ShowGiftViewPage() => MyDetailPage.Node.Active = true;

    public void DeactiveGiftViewPage() => MyDetailPage.Close();

    /// <param name="wait">The <see cref="WaitUnderCover"/> of a player who waits for it.</param>
    public void RefreshPlayerData(int wait = NoWait)
    {
        RefreshUnanswered = false;
        if (IsOffline)
        {
            OnEndRefreshingPlayerData.Raise(wait);
            return;
        }

        BackEnd.GetUserData(MyUsers.BackendId, UserDataKeys, Apply, Fail);

        void Apply(IReadOnlyDictionary<string, string> userData)
        {
            UserData = userData;
            ConvertResultToData();
            OnEndRefreshingPlayerData.Raise(wait);
        }

        void Fail(ServiceError error)
        {
            LogFailure(error);
            RefreshUnanswered = true;
            OnEndRefreshingPlayerData.Raise(wait);
        }
    }

    /// <summary>Takes the gifts of the latest user data into the save, and announces one that is waiting.</summary>
    public void ConvertResultToData()
    {
        if (savingData)
            return;

        foreach (var (key, value) in UserData)
            Log.Info($"{key}: {value}");

        foreach (var gift in Gifts)
        {
            if (UserData.TryGetValue(gift.StateKey, out string? state))
                TakeOverState(gift, state);
            if (UserData.TryGetValue(gift.FriendKey, out string? friend))
                gift.NameFriend = friend;
        }

        ProcessGift();
    }

    public void ProcessGift()
    {
        GiftList.RemoveAll(number => Gifts[number - 1].State != GiftState.Earned);
        if (GiftList.Count == 0 || MyGiftMessagePage.Node.Active)
            return;

        MyGiftMessagePage.Active(GiftList[0] - 1);
        GiftList.RemoveAt(0);
    }

    /// <summary>Sends the three gift states.</summary>
    public void SaveUserData()
    {
        GiftStatesUploaded = false;
        savingData = !IsOffline;
        if (IsOffline)
            return;

        _giftSaveTries++;
        BackEnd.UpdateUserData(
            Gifts.ToDictionary(gift => gift.StateKey, gift => gift.State.ToString("D")), OnGiftsSaved, OnGiftsNotSaved);
    }

    private void TakeOverState(FriendGift gift, string text)
    {
        if (!int.TryParse(text, out int state) || !Enum.IsDefined((GiftState)state))
        {
            Log.Warning($"{gift.StateKey} is not a gift state.");
            return;
        }

        // The back end may never have heard that it was collected.
        if (gift.IsCollected)
            return;

        gift.State = (GiftState)state;
        if (gift.State == GiftState.Earned && !GiftList.Contains(gift.Number))
            GiftList.Add(gift.Number);
    }

    private void OnGiftsSaved()
    {
        GiftStatesUploaded = true;
        savingData = false;
        _giftSaveTries = 0;
    }

    private void OnGiftsNotSaved(ServiceError error)
    {
        LogFailure(error);
        if (_giftSaveTries < TriesInARow)
            Delay(RetrySeconds, SaveUserData);
    }
}
