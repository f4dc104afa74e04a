namespace Kavrin.Game.Foundation;

/// <summary>The player's own part of the store: every key gets the player's prefix and a dash in front.</summary>
public static class PlayerData
{
    /// <summary>The name behind the prefix of every save so far. The name that the player chooses plays no part in it.</summary>
    public const string DefaultUser = "User";

    /// <summary>A 64-bit number is stored as two ints: its quotient and its remainder by this.</summary>
    public const int DivideLongValue = 10000;

    private static readonly PerRun<Prefix> Current = new(() => new Prefix(""));

    public static string Username => Current.Value.Text;

    public static void SetUsername(string username) => Current.Value = new Prefix(MathHelper.ConvertUnicodeNameToAsciiName(username));

    public static string GetKey(string key) => GetKey(key, "");

    /// <summary>The full key of one of an item's values. Keys are remembered, since a drive reads some in every frame.</summary>
    public static string GetKey(string stem, string suffix)
    {
        var prefix = Current.Value;
        if (!prefix.Keys.TryGetValue((stem, suffix), out string? key))
            prefix.Keys[(stem, suffix)] = key = $"{prefix.Text}-{stem}{suffix}";
        return key;
    }

    public static int GetInt(string key, int defaultValue = 0) => Prefs.GetInt(GetKey(key), defaultValue);

    public static void SetInt(string key, int value) => Prefs.SetInt(GetKey(key), value);

    public static float GetFloat(string key, float defaultValue = 0) => Prefs.GetFloat(GetKey(key), defaultValue);

    public static void SetFloat(string key, float value) => Prefs.SetFloat(GetKey(key), value);

    /// <summary>Reads a value of any player, by name.</summary>
    public static float GetFloat(string username, string key, float defaultValue) => Prefs.GetFloat(KeyOf(username, key), defaultValue);

    public static void SetFloat(string username, string key, float value) => Prefs.SetFloat(KeyOf(username, key), value);

    public static string GetString(string key, string defaultValue = "") => Prefs.GetString(GetKey(key), defaultValue);

    public static void SetString(string key, string value) => Prefs.SetString(GetKey(key), value);

    public static bool GetBool(string key) => Prefs.GetBool(GetKey(key));

    public static void SetBool(string key, bool value) => Prefs.SetBool(GetKey(key), value);

    /// <summary>Reads the number stored under the key followed by "1" and by "2".</summary>
    public static long GetLong(string key) => GetSplitLong(GetKey(key, "1"), GetKey(key, "2"));

    public static void SetLong(string key, long value) => SetSplitLong(GetKey(key, "1"), GetKey(key, "2"), value);

    /// <summary>Reads a number stored as two ints under two full keys of the store, any player's or all players'.</summary>
    public static long GetSplitLong(string quotientKey, string remainderKey) =>
        (long)Prefs.GetInt(quotientKey) * DivideLongValue + Prefs.GetInt(remainderKey);

    public static void SetSplitLong(string quotientKey, string remainderKey, long value)
    {
        var (quotient, remainder) = Math.DivRem(value, DivideLongValue);
        Prefs.SetInt(quotientKey, (int)quotient);
        Prefs.SetInt(remainderKey, (int)remainder);
    }

    /// <summary>Reads an index into a list of <paramref name="count"/> entries; one outside the list reads as 0.</summary>
    public static int GetIndex(string key, int count) => MathHelper.IndexOrFirst(GetInt(key), count);

    /// <summary>Reads an enumeration value that is stored by its exact name.</summary>
    public static T GetName<T>(string key, T otherwise) where T : struct, Enum =>
        Enum.GetValues<T>().FirstOrDefault(value => value.ToString() == GetString(key), otherwise);

    public static bool HasKey(string key) => Prefs.HasKey(GetKey(key));

    public static void DeleteKey(string key) => Prefs.DeleteKey(GetKey(key));

    private static string KeyOf(string username, string key) => $"{MathHelper.ConvertUnicodeNameToAsciiName(username)}-{key}";

    private sealed record Prefix(string Text)
    {
        public Dictionary<(string Stem, string Suffix), string> Keys { get; } = [];
    }
}
