/*
 * Turns a written position into an x: a JSON number becomes a bare offset, a string a name with an
 * optional signed offset, and XIn adds the named place's x from the set's plan.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.RegularExpressions;

namespace Kavrin.Game.Story;

/// <summary>An x in a set, written as <c>"bakery"</c>, <c>"bakery-1.5"</c> or <c>12</c>.</summary>
[JsonConverter(typeof(Converter))]
public sealed partial record Place(string? Name, float Offset)
{
    /// <summary>
    /// "bakery-1.5" gives the name "bakery" and the offset -1.5. A text with no signed number at
    /// its end is all name, with offset 0.
    /// </summary>
    public static Place Parse(string text) => WithOffset().Match(text) is { Success: true } match
        ? new Place(match.Groups[1].Value, float.Parse(match.Groups[2].Value, CultureInfo.InvariantCulture))
        : new Place(text, 0);

    /// <summary>
    /// Looks up the set and the name without a test, so RequirePlace checks both first.
    /// </summary>
    public float XIn(string set) => Offset + (Name == null ? 0 : SetPlan.All[set].Places[Name]);

    [GeneratedRegex(@"^(.+?)([+-]\d+(\.\d+)?)$")]
    private static partial Regex WithOffset();

    private sealed class Converter : JsonConverter<Place>
    {
        public override Place Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            reader.TokenType == JsonTokenType.Number ? new Place(null, reader.GetSingle()) : Parse(reader.GetString()!);

        public override void Write(Utf8JsonWriter writer, Place value, JsonSerializerOptions options) =>
            throw new NotSupportedException("The story is only read.");
    }
}
