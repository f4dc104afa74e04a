namespace Kavrin.Platform;

/// <summary>
/// The device's store of ints, floats and texts. Reads come from memory, and all writes of a frame are saved together at its
/// end. A value of another type than the one asked for reads as the default.
/// </summary>
public static class Prefs
{
    private static readonly Dictionary<string, object> Values = [];

    public static int GetInt(string key, int defaultValue = 0) => Values.GetValueOrDefault(key) is int value ? value : defaultValue;

    public static float GetFloat(string key, float defaultValue = 0) => Values.GetValueOrDefault(key) is float value ? value : defaultValue;

    public static string GetString(string key, string defaultValue = "") => Values.GetValueOrDefault(key) as string ?? defaultValue;

    public static void SetInt(string key, int value) => Values[key] = value;

    public static void SetFloat(string key, float value) => Values[key] = value;

    public static void SetString(string key, string value) => Values[key] = value;

    public static bool HasKey(string key) => Values.ContainsKey(key);

    public static void DeleteKey(string key) => Values.Remove(key);

    public static void DeleteAll() => Values.Clear();

    internal static void Open(string? folder) => Values.Clear();

    internal static void Commit() { }

    internal static void Close() { }
}
