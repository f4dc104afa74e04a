namespace Kavrin.Game.Online;

/// <summary>What came of dialling a friend's number. The first three are the back end's own answers.</summary>
public static class FriendRequestCode
{
    public const int UnknownPlayer = 0;
    public const int Recorded = 1;
    public const int FriendHasAllGifts = 2;
    public const int NoNumbersLeft = 3;
    public const int AlreadyDialled = 4;
    public const int NoResponse = 5;
    public const int OwnNumber = 6;
    public const int NotInDirectory = 7;
}
