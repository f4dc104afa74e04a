using System.Net;
using System.Text.Json;

namespace Kavrin.Services;

/// <summary>A request, however it arrived.</summary>
/// <param name="Path">Decoded, without the query.</param>
/// <param name="BaseAddress">How the caller reaches this service, with no slash at the end.</param>
public sealed record ServiceRequest(string Method, string Path, byte[] Body, string BaseAddress, DateTimeOffset Now)
{
    public const int LargestBodyBytes = 16 * 1024;

    internal T ReadJson<T>()
    {
        try
        {
            return JsonSerializer.Deserialize<T>(Body, Json.Wire) ?? throw new JsonException();
        }
        catch (JsonException exception)
        {
            throw new Refusal(HttpStatusCode.BadRequest, "the request is not the JSON that this call takes", exception.Path ?? "$");
        }
    }
}
