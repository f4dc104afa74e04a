using static System.Net.HttpStatusCode;

namespace Kavrin.Services;

/// <summary>
/// The directory of game numbers: a user's name is the number, and the e-mail address is "A", the owner's id, "@" and a
/// domain.
/// </summary>
internal sealed class DirectoryCalls(Database database, Players players, ServiceOptions options)
{
    private const int LongestEmail = 254;

    public ServiceReply CreateUser(ServiceRequest request)
    {
        var call = request.ReadJson<CreateCall>();
        CheckKeys(call.ApiKey, call.SecretKey);
        Refusal.Unless(Secrets.Match(call.Password, options.DirectoryPassword), Unauthorized, "wrong password");
        Refusal.Unless(call.Email.Length <= LongestEmail, BadRequest, "the e-mail address is too long");

        // Every copy of the game has the keys, so they alone must not be enough to take over somebody's number.
        bool namesOwner = players.OwnerOf(call.Name) is { } owner && call.Email.StartsWith($"A{owner}@", StringComparison.Ordinal);
        Refusal.Unless(namesOwner, Forbidden, "that number is not that player's");
        Refusal.Unless(EmailOf(call.Name) == null, Conflict, "the user already exists");

        database.Change(
            "INSERT INTO directory(name, password_hash, email) VALUES($1, $2, $3)",
            call.Name, Secrets.HashPassword(call.Password), call.Email);
        return ServiceReply.Done;
    }

    public ServiceReply GetUser(ServiceRequest request)
    {
        var call = request.ReadJson<GetCall>();
        CheckKeys(call.ApiKey, call.SecretKey);
        string email = EmailOf(call.Name) ?? throw new Refusal(NotFound, "there is no such user");
        return ServiceReply.Of(new { call.Name, email });
    }

    private string? EmailOf(string name) => database.Find("SELECT email FROM directory WHERE name = $1", name);

    private void CheckKeys(string apiKey, string secretKey) => Refusal.Unless(
        Secrets.Match(apiKey, options.DirectoryApiKey) & Secrets.Match(secretKey, options.DirectorySecretKey),
        Unauthorized, "wrong keys");

    private sealed record CreateCall(string ApiKey, string SecretKey, string Name, string Password, string Email);

    private sealed record GetCall(string ApiKey, string SecretKey, string Name);
}
