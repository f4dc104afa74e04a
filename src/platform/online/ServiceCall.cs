using System.Text.Json;

namespace Kavrin.Platform;

/// <summary>One JSON request to the services. Exactly one of its callbacks runs, in a later frame, whatever comes back.</summary>
internal static class ServiceCall
{
    /// <summary>Replies are read on the main thread, so one far longer than any true one is not read at all.</summary>
    private const int LargestReplyBytes = 64 * 1024;

    private static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web)
    {
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    /// <param name="read">Turns the reply into what the caller gets; null for a reply that makes no sense.</param>
    public static void Post<TReply, TResult>(
        string path, object request, Func<TReply, TResult?> read, Action<TResult> done, Action<ServiceError> failed)
        where TResult : class
    {
        Http.PostJson(OnlineServices.AddressOf(path), JsonSerializer.Serialize(request, Format), call =>
        {
            if (call.Error != null)
                failed(Read(call, (ServiceError error) => error) ?? new ServiceError(call.Error, path) { IsNoAnswer = true });
            else if (Read(call, read) is { } result)
                done(result);
            else
                failed(new ServiceError("the reply makes no sense", path) { IsNoAnswer = true });
        });
    }

    private static TResult? Read<TReply, TResult>(HttpCall call, Func<TReply, TResult?> read) where TResult : class
    {
        if (call.Bytes.Length > LargestReplyBytes)
            return null;

        try
        {
            return JsonSerializer.Deserialize<TReply>(call.Bytes, Format) is { } reply ? read(reply) : null;
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException)
        {
            // The second is what a text with broken Unicode gives.
            return null;
        }
    }

    /// <summary>The reply to a call that only changes something.</summary>
    public sealed record Acknowledgement(bool Done)
    {
        public static Acknowledgement? IfDone(Acknowledgement reply) => reply.Done ? reply : null;
    }
}
