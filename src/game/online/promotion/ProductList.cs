namespace Kavrin.Game.Online;

/// <summary>A list from the product server, read line by line. In spite of their ".xml", the lists are plain text.</summary>
public sealed class ProductList
{
    /// <summary>Room for some hundreds of games; a longer reply is no list.</summary>
    private const int LargestBytes = 1 << 16;

    private readonly Queue<string> _lines;

    private ProductList(string text) => _lines = new(text == "" ? [] : text.ReplaceLineEndings("\n").Split('\n'));

    public int LinesLeft => _lines.Count;

    /// <summary>Null, with the reason, if the call brought no list.</summary>
    public static ProductList? From(HttpCall call, out string error)
    {
        error = call.Error ?? (call.Bytes.Length > LargestBytes ? "the list is too long" : "");
        return error == "" ? new ProductList(call.Text.TrimEnd('\r', '\n')) : null;
    }

    /// <summary>Opens a link from a list, if it leads to a web page or the app market.</summary>
    public static void OpenLink(string address)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out var link) && link.Scheme is "http" or "https" or "market")
            Device.OpenLink(address);
        else
            Log.Warning($"Not a product's link: {address}");
    }

    /// <summary>Empty past the end.</summary>
    public string ReadLine() => _lines.TryDequeue(out string? line) ? line : "";

    /// <summary>A game's record ends in a "*", or in its button's text and a separator. Returns that text, if there is one.</summary>
    public string? ReadRecordEnd()
    {
        if (!_lines.TryDequeue(out string? line) || line.StartsWith('*'))
            return null;

        ReadLine();
        return line;
    }
}
