using System.Text.Json;
using System.Text.Json.Serialization;

namespace Kavrin.Game.Foundation;

/// <summary>Marks a text, or an array of texts, in a content table that is turned into display form as it is read.</summary>
public sealed class FaAttribute : JsonConverterAttribute
{
    public override JsonConverter CreateConverter(Type typeToConvert) => typeToConvert == typeof(string)
        ? new Converter<string>(text => Fa(text))
        : new Converter<string[]>(texts => Array.ConvertAll(texts, text => Fa(text)));

    private sealed class Converter<T>(Func<T, T> shape) : JsonConverter<T>
    {
        public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            shape(JsonSerializer.Deserialize<T>(ref reader, options)!);

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
            throw new NotSupportedException("Content is only read.");
    }
}
