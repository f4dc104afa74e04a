using System.Text.Json;
using System.Text.Json.Serialization;

namespace Kavrin.Services;

internal static class Json
{
    /// <summary>For requests and replies: a missing or null field is an error.</summary>
    public static JsonSerializerOptions Wire { get; } = new(JsonSerializerDefaults.Web)
    {
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    /// <summary>For content files: comments are allowed, and an unknown field is an error too.</summary>
    public static JsonSerializerOptions Files { get; } = new(Wire)
    {
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    };
}
