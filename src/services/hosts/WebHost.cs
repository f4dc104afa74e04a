using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;

namespace Kavrin.Services;

/// <summary>The service behind a web server, for several players.</summary>
public static class WebHost
{
    /// <param name="urls">Where to listen; several are separated by ";".</param>
    public static WebApplication Create(Service service, string urls)
    {
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        builder.WebHost.UseKestrelCore().UseUrls(urls);
        var application = builder.Build();
        application.Run(context => Answer(service, context));
        return application;
    }

    private static async Task Answer(Service service, HttpContext context)
    {
        var asked = context.Request;

        // One byte more than is allowed is enough for the service to refuse it.
        byte[] body = new byte[ServiceRequest.LargestBodyBytes + 1];
        int length = await asked.Body.ReadAtLeastAsync(body, body.Length, throwOnEndOfStream: false, context.RequestAborted);
        string baseAddress = $"{asked.Scheme}://{asked.Host}";
        var reply = service.Answer(
            new ServiceRequest(asked.Method, asked.Path.Value ?? "/", body[..length], baseAddress, DateTimeOffset.UtcNow));

        context.Response.StatusCode = (int)reply.Status;
        context.Response.ContentType = reply.ContentType;
        context.Response.ContentLength = reply.Body.Length;
        await context.Response.Body.WriteAsync(reply.Body, context.RequestAborted);
    }
}
