using System.Text.Json.Serialization;

namespace Kavrin.Platform;

/// <summary>Why a call failed, in the service's words or, when none came, in the client's.</summary>
public sealed record ServiceError(string Message, string Details)
{
    /// <summary>No sound answer came: the service could not be reached, or what came back makes no sense.</summary>
    [JsonIgnore]
    public bool IsNoAnswer { get; init; }
}
