using System.Net;
using System.Text.Json;

namespace Kavrin.Services;

/// <summary>The authored files. They are read at every request, so that an edit needs no restart.</summary>
internal sealed class ContentLibrary(IReadOnlyList<string> folders)
{
    /// <summary>In the title data and the product lists, this stands for the service's own address.</summary>
    private const string BaseMark = "{base}";

    /// <summary>Only what lies below this folder is served as it is.</summary>
    private const string PublicFolder = "public";

    public Dictionary<string, string> TitleData(string baseAddress) =>
        ReadTable<string>("title.json").ToDictionary(entry => entry.Key, entry => entry.Value.Replace(BaseMark, baseAddress));

    /// <summary>A JSON object of entries; a missing file has none.</summary>
    /// <exception cref="InvalidDataException">The file is faulty.</exception>
    public Dictionary<string, T> ReadTable<T>(string file)
    {
        if (Locate(file) is not { } path)
            return [];

        try
        {
            var table = JsonSerializer.Deserialize<Dictionary<string, T>>(File.ReadAllText(path), Json.Files);
            if (table == null || table.Values.Any(entry => entry == null))
                throw new JsonException("Nothing may be null.");
            return table;
        }
        catch (JsonException exception)
        {
            throw new InvalidDataException($"{path}: {exception.Message}");
        }
    }

    public ServiceReply Serve(string requestPath, string baseAddress)
    {
        string[] names = requestPath.TrimStart('/').Split('/');
        string? path = names.All(IsPlainName) ? Locate(Path.Combine([PublicFolder, .. names])) : null;
        Refusal.Unless(path != null, HttpStatusCode.NotFound, "not found");

        return Path.GetExtension(path) switch
        {
            ".xml" => ServiceReply.Text(File.ReadAllText(path).Replace(BaseMark, baseAddress)),
            ".png" => Bytes(path, "image/png"),
            ".jpg" => Bytes(path, "image/jpeg"),
            ".mp3" => Bytes(path, "audio/mpeg"),
            _ => Bytes(path, "application/octet-stream"),
        };
    }

    private static ServiceReply Bytes(string path, string contentType) =>
        new(HttpStatusCode.OK, contentType, File.ReadAllBytes(path));

    private static bool IsPlainName(string name) =>
        name is [not '.', ..] && name.All(character => char.IsAsciiLetterOrDigit(character) || character is '.' or '-' or '_');

    private string? Locate(string file) => folders.Select(folder => Path.Combine(folder, file)).FirstOrDefault(File.Exists);
}
