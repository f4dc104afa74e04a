namespace Kavrin.Game.Foundation;

/// <summary>A content table whose every field is a list of phrases to draw from.</summary>
public static class PhraseTable
{
    public static T Read<T>(string file)
    {
        foreach (var (field, phrases) in Content.ReadJson<Dictionary<string, string[]>>(file))
            Content.Require(phrases is { Length: > 0 }, file, field, "needs a phrase");
        return Content.ReadJson<T>(file);
    }
}
