/*
 * Stands between the game's HTTP client and a real service hosted in the same process, so that
 * tests can count requests and replace replies. A request is turned into one text of address and
 * body, recorded, then either answered from the current forgery or passed on to the service. One
 * forgery stands at a time: a new one replaces the last, and StopMeddling clears it.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Text.Json;
using Kavrin.Services;

namespace Kavrin.Tests.Online;

/// <summary>The true service, in memory, behind a go-between that notes every request and can answer some in its place.</summary>
public sealed class MeddlingServer : DelegatingHandler
{
    private readonly ConcurrentQueue<string> _requests = [];
    private (string Word, string Body, HttpStatusCode Status)? _forgery;
    private readonly Service _service = new(ShippedOptions(dataFolder: null));

    public MeddlingServer() => InnerHandler = new InProcessHost(_service);

    public static ServiceOptions ShippedOptions(string? dataFolder, string contentFolder = "services")
    {
        var settings = Content.ReadJson<Dictionary<string, JsonElement>>(Settings.FileName);
        return new ServiceOptions
        {
            DataFolder = dataFolder,
            ContentFolders = [Content.PathOf(contentFolder)],
            TitleId = settings["titleId"].ToString(),
            DirectoryApiKey = settings["directoryApiKey"].ToString(),
            DirectorySecretKey = settings["directorySecretKey"].ToString(),
            DirectoryPassword = settings["directoryPassword"].ToString(),
            ReportFault = Log.Error,
        };
    }

    /// <summary>From now on, a request with that word in its path or body gets this reply and does not reach the service.</summary>
    public void Forge(string word, string body, HttpStatusCode status = HttpStatusCode.OK) => _forgery = (word, body, status);

    public void Fail(string word) => Forge(word, "", HttpStatusCode.InternalServerError);

    public void StopMeddling() => _forgery = null;

    /// <summary>
    /// Counts forged requests as well as served ones, since recording comes first; the match is
    /// case-sensitive.
    /// </summary>
    public int RequestsWith(string word) => _requests.Count(request => request.Contains(word));

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellation)
    {
        // Reading the body as a string buffers it in the content, so the service can still read it
        // afterwards.
        string text = request.RequestUri + (request.Content == null ? "" : await request.Content.ReadAsStringAsync(cancellation));
        _requests.Enqueue(text);
        // The pattern does not match while no forgery is set, so the request then goes through.
        return _forgery is var (word, body, status) && text.Contains(word)
            ? new HttpResponseMessage(status) { Content = new StringContent(body) }
            : await base.SendAsync(request, cancellation);
    }

    protected override void Dispose(bool disposing)
    {
        _service.Dispose();
        base.Dispose(disposing);
    }
}
