/*
 * Gives people, props, points and the like a span of events in which they are there. In JSON
 * either end may be one string or a list.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Kavrin.Game.Story;

/// <summary>Something that is there from when all of one list of events are raised until all of another are.</summary>
public abstract record Transient
{
    [JsonConverter(typeof(OneOrMany))]
    public string[] From { get; init; } = [];

    [JsonConverter(typeof(OneOrMany))]
    public string[] Until { get; init; } = [];

    /// <summary>
    /// An empty From holds from the start. An empty Until needs its own test, because All is true
    /// for an empty list and the thing would never appear.
    /// </summary>
    public bool IsThere(Func<string, bool> isRaised) => From.All(isRaised) && (Until is [] || !Until.All(isRaised));

    private sealed class OneOrMany : JsonConverter<string[]>
    {
        /// <summary>
        /// The converter sits on the properties and not on string[], so this inner call does not
        /// come back here.
        /// </summary>
        public override string[]? Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            reader.TokenType == JsonTokenType.String
                ? [reader.GetString()!]
                : JsonSerializer.Deserialize<string[]>(ref reader, options);

        public override void Write(Utf8JsonWriter writer, string[] value, JsonSerializerOptions options) =>
            JsonSerializer.Serialize(writer, value, options);
    }
}
