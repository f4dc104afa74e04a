/*
 * Turns an address and an optional body into an HttpCall that is handed back at once and filled in
 * later. Begin gathers what the work needs into a Request on the caller's thread; Fetch then runs
 * on the thread pool, picks the network or a file by the address's scheme, and turns expected
 * failures into a Reply with an error text. Background.Await carries that Reply back, where the
 * HttpCall is finished and the callback runs. CheckSettings holds the ranges that Begin relies on.
 */
using System.Net;
using System.Text;

namespace Kavrin.Platform;

/// <summary>
/// Web requests, within the settings' limits of time and size. None throws: each finishes on the main thread in a later frame,
/// when <c>done</c> is called and a routine that yielded <see cref="HttpCall.UntilDone"/> goes on.
/// </summary>
public static class Http
{
    private const string TimeoutSetting = "httpTimeoutSeconds";
    private const string SizeSetting = "httpLargestReplyKilobytes";
    private const float LongestTimeoutSeconds = 3600;
    private const int ChunkBytes = 1 << 16;

    /// <summary>
    /// Created on first use and then shared, so that requests reuse its open connections; without
    /// cookies, no call leaves state for the next.
    /// </summary>
    private static readonly Lazy<HttpMessageHandler> Network = new(() => new SocketsHttpHandler { UseCookies = false });

    /// <summary>Also reads "file:///" addresses.</summary>
    public static HttpCall Get(string address, Action<HttpCall>? done = null) => Begin(address, null, done);

    public static HttpCall PostForm(string address, Dictionary<string, string> fields, Action<HttpCall>? done = null) =>
        Begin(address, new FormUrlEncodedContent(fields), done);

    public static HttpCall PostJson(string address, string json, Action<HttpCall>? done = null) =>
        Begin(address, new StringContent(json, Encoding.UTF8, "application/json"), done);

    /// <summary>The "file:///" address of a path.</summary>
    public static string AddressOf(string path) =>
        new UriBuilder(Uri.UriSchemeFile, "") { Path = Path.GetFullPath(path).Replace("%", "%25") }.Uri.AbsoluteUri;

    /// <summary>
    /// The range pattern also turns down NaN, which no comparison matches.
    /// </summary>
    internal static void CheckSettings()
    {
        Settings.Require(Settings.GetFloat(TimeoutSetting) is > 0 and <= LongestTimeoutSeconds, TimeoutSetting,
            $"must be above 0 and at most {LongestTimeoutSeconds}");
        Settings.Require(Settings.GetInt(SizeSetting) > 0, SizeSetting, "must be above 0");
    }

    private static HttpCall Begin(string address, HttpContent? body, Action<HttpCall>? done)
    {
        var call = new HttpCall();
        // Settings, clock and handler are read here, before the task starts, so Fetch works from
        // the Request alone.
        var request = new Request(address, body, HandlerFor(address), Clock.UtcNow,
            TimeSpan.FromSeconds(Settings.GetFloat(TimeoutSetting)), Settings.GetInt(SizeSetting) * 1024L);
        Background.Await(Task.Run(() => Fetch(request)), reply =>
        {
            // Finishing comes before the callback, which therefore sees IsDone and the outcome.
            call.Finish(reply.Status, reply.Bytes, reply.Error);
            done?.Invoke(call);
        });
        return call;
    }

    private static HttpMessageHandler? HandlerFor(string address) =>
        Engine.Options.HttpHandler ?? (OnlineServices.IsBuiltInAddress(address) ? OnlineServices.BuiltInHandler : Network.Value);

    private static async Task<Reply> Fetch(Request request)
    {
        // One limit spans the whole exchange, body included, since the same token goes to every
        // read.
        using var timeout = new CancellationTokenSource(request.Timeout);
        try
        {
            _ = Uri.TryCreate(request.Address.Trim(), UriKind.Absolute, out var address);
            // An address that does not parse is null and falls to the last case, as does a file
            // address with a body or on a network share.
            return address?.Scheme switch
            {
                "http" or "https" => await Send(request, address, timeout.Token),
                "file" when request.Body == null && !address.IsUnc => await ReadFile(request, address, timeout.Token),
                _ => new Reply(0, [], "unsupported address"),
            };
        }
        catch (Exception exception) when (Describe(exception) is { } error)
        {
            return new Reply(0, [], error);
        }
    }

    private static async Task<Reply> Send(Request request, Uri address, CancellationToken timeout)
    {
        // Having no handler reads as a refused connection: Describe turns this into "couldn't
        // connect to host".
        if (request.Handler == null)
            throw new HttpRequestException(HttpRequestError.ConnectionError);

        // The handler outlives this request and may be serving others, so disposing the client
        // must leave it open. The invoker also does not buffer the body, which lets
        // ReadWithinLimit stop a long one early.
        using var client = new HttpMessageInvoker(request.Handler, disposeHandler: false);
        using var message = new HttpRequestMessage(request.Body == null ? HttpMethod.Get : HttpMethod.Post, address);
        message.Content = request.Body;
        message.Headers.Date = request.SentAt;
        using var response = await client.SendAsync(message, timeout);
        byte[] bytes = await ReadWithinLimit(await response.Content.ReadAsStreamAsync(timeout), request.LargestBytes, timeout);

        // An error status still keeps its body: a 500 gives "the server answered 500" along with
        // the page's bytes.
        int status = (int)response.StatusCode;
        string error = response.StatusCode == HttpStatusCode.NotFound ? "404 not found" : $"the server answered {status}";
        return new Reply(status, bytes, response.IsSuccessStatusCode ? null : error);
    }

    private static async Task<Reply> ReadFile(Request request, Uri address, CancellationToken timeout)
    {
        await using var file = File.OpenRead(address.LocalPath);
        // A file that was read has status 0 too, so success shows in the null error, not in the
        // status.
        return new Reply(0, await ReadWithinLimit(file, request.LargestBytes, timeout), null);
    }

    private static async Task<byte[]> ReadWithinLimit(Stream source, long largestBytes, CancellationToken timeout)
    {
        using var whole = new MemoryStream();
        byte[] chunk = new byte[ChunkBytes];
        while (await source.ReadAsync(chunk, timeout) is > 0 and var count)
        {
            // Checked before the write, so the buffer never holds more than the limit. With 1
            // kilobyte, 1024 bytes pass and the 1025th fails.
            if (whole.Length + count > largestBytes)
                throw new InvalidDataException();
            whole.Write(chunk, 0, count);
        }

        return whole.ToArray();
    }

    /// <summary>
    /// Order matters: the missing-file exceptions are IOExceptions and must come before that case.
    /// Null makes the filter in Fetch let the exception through.
    /// </summary>
    private static string? Describe(Exception exception) => exception switch
    {
        HttpRequestException { HttpRequestError: HttpRequestError.NameResolutionError } => "couldn't resolve host",
        HttpRequestException { HttpRequestError: HttpRequestError.ConnectionError } => "couldn't connect to host",
        HttpRequestException failure => $"the request failed ({failure.HttpRequestError})",
        OperationCanceledException => "timed out",
        InvalidDataException => "the reply is too large",
        FileNotFoundException or DirectoryNotFoundException => "file not found",
        IOException or UnauthorizedAccessException or ArgumentException => "the reply cannot be read",
        _ => null,
    };

    private sealed record Request(
        string Address, HttpContent? Body, HttpMessageHandler? Handler, DateTime SentAt, TimeSpan Timeout, long LargestBytes);

    private sealed record Reply(int Status, byte[] Bytes, string? Error);
}
