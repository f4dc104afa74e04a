/*
 * Acts as a second player purely through requests to the services, without booting a game. The
 * constructor signs in, obtains a number, then uploads a profile and registers a directory user,
 * in that order because later requests use the id, session or number from earlier ones. Afterwards
 * Dial can send requests in this player's name. Every request goes through Post, which blocks
 * until the reply is there and turns a refusal into a PlaytestFailure.
 */
using System.Net.Http.Json;
using System.Security.Cryptography;
using System.Text.Json;

namespace Kavrin.Playtest;

/// <summary>Somebody else with a new account and a game number on the services, who has no game of their own running.</summary>
public sealed class OtherPlayer
{
    private const int SecretHexDigits = 64;

    private readonly HttpMessageHandler _services;

    public OtherPlayer(HttpMessageHandler services, string name)
    {
        _services = services;
        // The secret comes from the system's random generator, so it differs between runs even
        // under the same --seed.
        var account = Post("/account/sign-in", new
        {
            TitleId = Settings.GetString("titleId"),
            Secret = RandomNumberGenerator.GetHexString(SecretHexDigits),
        });
        // ToString gives plain text whether the reply holds a JSON string or a number.
        Id = account.GetProperty("playerId").ToString();
        Session = account.GetProperty("session").ToString();
        // Execute sends Session, so this cannot come before the sign-in.
        Number = Execute("MakePhoneNumber", new { }).GetProperty("PhoneNumber").GetInt32();

        var profile = new Dictionary<string, string> { ["Name"] = name, ["Gender"] = "1", ["Level"] = "3" };
        Post("/account/update-user-data", new { Session, Data = profile });
        Post("/directory/create-user", new
        {
            ApiKey = Settings.GetString("directoryApiKey"),
            SecretKey = Settings.GetString("directorySecretKey"),
            Password = Settings.GetString("directoryPassword"),
            Name = Number.ToString(),
            Email = $"A{Id}@{Settings.GetString("directoryMailDomain")}",
        });
    }

    public string Id { get; }

    public string Session { get; }

    public int Number { get; }

    /// <summary>Gives the back end's answer.</summary>
    public int Dial(string playerId) =>
        Execute("FriendRequest2", new { PhoneNumber = Number.ToString(), UserPlayfabId = playerId }).GetProperty("State").GetInt32();

    private JsonElement Execute(string name, object argument) =>
        Post("/account/function", new { Session, name, argument }).GetProperty("result");

    /// <summary>
    /// Property names are sent in camel case, TitleId as titleId, but dictionary keys such as Name
    /// stay as written.
    /// </summary>
    private JsonElement Post(string path, object request)
    {
        // The handler belongs to the caller and serves later requests too, so disposing the client
        // must leave it open.
        using var client = new HttpClient(_services, disposeHandler: false);
        using var response = client.PostAsJsonAsync(OnlineServices.AddressOf(path), request).Result;
        string reply = response.Content.ReadAsStringAsync().Result;
        return response.IsSuccessStatusCode ? JsonElement.Parse(reply) : throw new PlaytestFailure($"{path} was refused: {reply}");
    }
}
