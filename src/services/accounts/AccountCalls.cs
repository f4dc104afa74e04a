/*
 * Answers the account calls by reading the JSON body into a private record, checking it, and
 * passing ids and values to Players. SignIn trades a long-lived secret for a session, and the
 * other calls find their player through that session. Each call runs inside the transaction that
 * Service opens, so a Refusal thrown halfway also undoes the writes made before it.
 */
using static System.Net.HttpStatusCode;

namespace Kavrin.Services;

/// <summary>Signing in, and the calls that read and write an account.</summary>
internal sealed class AccountCalls(Players players, ContentLibrary content, string titleId)
{
    /// <summary>
    /// Counted in UTF-16 characters, not bytes; it limits user-data values and display names alike.
    /// </summary>
    private const int LongestValue = 200;

    /// <summary>With the gift states, all that a player may write. The number and the friends' ids are the service's.</summary>
    private static readonly string[] ProfileKeys = ["Level", "Name", "Gender", "gender", "MyFriendsPhoneNumber"];

    public ServiceReply SignIn(ServiceRequest request)
    {
        var call = request.ReadJson<SignInCall>();
        Refusal.Unless(call.TitleId == titleId, BadRequest, "unknown title");
        Refusal.Unless(
            call.Secret.Length == Secrets.HexDigits, BadRequest, $"the secret must be {Secrets.HexDigits} characters long");

        // The secret alone identifies the account: a known one leads back to the same id, an
        // unknown one makes a new player. Either way a new session replaces the last.
        string? known = players.FindBySecret(call.Secret);
        string playerId = known ?? players.Create(call.Secret);
        return ServiceReply.Of(new { playerId, Session = players.OpenSession(playerId), NewlyCreated = known == null });
    }

    public ServiceReply GetTitleData(ServiceRequest request)
    {
        // The id is not needed here; the call only refuses a caller who is not signed in.
        players.Authenticate(request.ReadJson<TitleDataCall>().Session);
        return ServiceReply.Of(new { Data = content.TitleData(request.BaseAddress) });
    }

    public ServiceReply GetUserData(ServiceRequest request)
    {
        var call = request.ReadJson<UserDataCall>();
        Refusal.Unless(players.Authenticate(call.Session) == call.PlayerId, Forbidden, "that is another player's data");

        var data = new Dictionary<string, object>();
        foreach (string? key in call.Keys)
        {
            // The JSON array may hold nulls, and a null cannot be a dictionary key. A key with no
            // stored value is left out of the reply, and a key asked for twice appears once.
            Refusal.Unless(key != null, BadRequest, "a key must be a text");
            if (players.GetData(call.PlayerId, key) is { } value)
                data[key] = new { value };
        }

        return ServiceReply.Of(new { data });
    }

    public ServiceReply UpdateUserData(ServiceRequest request)
    {
        var call = request.ReadJson<UpdateCall>();
        string id = players.Authenticate(call.Session);
        foreach (var (key, value) in call.Data)
        {
            // A null value makes the comparison false, so it is refused along with texts that are
            // too long. Entries are written as the loop goes; if the third is refused, the
            // rollback takes back the first two.
            Refusal.Unless(
                value?.Length <= LongestValue, BadRequest, $"a value must be a text of at most {LongestValue} characters", key);
            if (ProfileKeys.Contains(key))
                players.SetData(id, key, value);
            else
                RaiseGiftState(id, key, value);
        }

        return ServiceReply.Done;
    }

    public ServiceReply UpdateDisplayName(ServiceRequest request)
    {
        var call = request.ReadJson<DisplayNameCall>();
        string id = players.Authenticate(call.Session);
        Refusal.Unless(call.Name.Length <= LongestValue, BadRequest, "the name is too long");
        // This fills the display_name column, which is separate from the "Name" entry in the user
        // data.
        players.SetDisplayName(id, call.Name);
        return ServiceReply.Done;
    }

    /// <summary>
    /// Only a friend's call earns a gift; the player can only collect it. The game sends all three states, some perhaps stale,
    /// so any other state is let pass unchanged.
    /// </summary>
    private void RaiseGiftState(string id, string key, string state)
    {
        Refusal.Unless(GiftSlot.All.Any(slot => slot.StateKey == key), Forbidden, "that key cannot be written", key);
        Refusal.Unless(state is GiftSlot.NotEarned or GiftSlot.Earned or GiftSlot.Collected, BadRequest, "not a gift state", key);
        // The one step allowed is from "1" to "2". With "1" stored, a sent "2" is saved; with "0",
        // "2" or nothing stored, it changes nothing, and a sent "0" or "1" never does.
        if (state == GiftSlot.Collected && players.GetData(id, key) == GiftSlot.Earned)
            players.SetData(id, key, state);
    }

    private sealed record SignInCall(string TitleId, string Secret);

    private sealed record TitleDataCall(string Session);

    private sealed record UserDataCall(string Session, string PlayerId, string?[] Keys);

    private sealed record UpdateCall(string Session, Dictionary<string, string?> Data);

    private sealed record DisplayNameCall(string Session, string Name);
}
