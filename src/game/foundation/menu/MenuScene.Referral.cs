/*
 * Turns a dialled number into a friend request, and the answer into a dialog. MyPhone_OnDial
 * checks the number, raises the waiting window and sends the request after a short delay.
 * OnServerResponse then lowers the window and picks the dialog by the answer's code. The open
 * window and _friendNumber together tell which answer is still wanted.
 */
namespace Kavrin.Game.Foundation;

// Dialling a friend's game number.
public sealed partial class MenuScene
{
    private const int FriendDigits = 7;
    private const float SendDelaySeconds = 0.3f;

    /// <summary>By the account service's answer code.</summary>
    private static readonly SubDialogTypes[] ReferralDialogs =
    [
        SubDialogTypes.ServerNumberNotFind,
        SubDialogTypes.ServerSuccesfull,
        SubDialogTypes.ServerFriendFullFriend,
        SubDialogTypes.ServerMineFully,
        SubDialogTypes.ServerThisNumberUsed,
        SubDialogTypes.ServerNoResponse,
        SubDialogTypes.ServerYourNumberInput,
        SubDialogTypes.ServerNoAvailbeNumber,
    ];

    private int _friendNumber;

    /// <summary>The waiting window, with its cancel button inside.</summary>
    public required Node PhonePleaseWait { get; init; }

    public static bool IsFriendNumber(string number) =>
        number.Length == UserManager.PhonePrefix.Length + FriendDigits
        && number.StartsWith(UserManager.PhonePrefix, StringComparison.Ordinal)
        && number.All(char.IsAsciiDigit);

    public void MyPhone_OnDial(string number)
    {
        if (!IsFriendNumber(number))
            return;

        PhonePleaseWait.Active = true;
        // The seven digits after the prefix fit an int, and leading zeros drop out: 0012345 is
        // sent as 12345.
        _friendNumber = int.Parse(number[UserManager.PhonePrefix.Length..]);
        Delay(SendDelaySeconds, ConnectToUseManager);
    }

    public void OnPleaseWaitCancellClick() => PhonePleaseWait.Active = false;

    private void ConnectToUseManager() => UserManager.Instance.FriendRequest(_friendNumber);

    private void OnServerResponse(int code, int number)
    {
        // Cancelling only hides the window, so an answer that comes afterwards, or one about
        // another number, is dropped here.
        if (!PhonePleaseWait.Active || number != _friendNumber)
            return;

        PhonePleaseWait.Active = false;
        // A code outside the table closes the window without a dialog.
        if (code >= 0 && code < ReferralDialogs.Length)
            SubDialogSystem.Instance.ShowSubDialog(ReferralDialogs[code]);
    }
}
