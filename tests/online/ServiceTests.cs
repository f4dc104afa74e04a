/*
 * Tests the account, directory, gift and file endpoints by handing requests straight to
 * Service.Answer, with no network between. Each test has its own temporary data folder, and the
 * service is disposed and built again on the same folder where a restart matters. SignUp makes a
 * player with a session and a phone number, Post fills placeholders into a body and sends it, and
 * Field picks one property from the JSON reply. State is checked by asking the service again or by
 * reading its stored file.
 */
using System.Net;
using System.Text;
using System.Text.Json;
using Kavrin.Services;

namespace Kavrin.Tests.Online;

public sealed class ServiceTests : IDisposable
{
    /// <summary>
    /// Long enough to be accepted as a sign-in secret; a five-letter one is refused below.
    /// </summary>
    private static readonly string Secret = new('a', 64);

    private readonly TemporaryFolder _folder = new();
    private readonly ServiceOptions _options;
    private Service _service;

    public ServiceTests()
    {
        _options = MeddlingServer.ShippedOptions(_folder.Path);
        _service = new Service(_options);
    }

    public void Dispose()
    {
        // The service goes before the folder, since it keeps its database there.
        _service.Dispose();
        _folder.Dispose();
    }

    /// <summary>
    /// In a body, ' stands for a quote, and the words in capitals for what the two players and the directory have.
    /// </summary>
    [Theory]
    [InlineData(400, "/account/sign-in", "{")]
    [InlineData(400, "/account/sign-in", "{'titleId':'kavrin','secret':'short'}")]
    [InlineData(400, "/account/sign-in", "{'titleId':'other','secret':'SESSION'}")]
    [InlineData(401, "/account/title-data", "{'session':'guess'}")]
    [InlineData(400, "/account/title-data", "{'session':null}")]
    [InlineData(403, "/account/user-data", "{'session':'SESSION','playerId':'OTHER','keys':['PhoneNumber']}")]
    [InlineData(400, "/account/user-data", "{'session':'SESSION','playerId':'SELF','keys':[null]}")]
    [InlineData(403, "/account/update-user-data", "{'session':'SESSION','data':{'Name':'x','PhoneNumber':'1111111'}}")]
    [InlineData(400, "/account/update-user-data", "{'session':'SESSION','data':{'Name':'x','Friendrequest1Use':'9'}}")]
    [InlineData(400, "/account/update-user-data", "{'session':'SESSION','data':{'Name':null}}")]
    [InlineData(413, "/account/update-display-name", "{'session':'SESSION','name':'HUGE'}")]
    [InlineData(404, "/account/function", "{'session':'SESSION','name':'Nothing'}")]
    [InlineData(400, "/account/function", "{'session':'SESSION','name':'FriendRequest2','argument':{}}")]
    [InlineData(403, "/account/function",
        "{'session':'SESSION','name':'FriendRequest2','argument':{'phoneNumber':'','userplayfabid':'OTHER'}}")]
    [InlineData(403, "/account/function", "{'session':'SESSION','name':'DeleteUser','argument':{'PlayFab':'OTHER'}}")]
    [InlineData(401, "/directory/get-user", "{'apiKey':'guess','secretKey':'guess','name':'NUMBER'}")]
    [InlineData(401, "/directory/create-user", "{KEYS,'password':'000000','name':'NUMBER','email':'ASELF@x'}")]
    [InlineData(403, "/directory/create-user", "{KEYS,'password':'PASSWORD','name':'NUMBER','email':'AOTHER@x'}")]
    [InlineData(400, "/gifts", "code=1")]
    public void A_bad_request_is_refused_with_a_message_and_changes_nothing(int status, string path, string body)
    {
        // Two players are needed, as several rows have the first one act on the second's data or
        // account.
        var (self, session, number) = SignUp(Secret);
        string other = SignUp(new string('b', 64)).Id;

        // The replacement is case-sensitive, so NUMBER is filled in while the key PhoneNumber
        // stays as it is.
        var reply = Post(
            path, body.Replace("SESSION", session).Replace("SELF", self).Replace("OTHER", other).Replace("NUMBER", number));

        Assert.Equal(status, (int)reply.Status);
        Assert.NotEmpty(Field(reply, "message").ToString());
        // The player has a number but no name. If a refused update had kept its valid half, such
        // as Name beside a forbidden PhoneNumber, the name would appear in this reply.
        var data = Post("/account/user-data", $"{{'session':'{session}','playerId':'{self}','keys':['Name','PhoneNumber']}}");
        Assert.Equal($$$"""{"PhoneNumber":{"value":"{{{number}}}"}}""", Field(data, "data").ToString());
    }

    /// <summary>
    /// The paths go in raw because a Uri would fold away the dots before the service saw them. The
    /// gift codes lie beside the public folder, not in it, so both plain and climbing paths must
    /// miss them.
    /// </summary>
    [Theory]
    [InlineData("/gift-codes.json")]
    [InlineData("/../gift-codes.json")]
    [InlineData("/Products/../../title.json")]
    [InlineData("/..\\title.json")]
    [InlineData("//etc/passwd")]
    [InlineData("/a\0b")]
    public void Nothing_outside_the_public_folder_is_served(string path) =>
        Assert.Equal(HttpStatusCode.NotFound, _service.Answer(new ServiceRequest("GET", path, [], "", default)).Status);

    [Fact]
    public void A_product_list_is_served_with_the_address_that_the_caller_used()
    {
        Directory.CreateDirectory(_folder.PathOf("public/Products"));
        File.WriteAllText(_folder.PathOf("public/Products/games.xml"), "{base}/poster.png");
        // The temporary folder is the sole content folder here, so the reply must come from the
        // file just written; its {base} becomes the address given in the request.
        using var service = new Service(MeddlingServer.ShippedOptions(dataFolder: null, contentFolder: _folder.Path));

        var reply = service.Answer(new ServiceRequest("GET", "/Products/games.xml", [], "http://here:1", default));

        Assert.Equal("http://here:1/poster.png", Encoding.UTF8.GetString(reply.Body));
    }

    [Fact]
    public void Every_shipped_gift_code_is_good_once_also_across_a_restart()
    {
        var codes = Content.ReadJson<Dictionary<string, JsonElement>>("services/gift-codes.json").Keys;
        // Persian digits count as their Latin equals: this redeems *1000#, which is why the next
        // check leaves that code out.
        Assert.Equal("done\n-1\n1000\nخوش اومدی!\nاینم دشت اول شما.\n---", Redeem("*۱۰۰۰#"));
        Assert.All(codes.Except(["*1000#"]), code => Assert.StartsWith("done\n", Redeem(code)));

        _service.Dispose();
        // The new service reads what the first one stored. Assigning it to the field lets Dispose
        // end this one too.
        _service = new Service(_options);

        // The empty code is tried as well, since it must not pass for a valid one.
        Assert.All([.. codes, ""], code => Assert.DoesNotContain("done", Redeem(code)));
    }

    [Fact]
    public void No_secret_is_stored_in_the_clear_and_deleting_an_account_frees_its_number()
    {
        var (id, session, number) = SignUp(Secret);
        // The address must be the letter A followed by the player's own id; one built from another
        // player's id is refused with 403.
        string registration = $"{{KEYS,'password':'PASSWORD','name':'{number}','email':'A{id}@x'}}";
        Assert.Equal(HttpStatusCode.OK, Post("/directory/create-user", registration).Status);
        Assert.Contains("already exists", Field(Post("/directory/create-user", registration), "message").ToString());

        _service.Dispose();
        // Latin1 turns each byte into one character, so a binary file can be searched as text
        // without loss.
        string stored = File.ReadAllText(_folder.PathOf("services.db"), Encoding.Latin1);
        // Finding the id first shows that the account really is in this file and readable, without
        // which the absence of the secrets would prove nothing.
        Assert.Contains(id, stored);
        Assert.All([Secret, session, _options.DirectoryPassword], secret => Assert.DoesNotContain(secret, stored));

        _service = new Service(_options);
        // The session was issued before the restart and must still be accepted; the lookup
        // afterwards finds the number gone.
        Post("/account/function", $"{{'session':'{session}','name':'DeleteUser','argument':{{'PlayFab':'{id}'}}}}");
        Assert.Equal(HttpStatusCode.NotFound, Post("/directory/get-user", $"{{KEYS,'name':'{number}'}}").Status);
    }

    [Fact]
    public void A_gift_is_earned_only_by_a_friends_call_and_then_collected_for_good()
    {
        var (owner, ownerSession, _) = SignUp(Secret);
        var (_, callerSession, callerNumber) = SignUp(new string('b', 64));
        // Tries to write the state and returns what is then stored. The reply to the write is
        // ignored, so a refused change shows as the old value.
        string GiftState(string state)
        {
            Post("/account/update-user-data", $"{{'session':'{ownerSession}','data':{{'Friendrequest1Use':'{state}'}}}}");
            var data = Post("/account/user-data", $"{{'session':'{ownerSession}','playerId':'{owner}','keys':['Friendrequest1Use']}}");
            return Field(data, "data").ToString();
        }

        // Before a friend's call the owner can set neither 1 nor 2, and nothing is stored.
        Assert.Equal("{}", GiftState("1"));
        Assert.Equal("{}", GiftState("2"));
        // The caller gives its own number together with the owner's id; with an empty number the
        // same call is refused.
        Post("/account/function",
            $"{{'session':'{callerSession}','name':'FriendRequest2','argument':{{'phoneNumber':'{callerNumber}','userplayfabid':'{owner}'}}}}");
        // The call has stored 1. Setting it back to 0 is refused, going on to 2 is accepted, and a
        // return from 2 to 1 is refused, so a gift cannot be collected twice.
        Assert.Equal("""{"Friendrequest1Use":{"value":"1"}}""", GiftState("0"));
        Assert.Equal("""{"Friendrequest1Use":{"value":"2"}}""", GiftState("2"));
        Assert.Equal("""{"Friendrequest1Use":{"value":"2"}}""", GiftState("1"));
    }

    private static JsonElement Field(ServiceReply reply, string name) => JsonElement.Parse(reply.Body).GetProperty(name);

    private (string Id, string Session, string Number) SignUp(string secret)
    {
        var account = Post("/account/sign-in", $"{{'titleId':'kavrin','secret':'{secret}'}}");
        string session = Field(account, "session").ToString();
        // The number is made by a separate call that needs the session, so sign-in has to come
        // first.
        var made = Post("/account/function", $"{{'session':'{session}','name':'MakePhoneNumber'}}");
        return (Field(account, "playerId").ToString(), session, Field(made, "result").GetProperty("PhoneNumber").ToString());
    }

    /// <summary>
    /// The code travels in the form field named email. Escaping keeps characters such as # and the
    /// Persian digits intact.
    /// </summary>
    private string Redeem(string code) => Encoding.UTF8.GetString(Post("/gifts", $"email={Uri.EscapeDataString(code)}").Body);

    private ServiceReply Post(string path, string body)
    {
        // Quotes are swapped last, so the inserted keys may use ' too, but no body can carry a
        // literal apostrophe. HUGE alone is as long as the largest body allowed, so with the JSON
        // around it the limit is passed.
        string json = body
            .Replace("KEYS", $"'apiKey':'{_options.DirectoryApiKey}','secretKey':'{_options.DirectorySecretKey}'")
            .Replace("PASSWORD", _options.DirectoryPassword)
            .Replace("HUGE", new string('x', ServiceRequest.LargestBodyBytes))
            .Replace('\'', '"');
        return _service.Answer(new ServiceRequest("POST", path, Encoding.UTF8.GetBytes(json), "", default));
    }
}
