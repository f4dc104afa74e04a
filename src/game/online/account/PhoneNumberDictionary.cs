namespace Kavrin.Game.Online;

/// <summary>
/// Finds the back-end id behind a game number. The directory knows a number as a user name, and the id as part of an e-mail
/// address.
/// </summary>
public sealed class PhoneNumberDictionary : Singleton<PhoneNumberDictionary>
{
    private readonly UserDirectory userService = new(
        Settings.GetString("directoryApiKey"), Settings.GetString("directorySecretKey"));

    /// <summary>Counts the look-ups, so that the late answer to an abandoned one is not taken for the latest one's.</summary>
    private int _lookUps;

    public void RegisterPhoneNumber(string phoneNumber, string playerId, Action done, Action<string> failed)
    {
        string email = $"A{playerId}@{Settings.GetString("directoryMailDomain")}";
        userService.CreateUser(phoneNumber, Settings.GetString("directoryPassword"), email, done, error =>
        {
            Log.Warning($"Exception : {error.Message}");
            failed(error.Message);
        });
    }

    /// <summary>Only the latest look-up is answered. A record that names no player counts as no answer.</summary>
    public void GetUser(string phoneNumber, Action<string> done, Action<ServiceError> failed)
    {
        int lookUp = ++_lookUps;
        userService.GetUser(phoneNumber, user => Answer(PlayerIdOf(user.Email), null), error => Answer(null, error));

        void Answer(string? playerId, ServiceError? error)
        {
            if (lookUp != _lookUps)
                return;

            if (playerId != null)
                done(playerId);
            else
                failed(error ?? new ServiceError("the record names no player", phoneNumber) { IsNoAnswer = true });
        }
    }

    private static string? PlayerIdOf(string email) => email.IndexOf('@') is > 1 and int end ? email[1..end] : null;
}
