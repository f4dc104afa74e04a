/*
 * Reads the conversation files once, at the first call, and answers lookups by name from then on.
 * Load does that work early, so a bad file shows before a conversation is needed.
 */
namespace Kavrin.Game.Conversation;

/// <summary>Every conversation of the story by its name. The format is described in the README beside the files.</summary>
public static class Conversations
{
    private const string Folder = "story/conversations";

    /// <summary>
    /// Lazy also keeps an exception that ReadAll throws, so after one bad file each later lookup
    /// throws it again.
    /// </summary>
    private static readonly Lazy<Dictionary<string, ConversationData>> All = new(ReadAll);

    public static IReadOnlyCollection<string> Names => All.Value.Keys;

    public static bool Has(string name) => All.Value.ContainsKey(name);

    public static ConversationData Get(string name) =>
        All.Value.GetValueOrDefault(name) ?? throw new ContentException(Folder, name, "is not a conversation");

    /// <summary>Reads and checks every file.</summary>
    public static void Load() => _ = All.Value;

    private static Dictionary<string, ConversationData> ReadAll()
    {
        var all = new Dictionary<string, ConversationData>();
        // Sorted, so that when two files hold the same name, it is the later one that is reported.
        foreach (string path in Directory.GetFiles(Content.PathOf(Folder), "*.json").Order())
        {
            string file = $"{Folder}/{Path.GetFileName(path)}";
            foreach (var (name, lines) in Content.ReadJson<Dictionary<string, string[][]>>(file))
                Content.Require(all.TryAdd(name, ConversationScript.Read(file, name, lines)), file, name, "is in another file too");
        }

        return all;
    }
}
