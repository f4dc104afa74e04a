using System.Net.Http.Headers;

namespace Kavrin.Services;

/// <summary>Answers an HTTP client's requests directly, with no port and no web server.</summary>
public sealed class InProcessHost(Service service) : HttpMessageHandler
{
    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage message, CancellationToken cancellation)
    {
        var address = message.RequestUri!;
        byte[] body = message.Content == null ? [] : await message.Content.ReadAsByteArrayAsync(cancellation);

        // Both ends are one program, so the caller's clock is the service's too, also when a test has set it.
        var request = new ServiceRequest(
            message.Method.Method, Uri.UnescapeDataString(address.AbsolutePath), body, address.GetLeftPart(UriPartial.Authority),
            message.Headers.Date ?? DateTimeOffset.UtcNow);
        var reply = service.Answer(request);

        var content = new ByteArrayContent(reply.Body);
        content.Headers.ContentType = MediaTypeHeaderValue.Parse(reply.ContentType);
        return new HttpResponseMessage(reply.Status) { Content = content };
    }
}
