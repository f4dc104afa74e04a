/*
 * Sends account requests through Post and shapes the replies for the game. SignIn obtains the
 * session, which IsSignedIn tests and every later request carries. Those requests go through Call,
 * which posts only while there is a session; Change is its form for requests whose answer holds
 * nothing but an acknowledgement. Each request passes a function that turns the raw reply into a
 * result, and Texts does this for the replies that hold named entries.
 */
using System.Text.Json;
using static Kavrin.Platform.ServiceCall;

namespace Kavrin.Platform;

/// <summary>
/// The client of the accounts back end. Callbacks come on the main thread in a later frame. Until the player has signed in,
/// every other call is refused: it says false, and neither of its callbacks runs.
/// </summary>
public static class BackEnd
{
    private const int LongestPlayerId = 64;

    private static readonly PerRun<string?> Session = new(() => null);
    private static readonly PerRun<bool> SigningIn = new(() => false);

    public static bool IsSignedIn => Session.Value != null;

    public static bool IsSigningIn => SigningIn.Value;

    /// <summary>Signs in to this installation's account, which the back end makes if it has none.</summary>
    public static void SignIn(string titleId, Action<SignInResult> done, Action<ServiceError> failed)
    {
        if (InstallSecret.ReadOrMake() is not { } secret)
        {
            // No request goes out, so SigningIn is left as it was, and failed runs before SignIn
            // returns.
            failed(new ServiceError("the sign-in secret cannot be kept", InstallSecret.FileName));
            return;
        }

        SigningIn.Value = true;
        Post<SignInReply, SignInReply>("/account/sign-in", new { titleId, secret }, IfSound, Accept, Fail);

        // Gives Post null in place of a reply whose player id is empty, longer than 64 characters
        // or not made of ASCII letters and digits alone.
        static SignInReply? IfSound(SignInReply reply) => IsPlayerId(reply.PlayerId) ? reply : null;

        void Accept(SignInReply reply)
        {
            SigningIn.Value = false;
            // Both fields are set before done runs, so the callback can already make calls that
            // need the session.
            Session.Value = reply.Session;
            done(new SignInResult(reply.PlayerId, reply.NewlyCreated));
        }

        void Fail(ServiceError error)
        {
            // Cleared before failed runs, so a callback that signs in again does not have its new
            // attempt marked as over.
            SigningIn.Value = false;
            failed(error);
        }
    }

    public static bool GetTitleData(Action<IReadOnlyDictionary<string, string>> done, Action<ServiceError> failed) =>
        Call("title-data", new { Session = Session.Value },
            (DataReply<string> reply) => Texts(reply.Data, text => text), done, failed);

    /// <summary>Keys that the account lacks are left out.</summary>
    public static bool GetUserData(
        string playerId, string[] keys, Action<IReadOnlyDictionary<string, string>> done, Action<ServiceError> failed) =>
        Call("user-data", new { Session = Session.Value, playerId, keys },
            (DataReply<UserRecord> reply) => Texts(reply.Data, record => record?.Value), done, failed);

    /// <summary>Merges <paramref name="data"/> into what the account has.</summary>
    public static bool UpdateUserData(Dictionary<string, string> data, Action done, Action<ServiceError> failed) =>
        Change("update-user-data", new { Session = Session.Value, data }, done, failed);

    public static bool UpdateDisplayName(string name, Action done, Action<ServiceError> failed) =>
        Change("update-display-name", new { Session = Session.Value, name }, done, failed);

    /// <summary>
    /// A null argument is sent as an empty dictionary, and a reply without logs gives an empty
    /// list. Fields that are JSON null are missing from the result.
    /// </summary>
    public static bool ExecuteFunction(
        string name, Dictionary<string, object>? argument, Action<FunctionResult> done, Action<ServiceError> failed) =>
        Call("function", new { Session = Session.Value, name, argument = argument ?? [] },
            (FunctionReply reply) => new FunctionResult(Texts(reply.Result, TextOf), reply.Logs ?? []), done, failed);

    /// <summary>
    /// The acknowledgement serves only to tell success from failure, so it is dropped before done
    /// is called.
    /// </summary>
    private static bool Change(string operation, object request, Action done, Action<ServiceError> failed) =>
        Call<Acknowledgement, Acknowledgement>(operation, request, Acknowledgement.IfDone, _ => done(), failed);

    /// <summary>
    /// True means only that the request was posted; how it went is told by the callbacks.
    /// </summary>
    private static bool Call<TReply, TResult>(
        string operation, object request, Func<TReply, TResult?> read, Action<TResult> done, Action<ServiceError> failed)
        where TResult : class
    {
        if (IsSignedIn)
            Post($"/account/{operation}", request, read, done, failed);
        return IsSignedIn;
    }

    private static bool IsPlayerId(string id) => id.Length is > 0 and <= LongestPlayerId && id.All(char.IsAsciiLetterOrDigit);

    /// <summary>
    /// A string comes without its quotes and a number as it was written, so 12 becomes "12", which
    /// FunctionResult.GetInt can parse.
    /// </summary>
    private static string? TextOf(JsonElement field) => field.ValueKind == JsonValueKind.Null ? null : field.ToString();

    /// <summary>An entry with no text counts as absent.</summary>
    private static IReadOnlyDictionary<string, string> Texts<T>(Dictionary<string, T> entries, Func<T, string?> textOf)
    {
        var texts = new Dictionary<string, string>();
        foreach (var (key, entry) in entries)
        {
            if (textOf(entry) is { } text)
                texts[key] = text;
        }

        return texts;
    }

    private sealed record SignInReply(string PlayerId, string Session, bool NewlyCreated);

    private sealed record DataReply<T>(Dictionary<string, T?> Data) where T : class;

    /// <summary>
    /// Value defaults to null, so a record that comes without one is left out by Texts, just like
    /// an entry that is null itself.
    /// </summary>
    private sealed record UserRecord(string? Value = null);

    private sealed record FunctionReply(Dictionary<string, JsonElement> Result, string[]? Logs = null);
}
