namespace Kavrin.Game.Online;

public enum GiftState
{
    NotEarned,
    Earned,
    Collected,
}

/// <summary>One of the three gifts for being dialled by other players, as the save has it. They are numbered from 1.</summary>
public sealed class FriendGift(int number)
{
    private const int FirstGiftCoins = 4000;
    private const int SecondGiftCoins = 15000;

    public int Number => number;

    /// <summary>Its name and picture.</summary>
    public DataBase.Gift Item => DataBase.Instance.FriendsGift[number - 1];

    /// <summary>A stored value that is no state reads as not earned: sent as it is, the back end would refuse every save.</summary>
    public GiftState State
    {
        get => (GiftState)PlayerData.GetInt($"Gift{number}StatePhoneAward") is var state && Enum.IsDefined(state)
            ? state
            : GiftState.NotEarned;
        set => PlayerData.SetInt($"Gift{number}StatePhoneAward", (int)value);
    }

    /// <summary>The back-end id of the player whose call earned it.</summary>
    public string NameFriend
    {
        get => PlayerData.GetString($"Gift{number}StatePhoneFrinde");
        set => PlayerData.SetString($"Gift{number}StatePhoneFrinde", value);
    }

    public bool IsCollected => State == GiftState.Collected;

    /// <summary>Where the back end's user data has the state.</summary>
    internal string StateKey => $"Friendrequest{number}Use";

    /// <summary>Where the back end's user data has the friend.</summary>
    internal string FriendKey => $"Friendrequest{number}";

    /// <summary>Grants the gift, unless that has been done before.</summary>
    public void Collect()
    {
        if (IsCollected)
            return;

        State = GiftState.Collected;
        switch (number)
        {
            case 1:
                MainManager.Instance.Coin += FirstGiftCoins;
                break;
            case 2:
                MainManager.Instance.Coin += SecondGiftCoins;
                break;
            default:
                PlayerInformation.Instance.AddCar(CarType.Nissan);
                break;
        }
    }
}
