/*
 * Checks how the device layer opens links, how web requests succeed or fail, and how a picture
 * file survives being saved and fetched. BootWithServer boots the engine again with a handler that
 * answers within the process, so these requests need no network. Fetch starts a request and steps
 * one frame, after which the tests read its result.
 */
using System.Net;
using System.Net.Sockets;
using SkiaSharp;

namespace Kavrin.Tests;

public sealed class DeviceTests : EngineTest
{
    [Theory]
    [InlineData("https://example.com/a?b=c", true)]
    [InlineData("mailto:someone@example.com", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("--help", false)]
    [InlineData("javascript:alert(1)", false)]
    public void OnlyWebAndAppLinksOpen(string address, bool opens)
    {
        Assert.Equal(opens, Device.OpenLink(address));
        // The recording device shows that a refused address was never handed on, beyond the false
        // returned.
        Assert.Equal(opens ? 1 : 0, ((RecordingDevice)Engine.Options.Device).OpenedLinks.Count);
    }

    [Fact]
    public void AFormIsPostedAndAnsweredInALaterFrame()
    {
        BootWithServer();
        string? answer = null;
        // The value holds the two signs that separate form fields, so they must be escaped or the
        // server would read a second field.
        Http.PostForm("http://service.test/echo", new() { ["email"] = "a&b=1" }, call => answer = call.Text);
        Assert.Null(answer);

        Step();
        Assert.Equal("email=a%26b%3D1", answer);
    }

    [Theory]
    [InlineData("http://service.test/missing", "not found")]
    [InlineData("http://service.test/huge", "too large")]
    [InlineData("http://unknown.test/", "resolve")]
    [InlineData("file:///no/such/file", "not found")]
    [InlineData("ftp://service.test/", "unsupported")]
    [InlineData("", "unsupported")]
    public void AFailureSaysWhatKindItIs(string address, string words)
    {
        BootWithServer();
        Assert.Contains(words, Fetch(address).Error);
    }

    [Fact]
    public void ASilentServerTimesOut()
    {
        BootWithServer();
        // Boots on top of the options that BootWithServer left, so the handler stays and only the
        // time limit changes.
        Engine.Boot(Engine.Options with { Settings = Engine.Options.Settings.Add("httpTimeoutSeconds", "0.05") });
        Assert.Contains("timed out", Fetch("http://service.test/slow").Error);
    }

    [Fact]
    public void ARefusedConnectionSaysSo()
    {
        using var deaf = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        // Bound but never listening, the socket keeps its port from other programs while
        // connections to it are refused.
        deaf.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        using var direct = new SocketsHttpHandler { UseProxy = false };
        Engine.Boot(Engine.Options with { HttpHandler = direct });

        Assert.Contains("couldn't connect", Fetch($"http://{deaf.LocalEndPoint}/").Error);
    }

    [Fact]
    public void APictureSurvivesTheCache()
    {
        using var folder = new TemporaryFolder();
        // Unless it is escaped in the address, "#" would start a fragment and "%41" would turn
        // into "A", so another file would be looked for.
        string path = folder.PathOf("پوستر #1 %41.png");
        var poster = new PixelPicture(8, 4).Paint(canvas => canvas.Clear(SKColors.Orange));
        File.WriteAllBytes(path, PictureCodec.EncodePng(poster));

        byte[] file = Fetch(Http.AddressOf(path)).Bytes;
        Assert.Equal(poster.Pixels, PictureCodec.Decode(file)?.Pixels);
        // A picture cut short and an empty one must both give null and not throw.
        Assert.Null(PictureCodec.Decode(file[..50]));
        Assert.Null(PictureCodec.Decode([]));
    }

    /// <summary>
    /// Callers read the result at once, so a call must be finished after this single step, even one
    /// that has to time out.
    /// </summary>
    private static HttpCall Fetch(string address)
    {
        var call = Http.Get(address);
        Step();
        return call;
    }

    private static void BootWithServer() => Engine.Boot(Engine.Options with
    {
        HttpHandler = new Server(),
        Settings = Engine.Options.Settings.Add("httpLargestReplyKilobytes", "1"),
    });

    /// <summary>
    /// Plays the remote side: a host other than service.test fails as an unknown name, and "/slow"
    /// never answers until it is cancelled. "/huge" sends 1025 bytes, one more than the 1 KB limit
    /// set at boot.
    /// </summary>
    private sealed class Server : HttpMessageHandler
    {
        protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellation)
        {
            if (request.RequestUri!.Host != "service.test")
                throw new HttpRequestException(HttpRequestError.NameResolutionError);
            if (request.RequestUri.AbsolutePath == "/slow")
                await Task.Delay(Timeout.Infinite, cancellation);

            return request.RequestUri.AbsolutePath switch
            {
                "/echo" => new() { Content = new StringContent(await request.Content!.ReadAsStringAsync(cancellation)) },
                "/huge" => new() { Content = new ByteArrayContent(new byte[1025]) },
                _ => new(HttpStatusCode.NotFound),
            };
        }
    }
}
