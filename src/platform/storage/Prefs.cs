namespace Kavrin.Platform;

/// <summary>
/// The device's store of ints, floats and texts. Reads come from memory, and all writes of a frame are saved together at its
/// end. A value of another type than the one asked for reads as the default.
/// </summary>
public static class Prefs
{
    private const float RetrySeconds = 3;

    private static readonly Dictionary<string, object> Values = [];
    private static readonly HashSet<string> ChangedThisFrame = [];

    /// <summary>What finished frames wrote and the file does not hold yet; null stands for a deleted key.</summary>
    private static readonly Dictionary<string, object?> Unsaved = [];

    private static SaveFile? _file;
    private static float _retryTime;

    /// <summary>
    /// If the save file was damaged at boot, the path that it was moved to. The game then starts afresh and should say so.
    /// </summary>
    public static string? DamagedFile => _file?.SetAsidePath;

    /// <summary>True from a failed write until a later try succeeds. Nothing is lost while the game keeps running.</summary>
    public static bool IsWriteFailing { get; private set; }

    /// <summary>Raised when writes begin to fail, so that the game can tell the player.</summary>
    public static Signal WriteFailed { get; } = new();

    /// <summary>The int, float or text stored under the key, if any.</summary>
    public static object? Find(string key) => Values.GetValueOrDefault(key);

    public static int GetInt(string key, int defaultValue = 0) => Find(key) is int value ? value : defaultValue;

    public static float GetFloat(string key, float defaultValue = 0) => Find(key) is float value ? value : defaultValue;

    public static string GetString(string key, string defaultValue = "") => Find(key) as string ?? defaultValue;

    /// <summary>A switch is stored as the int 1 for on and 0 for off; any other int reads as off.</summary>
    public static bool GetBool(string key, bool defaultValue = false) => Find(key) is int value ? value == 1 : defaultValue;

    public static void SetInt(string key, int value) => Set(key, value);

    public static void SetFloat(string key, float value)
    {
        if (float.IsNaN(value))
            Log.Error($"\"{key}\" keeps its value, because the new one is not a number.");
        else
            Set(key, value);
    }

    public static void SetString(string key, string value) => Set(key, value);

    public static void SetBool(string key, bool value) => Set(key, value ? 1 : 0);

    public static bool HasKey(string key) => Values.ContainsKey(key);

    public static void DeleteKey(string key)
    {
        if (Values.Remove(key))
            ChangedThisFrame.Add(key);
    }

    internal static void Open(string? folder)
    {
        Values.Clear();
        ChangedThisFrame.Clear();
        Unsaved.Clear();
        IsWriteFailing = false;
        _file = folder == null ? null : new SaveFile(folder, Values);
    }

    internal static void Commit()
    {
        foreach (string key in ChangedThisFrame)
            Unsaved[key] = Find(key);
        ChangedThisFrame.Clear();

        bool wasFailing = IsWriteFailing;
        if (wasFailing && Time.UnscaledNow < _retryTime)
            return;

        Save();
        _retryTime = Time.UnscaledNow + RetrySeconds;
        if (IsWriteFailing && !wasFailing)
            WriteFailed.Raise();
    }

    internal static void Close()
    {
        Save();
        _file?.Dispose();
        _file = null;
    }

    private static void Set<T>(string key, T value) where T : IEquatable<T>
    {
        if (Find(key) is T stored && stored.Equals(value))
            return;

        Values[key] = value;
        ChangedThisFrame.Add(key);
    }

    private static void Save()
    {
        if (Unsaved.Count == 0)
            return;

        IsWriteFailing = _file != null && !_file.TryWrite(Unsaved);
        if (!IsWriteFailing)
            Unsaved.Clear();
    }
}
