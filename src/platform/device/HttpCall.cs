using System.Text;

namespace Kavrin.Platform;

/// <summary>A request under way and, once it <see cref="IsDone"/>, its outcome.</summary>
public sealed class HttpCall
{
    private const char ByteOrderMark = '\uFEFF';

    internal HttpCall() { }

    public bool IsDone { get; private set; }

    /// <summary>
    /// Null unless it failed. The text contains "resolve" when the name is unknown, "couldn't connect" when the host refuses
    /// and "not found" for a missing page or file; it never quotes the address, which could contain those words too.
    /// </summary>
    public string? Error { get; private set; }

    /// <summary>The HTTP status, or 0 when no server answered.</summary>
    public int Status { get; private set; }

    /// <summary>The reply's body, also that of an error page.</summary>
    public byte[] Bytes { get; private set; } = [];

    public string Text => Encoding.UTF8.GetString(Bytes).TrimStart(ByteOrderMark);

    /// <summary>For a routine to yield.</summary>
    public Wait UntilDone => Wait.Until(() => IsDone);

    internal void Finish(int status, byte[] bytes, string? error) => (IsDone, Status, Bytes, Error) = (true, status, bytes, error);
}
