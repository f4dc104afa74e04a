/*
 * Holds a finished answer as status, content type and bytes, so that a host only has to copy it
 * out.
 */
using System.Net;
using System.Text;
using System.Text.Json;

namespace Kavrin.Services;

/// <summary>
/// Done is built once and handed out again and again, so the bytes in a Body must not be changed in
/// place.
/// </summary>
public sealed record ServiceReply(HttpStatusCode Status, string ContentType, byte[] Body)
{
    /// <summary>The reply to a call that only changes something.</summary>
    internal static ServiceReply Done { get; } = Of(new { Done = true });

    internal static ServiceReply Of(object value, HttpStatusCode status = HttpStatusCode.OK) =>
        new(status, "application/json", JsonSerializer.SerializeToUtf8Bytes(value, Json.Wire));

    internal static ServiceReply Text(string text) =>
        new(HttpStatusCode.OK, "text/plain; charset=utf-8", Encoding.UTF8.GetBytes(text));

    internal static ServiceReply Error(HttpStatusCode status, string message, string details = "") =>
        Of(new { message, details }, status);
}
