/*
 * Runs one named function for a signed-in player. Execute reads the body once for the session and
 * the name, and ArgumentOf reads it again with the argument type that the chosen function needs.
 * The functions keep their state as user data through Players, and Reply wraps their results.
 * RecordFriend fills the gift slots whose states AccountCalls later moves from earned to
 * collected.
 */
using static System.Net.HttpStatusCode;
using Result = System.Collections.Generic.Dictionary<string, object>;

namespace Kavrin.Services;

/// <summary>
/// The functions that a signed-in game calls by name. Each answers with a result and with lines for the game's log.
/// </summary>
internal sealed class CloudFunctions(Players players)
{
    /// <summary>
    /// Types 0, 1 and 2 are accepted, which also limits a player to three counters.
    /// </summary>
    private const int LastVideoType = 2;

    /// <summary>
    /// The game receives these as the numbers 0, 1 and 2, so their order must stay.
    /// </summary>
    private enum FriendState { Unknown, Recorded, Full }

    public ServiceReply Execute(ServiceRequest request)
    {
        var call = request.ReadJson<Call>();
        string caller = players.Authenticate(call.Session);
        return call.Name switch
        {
            "getUTC" => Reply(new() { ["messageValue"] = request.Now.ToUnixTimeMilliseconds() }),
            "MakePhoneNumber" => Reply(new() { [Players.NumberKey] = int.Parse(players.NumberOf(caller)) }),
            "FriendRequest2" => Reply(new() { ["State"] = (int)RecordFriend(caller, ArgumentOf<FriendArgument>(request)) }),
            "GetUserInformation" => Reply(ProfileOf(ArgumentOf<ProfileArgument>(request).UserName)),
            "VideoAdsView" => CountAdvert(caller, ArgumentOf<AdvertArgument>(request).VideoType),
            "DeleteUser" => Delete(caller, ArgumentOf<DeleteArgument>(request).PlayFab),
            _ => throw new Refusal(NotFound, "there is no such function"),
        };
    }

    /// <summary>
    /// A missing or null argument is refused here, so the functions need not check for it.
    /// </summary>
    private static T ArgumentOf<T>(ServiceRequest request) where T : class =>
        request.ReadJson<CallWith<T>>().Argument ?? throw new Refusal(BadRequest, "the function needs an argument");

    private static ServiceReply Reply(Result result, params string[] logs) => ServiceReply.Of(new { result, logs });

    /// <summary>
    /// Gives the gift to the friend, not to the caller: the caller's id goes into one of the
    /// friend's slots.
    /// </summary>
    private FriendState RecordFriend(string caller, FriendArgument argument)
    {
        string friend = argument.UserPlayfabId;
        // The caller must name the number it holds itself, not the one it dialled.
        Refusal.Unless(players.OwnerOf(argument.PhoneNumber) == caller, Forbidden, "that is not the caller's number");
        if (friend == caller || !players.Exists(friend))
            return FriendState.Unknown;

        // A call whose answer got lost may be made again, but earns nothing more.
        if (GiftSlot.All.Any(slot => players.GetData(friend, slot.FriendKey) == caller))
            return FriendState.Recorded;

        // Takes the first slot with no state or "0". If slot 1 holds "2" and slot 2 holds nothing,
        // slot 2 is taken. A collected gift still occupies its slot, so a fourth caller gets Full.
        var free = GiftSlot.All.FirstOrDefault(slot => players.GetData(friend, slot.StateKey) is null or GiftSlot.NotEarned);
        if (free == null)
            return FriendState.Full;

        // Both keys are written together: the id lets a repeated call be recognised, and the state
        // marks the slot as taken.
        players.SetData(friend, free.FriendKey, caller);
        players.SetData(friend, free.StateKey, GiftSlot.Earned);
        return FriendState.Recorded;
    }

    /// <summary>
    /// Any signed-in player may read any profile. An unknown id gives an empty result, not an
    /// error.
    /// </summary>
    private Result ProfileOf(string id)
    {
        var profile = new Result();
        if (players.GetData(id, "Name") is { } name)
            profile["Name"] = name;
        // Stored as texts but sent as numbers: "12" becomes 12, while a missing or non-numeric
        // value is left out.
        foreach (string key in (string[])["Gender", "Level"])
        {
            if (int.TryParse(players.GetData(id, key), out int number))
                profile[key] = number;
        }

        return profile;
    }

    private ServiceReply CountAdvert(string caller, int videoType)
    {
        Refusal.Unless(videoType is >= 0 and <= LastVideoType, BadRequest, "unknown video type");
        string key = $"VideoAdsView{videoType}";
        // The first advert finds nothing stored, counts from "0" and saves "1". The transaction
        // lock keeps two calls from reading the same count.
        long count = long.Parse(players.GetData(caller, key) ?? "0") + 1;
        players.SetData(caller, key, count.ToString());
        return Reply(new() { ["Count"] = count });
    }

    private ServiceReply Delete(string caller, string id)
    {
        Refusal.Unless(id == caller, Forbidden, "that is another player's account");
        // The session hash goes with the player's row, so the session stops working at once.
        players.Delete(id);
        return Reply([], $"Player {id} is deleted.");
    }

    private sealed record Call(string Session, string Name);

    private sealed record CallWith<T>(T? Argument) where T : class;

    private sealed record FriendArgument(string PhoneNumber, string UserPlayfabId);

    private sealed record ProfileArgument(string UserName);

    private sealed record AdvertArgument(int VideoType);

    private sealed record DeleteArgument(string PlayFab);
}
