/*
 * Keeps one table of typed values, each with the source it came from. Load fills it from the
 * shipped file, then lets the data folder's file and last the host's values replace entries
 * through Override, which accepts only known keys and matching types. The getters all go through
 * Get, so they throw until Load has run. Problems surface as a ContentException that names the
 * source and the key or place.
 */
using System.Globalization;
using System.Text.Json;

namespace Kavrin.Platform;

/// <summary>
/// Addresses, keys and limits that an installation may change. content/settings.json names every setting and, by its value,
/// fixes its type. settings.json in the data folder overrides it, and the host overrides both. All is checked at boot.
/// </summary>
public static class Settings
{
    public const string FileName = "settings.json";

    /// <summary>
    /// Stands where a path would in error messages about host values.
    /// </summary>
    private const string HostSource = "setting";

    private static readonly JsonDocumentOptions Syntax =
        new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };

    private static readonly Dictionary<string, Setting> Values = [];

    public static string GetString(string key) => Get<string>(key);

    public static int GetInt(string key) => Get<int>(key);

    public static float GetFloat(string key) => Get<float>(key);

    public static bool GetBool(string key) => Get<bool>(key);

    /// <summary>Refuses a setting unless <paramref name="holds"/>, naming the file that its value came from.</summary>
    public static void Require(bool holds, string key, string problem) => Content.Require(holds, Values[key].Source, key, problem);

    internal static void Load(string? folder, IReadOnlyDictionary<string, string> hostValues)
    {
        Values.Clear();
        string shipped = Content.PathOf(FileName);
        foreach (var (key, value) in ReadFile(shipped))
            Values[key] = new Setting(value, shipped);

        string? own = folder == null ? null : Path.GetFullPath(Path.Combine(folder, FileName));
        // File.Exists is false for null, so having no folder and having no file both leave the
        // shipped values alone.
        if (File.Exists(own))
        {
            foreach (var (key, value) in ReadFile(own))
                Override(own, key, value);
        }

        // A host value is bare text, so the current value decides how to read it: "123" stays a
        // text for a text setting and becomes an int for others. An unknown key has a null value
        // here, and Override refuses it.
        foreach (var (key, text) in hostValues)
            Override(HostSource, key, Values.GetValueOrDefault(key).Value is string ? text : FromText(text));
    }

    /// <summary>
    /// The type must match exactly, with no conversion: GetFloat on a setting shipped as 1 throws,
    /// while one shipped as 1.0 works.
    /// </summary>
    private static T Get<T>(string key) => Values.GetValueOrDefault(key).Value is T value
        ? value
        : throw new ContentException(FileName, key, $"is missing, or is not {KindOf(typeof(T))}");

    private static void Override(string source, string key, object value)
    {
        Content.Require(Values.TryGetValue(key, out var current), source, key, "is not a setting");
        // Lets an override write 2 for a setting shipped as 1.5. The reverse, 2.5 for a whole
        // number, fails the type check below.
        if (current.Value is float && value is int whole)
            value = (float)whole;

        var type = current.Value.GetType();
        Content.Require(value.GetType() == type, source, key, $"must be {KindOf(type)}");
        Values[key] = new Setting(value, source);
    }

    private static List<(string Key, object Value)> ReadFile(string path)
    {
        try
        {
            using var document = JsonDocument.Parse(File.ReadAllText(path), Syntax);
            Content.Require(document.RootElement.ValueKind == JsonValueKind.Object, path, "$", "must be an object of settings");
            // The spread builds the list at once, while the document is still open; a lazy
            // sequence would read it after disposal.
            return [.. document.RootElement.EnumerateObject().Select(field => (field.Name, ValueOf(path, field)))];
        }
        catch (JsonException exception)
        {
            throw new ContentException(path, $"line {exception.LineNumber + 1}", "is not valid JSON");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw new ContentException(path, "(file)", exception.Message);
        }
    }

    /// <summary>
    /// A quoted "5" stays a text; only unquoted values get their type from FromText. Null, arrays
    /// and objects are refused.
    /// </summary>
    private static object ValueOf(string path, JsonProperty field) => field.Value.ValueKind switch
    {
        JsonValueKind.String => field.Value.GetString()!,
        JsonValueKind.Number or JsonValueKind.True or JsonValueKind.False => FromText(field.Value.GetRawText()),
        _ => throw new ContentException(path, field.Name, "must be a text, a number, true or false"),
    };

    /// <summary>
    /// The order sets the type: "5" becomes an int before float is tried, while "5.0" or a number
    /// too large for int becomes a float. Whatever fits none, or is not finite, stays a text.
    /// </summary>
    private static object FromText(string text)
    {
        if (bool.TryParse(text, out bool flag))
            return flag;
        if (int.TryParse(text, out int whole))
            return whole;
        return float.TryParse(text, NumberStyles.Float, null, out float number) && float.IsFinite(number) ? number : text;
    }

    private static string KindOf(Type type) => Type.GetTypeCode(type) switch
    {
        TypeCode.Boolean => "true or false",
        TypeCode.Int32 => "a whole number",
        TypeCode.Single => "a number",
        _ => "a text in quotes",
    };

    /// <summary>
    /// The default of this struct has a null Value, which is how Get and Load see that a key is
    /// missing.
    /// </summary>
    private readonly record struct Setting(object Value, string Source);
}
