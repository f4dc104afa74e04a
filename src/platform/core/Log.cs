namespace Kavrin.Platform;

/// <summary>The game's log, kept in the data folder and bounded in size. Any error fails a test or a playtest.</summary>
public static class Log
{
    public const string FileName = "kavrin.log";

    private const long LargestFileBytes = 1 << 20;
    private const int KeptErrors = 100;

    private static readonly Lock Gate = new();
    private static readonly List<string> ErrorTexts = [];
    private static StreamWriter? _file;

    /// <summary>The first errors since boot.</summary>
    public static IReadOnlyList<string> Errors => ErrorTexts;

    /// <summary>The first bad content file that a component or a scene builder ran into since boot.</summary>
    public static ContentException? ContentFault { get; private set; }

    public static void Info(string message) => Write("info", message);

    public static void Warning(string message) => Write("warning", message);

    public static void Error(string message)
    {
        lock (Gate)
        {
            if (ErrorTexts.Count < KeptErrors)
                ErrorTexts.Add(message);
        }

        Write("error", message);
    }

    /// <summary>Returns the errors so far and forgets them, for a test that expects one.</summary>
    public static string[] TakeErrors()
    {
        lock (Gate)
        {
            string[] taken = [.. ErrorTexts];
            ErrorTexts.Clear();
            return taken;
        }
    }

    internal static void Fault(Component? culprit, Exception exception)
    {
        for (var cause = exception; cause != null; cause = cause.InnerException)
            ContentFault ??= cause as ContentException;
        Error($"{culprit?.ToString() ?? "engine"}: {exception}");
    }

    internal static void Open(string? folder)
    {
        TakeErrors();
        ContentFault = null;
        if (folder == null)
            return;

        try
        {
            Directory.CreateDirectory(folder);
            var stream = new FileStream(Path.Combine(folder, FileName), FileMode.OpenOrCreate, FileAccess.Write, FileShare.ReadWrite);
            stream.Seek(0, SeekOrigin.End);
            _file = new StreamWriter(stream) { AutoFlush = true };
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // A folder that cannot be written at all is reported by the save file.
            if (Path.Exists(Path.Combine(folder, FileName)))
                Console.Error.WriteLine($"The log cannot be written: {exception.Message}");
        }
    }

    internal static void Close()
    {
        lock (Gate)
        {
            _file?.Dispose();
            _file = null;
        }
    }

    private static void Write(string level, string message)
    {
        lock (Gate)
        {
            if (_file == null)
                return;

            try
            {
                if (_file.BaseStream.Length > LargestFileBytes)
                    _file.BaseStream.SetLength(0);
                _file.WriteLine($"{DateTime.Now:yyyy-MM-dd HH:mm:ss} {level}: {message}");
            }
            catch (IOException)
            {
                // A full disk must not stop the game, and there is nowhere left to report it.
                _file = null;
            }
        }
    }
}
