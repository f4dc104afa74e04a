using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Kavrin.Platform;

/// <summary>The files that ship with the game, by their path below the content folder.</summary>
public static class Content
{
    /// <summary>Strict: an unknown, missing or null field is an error. Comments are allowed, to describe the fields.</summary>
    public static JsonSerializerOptions JsonOptions { get; } = new()
    {
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        IncludeFields = true,
        Converters = { new JsonStringEnumConverter(allowIntegerValues: false) },
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { DropComputedProperties } },
    };

    public static string Folder { get; } = Path.Combine(AppContext.BaseDirectory, "content");

    public static string PathOf(string file) => Path.Combine(Folder, file);

    public static bool Exists(string file) => File.Exists(PathOf(file));

    public static string ReadText(string file)
    {
        try
        {
            return File.ReadAllText(PathOf(file));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw new ContentException(file, "(file)", exception.Message);
        }
    }

    public static T ReadJson<T>(string file)
    {
        try
        {
            return JsonSerializer.Deserialize<T>(ReadText(file), JsonOptions) ?? throw new ContentException(file, "$", "is null");
        }
        catch (JsonException exception)
        {
            throw new ContentException(file, exception.Path ?? "$", exception.Message);
        }
    }

    /// <summary>Refuses a content file unless <paramref name="holds"/>.</summary>
    public static void Require(bool holds, string file, string field, string problem)
    {
        if (!holds)
            throw new ContentException(file, field, problem);
    }

    /// <summary>Lets a table be read straight into a component, whose node and signals are no business of the file.</summary>
    private static void DropComputedProperties(JsonTypeInfo type)
    {
        if (!type.Type.IsAssignableTo(typeof(Component)))
            return;

        foreach (var computed in type.Properties.Where(property => property.Set == null).ToList())
            type.Properties.Remove(computed);
    }
}
