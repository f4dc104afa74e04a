/*
 * Routes each request to the code that answers it and turns failures into replies. Answer sends a
 * GET to Get, which tells the time or serves a file, and a POST to Post, which looks the path up
 * in a table and runs the call inside one database transaction. A Refusal becomes the caller's
 * reply, while a storage or content fault is reported to the host and answered with a general 500.
 * Accounts, directory and gift codes share one Database, so that a call's changes are kept or
 * dropped together.
 */
using System.Net;
using Microsoft.Data.Sqlite;

namespace Kavrin.Services;

/// <summary>Everything that the game asks of a server. It knows no transport: a host hands it requests, from any thread.</summary>
public sealed class Service : IDisposable
{
    private readonly ServiceOptions _options;
    private readonly Database _database;
    private readonly ContentLibrary _content;
    private readonly GiftCodes _giftCodes;
    /// <summary>
    /// Filled in the constructor and only read afterwards, so that several threads may look up
    /// paths without a lock. Paths must match exactly, case included.
    /// </summary>
    private readonly Dictionary<string, Func<ServiceRequest, ServiceReply>> _posts;

    /// <summary>Touches no file until the first request.</summary>
    public Service(ServiceOptions options)
    {
        _options = options;
        _database = new Database(options);
        _content = new ContentLibrary(options.ContentFolders);
        _giftCodes = new GiftCodes(_database, _content);

        var players = new Players(_database, options.Random);
        var accounts = new AccountCalls(players, _content, options.TitleId);
        var directory = new DirectoryCalls(_database, players, options);
        _posts = new()
        {
            ["/account/sign-in"] = accounts.SignIn,
            ["/account/title-data"] = accounts.GetTitleData,
            ["/account/user-data"] = accounts.GetUserData,
            ["/account/update-user-data"] = accounts.UpdateUserData,
            ["/account/update-display-name"] = accounts.UpdateDisplayName,
            ["/account/function"] = new CloudFunctions(players).Execute,
            ["/directory/create-user"] = directory.CreateUser,
            ["/directory/get-user"] = directory.GetUser,
            ["/gifts"] = _giftCodes.Redeem,
        };
    }

    /// <summary>Reads the tables once, so that a host can refuse to start with a bad one.</summary>
    /// <exception cref="InvalidDataException">The message names the file.</exception>
    public void CheckContent()
    {
        // The result is dropped; the call is made for the exception that a faulty table throws. A
        // missing title.json passes as an empty one.
        _content.TitleData(baseAddress: "");
        _giftCodes.ReadCodes();
    }

    public ServiceReply Answer(ServiceRequest request)
    {
        try
        {
            return request.Method switch
            {
                "GET" => Get(request),
                "POST" => Post(request),
                _ => throw new Refusal(HttpStatusCode.MethodNotAllowed, "only GET and POST are answered"),
            };
        }
        catch (Refusal refusal)
        {
            // The exception has left InTransaction by now, so a refused POST is rolled back before
            // its reply goes out.
            return refusal.Reply;
        }
        catch (Exception exception)
            when (exception is SqliteException or IOException or UnauthorizedAccessException or InvalidDataException)
        {
            _options.ReportFault($"The service cannot answer {request.Path}: {exception.Message}");
            return ServiceReply.Error(HttpStatusCode.InternalServerError, "the service has a fault");
        }
    }

    /// <summary>Waits for a call that is using the database.</summary>
    public void Dispose() => _database.Dispose();

    private ServiceReply Get(ServiceRequest request) => request.Path == "/actualtime.cgi"
        ? ServiceReply.Text(request.Now.ToString("O"))
        : _content.Serve(request.Path, request.BaseAddress);

    private ServiceReply Post(ServiceRequest request)
    {
        Refusal.Unless(_posts.TryGetValue(request.Path, out var call), HttpStatusCode.NotFound, "not found");
        // Checked before the database lock is taken and before any JSON is read. A body of 16,384
        // bytes passes; one of 16,385 gets 413.
        Refusal.Unless(
            request.Body.Length <= ServiceRequest.LargestBodyBytes, HttpStatusCode.RequestEntityTooLarge, "the request is too large");
        return _database.InTransaction(() => call(request));
    }
}
